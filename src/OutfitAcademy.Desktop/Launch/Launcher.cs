using Microsoft.Xna.Framework.Graphics;
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Desktop.Audio;
using OutfitAcademy.Desktop.Native;
using OutfitAcademy.Desktop.Rendering;
using OutfitAcademy.Desktop.Settings;
using OutfitAcademy.Desktop.Tools;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Launch;

/// <summary>Carries out a command line: the game in its window, or one of the tools.</summary>
internal static class Launcher
{
    public const int Done = 0;
    public const int Failed = 1;
    public const int BadUsage = 2;
    public const int CouldNotRun = 3;

    public static int Run(string[] args)
    {
        LaunchOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (UsageException bad)
        {
            Console.Error.WriteLine($"OutfitAcademy: {bad.Message}");
            Console.Error.WriteLine(CommandLine.Usage);
            return BadUsage;
        }

        try
        {
            return options.Mode switch
            {
                LaunchMode.Help => Help(),
                LaunchMode.Version => PrintVersion(),
                LaunchMode.DumpTable => DumpTable(options.Table!),
                LaunchMode.CheckContent => ContentChecker.Run(ContentPaths.Locate(), Console.Out) == 0 ? Done : Failed,
                LaunchMode.Headless => Scenario(options),
                LaunchMode.MeasureMemory => MeasureMemory(),
                _ when options.Script is not null => Scenario(options),
                _ => Play(options),
            };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ContentException)
        {
            Console.Error.WriteLine($"OutfitAcademy: {failure.Message}");
            return CouldNotRun;
        }
        catch (NoSuitableGraphicsDeviceException failure)
        {
            Console.Error.WriteLine($"OutfitAcademy: {failure.Message} "
                + "(without a display, SDL_VIDEODRIVER=offscreen still gives one)");
            return CouldNotRun;
        }
        catch (Exception failure) when (CrashReport.Record(failure, Console.Error))
        {
            return CouldNotRun;
        }
    }

    private static int PrintVersion()
    {
        Console.WriteLine(GameVersion.Line);
        return Done;
    }

    private static int Help()
    {
        Console.WriteLine(CommandLine.Usage);
        return Done;
    }

    private static int DumpTable(string file)
    {
        TableDump.WriteFile(file, Console.Out);
        return Done;
    }

    private static int Play(LaunchOptions options)
    {
        // Before anything is read or written: a game already running on this folder keeps it.
        var claim = SingleInstance.Take(options.DataDir);
        if (claim.HeldElsewhere) return AlreadyRunning(claim.Folder!);
        using var hold = claim.Hold;
        GameStartup.WarmUp();
        // The data folder, the settings and the log are read on another thread while this one,
        // which runs the window, starts the window system: each takes a few tens of milliseconds.
        var reading = Task.Run(() => PlayLaunch.Read(options));
        WindowIdentity.Declare();
        WindowSystem.Start();
        using var launch = reading.GetAwaiter().GetResult();
        // A host installs its table loader for the flow it is made on, which is where it boots; the
        // window plays it on this flow, which needs its own.
        CSVReader.Loader = launch.Tables;
        using var window = new DesktopGame(launch.Startup, launch.Settings, launch.Log, PlayTool(options, launch.Log))
        {
            Banner = !options.NoBanner,
            Audio = launch.Audio,
            MotionAlwaysReduced = options.ReducedMotion,
            Instance = hold,
        };
        window.Run();
        return window.ExitCode;
    }

    // A launch that plays in the window for a tool: F12 hammered, or a count of frames then a screenshot.
    private static WindowTool? PlayTool(LaunchOptions options, Log log)
    {
        if (options.MeasurePictures is { } presses) return new PictureBurst(presses, Console.Out);
        if (options.Frames is { } frames) return new CountedFrames(frames, ScreenshotOf(options, log));
        return null;
    }

    private static Screenshot? ScreenshotOf(LaunchOptions options, Log log) =>
        options.Screenshot is { } file ? new Screenshot(file, options.Strip, log) : null;

    // The player started the game again: the game they already have comes forward instead.
    private static int AlreadyRunning(string folder)
    {
        if (SingleInstance.AskToComeForward(folder))
            Console.WriteLine($"Outfit Academy is already running on the data folder \"{folder}\": its window was brought to the front");
        else
            Console.Error.WriteLine($"Outfit Academy is already running on the data folder \"{folder}\"");
        return Done;
    }

