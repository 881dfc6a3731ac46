using OutfitAcademy.Automation;
using OutfitAcademy.Closet;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Shell;

namespace OutfitAcademy.Tests.Support;

/// <summary>
/// The real "Closet" scene on the headless host over the stand-in wardrobe, with what a player
/// sees there: which item each category shows and which background is up.
/// </summary>
internal sealed class ClosetGame
{
    public const string BackgroundPanelWord = "Bg";

    private ClosetGame(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }

    public PrefStore Store => Game.Store;

    /// <summary>Launches, applies the stored values, opens the closet and forgets the sounds so far.</summary>
    public static ClosetGame Open(Action<PrefStore>? stored = null)
    {
        var game = new HeadlessGame(FixtureWardrobe.Paths).Boot();
        game.Store.WriteInt(StoredKeys.ClassClear, 5);
        stored?.Invoke(game.Store);
        game.Open(SceneManager.Closet);
        game.Audio.Clear();
        return new ClosetGame(game);
    }

    public ClosetManager Closet => Game.Scene.Manager<ClosetManager>() ?? throw new InvalidOperationException("no closet manager");

    public void Press(string path) => Game.Press(path);

    public bool Shown(string path) => Game.Find(path).IsShown;

    public int Clicks => Game.Audio.Events.Count(e => e == "PlayOnce click");

    /// <summary>The item number the character shows in a category; exactly one item is shown.</summary>
    public int ShownItem(string word) => OnlyShown(Game.Find("character/" + word).Children, word);

    public int[] ShownOutfit() => ItemCategories.Words.Select(ShownItem).ToArray();

    public int ShownBg() => OnlyShown(Game.Find("backgrounds").Children, "backgrounds");

    public int[] WornOutfit() => ItemCategories.Words.Select(w => Store.ReadInt(StoredKeys.My(w))).ToArray();

    public int[] Slot(int slot) => ItemCategories.Words.Select(w => Store.ReadInt(StoredKeys.BackUp(w, slot))).ToArray();

    /// <summary>Opens a category's panel (or the background panel with "Bg") from the category view.</summary>
    public void OpenPanel(string word) => Press("btnPanel" + word);

    /// <summary>Wears an item through its icon and comes back to the category view.</summary>
    public void Wear(string word, int itemNum)
    {
        OpenPanel(word);
        Press($"btn{word}{itemNum:00}");
        Press("btnBackToCategory");
    }

    public static void StoreOutfit(PrefStore store, Func<string, string> key, int[] outfit)
    {
        for (var c = 0; c < outfit.Length; c++) store.WriteInt(key(ItemCategories.Words[c]), outfit[c]);
    }

    private static int OnlyShown(IReadOnlyList<Element> elements, string what)
    {
        var shown = Enumerable.Range(0, elements.Count).Where(i => elements[i].Visible).ToList();
        Assert.True(shown.Count == 1, $"{what} shows [{string.Join(", ", shown)}]");
        return shown[0];
    }
}
