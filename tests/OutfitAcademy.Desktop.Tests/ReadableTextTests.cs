namespace OutfitAcademy.Desktop.Tests;

/// <summary>The readable-text check finds each fault a player would see, on a small drawn fixture.</summary>
public sealed class ReadableTextTests
{
    private static readonly Colour Ink = Colour.Parse("#333333");
    private static readonly (byte, byte, byte) Pale = (250, 250, 250);

    // A 200×100 canvas, pale but for what a case paints, with one pale panel around the label.
    private static IReadOnlyList<string> Check(ShownLabel label, (byte R, byte G, byte B)? backdrop = null)
    {
        var (r, g, b) = backdrop ?? Pale;
        var data = new byte[200 * 100 * 3];
        for (var i = 0; i < data.Length; i += 3) (data[i], data[i + 1], data[i + 2]) = (r, g, b);
        var panel = new ShownBox("Screen/panel", new Box(0, 0, 200, 100), Drawn: true);
        return ReadableText.Problems([label], [panel], new Pixels(200, 100, data));
    }

    private static ShownLabel Label(string text = "Hello", float size = 32, Box? ink = null, IReadOnlyList<string>? lines = null) => new(
        "Screen/panel/textHello", text, new Box(20, 20, 160, 60), ink ?? new Box(60, 34, 80, 32), size, Bold: false,
        lines ?? [text], Ink, Outline: null, OutlineWidth: 0, Opacity: 1);

    [Fact]
    public void A_dark_label_of_a_good_size_well_inside_a_pale_panel_has_no_problem()
    {
        Assert.Empty(Check(Label()));
    }

    [Theory]
    [InlineData(27.5f, false, "under 28")]
    [InlineData(28f, true, "")]
    public void Labels_under_28_canvas_pixels_are_too_small(float size, bool fine, string expected)
    {
        var problems = Check(Label(size: size));

        Assert.Equal(fine, problems.Count == 0);
        if (!fine) Assert.Contains(expected, Assert.Single(problems));
    }

    [Theory]
    [InlineData(10, 34, 180, 32, "overflows")] // wider than its bounds and out of the panel
    [InlineData(2, 34, 80, 32, "touches")] // inside its bounds' width but against the panel's edge
    [InlineData(60, 66, 80, 32, "touches")] // 2 px above the panel's bottom
    public void A_text_that_runs_out_of_its_bounds_or_against_its_box_is_found(float x, float y, float w, float h, string expected)
    {
        var problems = Check(Label(ink: new Box(x, y, w, h)));

        Assert.Contains(problems, p => p.Contains(expected));
    }

    [Theory]
    // #333333 on a pale grey is far above 4.5:1; a mid grey #777777 (4.48:1 on white) is just under.
    [InlineData("#333333", 32f, false, true)]
    [InlineData("#777777", 32f, false, false)]
    // The same grey is large text at 40 px regular or 30 px bold: 3:1 is enough there.
    [InlineData("#777777", 40f, false, true)]
    [InlineData("#777777", 30f, true, true)]
    [InlineData("#777777", 29f, true, false)]
    public void Contrast_is_held_to_AA_with_the_lower_bar_for_large_text(string colour, float size, bool bold, bool fine)
    {
        var label = Label(size: size) with { Colour = Colour.Parse(colour), Bold = bold };

        var problems = Check(label, backdrop: (255, 255, 255));

        Assert.Equal(fine, !problems.Any(p => p.Contains("contrast")));
    }

    [Fact]
    public void An_outline_counts_as_what_the_letters_stand_on()
    {
        // White letters on a mid-orange button read only thanks to their dark outline.
        var white = Label() with { Colour = Colour.Parse("#FFFFFF") };
        var orange = ((byte)240, (byte)140, (byte)90);

        Assert.Contains(Check(white, orange), p => p.Contains("contrast"));
        Assert.Empty(Check(white with { Outline = Colour.Parse("#8A2E1E"), OutlineWidth = 2 }, orange));
        // A hairline is no outline.
        Assert.Contains(Check(white with { Outline = Colour.Parse("#8A2E1E"), OutlineWidth = 1 }, orange), p => p.Contains("contrast"));
    }

    [Fact]
    public void A_translucent_text_colour_is_measured_as_it_blends_into_the_backdrop()
    {
        // #333333 at a fifth of its strength is a pale grey on white.
        var faint = Label() with { Colour = Colour.Parse("#33333333") };

        Assert.Contains(Check(faint, (255, 255, 255)), p => p.Contains("contrast"));
    }