    // A scenario played headless (then drawn, when pictures are asked for), or in the window frame by frame.
    private static int Scenario(LaunchOptions options)
    {
        // A scenario that cannot be read is a bad scenario (2), said before anything is touched.
        string? script;
        try
        {
            script = options.Script is null ? null : File.ReadAllText(options.Script);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"OutfitAcademy: the scenario cannot be read: {unreadable.Message}");
            return BadUsage;
        }
        var data = options.DataDir is null ? null : DataFolderChoice.Choose(options.DataDir);
        // A scripted run that asked for a folder must not quietly play without one.
        if (data?.Problem is not null)
        {
            Console.Error.WriteLine($"OutfitAcademy: {data.Problem}");
            return CouldNotRun;
        }
        var dataDir = data?.Folder;
        using var log = dataDir is null ? new Log(Console.Error.WriteLine) : Log.ToStandardErrorAndFile(dataDir);
        CrashReport.Watch(log, dataDir);
        // Repeatable unless told otherwise: Korean (a run on a data folder in the language chosen
        // there, as a launch would), seed 1 and, without a data folder, a fresh store.
        var settings = dataDir is null ? null : new SettingsFile(dataDir, log);
        var korean = DeviceLanguage.IsKorean(options.Language, settings?.Language ?? LanguageChoice.System, () => true);
        log.Info(StartupLine.For(dataDir, korean));
        var paths = ContentPaths.Locate();
        // A scenario asks for all its pictures before the window that draws them opens; they and
        // its backups stay out of the player's own folders.
        var kept = RunFolder.For(options.PicturesDir, dataDir);
        log.Info($"pictures and backups of this run go to {kept}");
        var pictures = new PngPictureWriter(() => kept, mostWaiting: int.MaxValue);
        var game = new HeadlessGame(
            paths, korean, options.Seed ?? 1,
            dataDir is null ? null : new FilePrefStore(dataDir, log), log, pictures: pictures,
            settings: settings, systemIsKorean: true, backups: new FolderBackupShelf(() => kept, () => DateTime.Now));
        game.Host.MotionEnabled = !options.ReducedMotion;

        if (options.Mode != LaunchMode.Headless) return PlayedInWindow(game, options, script!, paths, log);

        var outcome = script is null
            ? Booted(game)
            : ScenarioRunner.Run(game, script, Console.Out);
        if (!outcome.Passed) Console.Error.WriteLine($"{options.Script}: {outcome.Message}");
        // A game that quit plays no more frames.
        else if (!game.Host.Services.Exit.Requested) game.Frames(options.Frames ?? 0);

        // A failed run still leaves its picture, which usually shows what went wrong.
        // The pictures the scenario asked for are drawn by the offscreen window, with the screenshot.
        if ((options.Screenshot is not null || pictures.HasPending) && outcome.ExitCode != ScenarioRunner.BadScript)
        {
            PreferOffscreenWindow();
            using var window = new DesktopGame(GameStartup.Made(game.Host, paths, log), game.Host.Services.Settings, log, new ScenarioEnd(ScreenshotOf(options, log)))
            {
                Banner = !options.NoBanner,
            };
            window.Run();
        }
        else if (options.MeasureFrames is { } frames && outcome.Passed)
        {
            var meter = new MeasuredFrames(game.Host.FrameCount + frames, Console.Out);
            using var window = new DesktopGame(GameStartup.Made(game.Host, paths, log), game.Host.Services.Settings, log, meter)
            {
                MotionAlwaysReduced = options.ReducedMotion,
            };
            window.Run();
        }
        return outcome.ExitCode;
    }

    private static int PlayedInWindow(HeadlessGame game, LaunchOptions options, string script, ContentPaths paths, Log log)
    {
        var play = ScenarioRunner.Start(game, script, Console.Out);
        if (play.Outcome is { ExitCode: ScenarioRunner.BadScript } bad)
        {
            Console.Error.WriteLine($"{options.Script}: {bad.Message}");
            return BadUsage;
        }
        var tool = new ScenarioInWindow(play, options.Script!, Console.Out, Console.Error);
        using var window = new DesktopGame(GameStartup.Made(game.Host, paths, log), game.Host.Services.Settings, log, tool)
        {
            Banner = !options.NoBanner,
            MotionAlwaysReduced = options.ReducedMotion,
        };
        window.Run();
        return window.ExitCode;
    }

    private static ScenarioOutcome Booted(HeadlessGame game)
    {
        game.Boot();
        return new ScenarioOutcome(ScenarioRunner.Passed, null);
    }

    private static int MeasureMemory()
    {
        using var log = new Log(Console.Error.WriteLine);
        CrashReport.Watch(log, null);
        log.Info(StartupLine.For(null, korean: true));
        var paths = ContentPaths.Locate();
        PreferOffscreenWindow();
        var game = new HeadlessGame(paths, deviceIsKorean: true, log: log);
        using var window = new DesktopGame(GameStartup.Made(game.Host, paths, log), game.Host.Services.Settings, log, new MemoryMeasure(game, Console.Out));
        window.Run();
        return window.ExitCode;
    }

    // Tool runs need a graphics device but no window on screen; SDL can give one on Linux.
    private static void PreferOffscreenWindow()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("SDL_VIDEODRIVER")))
            Sdl.SDL_SetHint("SDL_VIDEODRIVER", "offscreen");
    }
}
