namespace OutfitAcademy.Desktop.Tests;

/// <summary>
/// The closet's questions that destroy something, as drawn: the button that resets or saves over
/// is red-toned and Cancel beside it is not, and every text of the question reads easily (what
/// lies dimmed beneath a question is not there to be read).
/// </summary>
public sealed class ClosetQuestionLookTests
{
    private const string InCloset = """
        wait 2
        set saveClassClear 5
        set saveMyTop 30
        set saveBackUpTop2 10
        open Closet
        wait 7
        """;

    public static TheoryData<string, string, string, string, string, string> Questions()
    {
        var rows = new TheoryData<string, string, string, string, string, string>();
        foreach (var language in new[] { "ko", "en" })
        {
            rows.Add(language, "reset", "press btnPanelTop\npress deleteDress4", "uiConfirmReset", "btnConfirmReset", "btnCancelReset");
            rows.Add(language, "save over", "press btnSavePanel\npress btnNext\npress btnSave", "panelSaveOver", "btnConfirmSave", "btnCancelSaveOver");
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Questions))]
    public void The_destructive_button_is_red_toned_cancel_is_not_and_the_question_reads_easily(
        string language, string question, string steps, string panel, string destructive, string cancel)
    {
        using var folder = new TempFolder();
        var script = folder.File("question.txt");
        File.WriteAllText(script, InCloset + "\n" + steps + "\n");
        var png = folder.File("question.png");

        var run = DesktopProgram.Run("--headless", "--lang", language, "--no-banner", "--script", script, "--frames", "90", "--screenshot", png);

        Assert.True(run.ExitCode == 0, $"the {question} question did not open:\n{run.Errors}");
        var shot = Screenshot.Load(png);
        var red = RedShare(shot, destructive);
        var calm = RedShare(shot, cancel);
        Assert.True(red > 0.4, $"{destructive} is only {red:P0} red-toned");
        Assert.True(calm < 0.05, $"{cancel} is {calm:P0} red-toned");
        var problems = ReadableText.Problems(shot).Where(p => p.Contains($"/{panel}/", StringComparison.Ordinal)).ToList();
        Assert.True(problems.Count == 0, $"the {question} question ({language}):\n" + string.Join("\n", problems));
    }

    // The share of the button's pixels whose red stands well above their green and blue.
    private static double RedShare(Screenshot shot, string name)
    {
        var element = shot.Elements.EnumerateArray().Single(e => e.GetProperty("path").GetString()!.EndsWith("/" + name, StringComparison.Ordinal));
        var rect = element.GetProperty("rect").EnumerateArray().Select(v => (int)v.GetSingle()).ToArray();
        var (x, y, width, height) = (rect[0], rect[1], rect[2], rect[3]);
        var red = 0;
        for (var row = y; row < y + height; row++)
        {
            for (var column = x; column < x + width; column++)
            {
                var at = (row * shot.Image.Width + column) * 3;
                var (r, g, b) = (shot.Image.Data[at], shot.Image.Data[at + 1], shot.Image.Data[at + 2]);
                if (r - Math.Max(g, b) > 60) red++;
            }
        }

        return red / (double)(width * height);
    }
}
