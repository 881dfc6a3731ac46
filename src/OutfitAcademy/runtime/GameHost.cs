using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// Runs the game on one frame loop: the open scene, its managers' steps, button presses,
/// timed sequences and scene changes. The desktop program and the headless host both drive it.
/// </summary>
public sealed class GameHost
{
    /// <summary>The first scene of every launch.</summary>
    public const string FirstScene = "Logo";

    private readonly SceneReader reader;
    private readonly Guard guard;
    private readonly Sequencer sequencer;
    private readonly List<Manager> persistent = [];
    private readonly NavigationRequests navigation;
    private readonly PictureTaker pictures;
    private readonly IReadOnlyList<IHostCompanion> companions;
    private long drawVersionBase;
    private bool motionEnabled = true;
    private (Manager Manager, string Operation, Action Call)? bannerClose;

    public GameHost(GameServices services)
    {
        Services = services;
        Session = GameSession.Begin();
        ManagerTypes.ResetAllClassWide();
        Core.CSVReader.Loader = services.Resources;
        reader = new SceneReader(services.ScenesDir, services.Pictures, services.Audio, services.Store);
        guard = new Guard(services.Log, () => Current?.Name ?? "", Problems);
        sequencer = new Sequencer(() => Time, guard);
        navigation = new NavigationRequests();
        pictures = new PictureTaker(this);
        companions = HostCompanions.MakeFor(this);
        Pointer = new PointerPresses(() => Current?.Root, Press, Focus.PointerUsed);
    }

    /// <summary>
    /// Finds the game's manager classes, which the first host otherwise does itself: a program
    /// can have it done on another thread while it starts up.
    /// </summary>
    public static void FindManagers() => _ = ManagerTypes.Find("");

    public GameServices Services { get; }

    /// <summary>What the scenes of this game hand one another (the class being played and the like).</summary>
    public GameSession Session { get; }

    public Scene? Current { get; private set; }

    /// <summary>Seconds since the game started, advanced by <see cref="Frame"/>.</summary>
    public double Time { get; private set; }

    public long FrameCount { get; private set; }

    public FocusRing Focus { get; } = new();

    /// <summary>The button under the mouse, else the one the focus ring is on: what the player is pointing at.</summary>
    public Element? Pointed => Pointer.Hovered ?? Focus.Focused;

    /// <summary>
    /// Told when <see cref="Pointed"/> changes (at the end of a frame or a key), with the new one.
    /// Its listeners belong to the open scene: a scene change lets them go.
    /// </summary>
    public event Action<Element?>? PointedChanged;

    private Element? pointedBefore;

    /// <summary>The latest note while it is up: where the last picture went, a look loaded, a backup written…</summary>
    public Notice? Notice => note is { } notice && Time < notice.Until ? notice : null;

    private const double NoteSeconds = 3.0;
    private Notice? note;
    private readonly Queue<string> laterNotes = new();

    /// <summary>Shows a short note over whatever scene is open for a few seconds, in place of the one before: it answers what the player just did.</summary>
    public void Note(string text)
    {
        note = new Notice(text, Time + NoteSeconds);
        drawVersionBase++;
    }

    // A note goes at a time of its own, which no change in the scene announces: its going is one.
    private void NoteNoticeGone()
    {
        if (note is not { } notice || Time < notice.Until) return;
        note = null;
        drawVersionBase++;
    }

    /// <summary>Shows a note once the one up (and those waiting before it) has gone: news that need not cut the answer short.</summary>
    public void NoteAfter(string text)
    {
        laterNotes.Enqueue(text);
        ShowWaitingNote();
    }

    private void ShowWaitingNote()
    {
        if (Notice is null && laterNotes.TryDequeue(out var text)) Note(text);
    }

    /// <summary>
    /// The store was replaced as a whole (a backup restored): what it holds now is taken as a
    /// launch takes it, so no achievement is told for what the restored progress already had.
    /// </summary>
    public void StoreReplaced()
    {
        foreach (var companion in companions) companion.StoreReplaced();
    }

    /// <summary>A file dropped onto the window goes to the open scene's manager that takes files; elsewhere it is left with a note.</summary>
    public void DropFile(DroppedFile file)
    {
        if (Current?.Managers.OfType<IDropTarget>().FirstOrDefault() is not { } target)
        {
            Services.Log.Info($"a file was dropped where nothing takes files: {file.Name}");
            foreach (var companion in companions) guard.Run(null, companion.Step, () => companion.DroppedNowhere(file));
            return;
        }
        guard.Run((Manager)target, "file drop", () => target.Dropped(file));
        ApplySceneRequests();
    }

