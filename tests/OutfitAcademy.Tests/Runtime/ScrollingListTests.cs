/*
 * Opens one small scene in a headless game and moves its list by every route: the wheel, drags,
 * keys, direct ScrollTo calls and scripted commands. Each test starts the scene from the shared
 * fixture, moves the list, then compares ScrollY, element bounds, draw items or the probe's
 * journal with numbers worked out from the scene's layout. Those numbers hang together, so a
 * change to a rectangle, step or count in the scene text shifts expectations throughout the class.
 * ProbeManager.Journal is static and fills while a scene opens, so tests that read it clear it
 * after starting the game.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Runtime;

/// <summary>A list taller than its view: presses, the wheel, drags, the focus ring, scripted presses and drawing.</summary>
[Collection(GameCollection.Name)]
public sealed class ScrollingListTests : IDisposable
{
    // A list 330 high holding four rows of three 100-pixel tiles, 120 apart: 460 of content, so it
    // scrolls 130 at most. Just below it, a button of its own; a modal cover that can hide the list.
    private const string Lists = """
        { "root": { "name": "Lists", "children": [
            { "name": "list", "scroll": true, "rect": [100, 200, 360, 330], "children": [
              { "name": "item{i:00}", "kind": "button", "rect": [0, 0, 100, 100], "picture": "tile", "press": "ProbeManager.Ping",
                "repeat": { "count": 12, "step": [120, 0], "columns": 3, "rowStep": [0, 120] } } ] },
            { "name": "under", "kind": "button", "rect": [100, 540, 360, 120], "press": "ProbeManager.ShowTarget" },
            { "name": "cover", "modal": true, "visible": false, "rect": [0, 0, 720, 1280] }
          ] },
          "managers": [
            { "type": "ProbeManager", "on": "list", "fields": { "tag": "L" } },
            { "type": "ProbeManager", "on": "Lists", "fields": { "tag": "U", "target": "cover" } }
          ] }
        """;

    /// <summary>
    /// Content height less view height, 460 - 330. At this offset the last row's bottom edge meets
    /// the list's bottom edge exactly.
    /// </summary>
    private const float MaxScroll = 130;

    // A scripted run starts at the logo, as a launch does: the fixture has one, so the boot finds it.
    private readonly FixtureGame fixture = new FixtureGame().SoundLogo().Scene("Lists", Lists);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts with its
    /// own fixture and gives it back here.
    /// </summary>
    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Wants the whole height of the item inside the list, edges included. At offset 0, item06
    /// spans 440 to 540 against a list ending at 530, so a partly cut row counts as out of view.
    /// Horizontal position is not looked at.
    /// </summary>
    private static bool InView(Element list, Element item) =>
        item.Bounds.Y >= list.Bounds.Y && item.Bounds.Bottom <= list.Bounds.Bottom;

    /// <summary>
    /// Runs with motion on and off because the moving mark must behave the same in both. It
    /// outlasts the scroll by at least 0.2 seconds and is gone by 0.3.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sliding_list_is_drawn_as_moving_for_a_moment_without_a_new_draw_version(bool motion)
    {
        var game = fixture.Start("Lists");
        game.Host.MotionEnabled = motion;
        // Lets anything set moving by the opening settle, so the version and the first drawing
        // below are taken from a scene at rest.
        game.Wait(1);
        var version = game.Host.DrawVersion;
        bool Moving(DrawItem item) => item.Moving;
        List<DrawItem> Drawn()
        {
            var items = new List<DrawItem>();
            SceneDrawing.Collect(game.Host, items);
            return items;
        }
        Assert.DoesNotContain(Drawn(), Moving);

        game.Host.Scroll(200, 300, 40);

        // The tiles and the bar beside them move: the drawing finds their new places through
        // their movement, not a new version of the whole scene.
        Assert.Equal(version, game.Host.DrawVersion);
        // Each item drawn must be marked, which works because the button below the list has no
        // picture and the cover is hidden. Assert.All also passes on an empty drawing; the
        // Contains check that follows rules that out.
        Assert.All(Drawn(), item => Assert.True(item.Moving));
        game.Wait(0.2);
        Assert.Contains(Drawn(), Moving);
        game.Wait(0.1);
        Assert.DoesNotContain(Drawn(), Moving);
    }

    [Fact]
    public void Only_the_part_of_a_list_in_view_takes_presses()
    {
        var game = fixture.Start("Lists");
        var root = game.Scene.Root;
        var hidden = game.Find("item09");

        // Row four starts 20 pixels below the list's bottom edge, over the button beneath.
        Assert.Equal(560, hidden.Bounds.Y);
        // The centre of item09 is (150, 610): outside the list, which ends at 530, but inside the
        // button below, which spans 540 to 660. A hit test that ignored the list's edge could
        // return item09 here.
        Assert.Equal("under", HitTester.ButtonAt(root, hidden.Bounds.CenterX, hidden.Bounds.CenterY)?.Name);
        Assert.Equal("item03", HitTester.ButtonAt(root, 150, 370)?.Name);
        Assert.Contains("it is covered by", game.WhyNotPressable(hidden));

        // Moves the fourth row up from 560 to 430, so it ends at 530, just inside the view, and
        // the reason for refusing a press becomes null.
        game.Find("list").ScrollTo(MaxScroll);

        Assert.Equal(430, hidden.Bounds.Y);
        Assert.Null(game.WhyNotPressable(hidden));
        // Where the first row has gone, above the list, nothing takes the press.
        Assert.Equal(70, game.Find("item00").Bounds.Y);
        Assert.Null(HitTester.ButtonAt(root, 150, 150));
    }

    /// <summary>
    /// The offset is clamped, not refused: 50 + 1000 lands on 130, and 130 - 1000 lands on 0.
    /// Scroll returns true when a list takes the wheel and false when none does.
    /// </summary>
    [Fact]
    public void The_wheel_moves_the_list_under_the_pointer_and_stops_at_either_end()
    {
        var game = fixture.Start("Lists");
        var list = game.Find("list");

        Assert.True(game.Host.Scroll(200, 300, 50));
        Assert.Equal(50, list.ScrollY);
        game.Host.Scroll(200, 300, 1000);
        Assert.Equal(MaxScroll, list.ScrollY);
        game.Host.Scroll(200, 300, -1000);
        Assert.Equal(0, list.ScrollY);

        // Beside the list, or with a modal element over it, the wheel moves nothing.
        Assert.False(game.Host.Scroll(600, 300, 50));
        game.Find("cover").SetVisible(true);
        Assert.False(game.Host.Scroll(200, 300, 50));
        Assert.Equal(0, list.ScrollY);
    }

    [Fact]
    public void A_list_whose_children_fit_does_not_scroll()
    {
        // Six tiles make two rows, 120 + 100 = 220 high, which fits the 330 view. The replaced
        // text must match the scene's spelling exactly, or twelve tiles stay and the test fails.
        using var fitting = new FixtureGame().Scene("Lists", Lists.Replace("\"count\": 12", "\"count\": 6", StringComparison.Ordinal));
        var game = fitting.Start("Lists");

        Assert.Equal(0, game.Find("list").MaxScroll);
        Assert.False(game.Host.Scroll(200, 300, 50));
        // A bar would show as a fill ending at the list's right edge, x = 460. The tiles end at
        // 440 at the furthest, so they can't be mistaken for one.
        Assert.DoesNotContain(Drawn(game).OfType<FillItem>(), f => f.Bounds.Right == game.Find("list").Bounds.Right);
    }

    [Fact]
    public void The_focus_ring_goes_into_rows_out_of_view_and_the_list_follows_it()
    {
        var game = fixture.Start("Lists");
        var list = game.Find("list");

        game.Host.Key(GameKey.Next);
        Assert.Equal("item00", game.Host.Focus.Focused?.Name);
        // Each Down moves one row, three tiles on: item00, item03, item06, item09. The last starts
        // out of view, so the list has to scroll for the ring to be seen.
        for (var i = 0; i < 3; i++) game.Host.Key(GameKey.Down);

        var focused = game.Host.Focus.Focused!;
        Assert.Equal("item09", focused.Name);
        Assert.True(InView(list, focused), $"{focused.Bounds} in {list.Bounds}");
        Assert.False(InView(list, game.Find("item00")));

        for (var i = 0; i < 3; i++) game.Host.Key(GameKey.Up);
        Assert.Equal("item00", game.Host.Focus.Focused?.Name);
        Assert.Equal(0, list.ScrollY);
    }

    [Fact]
    public void Tab_reads_a_list_through_before_the_button_below_it_however_far_it_is_scrolled()
    {
        var game = fixture.Start("Lists");
        var root = game.Scene.Root;
        // Sorting by position on screen would fail at offset 0: item09 lies at 560, lower than the
        // button's top at 540, so the button would come before the fourth row. The list's children
        // must stay together whatever the offset.
        string[] order = [.. Enumerable.Range(0, 12).Select(i => $"item{i:00}"), "under"];

        Assert.Equal(order, FocusRing.Pressable(root).Select(b => b.Name));
        game.Find("list").ScrollTo(MaxScroll);
        Assert.Equal(order, FocusRing.Pressable(root).Select(b => b.Name));
    }

    [Fact]
    public void A_focused_button_the_wheel_scrolled_away_keeps_the_ring_and_comes_back_when_pressed()
    {
        var game = fixture.Start("Lists");
        var list = game.Find("list");
        game.Host.Key(GameKey.Next);
        // Cleared after the focus key, so the journal holds just what the later press causes.
        ProbeManager.Journal.Clear();

        // Puts item00 at 70 to 170, wholly above the list. The frame that follows gives the ring a
        // chance to be dropped or to pull the list back, and neither may happen until the press.
        game.Host.Scroll(200, 300, MaxScroll);
        game.Frames(1);
        Assert.Equal("item00", game.Host.Focus.Focused?.Name);

        game.Host.Key(GameKey.Press);
        Assert.Equal(["ping L"], ProbeManager.Journal);
        Assert.Equal(0, list.ScrollY);
    }

    [Fact]
    public void Buttons_out_of_view_under_a_modal_cover_are_out_of_the_rings_reach()
    {
        var game = fixture.Start("Lists");
        var root = game.Scene.Root;

        // item11 starts out of view at 560, yet counts as reachable because scrolling can bring it
        // in. Under the cover, even item00, which is in view, is refused.
        Assert.True(Scrolling.CanReach(root, game.Find("item11")));
        game.Find("cover").SetVisible(true);

        Assert.False(Scrolling.CanReach(root, game.Find("item11")));
        Assert.False(Scrolling.CanReach(root, game.Find("item00")));
    }

    [Fact]
    public void A_drag_scrolls_the_list_and_presses_nothing_while_a_wobbling_tap_still_presses()
    {
        var game = fixture.Start("Lists");
        var list = game.Find("list");
        var pointer = game.Host.Pointer;
        ProbeManager.Journal.Clear();

        // The pointer travels from 370 up to 300, so the list moves 370 - 300 = 70. The whole
        // distance counts, including the first move that turns the press into a drag and the last
        // 10 pixels that arrive with Up.
        pointer.Down(150, 370);
        pointer.Move(150, 340);
        pointer.Move(150, 310);
        pointer.Up(150, 300);

        Assert.Equal(70, list.ScrollY);
        Assert.Empty(ProbeManager.Journal);

        // At offset 70, item06 spans 370 to 470, so the tap lands on it. A wobble of 4 pixels
        // across and 5 up stays a tap: the offset holds at 70 and one ping is journalled.
        pointer.Down(150, 400);
        pointer.Move(154, 395);
        pointer.Up(154, 395);

        Assert.Equal(70, list.ScrollY);
        Assert.Equal(["ping L"], ProbeManager.Journal);
    }

    [Fact]
    public void A_scripted_press_and_the_wheel_command_scroll_as_a_player_would()
    {
        var game = fixture.Start("Lists");
        ProbeManager.Journal.Clear();

        // Pressing item11 must first scroll it into view, since a point outside the list hits
        // nothing in it. After the list is wheeled back, item00 still counts as in view one notch
        // down and leaves at the second, so the script's test accepts a partly cut row where
        // InView above does not.
        var outcome = ScenarioRunner.Run(game, """
            open Lists
            expect out-of-view item11
            press item11
            expect in-view item11
            expect out-of-view item00
            wheel list -2
            expect in-view item00
            wheel list 1
            expect in-view item00
            wheel list 1
            expect out-of-view item00
            """, TextWriter.Null);

        Assert.True(outcome.Passed, outcome.Message);
        // Opening the list again journals its managers' steps too: only the presses matter here.
        Assert.Equal(["ping L"], ProbeManager.Journal.Where(line => line.StartsWith("ping", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_list_kept_scrolling_moves_every_later_frame_turns_back_at_either_end_and_stops_once_covered()
    {
        var game = fixture.Start("Lists");

        var outcome = ScenarioRunner.Run(game, "open Lists\nkeep-scrolling list 50", TextWriter.Null);

        Assert.True(outcome.Passed, outcome.Message);
        var list = game.Find("list");
        // The script ends before the list has moved: the command only sets the movement going, and
        // the frames run below carry it out.
        Assert.Equal(0, list.ScrollY);
        var seen = new List<float>();
        for (var frame = 0; frame < 7; frame++)
        {
            game.Frames(1);
            seen.Add(list.ScrollY);
        }
        // Steps of 50 are cut short at the ends, and the direction flips there: 100 + 50 stops at
        // 130, then 80 and 30, then 30 - 50 stops at 0 and the next frame goes down again.
        Assert.Equal([50f, 100f, 130f, 80f, 30f, 0f, 50f], seen);

        // A modal cover over the list takes the point: the list stays where it stood, even once uncovered.
        game.Press("under");
        // Pressing the button showed the cover, and this frame runs beneath it. Had the movement
        // merely paused, the five frames after uncovering would go 100, 130, 80, 30, 0 and not end
        // at 50.
        game.Frames(1);
        game.Find("cover").SetVisible(false);
        game.Frames(5);
        Assert.Equal(50f, list.ScrollY);
        Assert.Equal(0, game.Host.StepErrors);
    }

    /// <summary>
    /// The three refusals are an element that exists but is no scrolling list, a step of zero, and
    /// a name that is not found.
    /// </summary>
    [Theory]
    [InlineData("keep-scrolling under 10", "no scrolling list is there")]
    [InlineData("keep-scrolling list 0", "a list kept scrolling must move: 0 pixels a frame")]
    [InlineData("keep-scrolling nowhere 10", "scene \"Lists\" has no single element \"nowhere\"")]
    public void Keep_scrolling_needs_a_list_that_moves(string line, string found)
    {
        var game = fixture.Start("Lists");

        var outcome = ScenarioRunner.Run(game, $"open Lists\n{line}", TextWriter.Null);

        Assert.Equal($"line 2: {line}: {found}", outcome.Message);
    }

    [Fact]
    public void Drawing_leaves_out_what_lies_outside_the_view_cuts_the_rest_to_it_and_shows_where_the_list_stands()
    {
        var game = fixture.Start("Lists");
        var list = game.Find("list");

        var top = Drawn(game);
        // Rows one to three reach into the view (the third in part); the fourth does not.
        Assert.Equal(9, top.OfType<PictureItem>().Count());
        // Pictures keep their full bounds and carry the list's bounds as their clip, so the third
        // row, 440 to 540, is cut at 530 when drawn.
        Assert.All(top.OfType<PictureItem>(), item => Assert.Equal(list.Bounds, item.Clip));
        var thumbAtTop = ScrollThumb(top, list);

        list.ScrollTo(MaxScroll);
        var bottom = Drawn(game);

        // Nine again, but other rows: the first now ends at 170, above the list, while the second,
        // 190 to 290, is cut at the top and the fourth fits entirely.
        Assert.Equal(9, bottom.OfType<PictureItem>().Count());
        Assert.DoesNotContain(bottom.OfType<PictureItem>(), item => item.Bounds == game.Find("item00").Bounds);
        var thumbAtBottom = ScrollThumb(bottom, list);
        // The thumb keeps its height and only changes place, touching the list's top edge at
        // offset 0 and its bottom edge at the greatest offset.
        Assert.Equal(thumbAtTop.H, thumbAtBottom.H, 0.01f);
        Assert.Equal(list.Bounds.Bottom, thumbAtBottom.Bottom, 0.01f);
        Assert.Equal(list.Bounds.Y, thumbAtTop.Y, 0.01f);
    }

    /// <summary>
    /// Collects straight from the scene's root. The first test has a local function of the same
    /// name that goes through the host instead, because it checks movement marks.
    /// </summary>
    private static List<DrawItem> Drawn(HeadlessGame game)
    {
        var items = new List<DrawItem>();
        SceneDrawing.Collect(game.Scene.Root, null, items);
        return items;
    }

    // The bar is two fills along the list's right edge: the whole track, then the thumb.
    private static Rect ScrollThumb(List<DrawItem> items, Element list)
    {
        // Finds the bar by exact equality of right edges and relies on the drawing order, track
        // before thumb. The count and the full-height check fail the test if another fill shares
        // that edge or the order changes.
        var bar = items.OfType<FillItem>().Where(f => f.Bounds.Right == list.Bounds.Right).ToList();
        Assert.Equal(2, bar.Count);
        Assert.Equal(list.Bounds.H, bar[0].Bounds.H);
        return bar[1].Bounds;
    }
}
