/*
 * Drives the closet scene by its buttons and keys and compares the numbers in the store with the
 * items the scene shows. Outfits are arrays of ten item numbers in ItemCategories.Words order,
 * with the background number kept apart from them. Starting values go into the store through the
 * callback of ClosetGame.Open, so the closet finds them when it opens. Tests that count clicks for
 * a single action clear the audio after their setup presses.
 */
using OutfitAcademy.Core;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Closet;

[Collection(GameCollection.Name)]
public sealed class ClosetWardrobeTests
{
    /// <summary>
    /// Taking everything off means item 0 in each of the ten categories, not an absent item.
    /// </summary>
    private static readonly int[] Nothing = new int[10];

    // Bag, Hat, Face, Hair, Top, Hand, Necklace, Bottom, Shoes, Socks.
    private static readonly int[] Worn = [41, 42, 11, 46, 57, 16, 12, 57, 50, 31];

    /// <summary>
    /// The index in this array is the number in the panelDressIcon and deleteDress names: 0 is Bag,
    /// 4 is Top and 10, after the ten categories, is the background.
    /// </summary>
    private static readonly string[] PanelWords = [.. ItemCategories.Words, ClosetGame.BackgroundPanelWord];

    [Fact]
    public void A_first_visit_shows_item_0_everywhere_background_0_and_only_the_category_view()
    {
        var closet = ClosetGame.Open();

        Assert.Equal(Nothing, closet.ShownOutfit());
        Assert.Equal(0, closet.ShownBg());
        Assert.True(closet.Shown("uiCategory"));
        Assert.False(closet.Shown("uiDressIcon"));
        Assert.False(closet.Shown("uiFullScreen"));
        Assert.False(closet.Shown("uiSave"));
        Assert.Equal(0, closet.Game.Host.StepErrors);
    }

    [Fact]
    public void The_stored_outfit_and_background_come_back_on_the_next_visit()
    {
        var closet = ClosetGame.Open(store =>
        {
            ClosetGame.StoreOutfit(store, StoredKeys.My, Worn);
            store.WriteInt(StoredKeys.MyBg, 6);
        });

        Assert.Equal(Worn, closet.ShownOutfit());
        Assert.Equal(6, closet.ShownBg());
    }

    // The game never stores such numbers; a foreign value must not leave the character undressed.
    [Theory]
    [InlineData(42, 7)]
    [InlineData(-1, -1)]
    [InlineData(1000, 99)]
    public void A_stored_number_beyond_the_items_shows_the_first_item_and_background(int storedBag, int storedBg)
    {
        // Bags run from 0 to 41 and backgrounds from 0 to 6, so 42 and 7 are the first numbers
        // past the end; the other rows try negative and far larger ones. The valid hat 5 shows
        // that one bad number does not reset its neighbours.
        var closet = ClosetGame.Open(store =>
        {
            store.WriteInt(StoredKeys.My("Bag"), storedBag);
            store.WriteInt(StoredKeys.My("Hat"), 5);
            store.WriteInt(StoredKeys.MyBg, storedBg);
        });

        Assert.Equal(0, closet.ShownItem("Bag"));
        Assert.Equal(5, closet.ShownItem("Hat"));
        Assert.Equal(0, closet.ShownBg());
        Assert.Equal(0, closet.Game.Host.StepErrors);
    }

    [Fact]
    public void Every_item_icon_of_every_panel_wears_its_own_item_and_stores_it_at_once_without_a_click()
    {
        var closet = ClosetGame.Open();
        foreach (var word in ItemCategories.Words)
        {
            closet.OpenPanel(word);
            // Opening the panel clicks, so its sound is dropped before the silent item presses are
            // counted.
            closet.Game.Audio.Clear();
            // Counts down because item 0 is already worn at first: going up, the first press would
            // pass even if it did nothing. Downwards, each press has to change the stored number,
            // ending with 1 to 0.
            for (var item = FixtureWardrobe.ItemCounts[word] - 1; item >= 0; item--)
            {
                closet.Press($"btn{word}{item:00}");
                Assert.Equal(item, closet.Store.ReadInt(StoredKeys.My(word)));
                Assert.Equal(item, closet.ShownItem(word));
            }
            Assert.Equal(0, closet.Clicks);
            closet.Press("btnBackToCategory");
        }
    }

