using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Automation;

/// <summary>How a scenario ended: the exit code the command line returns and, unless it passed, why.</summary>
public sealed record ScenarioOutcome(int ExitCode, string? Message)
{
    public bool Passed => ExitCode == ScenarioRunner.Passed;
}

/// <summary>
/// Plays a scenario against the headless game: it starts as a launch does, at the first scene,
/// then runs the commands in order and stops at the first expectation that does not hold. A run
/// whose every step held still fails when the game logged a content error or a fault of its own
/// that no <c>expect logged</c> line named: a broken scene is not a pass. The frames of a
/// <c>wait</c> are played by whoever drives the run (<see cref="ScenarioPlay"/>): the headless
/// clock here, or a window frame by frame.
/// </summary>
public static class ScenarioRunner
{
    public const int Passed = 0;
    public const int ExpectationFailed = 1;
    public const int BadScript = 2;

    private delegate string? Command(HeadlessGame game, IReadOnlyList<string> args, TextWriter output);

    /// <summary>The command that names a content error or fault the scenario means to cause.</summary>
    public const string ExpectLogged = "expect logged";

    // What can run with no scene open (the first scene's file may be missing); every other command needs one.
    private static readonly HashSet<string> WithoutScene = new(StringComparer.Ordinal) { "open", "key", "wait", "set", "erase", "expect stored" };

    // Each returns null when it went as expected, or what was found instead.
    private static readonly Dictionary<string, Command> Commands = new(StringComparer.Ordinal)
    {
        ["open"] = (game, a, _) => Open(game, a[0]),
        ["press"] = (game, a, _) => Press(game, a[0]),
        ["wheel"] = (game, a, _) => Wheel(game, a[0], ScenarioScript.Number(a[1])),
        ["keep-scrolling"] = (game, a, _) => game.Scene.Find(a[0]) is { } element
            ? ContinuousScroll.Start(game, element, ScenarioScript.Number(a[1]))
            : Missing(game, a[0]),
        ["key"] = (game, a, _) => Done(() => game.Host.Key(ScenarioScript.KeyNamed(a[0]))),
        // Its frames are played by whoever drives the run, once the step has been let through.
        ["wait"] = (_, _, _) => null,
        ["shortcut"] = (game, a, _) => Done(() => game.Host.Key(ScenarioScript.ShortcutNamed(a[0]))),
        ["set"] = (game, a, _) => Done(() => game.Store.WriteInt(a[0], ScenarioScript.Number(a[1]))),
        ["erase"] = (game, _, _) => Done(game.Store.EraseAll),
        ["dump"] = (game, _, output) => Done(() => SceneDump.Write(game, output)),
        ["close-banner"] = (game, _, _) => game.Host.PressBannerClose() ? null : "there is no banner to close",
        ["drop"] = (game, a, _) => Done(() => game.Host.DropFile(Dropped(game, a[0]))),
        ["paste"] = (game, a, _) => Done(() =>
        {
            game.Host.Services.Clipboard.SetText(a[0]);
            game.Host.Key(Shortcut.Paste);
        }),
        ["expect scene"] = (game, a, _) => game.Scene.Name == a[0] ? null : $"the open scene is \"{game.Scene.Name}\"",
        ["expect visible"] = (game, a, _) => Shown(game, a[0], expected: true),
        ["expect hidden"] = (game, a, _) => Shown(game, a[0], expected: false),
        ["expect text"] = (game, a, _) => Text(game, a[0], a[1]),
        ["expect stored"] = (game, a, _) => Stored(game, a[0], ScenarioScript.Number(a[1])),
        ["expect focused"] = (game, a, _) => Focused(game, a[0]),
        ["expect in-view"] = (game, a, _) => InView(game, a[0], expected: true),
        ["expect out-of-view"] = (game, a, _) => InView(game, a[0], expected: false),
        ["expect banner"] = (game, a, _) => Banner(game, a[0]),
        ["expect banner-picture"] = (game, a, _) => BannerPictureShown(game, a[0]),
        ["expect pictures"] = (game, a, _) => Pictures(game, ScenarioScript.Number(a[0])),
        ["expect quit"] = (game, _, _) => game.Host.Services.Exit.Requested ? null : "the game has not asked to quit",
        [ExpectLogged] = (game, a, _) => Logged(game, a[0]),
        ["expect note"] = (game, a, _) => game.Host.Notice?.Text == a[0] ? null : game.Host.Notice is { } note ? $"the note is \"{note.Text}\"" : "no note is up",
        ["expect note-begins"] = (game, a, _) => game.Host.Notice?.Text.StartsWith(a[0], StringComparison.Ordinal) == true ? null
            : game.Host.Notice is { } note ? $"the note is \"{note.Text}\"" : "no note is up",
    };

