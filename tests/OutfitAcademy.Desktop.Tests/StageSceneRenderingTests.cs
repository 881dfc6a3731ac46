namespace OutfitAcademy.Desktop.Tests;

/// <summary>
/// On the real program's canvas each stage's scene shows its keyword's weather and time of day:
/// stages that differ in them differ over most of the backdrop the character and the controls
/// leave in view, and a night is darker than a day.
/// </summary>
public sealed class StageSceneRenderingTests
{
    private static readonly Dictionary<int, Screenshot> Shots = [];

    // The sky above the character's shoulders, beside the keyword banner's lower edge.
    private const int SkyTop = 130, SkyBottom = 560;

    private static Screenshot Stage(int stageId)
    {
        lock (Shots)
        {
            if (Shots.TryGetValue(stageId, out var shot)) return shot;
            using var folder = new TempFolder();
            var script = folder.File("stage.txt");
            File.WriteAllText(script, $"set saveTutorial 1\nset saveMyStageId1 {stageId}\nopen Home\npress btnClassGo0\nwait 1\nexpect scene Play\n");
            var png = folder.File("stage.png");
            var run = DesktopProgram.Run("--headless", "--lang", "en", "--reduced-motion", "--script", script, "--screenshot", png);
            Assert.True(run.ExitCode == 0, $"stage {stageId} did not run:\n{run.Output}{run.Errors}");
            Assert.DoesNotContain("ERROR", run.Errors);
            return Shots[stageId] = Screenshot.Load(png);
        }
    }

    /// <summary>Every pixel not under the character, the keyword banner, the way home or the category bar.</summary>
    private static bool[] Backdrop(Screenshot shot)
    {
        var width = shot.Image.Width;
        var open = Enumerable.Repeat(true, width * shot.Image.Height).ToArray();
        string[] covering = ["Play/character", "Play/keywordBanner", "Play/btnHome", "Play/categoryBar"];
        foreach (var element in shot.Elements.EnumerateArray().Where(e => covering.Contains(e.GetProperty("path").GetString())))
        {
            var r = element.GetProperty("rect").EnumerateArray().Select(v => (int)v.GetSingle()).ToArray();
            for (var y = Math.Max(0, r[1]); y < Math.Min(shot.Image.Height, r[1] + r[3]); y++)
                for (var x = Math.Max(0, r[0]); x < Math.Min(width, r[0] + r[2]); x++) open[y * width + x] = false;
        }
        return open;
    }

    [Theory]
    [InlineData(101, 104)] // a rainy day and a hot summer day
    [InlineData(102, 104)] // a snowy day and a hot summer day
    [InlineData(110, 104)] // a night of stargazing and a hot summer day
    [InlineData(101, 110)] // a rainy day and a starry night
    public void Stages_of_other_weather_or_time_of_day_differ_over_most_of_the_backdrop_in_view(int one, int other)
    {
        Screenshot a = Stage(one), b = Stage(other);
        var open = Backdrop(a);
        Assert.Equal(open, Backdrop(b));

        var shown = 0;
        var differing = 0;
        for (var pixel = 0; pixel < open.Length; pixel++)
        {
            if (!open[pixel]) continue;
            shown++;
            var at = pixel * 3;
            var apart = Enumerable.Range(0, 3).Max(c => Math.Abs(a.Image.Data[at + c] - b.Image.Data[at + c]));
            if (apart > 24) differing++;
        }

        Assert.True(shown > 100_000, $"only {shown} pixels of backdrop in view");
        Assert.True(differing > shown / 5, $"stages {one} and {other} differ in {differing} of {shown} backdrop pixels");
    }

    [Theory]
    [InlineData(110, 104)]
    [InlineData(110, 103)]
    public void A_night_sky_is_darker_than_a_day_sky(int night, int day)
    {
        double Sky(Screenshot shot)
        {
            var open = Backdrop(shot);
            var values = new List<double>();
            for (var y = SkyTop; y < SkyBottom; y++)
            {
                for (var x = 0; x < shot.Image.Width; x++)
                {
                    if (!open[y * shot.Image.Width + x]) continue;
                    var at = (y * shot.Image.Width + x) * 3;
                    values.Add(0.299 * shot.Image.Data[at] + 0.587 * shot.Image.Data[at + 1] + 0.114 * shot.Image.Data[at + 2]);
                }
            }

            return values.Average();
        }

        Assert.True(Sky(Stage(night)) < Sky(Stage(day)) - 60, $"night sky {Sky(Stage(night)):F0}, day sky {Sky(Stage(day)):F0}");
    }
}
