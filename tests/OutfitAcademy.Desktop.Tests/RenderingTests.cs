/*
 * Runs the program through DesktopProgram.Run, has it save its canvas as a PNG, and checks the
 * pixels, the label and element reports saved beside it, and the text in the run's Errors. The
 * tests go through Capture, which adds the --screenshot argument and returns the run with its
 * decoded Screenshot. A state that takes presses to reach comes from a script written into the
 * test's own TempFolder; otherwise a frame count decides when the canvas is taken. Rectangles and
 * pixel regions share one scale, the 720 by 1280 canvas, so a reported rectangle can be used
 * directly to look up pixels.
 */
namespace OutfitAcademy.Desktop.Tests;

/// <summary>The real program draws the real scenes offscreen, as CI runs it: no display, no sound card.</summary>
public sealed class RenderingTests
{
    /// <summary>
    /// Asserts that the PNG exists before loading it, so a run that died early fails with the
    /// program's own words and not with a missing-file exception. The exit code is left to the
    /// caller. Calling it twice with one folder overwrites canvas.png, but an earlier Screenshot
    /// stays usable because Load has read everything into memory.
    /// </summary>
    private static (ProgramRun Run, Screenshot Shot) Capture(TempFolder folder, params string[] args)
    {
        var png = folder.File("canvas.png");
        var run = DesktopProgram.Run([.. args, "--screenshot", png]);
        Assert.True(File.Exists(png), $"no screenshot; the program said:\n{run.Errors}");
        return (run, Screenshot.Load(png));
    }

    /// <summary>
    /// The same start shows Logo at frame 0 and Title by frame 120, so the frame count alone picks
    /// the scene.
    /// </summary>
    [Theory]
    [InlineData("Logo", "0")]
    [InlineData("Title", "120")]
    public void A_scene_renders_offscreen_into_a_full_canvas_that_is_not_blank(string scene, string frames)
    {
        using var folder = new TempFolder();

        var (run, shot) = Capture(folder, "--headless", "--frames", frames);

        Assert.Equal(0, run.ExitCode);
        Assert.Contains($"canvas of scene \"{scene}\" saved", run.Errors);
        Assert.Equal((720, 1280), (shot.Image.Width, shot.Image.Height));
        // Variance is in squared brightness levels: a flat canvas scores 0, and 200 is a spread of
        // about 14 levels out of 255.
        Assert.True(shot.Variance() > 200, $"the {scene} canvas is nearly one flat colour (variance {shot.Variance():F0})");
        // Building these tests generated the art, so every picture of the scene must be there.
        Assert.DoesNotContain("marked box", run.Errors);
        Assert.DoesNotContain("no generated pictures", run.Errors);
    }

    [Theory]
    [InlineData("ko", "수업 시작", "키워드에 딱 맞는 옷을 골라 심사위원을 사로잡아 보세요!")]
    [InlineData("en", "Start class", "Pick the outfit that fits the keyword and win over the judges!")]
    public void The_title_labels_are_drawn_with_real_glyphs_in_the_chosen_language(string language, string exam, string tips)
    {
        using var folder = new TempFolder();

        // A second into the title: its show effects have played and the tips stand still.
        var (run, shot) = Capture(folder, "--headless", "--lang", language, "--frames", "180");

        Assert.Equal(0, run.ExitCode);
        var examLabel = shot.Label(exam);
        // A font without these glyphs would measure nothing, or a box or two.
        var size = examLabel.GetProperty("size").GetSingle();
        // The least width grows with the text: "Start class" has 10 letters without its space, so
        // it must be wider than 3 times its font size.
        Assert.True(examLabel.GetProperty("width").GetSingle() > 0.3f * size * exam.Replace(" ", "").Length);

        // The tips sit on a pale box in a dark colour: dark pixels there are the letters themselves.
        var bounds = shot.Label(tips).GetProperty("bounds");
        // The cast drops the fraction, since the pixel count walks whole rows and columns.
        int Bound(string name) => (int)bounds.GetProperty(name).GetSingle();
        var ink = shot.CountDarkerThan(140, Bound("x"), Bound("y"), Bound("width"), Bound("height"));
        Assert.True(ink > 300, $"only {ink} dark pixels where the tips are written");
    }

    [Theory]
    [InlineData("ko", "다섯 개의 수업을 모두 통과하면 옷장이 열려요.")]
    [InlineData("en", "Pass all five classes to unlock the closet.")]
    public void A_long_text_wraps_inside_its_label(string language, string text)
    {
        using var folder = new TempFolder();
        var script = folder.File("popup.txt");
        File.WriteAllText(script, "open Title\npress btnClosetFalse\nexpect visible uiSystem\n");

        var (run, shot) = Capture(folder, "--headless", "--lang", language, "--script", script);

        Assert.Equal(0, run.ExitCode);
        var label = shot.Label(text);
        var lines = label.GetProperty("lines").EnumerateArray().Select(l => l.GetString()!).ToList();
        // Without a second line the width check below would say nothing about wrapping.
        Assert.True(lines.Count >= 2, $"one line: {lines[0]}");
        Assert.True(label.GetProperty("width").GetSingle() <= label.GetProperty("bounds").GetProperty("width").GetSingle());
        // Joining with single spaces must give the text back, so a wrap may break only at a space
        // and may lose no word. A break inside "classes" would come back as "clas ses" and fail.
        Assert.Equal(text, string.Join(" ", lines));
    }

