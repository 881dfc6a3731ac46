/*
 * Writes small scenes as JSON, starts a game on them and checks what was built: names, rectangles,
 * texts, links and manager fields. Mistakes in a scene do not stop the game; they end up in its
 * log, so many tests search the log lines for them or check that none are there. A scene has to be
 * handed to the fixture before the game opens it, and opening it again reads the text as it stands
 * then. Later tests hide and show elements to see flowing rows, sinking containers and linked
 * marks arrange themselves anew.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Runtime;

/// <summary>
/// xUnit runs the tests of one collection one after another, so games of this class do not run
/// beside others of the same collection.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class SceneLoadingTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so scenes written by one test come from a
    /// fixture of their own.
    /// </summary>
    private readonly FixtureGame fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// The names come from the content folder when the tests are discovered, so a newly shipped
    /// scene is covered without a change here.
    /// </summary>
    public static TheoryData<string> ShippedScenes() => [.. SceneReader.SceneNames(ContentPaths.Locate().Scenes)];

    [Theory]
    [MemberData(nameof(ShippedScenes))]
    public void Every_shipped_scene_loads_without_a_problem(string scene)
    {
        // This game is made without the fixture, so it opens scenes from the shipped content.
        var game = new HeadlessGame().Boot();
        game.Open(scene);

        Assert.Equal(scene, game.Scene.Name);
        // Problems found while loading are logged after this prefix, so its absence means the
        // scene loaded cleanly.
        Assert.DoesNotContain(game.LogLines, l => l.Contains($"scene \"{scene}\":", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_problem_of_a_scene_is_reported_at_once()
    {
        // Duplicate names, a key nobody knows, four unusable operations, a press on a plain
        // element, wrong manager fields and an unknown manager stand in one scene, so a loader
        // that stopped at the first mistake would miss the later texts.
        fixture.Scene("Broken", """
            { "root": { "name": "Broken", "children": [
                { "name": "twin" }, { "name": "twin" },
                { "name": "odd", "colour": "#12", "wobble": 3 },
                { "name": "btnA", "kind": "button", "press": "ProbeManager.WithArgument" },
                { "name": "btnB", "kind": "button", "press": "ProbeManager.WithResult" },
                { "name": "btnC", "kind": "button", "press": "ProbeManager.Missing" },
                { "name": "btnD", "kind": "button", "press": "GhostManager.Run" },
                { "name": "plain", "press": "ProbeManager.Ping" }
              ] },
              "managers": [
                { "type": "ProbeManager", "on": "Broken", "fields": { "tag": "X", "label": "odd", "nonsense": 1, "target": "nowhere" } },
                { "type": "NoSuchManager", "on": "Broken" }
              ] }
            """);
        var game = fixture.Start("Broken");

        // Joined into one text because only the presence of each message matters, not its line or
        // order.
        var problems = string.Join("\n", game.LogLines);
        string[] expected =
        [
            "two children named \"twin\"", "unknown element key \"wobble\"", "ProbeManager.WithArgument takes parameters or returns a result",
            "ProbeManager.WithResult takes parameters or returns a result", "has no operation \"Missing\"", "no GhostManager in the scene",
            "only a button can be pressed", "\"odd\" is a Panel, not a label",
            "no authored field \"nonsense\"", "no element named \"nowhere\"", "unknown manager \"NoSuchManager\"",
        ];
        foreach (var text in expected) Assert.Contains(text, problems);
    }

    [Fact]
    public void An_element_left_out_for_a_bad_value_takes_the_children_built_before_it_with_it()
    {
        // The holder's first child is built before its second turns out unreadable (an offset too large for a number).
        fixture.Scene("Odd", """
            { "root": { "name": "Odd", "children": [
                { "name": "holder", "children": [ { "name": "kept", "children": [ { "name": "inner" } ] }, { "name": "n{i+99999999999}", "repeat": { "count": 2 } } ] },
                { "name": "after", "children": [ { "name": "own" } ] }
              ] } }
            """);
        var game = fixture.Start("Odd");

        // The holder is missing as a whole, while the sibling written after it is built with its
        // own child.
        Assert.Equal(["after"], game.Scene.Root.Children.Select(c => c.Name));
        Assert.Equal(["own"], game.Find("after").Children.Select(c => c.Name));
        // A child built before the failure must not stay findable by name once its parent is
        // dropped.
        Assert.Null(game.Scene.Find("kept"));
        Assert.Null(game.Scene.Find("inner"));
        Assert.Single(game.LogLines, l => l.Contains("scene \"Odd\": Odd/Odd: a value of the wrong kind", StringComparison.Ordinal));
    }

    [Fact]
    public void Repeats_number_their_copies()
    {
        // The index starts at 1 because of "from", but places are counted from the first copy. The
        // manager's target names a copy, so copies must exist before manager fields are bound.
        fixture.Scene("Grid", """
            { "root": { "name": "Grid", "children": [
                { "name": "cell{i:00}", "kind": "button", "rect": [10, 20, 90, 90], "press": "ProbeManager.Ping",
                  "repeat": { "count": 7, "from": 1, "step": [100, 0], "columns": 3, "rowStep": [0, 100] },
                  "children": [ { "name": "text{i+1}", "kind": "label", "text": "#{i}" } ] }
              ] },
              "managers": [ { "type": "ProbeManager", "on": "Grid", "fields": { "tag": "G", "target": "cell07" } } ] }
            """);
        var game = fixture.Start("Grid");

        Assert.Equal(Enumerable.Range(1, 7).Select(i => $"cell{i:00}"), game.Scene.Root.Children.Take(7).Select(c => c.Name));
        // Copy 5 is the fifth place: with three columns that is the second column of the second
        // row, so 10 + 100 across and 20 + 100 down.
        Assert.Equal(new Rect(110, 120, 90, 90), game.Find("cell05").Bounds);
        // In this copy the index is 5, so {i+1} names the child text6 while {i} writes "#5".
        Assert.Equal("#5", game.Label("cell05/text6").Text);
        Assert.Equal(0, game.Host.StepErrors);
        Assert.DoesNotContain(game.LogLines, l => l.Contains("scene \"Grid\":", StringComparison.Ordinal));
    }

    [Fact]
    public void A_repeated_scene_opened_again_builds_the_same_copies()
    {
        // Without "from" the index starts at 0, so the four copies are slot0 to slot3.
        fixture.Scene("Shelf", """
            { "root": { "name": "Shelf", "children": [
                { "name": "slot{i}", "kind": "button", "rect": [5, 5, 40, 40], "picture": "same", "press": "ProbeManager.Ping",
                  "repeat": { "count": 4, "step": [50, 0], "columns": 2, "rowStep": [0, 50] },
                  "children": [ { "name": "caption", "kind": "label", "text": "{i+1} of 4" } ] }
              ] },
              "managers": [ { "type": "ProbeManager", "on": "Shelf", "fields": { "tag": "S", "target": "slot3" } } ] }
            """);
        var game = fixture.Start("Shelf");

        for (var open = 1; open <= 2; open++)
        {
            // The first pass checks the scene as started; the second checks that building the
            // copies left nothing behind that changes the next build.
            if (open > 1) game.Open("Shelf");
            Assert.Equal(["slot0", "slot1", "slot2", "slot3"], game.Scene.Root.Children.Select(c => c.Name));
            // The last copy is in the second column of the second row, which gives 5 + 50 both
            // ways.
            Assert.Equal(new Rect(55, 55, 40, 40), game.Find("slot3").Bounds);
            Assert.Equal(new Rect(5, 5, 40, 40), game.Find("slot0").Bounds);
            Assert.Equal("same", game.Find("slot2").Picture);
            Assert.Equal("4 of 4", game.Label("slot3/caption").Text);
            Assert.Equal("1 of 4", game.Label("slot0/caption").Text);
        }
        Assert.DoesNotContain(game.LogLines, l => l.Contains("scene \"Shelf\":", StringComparison.Ordinal));
    }

    [Fact]
    public void A_repeat_inside_a_repeat_fills_each_copy_from_the_untouched_template()
    {
        // Each repeat names its own variable. The {x} belongs to neither, so it must come through
        // both fillings as written.
        fixture.Scene("Rows", """
            { "root": { "name": "Rows", "children": [
                { "name": "row{r}", "rect": [0, 0, 300, 100], "repeat": { "count": 3, "var": "r", "step": [0, 100] },
                  "children": [ { "name": "cell{c}", "kind": "label", "rect": [0, 0, 100, 100], "text": "{r}.{c+1} {x}",
                                  "repeat": { "count": 2, "var": "c", "step": [100, 0] } } ] }
              ] } }
            """);
        var game = fixture.Start("Rows");

        Assert.Equal(["row0", "row1", "row2"], game.Scene.Root.Children.Select(c => c.Name));
        // In the third row r is 2 and in the second cell c is 1, so {r}.{c+1} gives 2.2.
        Assert.Equal("2.2 {x}", game.Label("row2/cell1").Text);
        Assert.Equal("0.1 {x}", game.Label("row0/cell0").Text);
        // The cell's step moves it 100 across inside its row, and the row's step moves the row 200
        // down.
        Assert.Equal(new Rect(100, 200, 100, 100), game.Find("row2/cell1").Bounds);
        Assert.DoesNotContain(game.LogLines, l => l.Contains("scene \"Rows\":", StringComparison.Ordinal));
    }

    [Fact]
    public void A_repeat_fills_its_index_into_every_text_its_copies_read()
    {
        // Only target1 and panel1 exist, so the links of copy1 resolve while those of copy0 point
        // to nothing. The variables {e}, {w} and {a} belong to no repeat here.
        fixture.Scene("Fills", """
            { "root": { "name": "Fills", "children": [
                { "name": "target1" }, { "name": "panel1" },
                { "name": "copy{i}", "kind": "button", "picture": "pic{i}", "fill": "#00000{i}", "press": "ProbeManager.Ping{i}",
                  "shownWhile": "target{i}", "closes": "panel{i}", "show": { "effect": "{e}pop", "when": "{w}changed" }, "repeat": { "count": 2 },
                  "children": [
                    { "name": "caption", "kind": "label", "text": "#{i:00}", "colour": "#1{i}1{i}1{i}", "outline": "#2{i}2{i}2{i}", "align": "{a}start" },
                    { "name": "figure", "kind": "outfit", "slot": "{i+1}" } ] }
              ] },
              "managers": [ { "type": "ProbeManager", "on": "Fills", "fields": { "tag": "F", "target": "copy1" } } ] }
            """);
        var game = fixture.Start("Fills");

        var copy = game.Find("copy1");
        Assert.Equal("pic1", copy.Picture);
        // With index 1 the fill reads #000001, which is a blue of 1.
        Assert.Equal(new Rgba(0, 0, 1), copy.Fill);
        Assert.Equal("ProbeManager.Ping1", copy.Press);
        // The filled names must lead to the very elements of this scene, hence the check for the
        // same object.
        Assert.Same(game.Find("target1"), copy.Follows);
        Assert.Same(game.Find("panel1"), copy.ClosesAfterPress);
        var caption = game.Label("copy1/caption");
        Assert.Equal("#01", caption.Text);
        // The digit goes in three times, making #111111 here and #212121 for the outline.
        Assert.Equal(new Rgba(0x11, 0x11, 0x11), caption.Style.Colour);
        Assert.Equal(new Rgba(0x21, 0x21, 0x21), caption.Style.Outline);
        // The slot is computed from the index too: 1 + 1 gives slot 2.
        Assert.Equal(2, Assert.IsType<OutfitFigure>(game.Find("copy1/figure")).Slot);
        // Texts of another repeat's variable stay as written, and are reported as written.
        var problems = string.Join("\n", game.LogLines);
        Assert.Contains("copy0: \"show\" needs one of", problems);
        Assert.Contains("not \"{e}pop\"", problems);
        Assert.Contains("bad alignment \"{a}start\"", problems);
        Assert.Contains("copy0: linked to no element named \"target0\"", problems);
    }

    [Fact]
    public void A_scene_opened_again_binds_its_managers_as_the_first_time()
    {
        // The probe sets three fields and leaves "label" out; the banner manager is given no
        // fields at all.
        fixture.Scene("Bound", """
            { "root": { "name": "Bound", "children": [ { "name": "box", "children": [ { "name": "deep" } ] } ] },
              "managers": [
                { "type": "ProbeManager", "on": "box", "fields": { "tag": "B", "delay": 2, "target": "deep" } },
                { "type": "BannerAdManager", "on": "Bound" }
              ] }
            """);
        var game = fixture.Start("Bound");

        for (var open = 1; open <= 2; open++)
        {
            if (open > 1) game.Open("Bound");
            // The manager is fetched from the current scene in each pass, so its values and its
            // target are checked against the elements of that opening.
            var probe = game.Scene.Manager<ProbeManager>()!;
            Assert.Equal(("B", 2f), (probe.tag, probe.delay));
            Assert.Same(game.Find("box/deep"), probe.target);
            Assert.Null(probe.label);
            // A reference the scene must set is reported every time; an optional one left out, never.
            Assert.Equal(open, game.LogLines.Count(l => l.Contains("field \"btnCloseBanner\" is not set", StringComparison.Ordinal)));
            Assert.DoesNotContain(game.LogLines, l => l.Contains("field \"label\"", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_scene_file_rewritten_while_the_game_runs_opens_as_rewritten()
    {
        // The same length, written at once: only the text itself tells the two apart.
        fixture.Scene("Again", """{ "root": { "name": "Again", "children": [ { "name": "aa" } ] } }""");
        var game = fixture.Start("Again");
        // Opening the unchanged scene once more comes first, so that a result kept from an earlier
        // reading would already be in use when the text changes.
        game.Open("Again");
        Assert.Equal("aa", Assert.Single(game.Scene.Root.Children).Name);

        fixture.Scene("Again", """{ "root": { "name": "Again", "children": [ { "name": "bb" } ] } }""");
        game.Open("Again");
        Assert.Equal("bb", Assert.Single(game.Scene.Root.Children).Name);
        // The text now breaks off before its closing brackets.
        fixture.Scene("Again", """{ "root": { "name": "Again", "children": [ { "name": "bb" } """);
        game.Open("Again");
        // An unreadable scene opens with no children; the "bb" of the last good text must not live
        // on.
        Assert.Empty(game.Scene.Root.Children);
        Assert.Contains(game.LogLines, l => l.Contains("scene \"Again\": Again: unreadable JSON", StringComparison.Ordinal));
    }

    [Fact]
    public void A_flowing_row_closes_up_around_hidden_children_in_authored_order()
    {
        fixture.Scene("Row", """
            { "root": { "name": "Row", "children": [ { "name": "row", "flow": true, "children": [
                { "name": "a", "rect": [0, 0, 100, 100] }, { "name": "b", "rect": [100, 0, 100, 100], "visible": false },
                { "name": "c", "rect": [200, 0, 100, 100] }, { "name": "d", "rect": [300, 0, 100, 100] } ] } ] } }
            """);
        var game = fixture.Start("Row");
        // With b hidden the others take the first three places, so c moves from 200 to 100 and d
        // from 300 to 200.
        Assert.Equal([0f, 100f, 200f], new[] { "a", "c", "d" }.Select(n => game.Find(n).Bounds.X));

        // Still three are shown, but b now leads: places go by the order in the scene, not by the
        // order of showing.
        game.Find("a").SetVisible(false);
        game.Find("b").SetVisible(true);
        Assert.Equal([0f, 100f, 200f], new[] { "b", "c", "d" }.Select(n => game.Find(n).Bounds.X));
    }

    [Fact]
    public void A_centred_flow_puts_each_short_row_in_the_middle_of_its_places()
    {
        // Two rows of three 100-wide places, 20 apart: 0..340 across.
        fixture.Scene("Grid", """
            { "root": { "name": "Grid", "children": [ { "name": "grid", "flow": "centred", "children": [
                { "name": "a", "rect": [0, 0, 100, 100] }, { "name": "b", "rect": [120, 0, 100, 100] }, { "name": "c", "rect": [240, 0, 100, 100] },
                { "name": "d", "rect": [0, 120, 100, 100] }, { "name": "e", "rect": [120, 120, 100, 100], "visible": false },
                { "name": "f", "rect": [240, 120, 100, 100], "visible": false } ] } ] } }
            """);
        var game = fixture.Start("Grid");
        // Reads the rectangles afresh on each call, since hiding an element moves its neighbours.
        float[] Xs(params string[] names) => names.Select(n => game.Find(n).Bounds.X).ToArray();

        // A full first row stays; the second row's one child sits in the middle.
        Assert.Equal([0f, 120f, 240f, 120f], Xs("a", "b", "c", "d"));
        // One child remains in the second row: (340 - 100) / 2 puts it at 120 across, while its
        // height stays that of its row.
        Assert.Equal(120f, game.Find("d").Bounds.Y);

        // Two hidden from the first row: the second row's child moves up beside the first, the pair centred.
        game.Find("b").SetVisible(false);
        game.Find("c").SetVisible(false);
        // The pair with its gap is 220 wide, so it starts at (340 - 220) / 2 = 60 and the second
        // follows 120 further on.
        Assert.Equal([60f, 180f], Xs("a", "d"));
        Assert.Equal(0f, game.Find("d").Bounds.Y);

        // One more fills the row again: back in the authored places.
        game.Find("e").SetVisible(true);
        Assert.Equal([0f, 120f, 240f], Xs("a", "d", "e"));
    }

    [Fact]
    public void An_element_sinks_by_the_height_of_the_rows_a_flow_leaves_empty()
    {
        // The rows reach from 50 to 260 inside the tray, and the second one begins hidden. The
        // element "loose" names a child that does not flow.
        fixture.Scene("Tray", """
            { "root": { "name": "Tray", "children": [ { "name": "tray", "rect": [0, 100, 300, 300], "sinksWith": "rows", "children": [
                { "name": "rows", "flow": true, "children": [
                  { "name": "a", "rect": [0, 50, 100, 100] }, { "name": "b", "rect": [100, 50, 100, 100] },
                  { "name": "c", "rect": [0, 160, 100, 100], "visible": false } ] } ] },
              { "name": "loose", "sinksWith": "a" } ] } }
            """);
        var game = fixture.Start("Tray");

        // The second row (110 high with its gap) is empty: the tray sits that much lower, its first row with it.
        Assert.Equal(210f, game.Find("tray").Bounds.Y);
        Assert.Equal(260f, game.Find("a").Bounds.Y);
        // With a child in the second row no row is empty, and the tray returns to its authored
        // 100.
        game.Find("c").SetVisible(true);
        Assert.Equal(100f, game.Find("tray").Bounds.Y);
        game.Find("a").SetVisible(false);
        game.Find("b").SetVisible(false);
        game.Find("c").SetVisible(false);
        // With both rows empty the tray sinks by their whole height, from 50 to 260.
        Assert.Equal(100f + 210f, game.Find("tray").Bounds.Y);
        // Only a flowing container can be followed.
        Assert.Contains(game.LogLines, l => l.Contains("sinksWith", StringComparison.Ordinal) && l.Contains("does not flow", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("\"sideways\"")]
    [InlineData("3")]
    public void A_flow_that_is_neither_true_false_nor_centred_is_reported(string value)
    {
        // The value goes in as raw JSON, so one row gives an unknown word and the other a number.
        fixture.Scene("BadFlow", $$"""{ "root": { "name": "BadFlow", "children": [ { "name": "row", "flow": {{value}}, "children": [ { "name": "a" } ] } ] } }""");
        var game = fixture.Start("BadFlow");
        Assert.Contains(game.LogLines, l => l.Contains("scene \"BadFlow\"", StringComparison.Ordinal) && l.Contains("flow", StringComparison.Ordinal));
    }

    [Fact]
    public void A_mark_follows_the_own_visibility_of_the_element_it_names_even_one_written_later()
    {
        // The marks stand before the element they name, so links can only be settled once the
        // whole scene is built. One mark is shown while the item is visible, the other unless it
        // is.
        fixture.Scene("Marks", """
            { "root": { "name": "Marks", "children": [
                { "name": "tile", "children": [
                  { "name": "worn", "rect": [0, 0, 10, 10], "fill": "#FFFFFF", "shownWhile": "items/item" },
                  { "name": "shade", "rect": [0, 0, 10, 10], "fill": "#000000", "shownUnless": "items/item" } ] },
                { "name": "items", "visible": false, "children": [ { "name": "item" } ] },
                { "name": "lost", "shownWhile": "nothing" },
                { "name": "both", "shownWhile": "item", "shownUnless": "item" }
              ] } }
            """);
        var game = fixture.Start("Marks");
        // Asks what is drawn on screen, where links count, unlike IsShown.
        bool Drawn(string path) => OnScreen.IsDrawn(game.Find(path));

        // The item's own setting counts, not whether its hidden parent lets it show.
        Assert.True(Drawn("worn"));
        Assert.False(Drawn("shade"));
        // Switching the item's own setting swaps the two marks at once, without a frame in
        // between.
        game.Find("item").SetVisible(false);
        Assert.False(Drawn("worn"));
        Assert.True(Drawn("shade"));
        // The game's own view of the marks is untouched: they are still shown as far as it knows.
        Assert.True(game.Find("worn").IsShown);
        // The two mistaken links are reported without keeping the rest of the scene from working.
        var problems = string.Join("\n", game.LogLines);
        Assert.Contains("lost: linked to no element named \"nothing\"", problems);
        Assert.Contains("\"shownWhile\" and \"shownUnless\" cannot both be given", problems);
    }
}
