/*
 * Exercises the closet's undo and redo through what they leave in the store and on the character.
 * Everything snapshots each key of StoredKeys.All, so comparing two snapshots covers more than the
 * outfit on show. Between them the tests settle which actions count as a step: a random throw,
 * wearing an item and loading a slot do, looking through the slots does not.
 */
using OutfitAcademy.Core;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Closet;

[Collection(GameCollection.Name)]
public sealed class DressHistoryTests
{
    [Fact]
    public void Undo_brings_back_every_stored_key_exactly_even_a_number_the_closet_has_no_item_for()
    {
        // 99 is no hat of this closet: the scene shows hat 0 for it, but the store keeps 99.
        var closet = ClosetGame.Open(store =>
        {
            store.WriteInt(StoredKeys.My("Hat"), 99);
            store.WriteInt(StoredKeys.My("Socks"), 4);
            store.WriteInt(StoredKeys.MyBg, 3);
        });
        var before = Everything(closet);

        closet.Press("btnRandom");
        closet.Wear("Top", 9);
        // Two steps were made, so two undos are needed. The snapshots match only if the hat is
        // back as 99, although the hat shown is 0.
        closet.Press("btnUndo");
        closet.Press("btnUndo");

        Assert.Equal(before, Everything(closet));
        Assert.Equal(0, closet.ShownItem("Hat"));
        Assert.Equal(4, closet.ShownItem("Socks"));
        Assert.Equal(3, closet.ShownBg());
        Assert.Equal(0, closet.Game.Host.StepErrors);
    }

    [Fact]
    public void Redo_after_undo_returns_to_the_same_stored_outfit_and_the_same_picture()
    {
        var closet = ClosetGame.Open();
        closet.Press("btnRandom");
        closet.Press("btnRandom");
        var thrown = Everything(closet);
        var shown = closet.ShownOutfit();

        closet.Press("btnUndo");
        // Makes sure the undo really moved away from the second throw; otherwise a redo with no
        // effect would pass too.
        Assert.NotEqual(thrown, Everything(closet));
        closet.Press("btnRedo");

        Assert.Equal(thrown, Everything(closet));
        Assert.Equal(shown, closet.ShownOutfit());
    }

    [Fact]
    public void Loading_a_slot_is_a_step_and_a_plain_look_at_the_slots_is_none()
    {
        int[] saved = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];
        var closet = ClosetGame.Open(store => ClosetGame.StoreOutfit(store, w => StoredKeys.BackUp(w, 1), saved));
        closet.Wear("Hat", 7);

        // Browsing and closing restores what was worn: undo still goes back from the hat.
        closet.Press("btnSavePanel");
        closet.Press("btnNext");
        closet.Press("btnCloseSave");
        closet.Press("btnUndo");
        Assert.Equal(0, closet.Store.ReadInt(StoredKeys.My("Hat")));

        // Puts hat 7 back on, so the outfit before the load differs from both the slot (hat 2) and
        // the start (hat 0), and undoing the load has to give hat 7 with bag 0.
        closet.Press("btnRedo");
        closet.Press("btnSavePanel");
        closet.Press("btnLoad");
        closet.Game.Wait(1);
        Assert.Equal(saved, closet.WornOutfit());
        closet.Press("btnUndo");

        Assert.Equal(7, closet.Store.ReadInt(StoredKeys.My("Hat")));
        Assert.Equal(0, closet.Store.ReadInt(StoredKeys.My("Bag")));
        Assert.Equal(saved, closet.Slot(1));
    }

    [Fact]
    public void The_history_is_of_this_visit_only()
    {
        var closet = ClosetGame.Open();
        closet.Wear("Hat", 7);
        // Opening the scene again starts with no steps, so the undo press has nothing to take back
        // and the stored 7 stays.
        closet.Game.Open(SceneManager.Closet);

        closet.Press("btnUndo");

        Assert.Equal(7, closet.Store.ReadInt(StoredKeys.My("Hat")));
    }

    // Every key the game can write, as the game reads it (an absent key reads 0).
    private static Dictionary<string, int> Everything(ClosetGame closet) =>
        StoredKeys.All().ToDictionary(key => key, closet.Store.ReadInt);
}