    [Fact]
    public void Contrast_is_measured_on_the_pixels_behind_the_text_not_the_whole_box()
    {
        // The label's backdrop is pale, but a dark band sits under the text itself.
        var data = new byte[200 * 100 * 3];
        for (var y = 0; y < 100; y++)
        {
            for (var x = 0; x < 200; x++)
            {
                var v = (byte)(y is >= 30 and < 70 && x is >= 55 and < 145 ? 40 : 250);
                data[(y * 200 + x) * 3] = data[(y * 200 + x) * 3 + 1] = data[(y * 200 + x) * 3 + 2] = v;
            }
        }

        var problems = ReadableText.Problems([Label()], [new ShownBox("Screen/panel", new Box(0, 0, 200, 100), true)], new Pixels(200, 100, data));

        Assert.Contains(problems, p => p.Contains("contrast"));
    }

    [Fact]
    public void A_label_still_fading_in_is_reported_so_the_screen_is_captured_later()
    {
        Assert.Contains(Check(Label() with { Opacity = 0.5f }), p => p.Contains("fading"));
    }

    [Theory]
    [InlineData("Pick the outfit that fits the keyword and win over the judges!", "Pick the outfit that fits the keyword and win over the|judges!", "judges!")]
    [InlineData("Pick the outfit that fits the keyword and win over the judges!", "Pick the outfit that fits the|keyword and win over the judges!", null)]
    [InlineData("심사위원을 사로잡아 보세요 지금 바로!", "심사위원을 사로잡아 보세요 지금|바로!", "바로!")]
    // Three words cannot be balanced any better than one and two.
    [InlineData("Try it again", "Try it|again", null)]
    // The tail of a word broken between its characters (a long path) is no word to move.
    [InlineData("The original file is kept here: /home/player/data/prefs.json", "The original file is kept here:|/home/player/data/pre|fs.json", null)]
    public void A_word_alone_on_the_last_line_is_found_where_the_text_can_be_balanced(string text, string lines, string? lone)
    {
        var problems = Check(Label(text: text, lines: lines.Split('|')));

        if (lone is null) Assert.Empty(problems);
        else Assert.Contains($"\"{lone}\" alone", Assert.Single(problems));
    }

    [Fact]
    public void The_box_a_text_must_keep_clear_of_is_the_smallest_drawn_element_around_it()
    {
        // A button inside the panel holds the text: 2 px from the button's edge touches, though the panel is far.
        var button = new ShownBox("Screen/panel/btnHello", new Box(58, 32, 84, 36), Drawn: true);
        // An undrawn group around the text is no box.
        var group = new ShownBox("Screen/panel/group", new Box(59, 33, 82, 34), Drawn: false);
        var data = Enumerable.Repeat((byte)250, 200 * 100 * 3).ToArray();

        var problems = ReadableText.Problems([Label()], [new ShownBox("Screen/panel", new Box(0, 0, 200, 100), true), button, group], new Pixels(200, 100, data));

        Assert.Contains("Screen/panel/btnHello", Assert.Single(problems));
    }

    [Fact]
    public void Only_what_is_drawn_beneath_a_text_is_its_box()
    {
        var panel = new ShownBox("Screen/panel", new Box(0, 0, 200, 100), true);
        // Drawn after the label, so over it: a question's button that happens to cross the text is no box of it.
        var later = new ShownBox("Screen/other/btnLater", new Box(58, 32, 84, 36), Drawn: true);
        var label = new ShownBox("Screen/panel/textHello", new Box(20, 20, 160, 60), Drawn: false);
        var data = Enumerable.Repeat((byte)250, 200 * 100 * 3).ToArray();

        Assert.Empty(ReadableText.Problems([Label()], [panel, label, later], new Pixels(200, 100, data)));
    }

    [Fact]
    public void A_label_under_an_open_question_is_not_read_but_the_question_s_own_are()
    {
        var panel = new ShownBox("Screen/panel", new Box(0, 0, 200, 100), true);
        var label = new ShownBox("Screen/panel/textHello", new Box(20, 20, 160, 60), Drawn: false);
        var question = new ShownBox("Screen/uiQuestion", new Box(0, 0, 200, 100), Drawn: true, Modal: true);
        var askedLabel = Label() with { Path = "Screen/uiQuestion/textHello", Size = 20 };
        var asked = new ShownBox("Screen/uiQuestion/textHello", new Box(20, 20, 160, 60), Drawn: false);
        var data = Enumerable.Repeat((byte)250, 200 * 100 * 3).ToArray();

        // The small label beneath the question is dimmed out of play; the question's own small label is a fault.
        var problems = ReadableText.Problems([Label() with { Size = 20 }, askedLabel], [panel, label, question, asked], new Pixels(200, 100, data));
        Assert.Contains("Screen/uiQuestion/textHello", Assert.Single(problems));

        // A button of the dimmed screen beneath is no box of the question's text either.
        var beneath = new ShownBox("Screen/panel/btnBeneath", new Box(58, 32, 84, 36), Drawn: true);
        Assert.Empty(ReadableText.Problems([askedLabel with { Size = 32 }], [panel, beneath, question, asked], new Pixels(200, 100, data)));
    }
}
