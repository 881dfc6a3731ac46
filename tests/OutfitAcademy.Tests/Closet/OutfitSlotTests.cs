/*
 * Checks the save panel and its twenty outfit slots. Opening the panel previews slot 1 on the
 * character, the arrows preview the neighbours, and the worn outfit stays in the store until a
 * load replaces it. Save writes that worn outfit into the slot on display; load copies the slot
 * into the worn outfit and closes the panel a second later. The tests therefore compare three
 * things: the outfit shown, the outfit stored as worn and the slot's own content. Times are
 * counted in frames where the exact end of the second matters.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Closet;
using OutfitAcademy.Core;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Closet;

/// <summary>
/// The slot number is read as the static ClosetManager.saveSetNum, so games running side by side
/// would disturb each other; xUnit runs the classes of one collection one after another.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class OutfitSlotTests
{
    private const int Fps = HeadlessGame.FramesPerSecond;

    private static readonly int[] Nothing = new int[10];

    // Bag, Hat, Face, Hair, Top, Hand, Necklace, Bottom, Shoes, Socks.
    private static readonly int[] Worn = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];
    /// <summary>
    /// Differs from Worn and from Nothing in all ten categories, so a mix-up in any of them is
    /// noticed.
    /// </summary>
    private static readonly int[] Kept = [40, 41, 10, 45, 56, 15, 11, 56, 49, 30];

    /// <summary>Slot n holds hat n and top n, so the slot on display can be told from the character.</summary>
    private static void NumberedSlots(OutfitAcademy.Platform.PrefStore store)
    {
        for (var slot = 1; slot <= StoredKeys.SlotCount; slot++)
        {
            store.WriteInt(StoredKeys.BackUp("Hat", slot), slot);
            store.WriteInt(StoredKeys.BackUp("Top", slot), slot);
        }
    }

    /// <summary>
    /// The sounds of opening are cleared, so Clicks counts only what the test presses afterwards.
    /// </summary>
    private static ClosetGame WithSavePanelOpen(Action<OutfitAcademy.Platform.PrefStore>? stored = null)
    {
        var closet = ClosetGame.Open(stored);
        closet.Press("btnSavePanel");
        closet.Game.Audio.Clear();
        return closet;
    }

    private static string SlotLabel(ClosetGame closet) => closet.Game.Label("textSaveName").Text;

    [Fact]
    public void Opening_always_starts_at_slot_1_previews_it_and_hides_the_category_view()
    {
        var closet = ClosetGame.Open(NumberedSlots);
        closet.Press("btnSavePanel");
        // Browses to slot 3 and closes, so the next opening has an old position that it must not
        // keep.
        closet.Press("btnNext");
        closet.Press("btnNext");
        closet.Press("btnCloseSave");
        closet.Game.Audio.Clear();

        closet.Press("btnSavePanel");

        Assert.Equal("1", SlotLabel(closet));
        Assert.Equal(1, ClosetManager.saveSetNum);
        Assert.Equal(1, closet.ShownItem("Hat"));
        Assert.Equal(1, closet.ShownItem("Top"));
        Assert.True(closet.Shown("uiSave"));
        Assert.False(closet.Shown("uiCategory"));
        Assert.False(closet.Shown("imageApply"));
        Assert.Equal(1, closet.Clicks);
    }

    /// <summary>
    /// The ring joins slot 20 to slot 1 both ways. Going back from 1, one press gives 20, twenty
    /// presses return to 1 and the twenty-first gives 20 again.
    /// </summary>
    [Theory]
    [InlineData("btnNext", 1, 2)]
    [InlineData("btnNext", 19, 20)]
    [InlineData("btnNext", 20, 1)]
    [InlineData("btnBefore", 1, 20)]
    [InlineData("btnBefore", 20, 1)]
    [InlineData("btnBefore", 21, 20)]
    public void The_slots_run_in_a_ring_and_each_step_previews_the_slot_on_display(string button, int presses, int slot)
    {
        var closet = WithSavePanelOpen(NumberedSlots);

        for (var i = 0; i < presses; i++) closet.Press(button);

        Assert.Equal(slot.ToString(System.Globalization.CultureInfo.InvariantCulture), SlotLabel(closet));
        Assert.Equal(slot, ClosetManager.saveSetNum);
        Assert.Equal(slot, closet.ShownItem("Hat"));
        Assert.Equal(slot, closet.ShownItem("Top"));
        Assert.Equal(presses, closet.Clicks);
        foreach (var control in new[] { "btnNext", "btnBefore", "btnSave", "btnLoad", "imageSaveName" })
            Assert.True(closet.Shown(control), control);
    }

    [Fact]
    public void A_never_saved_slot_previews_the_first_item_everywhere_and_keeps_the_background()
    {
        // No slot is filled, so its keys read 0 and item 0 is shown. A slot has no background of
        // its own, so 3 stays.
        var closet = WithSavePanelOpen(store =>
        {
            ClosetGame.StoreOutfit(store, StoredKeys.My, Worn);
            store.WriteInt(StoredKeys.MyBg, 3);
        });

        Assert.Equal(Nothing, closet.ShownOutfit());
        Assert.Equal(3, closet.ShownBg());
    }

    [Fact]
    public void Save_stores_the_outfit_worn_at_opening_not_the_one_previewed()
    {
        var closet = WithSavePanelOpen(store =>
        {
            ClosetGame.StoreOutfit(store, StoredKeys.My, Worn);
            ClosetGame.StoreOutfit(store, w => StoredKeys.BackUp(w, 3), Kept);
            store.WriteInt(StoredKeys.MyBg, 4);
        });
        // Two steps from slot 1 lead to slot 3, whose preview now hides the outfit that is really
        // worn.
        closet.Press("btnNext");
        closet.Press("btnNext");
        Assert.Equal(Kept, closet.ShownOutfit());
        closet.Game.Audio.Clear();

        closet.Press("btnSave");
        // Slot 3 already holds an outfit, so the save has to be confirmed; the tests that save
        // into an empty slot press only btnSave.
        closet.Press("btnConfirmSave");

        Assert.Equal(Worn, closet.Slot(3));
        // Saving also ends the preview: the character is back in the worn outfit, the same one the
        // slot now holds.
        Assert.Equal(Worn, closet.ShownOutfit());
        Assert.Equal(Worn, closet.WornOutfit());
        Assert.Equal(4, closet.Store.ReadInt(StoredKeys.MyBg));
        Assert.Equal(Nothing, closet.Slot(2));
        Assert.Equal(1, closet.Clicks);
        Assert.True(closet.Shown("imageApply"));

        // One frame short of a second the image must still be there, and the next frame must take
        // it away. The panel itself stays open after a save.
        closet.Game.Frames(Fps - 1);
        Assert.True(closet.Shown("imageApply"));
        closet.Game.Frames(1);
        Assert.False(closet.Shown("imageApply"));
        Assert.True(closet.Shown("uiSave"));
    }

    [Fact]
    public void Load_is_silent_at_the_press_and_a_second_later_closes_with_a_click_onto_the_loaded_outfit()
    {
        var closet = WithSavePanelOpen(store =>
        {
            ClosetGame.StoreOutfit(store, StoredKeys.My, Worn);
            ClosetGame.StoreOutfit(store, w => StoredKeys.BackUp(w, 2), Kept);
            store.WriteInt(StoredKeys.MyBg, 4);
        });
        closet.Press("btnNext");
        closet.Game.Audio.Clear();

        closet.Press("btnLoad");

        Assert.Equal(0, closet.Clicks);
        // The worn outfit is replaced at the press; only the closing of the panel waits for the
        // second.
        Assert.Equal(Kept, closet.WornOutfit());
        Assert.True(closet.Shown("imageApply"));
        closet.Game.Frames(Fps - 1);
        Assert.True(closet.Shown("uiSave"));
        Assert.Equal(0, closet.Clicks);

        // The last frame of the second hides the image, closes the panel and makes the one click.
        closet.Game.Frames(1);

        Assert.False(closet.Shown("imageApply"));
        Assert.False(closet.Shown("uiSave"));
        Assert.True(closet.Shown("uiCategory"));
        Assert.Equal(1, closet.Clicks);
        Assert.Equal(Kept, closet.ShownOutfit());
        Assert.Equal(4, closet.ShownBg());
        Assert.Equal(4, closet.Store.ReadInt(StoredKeys.MyBg));
    }

    [Fact]
    public void Loading_a_never_saved_slot_takes_everything_off()
    {
        var closet = WithSavePanelOpen(store => ClosetGame.StoreOutfit(store, StoredKeys.My, Worn));
        // One step back from slot 1 leads to slot 20, which was never saved and so reads as item 0
        // everywhere.
        closet.Press("btnBefore");

        closet.Press("btnLoad");
        closet.Game.Wait(1.0);

        Assert.Equal(Nothing, closet.WornOutfit());
        Assert.Equal(Nothing, closet.ShownOutfit());
    }

    [Fact]
    public void Save_after_a_load_in_the_same_opening_stores_the_loaded_outfit()
    {
        var closet = WithSavePanelOpen(store =>
        {
            ClosetGame.StoreOutfit(store, StoredKeys.My, Worn);
            ClosetGame.StoreOutfit(store, w => StoredKeys.BackUp(w, 1), Kept);
        });

        closet.Press("btnLoad");
        // Pressed before the second is over, while the panel is still open after the load.
        closet.Press("btnNext");
        closet.Press("btnSave");

        // Slot 2 gets the loaded outfit, so a load must also replace the outfit that was noted
        // when the panel opened.
        Assert.Equal(Kept, closet.Slot(2));
    }

    /// <summary>
    /// Slot numbers in the keys are not padded with a zero, unlike the item numbers in button
    /// names. The rows stand on both sides of the change from one digit to two, and at the last
    /// slot.
    /// </summary>
    [Theory]
    [InlineData(9, "saveBackUpTop9")]
    [InlineData(10, "saveBackUpTop10")]
    [InlineData(20, "saveBackUpTop20")]
    public void A_slot_is_stored_under_its_plain_number(int slot, string key)
    {
        var closet = WithSavePanelOpen(store => store.WriteInt(StoredKeys.My("Top"), 5));
        // The panel opens at slot 1, so reaching slot n takes n - 1 presses: eight for slot 9.
        for (var i = 1; i < slot; i++) closet.Press("btnNext");

        closet.Press("btnSave");

        Assert.Equal(5, closet.Store.ReadInt(key));
    }

    [Fact]
    public void Closing_brings_back_the_worn_outfit_and_background_after_browsing_other_slots()
    {
        var closet = WithSavePanelOpen(store =>
        {
            NumberedSlots(store);
            ClosetGame.StoreOutfit(store, StoredKeys.My, Worn);
            store.WriteInt(StoredKeys.MyBg, 6);
        });
        // Slot 2 is now previewed with hat 2 and top 2, so closing has to dress the character
        // again from the worn outfit.
        closet.Press("btnNext");

        closet.Press("btnCloseSave");

        Assert.Equal(Worn, closet.ShownOutfit());
        Assert.Equal(6, closet.ShownBg());
        Assert.True(closet.Shown("uiCategory"));
        // One click for the arrow and one for closing.
        Assert.Equal(2, closet.Clicks);
    }

    [Fact]
    public void Closing_within_the_second_after_save_stops_the_apply_image_and_the_next_opening_starts_clean()
    {
        var closet = WithSavePanelOpen();
        closet.Press("btnSave");
        // Half a second leaves the apply image in the middle of its time when the panel is closed.
        closet.Game.Wait(0.5);

        closet.Press("btnCloseSave");
        // Goes past the moment at which the image's second would have ended, so anything left
        // running would show up as a step error or a visible image.
        closet.Game.Wait(1.0);
        closet.Press("btnSavePanel");

        Assert.False(closet.Shown("imageApply"));
        Assert.Equal(0, closet.Game.Host.StepErrors);
    }

    [Fact]
    public void While_the_panel_is_open_only_its_own_buttons_can_be_pressed()
    {
        var closet = WithSavePanelOpen();
        var savePanel = closet.Game.Find("uiSave");

        // WhyNotPressable gives null for a button that can be pressed and a reason otherwise, so
        // this collects the buttons within reach.
        var reachable = closet.Game.Scene.Root.SelfAndDescendants()
            .Where(e => e.Kind == OutfitAcademy.Platform.ElementKind.Button && closet.Game.WhyNotPressable(e) is null)
            .ToList();

        // Assert.All passes on an empty list, so the list must be shown to hold something first.
        Assert.NotEmpty(reachable);
        // The slash ties the match to elements inside the panel and keeps out a path that merely
        // begins with the same name.
        Assert.All(reachable, button => Assert.StartsWith(savePanel.Path + "/", button.Path));
        // Even a dressing control left shown under the panel is out of reach.
        closet.Game.Find("uiDressIcon").SetVisible(true);
        // Both the view and its panel are shown, so that btnBag00 is not refused merely for being
        // hidden.
        closet.Game.Find("panelDressIcon0").SetVisible(true);
        Assert.NotNull(closet.Game.WhyNotPressable(closet.Game.Find("btnBag00")));
    }
}
