namespace OutfitAcademy.Desktop.Tests;

/// <summary>
/// The verdict as the player sees it, from the real program's screenshots and their reports: the
/// outfit being judged stays in view and lit from the submission to the hint, and the scores stay
/// readable when the result comes up.
/// </summary>
public sealed class VerdictViewTests
{
    // Stage 101 of class 1 (shoes and hat judged): nothing chosen fails; shoes 21 and hat 35 pass.
    private const string ToStage = "set saveTutorial 1\nopen Home\npress btnClassGo0\n";
    private const string Fail = ToStage + "press btnSubmit\n";
    private const string Pass = ToStage + "press btnCategory4\npress btnCategory4\npress btnCategory5\npress btnCategory5\npress btnCategory5\npress btnSubmit\n";

    // The result panel opens at 5 s after a failure and 4 s after a success; half a second more lets its show effect end.
    public static TheoryData<string, string, bool> Moments() => new()
    {
        { "failure at 0.5 s", Fail + "wait 0.5\n", false },
        { "failure at 2 s", Fail + "wait 2\n", false },
        { "failure at 4 s", Fail + "wait 4\n", false },
        { "failure's result", Fail + "wait 5.5\nexpect visible imageFail\n", true },
        { "failure's hint", Fail + "wait 8.5\npress btnOpenHint\nwait 0.5\n", false },
        { "success at 0.5 s", Pass + "wait 0.5\n", false },
        { "success at 2 s", Pass + "wait 2\n", false },
        { "success's result", Pass + "wait 4.5\nexpect visible imageSuccess\n", true },
    };

    private static Screenshot Capture(TempFolder folder, string script)
    {
        var file = folder.File("verdict.txt");
        File.WriteAllText(file, script);
        var png = folder.File("verdict.png");
        var run = DesktopProgram.Run("--headless", "--lang", "en", "--script", file, "--frames", "1", "--screenshot", png);
        Assert.True(run.ExitCode == 0, $"the scenario failed:\n{run.Output}{run.Errors}");
        return Screenshot.Load(png);
    }

    private static bool Overlap(Box a, Box b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    [Theory]
    [MemberData(nameof(Moments))]
    public void Effects_keep_off_her_head_panels_off_her_and_the_scores_stay_uncovered(string moment, string script, bool resultShows)
    {
        using var folder = new TempFolder();
        var boxes = ReadableText.Boxes(Capture(folder, script).Elements);
        var character = boxes.Single(b => b.Path == "Play/character").Rect;
        var head = character with { H = character.H / 4 };

        var effects = boxes.Where(b => b.Path.StartsWith("Play/effect", StringComparison.Ordinal)).ToList();
        Assert.All(effects, e => Assert.False(Overlap(e.Rect, head), $"{moment}: {e.Path} {e.Rect} covers her head {head}"));

        static bool InPanel(string path, string panel) => path.EndsWith("/" + panel, StringComparison.Ordinal) || path.Contains("/" + panel + "/", StringComparison.Ordinal);
        var panels = boxes.Where(b => b.Drawn && (InPanel(b.Path, "uiResult") || InPanel(b.Path, "uiHint"))).ToList();
        Assert.All(panels, p => Assert.False(Overlap(p.Rect, character), $"{moment}: {p.Path} {p.Rect} covers the character {character}"));
        if (!resultShows) return;

        Assert.NotEmpty(panels);
        var order = boxes.Select(b => b.Path).ToList();
        for (var i = 0; i < 3; i++)
        {
            var path = $"Play/uiResultNpc/imageNpcScore{i}";
            var card = boxes.Single(b => b.Path == path);
            Assert.True(new Box(0, 0, 720, 1280).Holds(card.Rect), $"{moment}: {path} {card.Rect} is off the canvas");
            // Whatever is drawn after the card, apart from its own number and scale, must not lie on it.
            var above = boxes.Skip(order.IndexOf(path) + 1).Where(b => b.Drawn && !b.Path.StartsWith(path + "/", StringComparison.Ordinal));
            Assert.All(above, b => Assert.False(Overlap(b.Rect, card.Rect), $"{moment}: {b.Path} {b.Rect} covers {path} {card.Rect}"));
        }
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_character_is_as_bright_as_before_the_submission(string moment, string script, bool resultShows)
    {
        _ = resultShows;
        using var folder = new TempFolder();
        var before = Capture(folder, ToStage + "wait 1\n");
        var character = ReadableText.Boxes(before.Elements).Single(b => b.Path == "Play/character").Rect;
        var (x, y, w, h) = ((int)character.X, (int)character.Y, (int)character.W, (int)character.H);

        var during = Capture(folder, script);

        var lit = before.MeanBrightness(x, y, w, h);
        var now = during.MeanBrightness(x, y, w, h);
        Assert.True(Math.Abs(now - lit) <= 0.10 * lit, $"{moment}: the character's region is {now:0.0} against {lit:0.0} before the submission");
    }
}
