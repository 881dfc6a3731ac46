/*
 * Throws random outfits and checks that locks and item limits hold and that the screen agrees with
 * the store. A panel number from 0 to 9 stands for a category in ItemCategories.Words order and 10
 * for the background; the same number picks the lock button and the entry in WornWithBg. Tests
 * start from OpenWorn, a dressed closet with background 6, and throw from the category view, after
 * any lock has been set in its panel.
 */
using OutfitAcademy.Core;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Closet;

[Collection(GameCollection.Name)]
public sealed class DressRandomTests
{
    private const int BackgroundPanel = 10;
    /// <summary>
    /// Enough throws that an unlocked category practically must change: with seven evenly drawn
    /// backgrounds, 25 equal results have a chance of 7 to the power of -24.
    /// </summary>
    private const int Throws = 25;

    // Bag, Hat, Face, Hair, Top, Hand, Necklace, Bottom, Shoes, Socks.
    private static readonly int[] Worn = [41, 42, 11, 46, 57, 16, 12, 57, 50, 31];

    private static readonly string[] PanelWords = [.. ItemCategories.Words, ClosetGame.BackgroundPanelWord];

    public static TheoryData<int> EveryPanel() => [.. Enumerable.Range(0, PanelWords.Length)];

    [Theory]
    [MemberData(nameof(EveryPanel))]
    public void A_lock_keeps_its_category_through_every_throw_while_the_others_change(int locked)
    {
        var closet = OpenWorn();
        Lock(closet, locked);
        var seen = Enumerable.Range(0, PanelWords.Length).Select(_ => new HashSet<int>()).ToArray();

        for (var i = 0; i < Throws; i++)
        {
            closet.Press("btnRandom");
            var worn = WornWithBg(closet);
            for (var p = 0; p < worn.Length; p++) seen[p].Add(worn[p]);
            Assert.Equal(closet.WornOutfit(), closet.ShownOutfit());
            Assert.Equal(closet.Store.ReadInt(StoredKeys.MyBg), closet.ShownBg());
        }

        // A locked panel may have shown one value only, the one it started with: 42 for the hat, 6
        // for the background.
        Assert.Equal([locked == BackgroundPanel ? 6 : Worn[locked]], seen[locked]);
        for (var p = 0; p < seen.Length; p++)
            if (p != locked) Assert.True(seen[p].Count > 1, $"{PanelWords[p]} never changed in {Throws} throws");
        Assert.Equal(0, closet.Game.Host.StepErrors);
    }

    [Fact]
    public void Throws_stay_within_the_items_and_backgrounds_the_closet_has()
    {
        var closet = OpenWorn();
        var counts = ItemCategories.Words.Select(w => closet.Closet.DressList(w).Count).ToArray();

        for (var i = 0; i < 200; i++)
        {
            closet.Press("btnRandom");
            var worn = closet.WornOutfit();
            for (var c = 0; c < worn.Length; c++) Assert.InRange(worn[c], 0, counts[c] - 1);
            Assert.InRange(closet.Store.ReadInt(StoredKeys.MyBg), 0, 6);
        }
    }

    [Fact]
    public void A_second_press_opens_the_lock_again_and_each_toggle_clicks()
    {
        var closet = OpenWorn();
        closet.OpenPanel("Hat");

        closet.Press("btnLock1");
        Assert.True(closet.Shown("btnLock1/imageLockShut"));
        Assert.False(closet.Shown("btnLock1/imageLockOpen"));
        closet.Press("btnLock1");
        Assert.False(closet.Shown("btnLock1/imageLockShut"));
        Assert.True(closet.Shown("btnLock1/imageLockOpen"));
        // Opening the panel, locking and unlocking click once each.
        Assert.Equal(3, closet.Clicks);

        closet.Press("btnBackToCategory");
        // Any stops at the first throw that takes the hat off 42, and gives false only if all 25
        // keep it.
        var changed = Enumerable.Range(0, Throws).Any(_ =>
        {
            closet.Press("btnRandom");
            return closet.Store.ReadInt(StoredKeys.My("Hat")) != Worn[1];
        });
        Assert.True(changed);
    }

    private static ClosetGame OpenWorn() => ClosetGame.Open(store =>
    {
        ClosetGame.StoreOutfit(store, StoredKeys.My, Worn);
        store.WriteInt(StoredKeys.MyBg, 6);
    });

    /// <summary>
    /// The lock button is pressed inside the panel and btnRandom from the category view, hence the
    /// way in and back.
    /// </summary>
    private static void Lock(ClosetGame closet, int panel)
    {
        closet.OpenPanel(PanelWords[panel]);
        closet.Press($"btnLock{panel}");
        closet.Press("btnBackToCategory");
    }

    private static int[] WornWithBg(ClosetGame closet) => [.. closet.WornOutfit(), closet.Store.ReadInt(StoredKeys.MyBg)];
}
