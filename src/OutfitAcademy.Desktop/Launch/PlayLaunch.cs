using OutfitAcademy.Desktop.Audio;
using OutfitAcademy.Desktop.Native;
using OutfitAcademy.Desktop.Rendering;
using OutfitAcademy.Desktop.Settings;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Launch;

/// <summary>
/// What a player's launch reads before its window can be made: the data folder, the log, the
/// settings and the language, then the game set going on a thread of its own. It owns the log
/// and the audio for the rest of the run.
/// </summary>
internal sealed class PlayLaunch : IDisposable
{
    private PlayLaunch(Log log, PlayerSettings settings, MonoGameAudio audio, ResourceLoader tables, GameStartup startup)
    {
        Log = log;
        Tables = tables;
        Settings = settings;
        Audio = audio;
        Startup = startup;
    }

    public Log Log { get; }

    public PlayerSettings Settings { get; }

    public MonoGameAudio Audio { get; }

    /// <summary>Where the game's tables are read from, for each thread that plays the game.</summary>
    public ResourceLoader Tables { get; }

    public GameStartup Startup { get; }

    /// <summary>
    /// Reads what the window needs and starts making the game. A failure here ends the launch as
    /// it would have on the window's thread: it reaches the launcher with the log already named.
    /// </summary>
    public static PlayLaunch Read(LaunchOptions options)
    {
        var data = DataFolderChoice.Choose(options.DataDir);
        var log = data.Folder is { } dataDir ? Log.ToStandardErrorAndFile(dataDir) : new Log(Console.Error.WriteLine);
        CrashReport.Watch(log, data.Folder);
        var settings = data.Folder is null ? new PlayerSettings() : new SettingsFile(data.Folder, log);
        var systemIsKorean = DeviceLanguage.IsKorean(null);
        var korean = DeviceLanguage.IsKorean(options.Language, settings.Language, () => systemIsKorean);
        log.Info(StartupLine.For(data.Folder, korean));
        foreach (var passed in data.Passed) log.Error(passed);
        // The game plays on without a folder; the player is told once that nothing will be kept.
        if (data.Problem is not null) log.Error($"{data.Problem}; playing on with progress kept only until the game closes (--data-dir DIR keeps it elsewhere)");
        var paths = ContentPaths.Locate();
        var random = options.Seed is { } seed ? new SeededRandom(seed) : new SeededRandom();
        log.Info($"started with random seed {random.Seed} (--seed {random.Seed} repeats it)");
        var audio = new MonoGameAudio(Path.Combine(paths.Generated, "sounds"), log, settings);
        // The store, the picture manifest and the game are made on another thread while the window
        // opens (only the window's own settings are needed for that): the first frame waits for
        // whichever takes longer, not for both one after the other.
        var tables = new FileResourceLoader(paths.Tables);
        var startup = GameStartup.Begin(() =>
        {
            var services = new GameServices(
                data.Folder is null ? new UnsavedPrefStore(data.Problem!) : new FilePrefStore(data.Folder, log), tables, audio, random, log,
                korean, PictureCatalog.Load(paths.Generated, log), paths.Scenes)
            {
                PictureWriter = new PngPictureWriter(PicturesFolderOnce(log)),
                Settings = settings,
                Wardrobe = paths.Wardrobe,
                SystemIsKorean = systemIsKorean,
                Clipboard = new SdlClipboard(log),
                Backups = new FolderBackupShelf(() => DocumentsFolder.Locate(log), () => DateTime.Now),
            };
            return new GameHost(services) { MotionEnabled = !(options.ReducedMotion || settings.ReducedMotion) };
        }, paths, log);
        return new PlayLaunch(log, settings, audio, tables, startup);
    }

    // The folder is found at the first picture and kept, so a folder that cannot be used is said once a run.
    private static Func<string> PicturesFolderOnce(Log log)
    {
        var found = new Lazy<string>(() => PicturesFolder.Locate(log));
        return () => found.Value;
    }

    public void Dispose()
    {
        Audio.Dispose();
        Log.Dispose();
    }
}
