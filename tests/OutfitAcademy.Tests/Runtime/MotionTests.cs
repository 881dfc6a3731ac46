/*
 * Starts the Stage scene in a headless game, moves its manual clock on with Wait and Frames, and
 * checks the poses that SceneDrawing.Collect hands out. An item holds the pose of the moment it
 * was collected, so a test collects again after moving the clock. Bounds keep the laid-out
 * rectangle while Pose holds the movement on top of it, which lets the Item helper find an element
 * in the middle of an effect. The remaining tests watch the host's draw version, which tells
 * whether the picture changed, and the problems logged for mistaken motion keys.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Runtime;

/// <summary>Show effects and idle motion as drawn on the manual clock: poses per draw item, frame by frame.</summary>
[Collection(GameCollection.Name)]
public sealed class MotionTests : IDisposable
{
    /// <summary>
    /// Child rectangles count from their parent's corner, so the caption's centre is at (300, 150)
    /// and the panel's at (300, 200). The badge fades from 0.5 to 0.7 seconds, well after the
    /// panel's pop ends at 0.3. Fills need distinct rectangles here, because Item looks them up by
    /// rectangle.
    /// </summary>
    private readonly FixtureGame fixture = new FixtureGame().Scene("Stage", """
        { "root": { "name": "Stage", "children": [
            { "name": "panel", "rect": [100, 100, 400, 200], "fill": "#FFFFFF", "show": { "effect": "pop", "duration": 0.3 },
              "children": [
                { "name": "caption", "kind": "label", "rect": [0, 0, 400, 100], "text": "hello" },
                { "name": "badge", "rect": [0, 100, 100, 100], "fill": "#FF0000", "show": { "effect": "fade", "delay": 0.5, "duration": 0.2 } } ] },
            { "name": "outfit", "rect": [0, 400, 200, 400], "show": { "effect": "hop", "when": "changed" },
              "children": [ { "name": "hat", "rect": [50, 0, 100, 60], "fill": "#00FF00", "visible": false } ] },
            { "name": "cloudA", "rect": [0, 900, 200, 100], "fill": "#CCCCCC", "motion": "bob" },
            { "name": "cloudB", "rect": [300, 900, 200, 100], "fill": "#CCCCCC", "motion": "bob" },
            { "name": "still", "rect": [0, 1100, 100, 100], "fill": "#000000" }
          ] } }
        """);

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void A_show_effect_replays_when_its_element_is_hidden_and_shown_again_in_one_operation()
    {
        var game = fixture.Start("Stage");
        // One second outlasts the 0.3 second pop, so the test begins from a panel at rest.
        game.Wait(1);
        Assert.Equal(Pose.Identity, Item(game, "panel").Pose);
        Assert.False(Item(game, "panel").Moving);

        var panel = game.Find("panel");
        // No frame runs between the two calls, so the restart has to come from the visibility
        // changes themselves and not from a frame that saw the panel hidden.
        panel.SetVisible(false);
        panel.SetVisible(true);

        var restarted = Item(game, "panel");
        Assert.True(restarted.Moving);
        Assert.Equal(0, restarted.Pose.Opacity);
        Assert.True(restarted.Pose.ScaleX < 0.5f, $"a pop starts small, not at {restarted.Pose.ScaleX}");
        // Halfway through the 0.3 seconds; the range reaches above 1 so that the pop may overshoot
        // its final size.
        game.Wait(0.15);
        Assert.InRange(Item(game, "panel").Pose.ScaleX, 0.9f, 1.2f);
        game.Wait(0.15);
        Assert.Equal(Pose.Identity, Item(game, "panel").Pose);
    }

    [Fact]
    public void A_delayed_effect_waits_in_its_first_pose_and_plays_after_its_delay()
    {
        var game = fixture.Start("Stage");
        // At 0.4 seconds the panel's own pop is over, so the badge's pose comes from its fade
        // alone, still 0.1 seconds short of starting.
        game.Wait(0.4);
        Assert.Equal(0, Item(game, "badge").Pose.Opacity);
        Assert.True(Item(game, "badge").Moving, "waiting out its delay, it is drawn again every frame");

        // Now at 0.6, halfway through the fade; the next wait reaches 0.8, past its end at 0.7.
        game.Wait(0.2);
        Assert.InRange(Item(game, "badge").Pose.Opacity, 0.1f, 0.99f);
        game.Wait(0.2);
        Assert.Equal(Pose.Identity, Item(game, "badge").Pose);
        Assert.False(Item(game, "badge").Moving);
    }

    [Fact]
    public void A_child_is_carried_by_its_parents_pose_about_the_parents_centre()
    {
        var game = fixture.Start("Stage");
        // Three frames leave the panel in the middle of its pop, with a scale that is not yet 1.
        game.Frames(3);
        var parent = Item(game, "panel");
        var caption = Items(game).OfType<TextItem>().Single();
        var badge = Item(game, "badge");

        // The caption has no effect of its own: it scales with the panel, towards the panel's centre.
        Assert.Equal(parent.Pose.ScaleX, caption.Pose.ScaleX, 4);
        // Apply moves the caption's centre as the panel's pose would, about the panel's centre.
        // With a scale of 0.5, for instance, the centre goes from 150 to 175, which the caption
        // must show as a Y of 25.
        var (px, py) = parent.Pose.Apply(caption.Bounds.CenterX, caption.Bounds.CenterY, parent.Bounds.CenterX, parent.Bounds.CenterY);
        Assert.Equal(px, caption.Bounds.CenterX + caption.Pose.X, 3);
        Assert.Equal(py, caption.Bounds.CenterY + caption.Pose.Y, 3);
        Assert.True(caption.Pose.Y > 0, "the caption sits above the panel's centre, so shrinking moves it down");
        Assert.True(caption.Moving);

        // The badge waits out its own delay unseen, yet pops along with the panel.
        Assert.Equal(0, badge.Pose.Opacity);
        Assert.Equal(parent.Pose.ScaleY, badge.Pose.ScaleY, 4);
    }

    [Fact]
    public void Reduced_motion_draws_the_same_items_as_a_scene_without_motion()
    {
        var game = fixture.Start("Stage");
        game.Host.MotionEnabled = false;
        game.Frames(5);
        // The hat's appearance is a change that would set off the outfit's hop, so the check
        // covers an effect triggered after motion was turned off as well as those begun at the
        // start.
        game.Find("hat").SetVisible(true);

        var drawn = new List<DrawItem>();
        SceneDrawing.Collect(game.Host, drawn);
        var plain = new List<DrawItem>();
        // Collecting from the root without a presentation gives the scene at rest, the yardstick
        // for the host's own list. The comparison goes item by item, so order and number count
        // too.
        SceneDrawing.Collect(game.Scene.Root, null, plain);

        Assert.Equal(plain, drawn);
        Assert.All(drawn, item => Assert.Equal(Pose.Identity, item.Pose));
        Assert.DoesNotContain(drawn, item => item.Moving);
    }

    [Fact]
    public void Idle_motion_keeps_going_out_of_step_and_a_change_inside_replays_a_hop()
    {
        var game = fixture.Start("Stage");
        game.Wait(1);
        var a = Item(game, "cloudA");
        var b = Item(game, "cloudB");
        Assert.True(a.Moving && b.Moving);
        // Both clouds have the same height, size and motion setting, so a difference here shows
        // that they bob out of step.
        Assert.NotEqual(a.Pose.Y, b.Pose.Y);
        game.Frames(9);
        // The item in a was collected nine frames earlier and still carries its old pose.
        Assert.NotEqual(a.Pose, Item(game, "cloudA").Pose);
        Assert.Equal(Pose.Identity, Item(game, "still").Pose);

        // Putting the hat on makes the whole outfit hop, the hat with it.
        game.Find("hat").SetVisible(true);
        // Eight frames land inside the hop. The hat has no effect of its own, so its pose is the
        // outfit's, and a negative Y means upwards.
        game.Frames(8);
        var hat = Item(game, "hat");
        Assert.True(hat.Pose.Y < -5, $"mid-hop the outfit is lifted, not at {hat.Pose.Y}");
        game.Wait(0.5);
        Assert.Equal(Pose.Identity, Item(game, "hat").Pose);
    }

    [Fact]
    public void The_draw_version_changes_with_what_is_drawn_and_stays_while_nothing_changes()
    {
        var game = fixture.Start("Stage");
        var version = game.Host.DrawVersion;
        // The panel pops and the clouds bob during these frames, yet the version stays: motion
        // shows in an item's Moving flag, not in the version.
        game.Frames(30);
        Assert.Equal(version, game.Host.DrawVersion);

        // Opening the scene comes last because it rebuilds the authored state, with the caption at
        // "hello" and the still element visible. The two calls after the loop rely on that.
        Action[] changes =
        [
            () => game.Find("still").SetVisible(false),
            () => game.Label("caption").SetText("bye"),
            () => game.Host.MotionEnabled = false,
            () => game.Open("Stage"),
        ];
        foreach (var change in changes)
        {
            change();
            Assert.True(game.Host.DrawVersion > version, "every change moves the version on");
            version = game.Host.DrawVersion;
        }
        // Both calls set what the reopened scene already has, so neither may count as a change.
        game.Label("caption").SetText("hello");
        game.Find("still").SetVisible(true);
        Assert.Equal(version, game.Host.DrawVersion);
    }

    [Fact]
    public void A_note_moves_the_draw_version_on_when_it_comes_and_when_it_goes_and_does_not_count_as_moving()
    {
        var game = fixture.Start("Stage");
        // Turning motion off moves the version on as well, so the version is read afterwards. It
        // also stills the scene's own effects, leaving the note as the only thing that could count
        // as moving.
        game.Host.MotionEnabled = false;
        var version = game.Host.DrawVersion;

        game.Host.Note("saved");
        Assert.True(game.Host.DrawVersion > version, "a note coming is a change");
        Assert.DoesNotContain(Items(game), item => item.Moving);
        version = game.Host.DrawVersion;
        // The note must survive 2.9 seconds and be gone by 3.1.
        game.Wait(2.9);
        Assert.Equal(version, game.Host.DrawVersion);

        game.Wait(0.2);
        Assert.Null(game.Host.Notice);
        Assert.True(game.Host.DrawVersion > version, "a note going is a change");
    }

    [Theory]
    [InlineData("\"show\": \"spin\"", "\"show\" needs one of pop, fade, slide, drop, hop, flip, not \"spin\"")]
    [InlineData("\"show\": { \"effect\": \"slide\", \"edge\": \"middle\" }", "\"edge\" must be one of bottom, top, left, right")]
    [InlineData("\"show\": { \"effect\": \"pop\", \"delay\": -1 }", "\"delay\" cannot be negative")]
    [InlineData("\"show\": { \"effect\": \"pop\", \"speed\": 2 }", "unknown \"show\" setting \"speed\"")]
    [InlineData("\"motion\": { \"effect\": \"bob\", \"period\": 0 }", "\"motion\" needs a period above 0")]
    [InlineData("\"motion\": { \"effect\": \"fall\", \"amount\": \"far\" }", "\"amount\" must be a number")]
    public void A_mistaken_show_or_motion_key_is_reported_when_the_scene_loads(string key, string problem)
    {
        // With two dollar signs only double braces are filled in, so the JSON keeps its single
        // ones. The key is pasted in as raw JSON, quotes included.
        fixture.Scene("Bad", $$"""{ "root": { "name": "Bad", "children": [ { "name": "thing", {{key}} } ] } }""");
        var game = fixture.Start("Bad");

        // Path and problem must stand in the same log line, so a message about another element
        // does not pass.
        Assert.Contains(game.LogLines, line => line.Contains("Bad/thing", StringComparison.Ordinal) && line.Contains(problem, StringComparison.Ordinal));
    }

    /// <summary>
    /// Collects through the host, so its clock and its motion setting apply.
    /// </summary>
    private static List<DrawItem> Items(HeadlessGame game)
    {
        var items = new List<DrawItem>();
        SceneDrawing.Collect(game.Host, items);
        return items;
    }

    // The fill of the named element: each fixture element draws one fill at its own rectangle.
    private static DrawItem Item(HeadlessGame game, string name)
    {
        // Single throws when no fill or more than one has this rectangle, so a hidden element
        // cannot be looked up here.
        var bounds = game.Find(name).Bounds;
        return Items(game).OfType<FillItem>().Single(i => i.Bounds == bounds);
    }
}
