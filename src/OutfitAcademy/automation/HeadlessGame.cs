using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Automation;

/// <summary>
/// The real game without a window: a manual clock of 1/60 s frames, an in-memory store unless
/// one is given, a fixed device language, a seeded random source and recorded audio. Presses
/// go through real hit testing. Tables come from the content folder unless a loader is given
/// (a test's own small tables).
/// </summary>
public sealed class HeadlessGame
{
    public const int FramesPerSecond = 60;

    /// <summary>The wall-clock time a headless run starts at, so the names of its pictures repeat.</summary>
    public static readonly DateTime StartedAt = new(2026, 1, 1, 9, 0, 0, DateTimeKind.Local);

    public HeadlessGame(ContentPaths? paths = null, bool deviceIsKorean = true, int seed = 1, PrefStore? store = null, Log? log = null,
        ResourceLoader? resources = null, PictureWriter? pictures = null, PlayerSettings? settings = null, bool? systemIsKorean = null,
        BackupShelf? backups = null)
    {
        Paths = paths ?? ContentPaths.Locate();
        Store = store ?? new MemoryPrefStore();
        Audio = new RecordingAudio();
        Log = log ?? new Log(logLines.Add);
        var services = new GameServices(
            Store, resources ?? new FileResourceLoader(Paths.Tables), Audio, new SeededRandom(seed), Log, deviceIsKorean,
            PictureCatalog.Load(Paths.Generated, Log), Paths.Scenes)
        {
            PictureWriter = pictures ?? new RecordingPictureWriter(() => StartedAt.AddSeconds(Host!.Time)),
            Settings = settings ?? new PlayerSettings(),
            Wardrobe = Paths.Wardrobe,
            SystemIsKorean = systemIsKorean ?? deviceIsKorean,
            Backups = backups ?? new MemoryBackupShelf(() => StartedAt.AddSeconds(Host!.Time)),
        };
        Host = new GameHost(services);
    }

    private readonly List<string> logLines = [];

    public ContentPaths Paths { get; }

    /// <summary>What the game logged, when no log was given.</summary>
    public IReadOnlyList<string> LogLines => logLines;
    public GameHost Host { get; }
    public PrefStore Store { get; }
    public RecordingAudio Audio { get; }
    public Log Log { get; }

    public PictureWriter Pictures => Host.Services.PictureWriter!;

    public Scene Scene => Host.Current ?? throw new InvalidOperationException("no scene is open");

    /// <summary>Starts as a launch does, at the first scene.</summary>
    public HeadlessGame Boot()
    {
        Host.Boot();
        return this;
    }

    public void Open(string scene) => Host.Open(scene);

    /// <summary>Told after each frame this game plays: a window that measures the run draws it there.</summary>
    public Action? AfterFrame { get; set; }

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Host.Frame(1.0 / FramesPerSecond);
            AfterFrame?.Invoke();
        }
    }

    /// <summary>Lets whole frames pass until the given time has gone by.</summary>
    public void Wait(double seconds) => Frames(FramesIn(seconds));

    /// <summary>The whole frames that make up the given time.</summary>
    public static int FramesIn(double seconds) => (int)Math.Round(seconds * FramesPerSecond);

    public Element Find(string path) =>
        Scene.Find(path) ?? throw new InvalidOperationException($"scene \"{Scene.Name}\" has no element \"{path}\"");

    public TextLabel Label(string path) =>
        Find(path) as TextLabel ?? throw new InvalidOperationException($"\"{path}\" is not a label");

    /// <summary>
    /// Presses a button at its centre, as a player would, once any list holding it has scrolled it
    /// into view (as a focus move does); fails when the press would not reach it.
    /// </summary>
    public void Press(string path)
    {
        var button = Find(path);
        BringIntoView(button);
        var why = WhyNotPressable(button);
        if (why is not null) throw new InvalidOperationException($"cannot press \"{path}\": {why}");
        Tap(button.Bounds.CenterX, button.Bounds.CenterY);
    }

    /// <summary>
    /// A tap at a canvas point, as the window passes a click on: the pointer goes down and up
    /// there, then leaves, as a finger does, so nothing stays hovered.
    /// </summary>
    public void Tap(float x, float y)
    {
        Host.Pointer.Down(x, y);
        Host.Pointer.Up(x, y);
        Host.Pointer.Leave();
    }

    /// <summary>Scrolls the lists around a button the focus ring could go to, so that it is in view; any other stays as it is.</summary>
    public void BringIntoView(Element button)
    {
        if (Scrolling.CanReach(Scene.Root, button)) Scrolling.BringIntoView(button);
    }

    /// <summary>Null when a press at the element's centre reaches it, else what stops it.</summary>
    public string? WhyNotPressable(Element button)
    {
        if (button.Kind != ElementKind.Button) return "it is not a button";
        if (!button.IsShown) return "it is hidden";
        var hit = HitTester.TopmostAt(Scene.Root, button.Bounds.CenterX, button.Bounds.CenterY);
        return hit == button ? null : $"it is covered by {hit?.Path ?? "nothing that takes presses"}";
    }
}
