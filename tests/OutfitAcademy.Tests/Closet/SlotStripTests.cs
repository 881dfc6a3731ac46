/*
 * Drives the closet's save panel through its buttons and checks the ring of slot previews, the
 * slot it settles on and what gets stored. Tests seed the store, open the panel through
 * WithSavePanelOpen, press previews or buttons, then read labels, shown objects, stored numbers
 * and the click count. ClosetManager.saveSetNum is static, so the class sits in a named xUnit
 * collection, whose tests run one after another.
 */
using OutfitAcademy.Closet;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Closet;

[Collection(GameCollection.Name)]
public sealed class SlotStripTests
{
    /// <summary>Slot n holds hat n, so the slot on display can be told from the character.</summary>
    private static void NumberedSlots(PrefStore store)
    {
        for (var slot = 1; slot <= StoredKeys.SlotCount; slot++) store.WriteInt(StoredKeys.BackUp("Hat", slot), slot);
    }

    private static ClosetGame WithSavePanelOpen(Action<PrefStore>? stored = null)
    {
        var closet = ClosetGame.Open(stored);
        closet.Press("btnSavePanel");
        // Drops the sounds made by opening the panel, so that Clicks counts only what the test
        // does next.
        closet.Game.Audio.Clear();
        return closet;
    }

    /// <summary>
    /// Steps is the smaller distance round the 20 slots: 1 to 12 is 11 forwards but 9 backwards.
    /// From 1 to 11 both ways take 10, so the count cannot tell the direction there.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(1, 11, 10)] // halfway round: forwards
    [InlineData(1, 12, 9)] // backwards, through 20
    [InlineData(1, 20, 1)]
    [InlineData(1, 1, 0)]
    [InlineData(18, 3, 5)] // forwards, through 1
    public void Choosing_a_preview_steps_the_ring_the_short_way_round(int from, int to, int steps)
    {
        var closet = WithSavePanelOpen(NumberedSlots);
        // The ring stands at slot 1 on opening, so another start is reached by a real choice,
        // whose clicks are then cleared.
        if (from != 1) Choose(closet, from);
        closet.Game.Audio.Clear();

        Choose(closet, to);

        Assert.Equal(to.ToString(), closet.Game.Label("textSaveName").Text);
        Assert.Equal(to, ClosetManager.saveSetNum);
        Assert.Equal(to, closet.ShownItem("Hat"));
        Assert.Equal(steps, closet.Clicks);
        for (var slot = 1; slot <= StoredKeys.SlotCount; slot++)
            Assert.Equal(slot == to, closet.Shown($"slotPreview{slot}/onDisplay"));
    }

    [Fact]
    public void The_ring_turns_a_step_at_a_time_and_a_new_choice_redirects_it()
    {
        var closet = WithSavePanelOpen(NumberedSlots);

        closet.Press("slotPreview8");
        // The first step falls within the press itself, before any frame has run.
        Assert.Equal(2, ClosetManager.saveSetNum);
        Assert.Equal(1, closet.Clicks);
        closet.Game.Frames(3);
        Assert.Equal(3, ClosetManager.saveSetNum);
        closet.Press("slotPreview19");
        closet.Game.Wait(1);

        Assert.Equal(19, ClosetManager.saveSetNum);
        Assert.Equal(19, closet.ShownItem("Hat"));
        // 1 to 3 forwards, then 3 back through 1 and 20 to 19: six steps, one click each.
        Assert.Equal(6, closet.Clicks);
    }

    [Fact]
    public void A_slot_with_every_category_at_its_first_item_reads_empty_and_is_saved_over_without_asking()
    {
        var closet = WithSavePanelOpen(store =>
        {
            // Ten stored zeros still read as an empty slot; the worn shoes, 4, make the save
            // recognisable afterwards.
            ClosetGame.StoreOutfit(store, w => StoredKeys.BackUp(w, 1), new int[10]);
            store.WriteInt(StoredKeys.My("Shoes"), 4);
        });
        Assert.True(closet.Shown("slotPreview1/frameEmpty"));
        Assert.False(closet.Shown("slotPreview1/dressed"));

        closet.Press("btnSave");

        Assert.False(closet.Shown("panelSaveOver"));
        Assert.Equal(4, closet.Store.ReadInt(StoredKeys.BackUp("Shoes", 1)));
        Assert.True(closet.Shown("slotPreview1/dressed/Shoes/Shoes04"));
        Assert.Equal(1, closet.Clicks);
    }

    [Fact]
    public void A_slot_number_the_closet_has_no_item_for_previews_the_first_item_without_an_error()
    {
        // Slot 4 still shows as dressed; only the picture falls back to Hat00.
        var closet = WithSavePanelOpen(store => store.WriteInt(StoredKeys.BackUp("Hat", 4), 999));

        Assert.True(closet.Shown("slotPreview4/dressed/Hat/Hat00"));
        Assert.Equal(0, closet.Game.Host.StepErrors);
    }

    [Fact]
    public void Saving_over_an_outfit_clicks_once_at_the_answer_and_stores_nothing_before_it()
    {
        var closet = WithSavePanelOpen(store =>
        {
            store.WriteInt(StoredKeys.BackUp("Hat", 1), 7);
            store.WriteInt(StoredKeys.My("Hat"), 3);
        });

        closet.Press("btnSave");
        Assert.True(closet.Shown("panelSaveOver"));
        Assert.Equal(0, closet.Clicks);
        Assert.Equal(7, closet.Store.ReadInt(StoredKeys.BackUp("Hat", 1)));
        // The question is modal: nothing of the save panel beneath it can be pressed.
        Assert.NotNull(closet.Game.WhyNotPressable(closet.Game.Find("btnNext")));

        closet.Press("btnConfirmSave");
        Assert.False(closet.Shown("panelSaveOver"));
        Assert.Equal(3, closet.Store.ReadInt(StoredKeys.BackUp("Hat", 1)));
        Assert.Equal(1, closet.Clicks);
    }

    [Fact]
    public void The_strip_is_read_afresh_at_every_opening()
    {
        var closet = WithSavePanelOpen(NumberedSlots);
        closet.Press("btnCloseSave");
        // The hat was slot 6's one stored item, so 0 empties it. Slot 7 is untouched and must look
        // as before.
        closet.Store.WriteInt(StoredKeys.BackUp("Hat", 6), 0);

        closet.Press("btnSavePanel");

        Assert.True(closet.Shown("slotPreview6/frameEmpty"));
        Assert.True(closet.Shown("slotPreview7/dressed/Hat/Hat07"));
    }

    private static void Choose(ClosetGame closet, int slot)
    {
        closet.Press($"slotPreview{slot}");
        // Long enough for the longest ride, 10 steps; without it callers would read a slot on the
        // way.
        closet.Game.Wait(1);
    }
}
