/*
 * Turns the argument list into one LaunchOptions value, or throws a UsageException at the first
 * mistake. Two tool commands are recognised only as the first argument and return at once;
 * anything else goes through a loop that folds each option into an immutable record, then through
 * a final pass that rejects combinations. Splitting it this way lets options come in any order,
 * since no rule about pairs is tested until the whole line has been read. Small helpers check
 * single values as they are read, so a malformed value is reported before any bad combination.
 */
using System.Globalization;
using OutfitAcademy.Desktop.Tools;

namespace OutfitAcademy.Desktop.Launch;

/// <summary>Reads the program's arguments; every mistake is a <see cref="UsageException"/> with a plain reason.</summary>
internal static class CommandLine
{
    /// <summary>
    /// Parsing never consults this text, so an option added to the switch in Parse has to be
    /// described here by hand. The indentation of the closing quotes is stripped from every line.
    /// </summary>
    public const string Usage = """
        Usage:
          OutfitAcademy [--lang ko|en] [--seed N] [--data-dir DIR] [--no-banner] [--reduced-motion]
                                          play in a window (F11: full screen); --no-banner
                                          leaves out the banner strip above the game;
                                          --reduced-motion (in every mode) draws without motion
          OutfitAcademy [--frames N] --screenshot FILE
                                          play N frames of 1/60 s in a window, then save the canvas
          OutfitAcademy --headless [--script FILE] [--frames N] [--screenshot FILE [--strip N]]
                       [--pictures-dir DIR]
                                          no window and a manual clock: play a scenario, then
                                          optionally save the canvas as PNG (with FILE's labels
                                          beside it as .labels.json, and with --strip N canvases
                                          150 ms apart at half size as .strip.png); the store lives
                                          in memory unless --data-dir is given; Korean and seed 1
                                          unless --lang or --seed say otherwise; pictures and
                                          backups go to --pictures-dir, else to "pictures" in the
                                          data folder, else to a temporary folder of the run's own
          OutfitAcademy --headless [--script FILE] --measure-frames N
                                          after the scenario, play N frames of 1/60 s in a window
                                          and print the CPU time they took, per frame
          OutfitAcademy [--data-dir DIR] --measure-pictures N
                                          in the window, press F12 N times as fast as the game
                                          takes keys, and print the memory before the burst and
                                          once its pictures are written (exit 1 over 60 MB more)
          OutfitAcademy --script FILE [--data-dir DIR]
                                          play a scenario in the window, frame by frame as a
                                          player's session, then print the peak resident memory
          OutfitAcademy --measure-memory  play a long session (tutorial, a stage with its hint,
                                          the ending, every closet panel scrolled), print the
                                          memory each scene settles at and the peak (exit 1 over 180 MB)
          OutfitAcademy dump-table FILE.csv
                                          print a table as the game reads it, one JSON row a line
          OutfitAcademy check-content     check the quiz tables and the wardrobe catalogue
          OutfitAcademy --version         print the version
          OutfitAcademy --help
        Exit codes: 0 done, 1 an expectation failed (or content problems found), 2 bad command line or scenario, 3 could not run.
        """;

    /// <summary>
    /// An option given twice keeps its last value, and the same goes for the mode: "--headless
    /// --version" ends as Version, "--version --headless" as Headless.
    /// </summary>
    public static LaunchOptions Parse(IReadOnlyList<string> args)
    {
        // Tested only at position 0: after an option, the same word reaches the loop and is
        // refused as an unknown argument.
        if (args.Count > 0 && args[0] == "dump-table")
        {
            // The count includes the command itself, so 2 means exactly one file; options such as
            // --lang cannot be added.
            if (args.Count != 2) throw new UsageException("dump-table takes one CSV file");
            return new LaunchOptions { Mode = LaunchMode.DumpTable, Table = args[1] };
        }

        if (args.Count > 0 && args[0] == "check-content")
        {
            if (args.Count != 1) throw new UsageException("check-content takes no arguments");
            return new LaunchOptions { Mode = LaunchMode.CheckContent };
        }

        var options = new LaunchOptions();
        for (var i = 0; i < args.Count; i++)
        {
            // Moves the loop's own index on, so the value is not read again as an option. The next
            // argument is taken whatever it looks like: "--script --headless" names a script
            // called "--headless". At the end of the list the index stays put, so the message
            // names the option that lacks its value.
            string Value() => i + 1 < args.Count ? args[++i] : throw new UsageException($"{args[i]} needs a value");
            // Only the matching arm runs, so Value() consumes an argument just for options that
            // take one.
            options = args[i] switch
            {
                "--help" or "-h" => options with { Mode = LaunchMode.Help },
                "--version" => options with { Mode = LaunchMode.Version },
                "--headless" => options with { Mode = LaunchMode.Headless },
                "--measure-memory" => options with { Mode = LaunchMode.MeasureMemory },
                "--lang" => options with { Language = Language(Value()) },
                "--seed" => options with { Seed = Number("--seed", Value(), int.MinValue) },
                "--data-dir" => options with { DataDir = Folder("--data-dir", Value()) },
                "--pictures-dir" => options with { PicturesDir = Folder("--pictures-dir", Value()) },
                "--script" => options with { Script = Value() },
                "--screenshot" => options with { Screenshot = Value() },
                "--frames" => options with { Frames = Number("--frames", Value(), 0) },
                "--measure-frames" => options with { MeasureFrames = Number("--measure-frames", Value(), 1) },
                "--measure-pictures" => options with { MeasurePictures = Number("--measure-pictures", Value(), 1) },
                "--reduced-motion" => options with { ReducedMotion = true },
                "--strip" => options with { Strip = Number("--strip", Value(), 1) },
                "--no-banner" => options with { NoBanner = true },
                var other => throw new UsageException($"unknown argument \"{other}\""),
            };
        }
        return Checked(options);
    }