    /// <summary>Keeps a picture of the canvas: the scene as it stands, or its root's look and only <paramref name="parts"/>, with texts in its file.</summary>
    public void SavePicture(IReadOnlyList<Element>? parts = null, IReadOnlyDictionary<string, string>? texts = null) => pictures.Take(parts, texts);
    /// <summary>The mouse and fingers: hover, hold, and a press on release.</summary>
    public PointerPresses Pointer { get; }

    /// <summary>
    /// Changes whenever anything drawn changes (visibility, text, picture, place, focus, press
    /// looks, the note over the scene, the scene, the motion switch); between two equal values only moving items differ.
    /// </summary>
    public long DrawVersion => drawVersionBase + (Current?.Root.DrawChanges ?? 0) + Focus.Changes + Pointer.Changes;

    /// <summary>Show effects, idle motion and scene fades; off (reduced motion) every frame is a plain cut.</summary>
    public bool MotionEnabled
    {
        get => motionEnabled;
        set
        {
            if (motionEnabled == value) return;
            motionEnabled = value;
            drawVersionBase++;
        }
    }

    public SceneLoader Scenes => navigation;

    /// <summary>The content errors and faults of the game logged so far: those of steps, and scenes that loaded with problems or were not found.</summary>
    public PlayProblems Problems { get; } = new();

    /// <summary>Steps ended by an error so far, content errors and faults of the game alike (each also went to the log).</summary>
    public int StepErrors => guard.ErrorCount;

    /// <summary>Runs a step of the game's own that no manager owns (a picture's note) under the step guard.</summary>
    internal void RunGuarded(string operation, Action step) => guard.Run(null, operation, step);

    /// <summary>Opens the first scene, as a launch does.</summary>
    public void Boot() => Open(FirstScene);

    /// <summary>Replaces the open scene at once (tools and tests); in play, scenes open through <see cref="Scenes"/>.</summary>
    public void Open(string scene)
    {
        navigation.OpenScene(scene);
        ApplySceneRequests();
    }

    /// <summary>One frame: time moves on, then every timed sequence whose wait has passed takes its step.</summary>
    public void Frame(double seconds)
    {
        FrameCount++;
        Time += seconds;
        sequencer.Tick(() => navigation.Pending is not null);
        ApplySceneRequests();
        NoteNoticeGone();
        ShowWaitingNote();
        if (Current is not null) Focus.Validate(Current.Root);
        NotePointed();
        Services.Store.EndFrame();
        Services.Settings.EndFrame();
    }

    public void Key(GameKey key)
    {
        if (Current is null) return;
        var root = Current.Root;
        switch (key)
        {
            case GameKey.Next: MoveFocus(root, FocusMove.Next); break;
            case GameKey.Previous: MoveFocus(root, FocusMove.Previous); break;
            case GameKey.Up: MoveFocus(root, FocusMove.Up); break;
            case GameKey.Down: MoveFocus(root, FocusMove.Down); break;
            case GameKey.Left: MoveFocus(root, FocusMove.Left); break;
            case GameKey.Right: MoveFocus(root, FocusMove.Right); break;
            case GameKey.Press:
                if (Focus.Press(root) is not { } focused) break;
                // A list the player scrolled away from the focused button brings it back first.
                if (Scrolling.CanReach(root, focused)) Scrolling.BringIntoView(focused);
                if (HitTester.CanPress(root, focused)) Press(focused);
                break;
            case GameKey.Back:
                // The topmost open panel's close control comes last in drawing order.
                var back = root.SelfAndDescendants().LastOrDefault(e => e.IsBackControl && HitTester.CanPress(root, e));
                if (back is not null) Press(back);
                break;
        }
        NotePointed();
    }

    private void NotePointed()
    {
        // Finding what is under the pointer walks the scene: only done while someone listens.
        if (PointedChanged is null) return;
        var now = Pointed;
        if (now == pointedBefore) return;
        pointedBefore = now;
        guard.Run(null, "pointing", () => PointedChanged?.Invoke(now));
    }

    /// <summary>
    /// The mouse wheel (or a drag) at a canvas point: the scrolling list under it moves its
    /// children up by <paramref name="pixels"/> (down for a negative amount); false when no list is there.
    /// </summary>
    public bool Scroll(float x, float y, float pixels)
    {
        if (Current is null || Scrolling.ListAt(Current.Root, x, y) is not { } list) return false;
        list.ScrollTo(list.ScrollY + pixels);
        // A focused button scrolled out of view keeps the ring: a key press brings it back.
        Focus.Validate(Current.Root);
        return true;
    }