    [Fact]
    public void The_report_beside_a_screenshot_gives_the_rectangle_of_every_element_on_screen()
    {
        using var folder = new TempFolder();
        var script = folder.File("popup.txt");
        // The stored value is set before Title opens, so the screen is built from it.
        File.WriteAllText(script, "set saveClassClear 0\nopen Title\npress btnClosetFalse\n");

        var (run, shot) = Capture(folder, "--headless", "--lang", "en", "--script", script);

        Assert.Equal(0, run.ExitCode);
        // ToDictionary throws on a repeated key, so this also requires each reported path to be
        // unique.
        var rects = shot.Elements.EnumerateArray().ToDictionary(
            e => e.GetProperty("path").GetString()!, e => e.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()).ToArray());
        // The order is x, y, width, height. The button is centred on the canvas: 250 plus half of
        // 220 is 360, half of 720.
        Assert.Equal(new[] { 250f, 762f, 220f, 100f }, rects["Title/uiSystem/popup/btnCloseUISystem"]);
        Assert.False(rects.ContainsKey("Title/btnCloset"), "a hidden button is listed");
        // The label drawn and the element it belongs to sit in the same place.
        var text = shot.Label("Pass all five classes to unlock the closet.").GetProperty("bounds");
        // Only x and y are compared; the range takes the first two of the four numbers.
        Assert.Equal(rects["Title/uiSystem/popup/textSystem"][..2], new[] { text.GetProperty("x").GetSingle(), text.GetProperty("y").GetSingle() });
    }

    [Fact]
    public void On_the_verdict_screenshot_the_score_cards_and_the_character_keep_clear_of_the_banner_and_the_judges()
    {
        using var folder = new TempFolder();
        var script = folder.File("verdict.txt");
        // Submits without choosing any clothes, which is what brings up the failing panel the
        // script then expects.
        File.WriteAllText(script, "set saveTutorial 1\nopen Home\npress btnClassGo0\npress btnSubmit\nwait 2\nexpect visible panelNpcFail\n");

        var (run, shot) = Capture(folder, "--headless", "--lang", "en", "--script", script);

        Assert.Equal(0, run.ExitCode);
        var shown = shot.Elements.EnumerateArray().Select(e => (Path: e.GetProperty("path").GetString()!,
            Rect: e.GetProperty("rect").EnumerateArray().Select(v => v.GetSingle()).ToArray())).ToList();
        // Throws when the path is missing or listed twice, so a banner that is not on screen fails
        // here and cannot pass the overlap checks by its absence.
        float[] Single(string path) => shown.Single(e => e.Path == path).Rect;
        // The comparisons are strict, so rectangles that only share an edge do not overlap: one
        // ending at x 100 and one starting at x 100 are clear of each other.
        static bool Overlap(float[] a, float[] b) => a[0] < b[0] + b[2] && b[0] < a[0] + a[2] && a[1] < b[1] + b[3] && b[1] < a[1] + a[3];
        var banner = Single("Play/keywordBanner");
        var judges = Single("Play/uiResultNpc/panelNpcFail");
        // Exactly two slashes keeps the cards themselves and leaves out the elements nested inside
        // them.
        var cards = shown.Where(e => e.Path.StartsWith("Play/uiResultNpc/imageNpcScore", StringComparison.Ordinal) && e.Path.Count(c => c == '/') == 2).ToList();
        var layers = shown.Where(e => e.Path.StartsWith("Play/character/", StringComparison.Ordinal) && e.Path.Contains("/Layer", StringComparison.Ordinal)).ToList();

        // Assert.All passes on an empty list, so a renamed element would otherwise switch the
        // checks below off unnoticed.
        Assert.NotEmpty(cards);
        Assert.NotEmpty(layers);
        Assert.All(cards, card => Assert.False(Overlap(card.Rect, banner), $"{card.Path} covers the banner"));
        Assert.All(layers, layer => Assert.False(Overlap(layer.Rect, judges), $"{layer.Path} sits on the judges"));
    }

    [Fact]
    public void The_keyboard_focus_is_drawn_as_a_ring_around_its_button()
    {
        using var folder = new TempFolder();
        var ringColour = ((byte)61, (byte)90, (byte)254);
        // The tolerance applies to each channel: red may run from 21 to 101, green from 50 to 130,
        // and blue from 214 up.
        int RingPixels(Screenshot shot) => shot.CountNear(ringColour, 40, 10, 10, 140, 140); // around the settings button
        var script = folder.File("focus.txt");

        File.WriteAllText(script, "open Title\n");
        var (_, unfocused) = Capture(folder, "--headless", "--script", script);
        // Reuses the script file and the folder; the only difference between the two runs is the
        // key press that moves the focus.
        File.WriteAllText(script, "open Title\nkey next\n");
        var (run, focused) = Capture(folder, "--headless", "--script", script);

        Assert.Equal(0, run.ExitCode);
        // Subtracting the unfocused count takes out pixels of a similar colour that the button and
        // its surroundings already have.
        Assert.True(RingPixels(focused) - RingPixels(unfocused) > 1000, $"{RingPixels(focused)} ring pixels with the focus, {RingPixels(unfocused)} without");
    }

    [Fact]
    public void The_windowed_game_plays_frames_saves_its_store_and_logs_its_first_frame()
    {
        using var folder = new TempFolder();
        var data = folder.File("data");

        // Leaving out --headless is the point here: this run goes through the window and writes
        // its store into the given data folder.
        var (run, shot) = Capture(folder, "--frames", "130", "--data-dir", data, "--lang", "en");

        Assert.Equal(0, run.ExitCode);
        Assert.Matches(@"first frame presented \d+ ms after the process started", run.Errors);
        Assert.Contains("canvas of scene \"Title\" saved", run.Errors);
        Assert.Contains("Start class", shot.Labels.EnumerateArray().Select(l => l.GetProperty("text").GetString()));
        // 2 is the stored value for English, matching the --lang en above.
        Assert.Contains("\"saveMyLanguage\": 2", File.ReadAllText(Path.Combine(data, "prefs.json")));
    }
}