    [Fact]
    public void Wearing_one_item_leaves_the_other_categories_and_wearing_it_again_changes_nothing()
    {
        var closet = ClosetGame.Open(store => ClosetGame.StoreOutfit(store, StoredKeys.My, Worn));

        closet.Wear("Top", 7);
        var once = closet.ShownOutfit();
        closet.Wear("Top", 7);

        // Copies Worn before changing the Top entry from 57 to 7, since the static array is shared
        // with the other tests.
        int[] expected = [.. Worn];
        expected[ItemCategories.Words.ToList().IndexOf("Top")] = 7;
        Assert.Equal(expected, once);
        Assert.Equal(expected, closet.ShownOutfit());
        Assert.Equal(expected, closet.WornOutfit());
    }

    [Theory]
    [InlineData("btnBg01", 0)]
    [InlineData("btnBg04", 3)]
    [InlineData("btnBg07", 6)]
    public void A_background_thumbnail_shows_its_background_and_stores_it_silently(string thumbnail, int bgNum)
    {
        // Starts at 2, which no row expects, so a press without effect would fail. Thumbnails
        // count from 1 and stored backgrounds from 0: btnBg04 stores 3.
        var closet = ClosetGame.Open(store => store.WriteInt(StoredKeys.MyBg, 2));
        closet.OpenPanel(ClosetGame.BackgroundPanelWord);
        closet.Game.Audio.Clear();

        closet.Press(thumbnail);

        Assert.Equal(bgNum, closet.Store.ReadInt(StoredKeys.MyBg));
        Assert.Equal(bgNum, closet.ShownBg());
        Assert.Equal(0, closet.Clicks);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(10)]
    public void The_reset_of_any_panel_takes_everything_off_and_keeps_the_outfit_slots(int panel)
    {
        var closet = ClosetGame.Open(store =>
        {
            ClosetGame.StoreOutfit(store, StoredKeys.My, Worn);
            store.WriteInt(StoredKeys.MyBg, 5);
            // Fills slots 1 and 20 as well, so that a reset reaching beyond the worn keys would
            // show up as a changed slot.
            ClosetGame.StoreOutfit(store, w => StoredKeys.BackUp(w, 1), Worn);
            ClosetGame.StoreOutfit(store, w => StoredKeys.BackUp(w, 20), Worn);
        });
        closet.OpenPanel(PanelWords[panel]);
        // The reset button asks first; the question's confirm button is the reset itself.
        closet.Press($"deleteDress{panel}");
        closet.Game.Audio.Clear();

        closet.Press("btnConfirmReset");

        Assert.Equal(Nothing, closet.WornOutfit());
        Assert.Equal(0, closet.Store.ReadInt(StoredKeys.MyBg));
        Assert.Equal(Nothing, closet.ShownOutfit());
        Assert.Equal(0, closet.ShownBg());
        Assert.Equal(Worn, closet.Slot(1));
        Assert.Equal(Worn, closet.Slot(20));
        Assert.Equal(1, closet.Clicks);
    }

    [Theory]
    [InlineData(7, 3)]
    [InlineData(3, 7)]
    [InlineData(10, 0)]
    [InlineData(0, 10)]
    [InlineData(5, 5)]
    public void Opening_a_panel_shows_it_with_its_reset_button_and_nothing_of_the_panel_before(int first, int second)
    {
        var closet = ClosetGame.Open();
        closet.OpenPanel(PanelWords[first]);
        closet.Press("btnBackToCategory");
        closet.Game.Audio.Clear();

        closet.OpenPanel(PanelWords[second]);

        // Gathers the number of each visible panel rather than testing only the wanted one, so a
        // panel left open from before would make the array longer than one.
        var panels = Enumerable.Range(0, PanelWords.Length).Where(n => closet.Shown($"panelDressIcon{n}")).ToArray();
        var resets = Enumerable.Range(0, PanelWords.Length).Where(n => closet.Shown($"deleteDress{n}")).ToArray();
        Assert.Equal([second], panels);
        Assert.Equal([second], resets);
        Assert.False(closet.Shown("uiCategory"));
        Assert.Equal(1, closet.Clicks);
    }

