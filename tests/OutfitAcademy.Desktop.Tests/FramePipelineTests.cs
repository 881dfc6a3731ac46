using OutfitAcademy.Desktop.Rendering;

namespace OutfitAcademy.Desktop.Tests;

public sealed class FramePipelineTests
{
    [Fact]
    public void A_frame_is_presented_when_it_changed_or_the_window_around_it_did_and_a_few_times_a_second_otherwise()
    {
        var schedule = new PresentSchedule();
        var presented = new List<int>();
        for (var frame = 0; frame < 40; frame++)
        {
            var changed = frame is 0 or 5;
            var around = frame < 20 ? "no banner" : "banner";
            // Each presentation restarts the count of unchanged frames: after frame 5 the
            // fifteenth is 20, where the banner also appears, and after 20 it is 35. The next
            // would be 50, past the loop's end.
            if (schedule.Due(changed, around)) presented.Add(frame);
        }

        // Changes at 0 and 5, refreshes every fifteenth unchanged frame after, the banner at 20.
        Assert.Equal([0, 5, 20, 35], presented);
    }

    [Fact]
    public void A_still_scene_is_drawn_once_however_many_frames_the_window_plays()
    {
        using var folder = new TempFolder();
        var script = folder.File("title.txt");
        File.WriteAllText(script, "wait 2\nexpect scene Title\nwait 1\n");

        var run = DesktopProgram.Run("--headless", "--script", script, "--reduced-motion", "--measure-frames", "90");

        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        Assert.Contains("frame drawn 1 times in the whole run", run.Output);
        Assert.Matches(@"cpu per frame: [\d.]+ ms", run.Output);
    }

    [Theory]
    // The title's motion is slow (a breathing picture, a bobbing logo): it moves far enough to
    // show a few times a second, not on every frame. The verdict's rain falls a pixel a frame.
    [InlineData("wait 2\nexpect scene Title\nwait 1\n", 5, 40)]
    [InlineData("wait 2\nset saveTutorial 1\nopen Home\npress btnClassGo0\nexpect scene Play\npress btnSubmit\n", 60, 60)]
    public void A_moving_scene_is_drawn_when_what_moves_has_moved_far_enough_to_show(string scenario, int fewest, int most)
    {
        using var folder = new TempFolder();
        var script = folder.File("scene.txt");
        File.WriteAllText(script, scenario);

        var run = DesktopProgram.Run("--headless", "--script", script, "--measure-frames", "60");

        Assert.True(run.ExitCode == 0, run.Output + run.Errors);
        var draws = int.Parse(System.Text.RegularExpressions.Regex.Match(run.Output, @"frame drawn (\d+) times").Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(draws, fewest, most);
    }
}