    // The ring moves to a button a list may hold out of view: the list scrolls to show it.
    private void MoveFocus(Element root, FocusMove move)
    {
        Focus.Move(root, move);
        if (Focus.Focused is { } focused) Scrolling.BringIntoView(focused);
    }

    /// <summary>
    /// A press on the banner's close control. The banner is drawn outside every scene and stays
    /// across scene changes, so its control keeps the binding it had in the scene that made it.
    /// </summary>
    public bool PressBannerClose()
    {
        if (bannerClose is not { } binding) return false;
        guard.Run(binding.Manager, binding.Operation, binding.Call);
        ApplySceneRequests();
        return true;
    }

    internal void KeepBannerControl(Element button)
    {
        if (Current is not null && Current.TryGetBinding(button, out var binding)) bannerClose = binding;
    }

    /// <summary>A shortcut key: the topmost shown button authored with it takes the press.</summary>
    public void Key(Shortcut shortcut)
    {
        if (Current is null) return;
        var root = Current.Root;
        var bound = root.SelfAndDescendants().LastOrDefault(e => e.Shortcut == shortcut && HitTester.CanPress(root, e));
        if (bound is not null) Press(bound);
        else if (shortcut == Shortcut.Picture) SavePicture();
    }

    private void Press(Element button)
    {
        if (Current is null || !Current.TryGetBinding(button, out var binding)) return;
        guard.Run(binding.Manager, binding.Operation, binding.Call);
        button.ClosesAfterPress?.SetVisible(false);
        ApplySceneRequests();
        // What the press showed or hid moves the ring before the next key.
        if (Current is not null) Focus.Validate(Current.Root);
    }

    internal void StartSequence(Manager owner, string name, IEnumerable<Wait> steps) => sequencer.Start(owner, name, steps);

    internal void FastForwardSequences(Manager owner, Func<bool> reached) => sequencer.FastForward(owner, reached);

    internal void KeepAcrossScenes(Manager manager)
    {
        if (!persistent.Contains(manager)) persistent.Add(manager);
    }

    // A scene opens once the operation that asked for it has returned; a step of the new scene
    // may itself ask for another one.
    private void ApplySceneRequests()
    {
        for (var hops = 0; navigation.Pending is { } name && hops < 8; hops++)
        {
            navigation.Pending = null;
            SwitchTo(name);
        }
        foreach (var companion in companions) guard.Run(null, companion.Step, companion.AfterStep);
    }

    private void SwitchTo(string name)
    {
        var definition = reader.Read(name);
        if (definition is null)
        {
            ContentError($"scene not found: \"{name}\" (staying in \"{Current?.Name}\")");
            return;
        }
        var scene = SceneBinder.Bind(definition, this);
        foreach (var problem in definition.Problems.All)
            ContentError($"scene \"{name}\": {problem}");

        if (Current is not null)
        {
            foreach (var m in Current.Managers)
                if (!m.SurvivesSceneChanges) m.IsDestroyed = true;
        }

        sequencer.StopOwnedBy(m => m.IsDestroyed);
        // The new tree counts its changes from zero: carry the old count on so the version only grows.
        drawVersionBase += (Current?.Root.DrawChanges ?? 0) + 1;
        Current = scene;
        Focus.Clear();
        PointedChanged = null;
        pointedBefore = null;
        scene.Root.HiddenObserver = _ => sequencer.StopHidden();
        scene.Root.Clock = () => Time;
        scene.Root.ShownAt = Time;

        foreach (var m in scene.Managers)
        {
            guard.Run(m, "creation step", m.Create);
            if (navigation.Pending is not null) return;
        }
        foreach (var m in scene.Managers)
        {
            guard.Run(m, "start step", m.Start);
            if (navigation.Pending is not null) return;
        }
    }

    /// <summary>
    /// Logs a content error a manager found and played around (a stage whose scenery is missing,
    /// a stage that could not be set up), so that a scenario run counts it like one that ended a step.
    /// </summary>
    public void ContentError(string line)
    {
        Problems.Add(line);
        Services.Log.Error(line);
    }

    private sealed class NavigationRequests : SceneLoader
    {
        public string? Pending { get; set; }

        public override void OpenScene(string name) => Pending ??= name;
    }
}
