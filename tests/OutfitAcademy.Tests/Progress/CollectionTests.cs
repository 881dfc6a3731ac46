/*
 * Checks the record of items the player has found, kept in the store as bits, one for each item of
 * a category. Wearing an item in the closet, choosing a background or putting items on in a stage
 * marks it through the game, and later tests call FoundItems directly for the bit layout and its
 * limits. The closet labels show the finds of each category, and in brackets those new since the
 * closet was opened.
 */
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Progress;
using OutfitAcademy.Runtime;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Progress;

[Collection(GameCollection.Name)]
public sealed class CollectionTests
{
    [Fact]
    public void What_the_closet_wears_is_found_and_each_panel_counts_its_finds_and_this_visit_s_new_ones()
    {
        var closet = ClosetGame.Open(s => s.WriteInt(StoredKeys.My("Hat"), 5));
        Assert.True(FoundItems.IsFound(closet.Store, "Hat", 5));
        Assert.Equal("43개 중 1개 찾음", closet.Game.Label("textFound1").Text);

        closet.Wear("Hat", 7);
        closet.Wear("Hat", 5);
        closet.Wear("Top", 40);
        closet.OpenPanel("Hat");

        // Hat 7 is new. Hat 5 was already found when the closet opened, so wearing it again adds
        // nothing.
        Assert.Equal("43개 중 2개 찾음 (새로 1개)", closet.Game.Label("textFound1").Text);
        // Only the open panel's count is drawn.
        Assert.True(OnScreen.IsDrawn(closet.Game.Find("textFound1")));
        Assert.False(OnScreen.IsDrawn(closet.Game.Find("textFound4")));
        Assert.Equal("58개 중 2개 찾음 (새로 1개)", closet.Game.Label("textFound4").Text);
        Assert.Equal("42개 중 1개 찾음", closet.Game.Label("textFound0").Text);
        // Ten first items (the hat's was never worn), hats 5 and 7, top 40 and the first background.
        Assert.Equal(13, FoundItems.Total(closet.Store));
        Assert.Equal("모두 380개 중 13개 찾음", closet.Game.Label("textFoundTotal").Text);
    }

    [Fact]
    public void Backgrounds_loaded_slots_and_the_reset_count_too_and_a_new_visit_starts_its_new_count_afresh()
    {
        var closet = ClosetGame.Open();
        closet.OpenPanel(ClosetGame.BackgroundPanelWord);
        closet.Press("btnBg04");
        closet.Press("btnBackToCategory");
        // Buttons count from 1 and items from 0, so btnBg04 is item 3. With the first background
        // that makes two.
        Assert.True(FoundItems.IsFound(closet.Store, "Bg", 3));
        Assert.Equal("7개 중 2개 찾음 (새로 1개)", closet.Game.Label("textFound10").Text);

        closet.Game.Open(SceneManager.Closet);
        // Opening the closet again drops the bracketed count but keeps the two finds.
        Assert.Equal("7개 중 2개 찾음", closet.Game.Label("textFound10").Text);
    }

    [Fact]
    public void Items_the_stage_puts_on_are_found_from_its_default_look_on()
    {
        var stage = StageGame.InClass(1, new StageTables());
        Assert.All(ItemCategories.Words, word => Assert.True(FoundItems.IsFound(stage.Store, word, 0)));
        Assert.False(FoundItems.IsFound(stage.Store, "Hair", 2));

        stage.PressCategory(0, times: 2);

        Assert.True(FoundItems.IsFound(stage.Store, "Hair", 1));
        Assert.True(FoundItems.IsFound(stage.Store, "Hair", 2));
        // The default look gives one item in each of the ten categories, and two presses add Hair
        // 1 and 2.
        Assert.Equal(12, FoundItems.Total(stage.Store));
    }

    /// <summary>
    /// A key holds 32 items, with the item's remainder by 32 as its bit. Item 31 is the sign bit of
    /// the first key, 32 is bit 0 of the second, and 57 is bit 57 - 32 = 25 there.
    /// </summary>
    [Theory]
    [InlineData("Top", 31, "saveFoundTop1", unchecked((int)0x80000000))]
    [InlineData("Top", 32, "saveFoundTop2", 1)]
    [InlineData("Top", 57, "saveFoundTop2", 1 << 25)]
    [InlineData("Bg", 6, "saveFoundBg1", 1 << 6)]
    public void Each_find_is_one_bit_of_its_category_s_keys(string word, int item, string key, int bits)
    {
        var store = new MemoryPrefStore();

        Assert.True(FoundItems.Mark(store, word, item));
        // Mark returns true only for a first find, so marking again cannot raise the count of new
        // ones.
        Assert.False(FoundItems.Mark(store, word, item));

        Assert.Equal(bits, store.ReadInt(key));
        Assert.Equal(1, FoundItems.Count(store, word));
    }

    [Fact]
    public void Numbers_beyond_a_category_are_never_found()
    {
        var store = new MemoryPrefStore();
        // Top has 58 items, numbered 0 to 57, so 58 is the first number out of range. A refused
        // number writes no key at all.
        Assert.False(FoundItems.Mark(store, "Top", 58));
        Assert.False(FoundItems.Mark(store, "Top", -1));
        Assert.Empty(store.Snapshot());
        // Bits the game never sets (a hand-edited save) count for nothing.
        store.WriteInt(ProgressKeys.Found("Top", 2), -1);
        // The value -1 sets all 32 bits, but the second key covers only items 32 to 57, which is
        // 26.
        Assert.Equal(26, FoundItems.Count(store, "Top"));
    }
}