    [Fact]
    public void The_views_switch_with_a_click_each()
    {
        var closet = ClosetGame.Open();

        closet.OpenPanel("Hat");
        closet.Press("btnBackToCategory");
        Assert.True(closet.Shown("uiCategory"));
        Assert.False(closet.Shown("uiDressIcon"));

        closet.Press("btnFullScreen");
        Assert.False(closet.Shown("uiCategory"));
        Assert.True(closet.Shown("uiFullScreen"));
        Assert.True(closet.Shown("character"));

        closet.Press("btnFullScreenClose");
        Assert.True(closet.Shown("uiCategory"));
        Assert.False(closet.Shown("uiFullScreen"));
        Assert.Equal(4, closet.Clicks);
    }

    [Fact]
    public void Escape_backs_out_of_a_panel_then_the_full_screen_view_then_leaves_for_the_title()
    {
        var closet = ClosetGame.Open();

        closet.OpenPanel("Shoes");
        // Back goes one level at a time: from a panel or the full view it lands on the category
        // view, and from there it opens the title.
        closet.Game.Host.Key(OutfitAcademy.Runtime.GameKey.Back);
        Assert.True(closet.Shown("uiCategory"));

        closet.Press("btnFullScreen");
        closet.Game.Host.Key(OutfitAcademy.Runtime.GameKey.Back);
        Assert.True(closet.Shown("uiCategory"));

        closet.Game.Host.Key(OutfitAcademy.Runtime.GameKey.Back);
        Assert.Equal(SceneManager.Title, closet.Game.Scene.Name);
    }

    [Fact]
    public void Walking_the_categories_again_and_again_keeps_each_item_in_its_list_once()
    {
        var closet = ClosetGame.Open();
        closet.Press("btnSavePanel");
        closet.Press("btnNext");
        closet.Press("btnCloseSave");
        closet.OpenPanel("Face");
        closet.Press("deleteDress2");
        closet.Press("btnConfirmReset");

        foreach (var word in ItemCategories.Words)
        {
            var list = closet.Closet.DressList(word);
            // The children and the list must match in order and length, so an item added to the
            // list a second time would fail here.
            Assert.Equal(closet.Game.Find("character/" + word).Children, list);
        }
    }

    [Fact]
    public void A_wardrobe_with_fewer_items_than_handlers_is_reported_when_the_closet_opens_and_still_dresses_what_it_has()
    {
        using var fixture = new FixtureGame();
        // Gives each category two items, written as two empty lists, so the manifest reads "Bag":
        // [[], []], "Hat": [[], []] and so on.
        var twoEach = string.Join(", ", ItemCategories.Words.Select(w => $"\"{w}\": [[], []]"));
        fixture.SoundLogo().ShippedScene(SceneManager.Closet)
            .Manifest($$"""{ "pictures": {}, "character": { "width": 480, "height": 720, "body": [], "categories": { {{twoEach}} } } }""");
        var game = fixture.Start("Logo");
        game.Open(SceneManager.Closet);

        // Two items are fewer than the 42 bag handlers, which is logged but not fatal: hat 0 is
        // the one hat shown, and btnHat01 can still put on the second hat.
        Assert.Contains(game.LogLines, l => l.Contains("fewer items than handlers in Bag (2 of 42)", StringComparison.Ordinal));
        Assert.Equal("Hat00", Assert.Single(game.Find("character/Hat").Children, c => c.Visible).Name);
        game.Press("btnPanelHat");
        game.Press("btnHat01");
        Assert.True(game.Find("character/Hat/Hat01").Visible);
    }
}