    public static ScenarioOutcome Run(HeadlessGame game, string script, TextWriter output)
    {
        var play = Start(game, script, output);
        while (play.Advance() is { } frames) game.Frames(frames);
        return play.Outcome!;
    }

    /// <summary>Boots the game and readies the scenario to be played step by step.</summary>
    public static ScenarioPlay Start(HeadlessGame game, string script, TextWriter output)
    {
        try
        {
            var steps = ScenarioScript.Parse(script);
            game.Boot();
            return new ScenarioPlay(game, steps, step => Carry(game, step, output), Unexpected);
        }
        catch (ScenarioSyntaxException bad)
        {
            return ScenarioPlay.Ended(new ScenarioOutcome(BadScript, bad.Message));
        }
    }

    // What one command found: null when it went as expected.
    private static string? Carry(HeadlessGame game, ScenarioStep step, TextWriter output) =>
        game.Host.Services.Exit.Requested && !step.Command.StartsWith("expect ", StringComparison.Ordinal)
            ? "the game has quit: only expectations can follow"
            : game.Host.Current is null && !WithoutScene.Contains(step.Command)
            ? "no scene is open (a scene the game opened is missing)"
            : Commands[step.Command](game, step.Args, output);

    private static string? Done(Action action)
    {
        action();
        return null;
    }

    /// <summary>The word <c>drop</c> takes for the last picture the run asked for.</summary>
    public const string LastPicture = "last-picture";

    // The last picture kept: the run draws none while it plays, so a one-pixel stand-in carrying the
    // picture's texts (a look card's look) goes in its place. Else a file, a relative path taken from the content folder.
    private static DroppedFile Dropped(HeadlessGame game, string file)
    {
        if (file == LastPicture)
        {
            return game.Pictures.LastAsked is { } picture
                ? new DroppedFile(LastPicture + ".png", RecordingPictureWriter.StandIn(picture))
                : new DroppedFile(LastPicture + ".png", null, "no picture was kept yet");
        }

        return DroppedFile.Read(Path.IsPathRooted(file) ? file : Path.Combine(game.Paths.Authored, file));
    }

    private static string? Open(HeadlessGame game, string scene)
    {
        if (!File.Exists(Path.Combine(game.Paths.Scenes, scene + ".json"))) return $"there is no scene \"{scene}\"";
        game.Open(scene);
        return null;
    }

    private static string? Press(HeadlessGame game, string path)
    {
        if (game.Scene.Find(path) is not { } button) return Missing(game, path);
        game.BringIntoView(button);
        return game.WhyNotPressable(button) is { } why ? $"cannot press: {why}" : Done(() => game.Press(path));
    }

    // The wheel turned over the element's centre: a list there moves, notches down for a positive count.
    private static string? Wheel(HeadlessGame game, string path, int notches)
    {
        if (game.Scene.Find(path) is not { } element) return Missing(game, path);
        var at = element.Bounds;
        return game.Host.Scroll(at.CenterX, at.CenterY, notches * Scrolling.WheelNotch) ? null : "no scrolling list is there";
    }