    /// <summary>
    /// Returns the options unchanged or throws; the first broken rule decides the message, so the
    /// order of the tests matters to what the player reads.
    /// </summary>
    private static LaunchOptions Checked(LaunchOptions options)
    {
        // Help and version win over conflicting options, though an unknown argument or bad value
        // has already thrown in the loop.
        if (options.Mode is LaunchMode.Help or LaunchMode.Version) return options;
        // The ?? chain asks whether any of the three was given; the numbers become strings only to
        // share a type with the path. A given zero still counts: "--script a --frames 0" is
        // refused.
        if (options.Script is not null && options.Mode == LaunchMode.Play
            && (options.Screenshot ?? options.Frames?.ToString(CultureInfo.InvariantCulture) ?? options.MeasurePictures?.ToString(CultureInfo.InvariantCulture)) is not null)
        {
            throw new UsageException("--script in the window takes no --frames, --screenshot or --measure-pictures");
        }
        if (options.PicturesDir is not null && options.Mode != LaunchMode.Headless)
            throw new UsageException("--pictures-dir runs only with --headless");
        // Without a window there must be something to do: a scenario, a picture to save or frames
        // to measure.
        if (options.Mode == LaunchMode.Headless && options.Script is null && options.Screenshot is null && options.MeasureFrames is null)
            throw new UsageException("--headless needs --script or --screenshot");
        // A script alongside this option in the window has already been refused above.
        if (options.MeasurePictures is not null && (options.Mode != LaunchMode.Play || (options.Screenshot ?? options.Frames?.ToString(CultureInfo.InvariantCulture)) is not null))
            throw new UsageException("--measure-pictures runs only in the window, without --frames or --screenshot");
        if (options.MeasureFrames is not null && (options.Mode != LaunchMode.Headless || options.Screenshot is not null))
            throw new UsageException("--measure-frames runs only with --headless, without --screenshot");
        if (options.Strip is not null && (options.Mode != LaunchMode.Headless || options.Screenshot is null))
            throw new UsageException("--strip runs only with --headless and --screenshot");
        // Comparing an absent strip count gives false, so no null test is needed.
        if (options.Strip > FrameStrip.MostCanvases)
            throw new UsageException($"--strip takes at most {FrameStrip.MostCanvases} canvases");
        if (options.Mode == LaunchMode.MeasureMemory && (options.Screenshot ?? options.Script) is not null)
            throw new UsageException("--measure-memory takes no script or screenshot");
        return options;
    }

    // An empty folder name would quietly mean the default folder, which is not what was asked for.
    private static string Folder(string option, string value) =>
        value.Length > 0 ? value : throw new UsageException($"{option} needs a folder, not an empty name");

    /// <summary>
    /// The match is exact and case-sensitive: "KO" is refused.
    /// </summary>
    private static string Language(string value) => value is "ko" or "en"
        ? value
        : throw new UsageException($"--lang must be ko or en, not \"{value}\"");

    /// <summary>
    /// Allows a sign but no spaces, separators or decimals. A value too big for an int, such as
    /// 3000000000, fails to parse and gets the same message as a word. The lower bound is
    /// inclusive; --seed passes int.MinValue, so negative seeds such as -5 are accepted.
    /// </summary>
    private static int Number(string option, string value, int least) =>
        int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) && n >= least
            ? n
            : throw new UsageException($"{option} needs a whole number{(least == 0 ? " of 0 or more" : "")}, not \"{value}\"");
}
