/*
 * Opens a confirmation through a scripted headless run, then measures how much of each button is
 * red in the resulting screenshot. Button positions come from the element list loaded with the
 * picture, so a moved button is still found, but a renamed path fails.
 */
namespace OutfitAcademy.Desktop.Tests;

/// <summary>
/// A question that destroys looks it: its destructive button is red-toned, and Cancel, the way
/// out, is not, on the real program's canvas.
/// </summary>
public sealed class DestructiveQuestionTests
{
    // A red-toned pixel: clearly red, well above its green and blue.
    private static bool RedToned(byte r, byte g, byte b) => r >= 150 && r - Math.Max(g, b) >= 60;

    /// <summary>
    /// Gives the red-toned fraction of an element's rectangle, read as x, y, width, height and cut
    /// to whole pixels. Single throws unless exactly one element has the path.
    /// </summary>
    private static double RedShare(Screenshot shot, string path)
    {
        var rect = shot.Elements.EnumerateArray().Single(e => e.GetProperty("path").GetString() == path)
            .GetProperty("rect").EnumerateArray().Select(v => (int)v.GetSingle()).ToArray();
        var (red, all) = (0, 0);
        for (var y = rect[1]; y < rect[1] + rect[3]; y++)
        {
            for (var x = rect[0]; x < rect[0] + rect[2]; x++)
            {
                // Pixels lie row by row at three bytes each: in a picture 720 wide, x 10, y 2
                // starts at (2 * 720 + 10) * 3 = 4350.
                var at = (y * shot.Image.Width + x) * 3;
                all++;
                if (RedToned(shot.Image.Data[at], shot.Image.Data[at + 1], shot.Image.Data[at + 2])) red++;
            }
        }

        // An empty rectangle gives 0 / 0.0, which is NaN and fails both comparisons in the test.
        return red / (double)all;
    }

    [Theory]
    [InlineData("erase", "open Setting\npress btnDelete\n", "Setting/uiConfirmDelete/confirmDeleteCard/btnConfirmDelete", "Setting/uiConfirmDelete/confirmDeleteCard/btnCancelDelete")]
    public void The_destructive_button_is_red_toned_and_Cancel_is_not(string question, string script, string destroy, string cancel)
    {
        using var folder = new TempFolder();
        var file = folder.File(question + ".txt");
        File.WriteAllText(file, "wait 2\n" + script);
        var png = folder.File(question + ".png");

        var run = DesktopProgram.Run("--headless", "--lang", "en", "--script", file, "--frames", "60", "--screenshot", png);

        Assert.True(run.ExitCode == 0, run.Errors);
        var shot = Screenshot.Load(png);
        var (destroyRed, cancelRed) = (RedShare(shot, destroy), RedShare(shot, cancel));
        // The label and edges count as pixels too, so a red button stays well short of 100%.
        Assert.True(destroyRed > 0.35, $"only {destroyRed:P0} of the {question} button is red-toned");
        Assert.True(cancelRed < 0.05, $"{cancelRed:P0} of Cancel is red-toned");
    }
}