    // Shown, and within the view of every list holding it: a player sees it without scrolling.
    private static string? InView(HeadlessGame game, string path, bool expected)
    {
        if (game.Scene.Find(path) is not { } element) return Missing(game, path);
        if (!element.IsShown) return "it is hidden";
        var inView = OnScreen.IsDrawn(element);
        return inView == expected ? null : $"it is {(inView ? "in view" : "scrolled out of view")}";
    }

    private static string? Shown(HeadlessGame game, string path, bool expected)
    {
        if (game.Scene.Find(path) is not { } element) return Missing(game, path);
        return element.IsShown == expected ? null : $"it is {(element.IsShown ? "visible" : "hidden")}";
    }

    private static string? Text(HeadlessGame game, string path, string expected)
    {
        if (game.Scene.Find(path) is not { } element) return Missing(game, path);
        if (element is not Platform.TextLabel label) return $"\"{path}\" is a {element.Kind}, not a label";
        return label.Text == expected ? null : $"the text is \"{label.Text}\"";
    }

    private static string? Stored(HeadlessGame game, string key, int expected)
    {
        var value = game.Store.ReadInt(key);
        return value == expected ? null : $"\"{key}\" holds {value}";
    }

    private static string? Focused(HeadlessGame game, string path)
    {
        if (game.Scene.Find(path) is not { } button) return Missing(game, path);
        var focused = game.Host.Focus.Focused;
        return focused == button ? null : focused is null ? "nothing is focused" : $"the focus ring is on {focused.Path}";
    }

    private static string? Banner(HeadlessGame game, string expected)
    {
        var state = SceneDump.BannerOf(game) is { } banner ? SceneDump.StateName(banner) : "none";
        return state == expected ? null : $"the banner is {state}";
    }

    private static string? BannerPictureShown(HeadlessGame game, string expected)
    {
        if (SceneDump.BannerOf(game) is not { } banner) return "there is no banner";
        var shown = BannerPicture.Shown(banner, game.Host);
        return shown == expected ? null : shown is null ? "the banner shows no picture" : $"the banner shows {shown}";
    }

    // A writer that draws later (the desktop's, after a headless run) has written none yet; those
    // written must each have a file of their own at the canvas's size.
    private static string? Pictures(HeadlessGame game, int expected)
    {
        var pictures = game.Pictures;
        if (pictures.Asked != expected) return $"{pictures.Asked} pictures were asked for";
        if (pictures.Saved.FirstOrDefault(p => (p.Width, p.Height) != (Canvas.Width, Canvas.Height)) is { } odd)
            return $"{odd.File} is {odd.Width}×{odd.Height}, not the canvas's {Canvas.Width}×{Canvas.Height}";
        var shared = pictures.Saved.GroupBy(p => p.File).FirstOrDefault(g => g.Count() > 1);
        return shared is null ? null : $"{shared.Count()} pictures were written to {shared.Key}";
    }

    private static string? Logged(HeadlessGame game, string text) =>
        game.Host.Problems.Kept.Any(p => p.Contains(text, StringComparison.Ordinal))
            ? null
            : game.Host.Problems.Count == 0 ? "the game logged no content error or fault" : $"no content error or fault logged holds \"{text}\"";

    // Every content error and fault logged must be one an expect logged line named, wherever in the run it came.
    private static string? Unexpected(HeadlessGame game, IReadOnlyList<ScenarioStep> steps)
    {
        var problems = game.Host.Problems;
        var named = steps.Where(s => s.Command == ExpectLogged).Select(s => s.Args[0]).ToList();
        var unexpected = problems.Kept.Where(p => !named.Any(n => p.Contains(n, StringComparison.Ordinal))).ToList();
        if (unexpected.Count == 0) return null;
        var more = problems.Count - problems.Kept.Count;
        return $"the game logged {unexpected.Count + more} content error(s) or fault(s) the scenario does not expect; the first: {unexpected[0]}";
    }

    private static string Missing(HeadlessGame game, string path) => $"scene \"{game.Scene.Name}\" has no single element \"{path}\"";
}
