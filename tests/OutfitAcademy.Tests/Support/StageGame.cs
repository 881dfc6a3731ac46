using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Shell;
using OutfitAcademy.Stage;

namespace OutfitAcademy.Tests.Support;

/// <summary>
/// The real "Home" and "Play" scenes on the headless host, over the stand-in wardrobe and the
/// given tables, with the presses and looks a player has: enter a class from the list, cycle a
/// category, submit, see which item each category shows.
/// </summary>
internal sealed class StageGame
{
    public const int Fps = HeadlessGame.FramesPerSecond;

    private StageGame(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }

    public PrefStore Store => Game.Store;

    /// <summary>
    /// Launches (the logo writes the language), applies the stored values and opens the class
    /// list; a player who stands there has seen the tutorial.
    /// </summary>
    public static StageGame AtHome(ResourceLoader tables, bool korean = true, Action<PrefStore>? stored = null, int seed = 1, ContentPaths? paths = null,
        PrefStore? store = null)
    {
        var game = new HeadlessGame(paths ?? FixtureWardrobe.Paths, deviceIsKorean: korean, seed: seed, store: store, resources: tables).Boot();
        game.Store.WriteInt(StoredKeys.Tutorial, 1);
        stored?.Invoke(game.Store);
        game.Open(SceneManager.Home);
        return new StageGame(game);
    }

    /// <summary>Enters a class through its button on the class list (its pass button once cleared).</summary>
    public static StageGame InClass(int classNum, StageTables tables, bool korean = true, Action<PrefStore>? stored = null, int seed = 1,
        PrefStore? store = null)
    {
        var stage = AtHome(tables.Loader(), korean, stored, seed, store: store);
        stage.EnterClass(classNum);
        return stage;
    }

    public void EnterClass(int classNum)
    {
        var go = Game.Find($"btnClassGo{classNum - 1}");
        Game.Press(go.IsShown ? go.Path : $"btnClassClear{classNum - 1}");
        Assert.Equal(SceneManager.Play, Game.Scene.Name);
    }

    public DressManager Dress => Game.Scene.Manager<DressManager>() ?? throw new InvalidOperationException("no dress manager");

    public int StageId(int classNum) => Store.ReadInt(StoredKeys.MyStageId(classNum));

    public void Press(string path) => Game.Press(path);

    public bool Shown(string path) => Game.Find(path).IsShown;

    public string Text(string path) => Game.Label(path).Text;

    public void Frames(int count) => Game.Frames(count);

    public void PressCategory(int slot, int times = 1)
    {
        for (var i = 0; i < times; i++) Game.Press($"btnCategory{slot}");
    }

    public void Submit() => Game.Press("btnSubmit");

    /// <summary>The item id the character shows in the slot's category; exactly one item is shown.</summary>
    public int ShownItem(int slot)
    {
        var items = Game.Find("character/" + StageSlots.GroupWord(slot)).Children;
        var shown = Enumerable.Range(0, items.Count).Where(i => items[i].Visible).ToList();
        Assert.True(shown.Count == 1, $"{StageSlots.GroupWord(slot)} shows items [{string.Join(", ", shown)}]");
        return shown[0];
    }

    /// <summary>Presses the slot's button until the character shows the item.</summary>
    public void DressIn(int slot, int itemId)
    {
        for (var presses = 0; ShownItem(slot) != itemId; presses++)
        {
            Assert.True(presses < 100, $"{StageSlots.GroupWord(slot)} item {itemId} never came up");
            PressCategory(slot);
        }
    }

    /// <summary>The wrong-part marks shown, by slot.</summary>
    public int[] MarkedSlots() =>
        Enumerable.Range(0, StageSlots.Count).Where(s => Game.Find($"iconHintFalse{s}").Visible).ToArray();

    public int[] ScoreLabels() =>
        Enumerable.Range(0, 3).Select(i => int.Parse(Text($"textNpcScore{i}"), System.Globalization.CultureInfo.InvariantCulture)).ToArray();

    /// <summary>Submits and lets a verdict run until its button is up (next at 7 s, back at 8 s).</summary>
    public void SubmitAndWaitForVerdict()
    {
        Submit();
        Game.Wait(8.0);
    }

    /// <summary>Everything the game logged as an error: content errors and scene problems.</summary>
    public IEnumerable<string> Errors => Game.LogLines.Where(l => l.Contains(" ERROR ", StringComparison.Ordinal));

    /// <summary>Dresses the default fixture answer (item 1 in hair, top, bottom and shoes), submits, waits for next and presses it.</summary>
    public void PassFixtureStage()
    {
        foreach (var slot in new[] { 0, 1, 2, 4 }) DressIn(slot, 1);
        Submit();
        Game.Wait(7.0);
        Press("btnNextStage");
    }
}
