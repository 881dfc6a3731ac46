/*
 * Plays the first stage of class 1 and reads the category buttons as a player sees them: count
 * label, icon and the name panel. Each test enters through AtFirstStage, presses category buttons
 * and compares the labels with the items the stage offers. Slot 4 is shoes and slot 5 is hats, and
 * a count such as 2/3 means the second of three offered items is worn.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Stage;

/// <summary>The category bar tells what is worn: the worn item's icon, its place among the offered items, its name for a moment.</summary>
[Collection(GameCollection.Name)]
public sealed class WornItemTests
{
    // Stage 101 offers shoes 16, 21 and 46 and hats 5, 27 and 35.
    private static HeadlessGame AtFirstStage(bool korean = true)
    {
        // The tutorial flag is stored before Home opens, so the scene starts with it already set.
        var game = new HeadlessGame(deviceIsKorean: korean).Boot();
        game.Store.WriteInt(StoredKeys.Tutorial, 1);
        game.Open(SceneManager.Home);
        game.Press("btnClassGo0");
        game.Frames(1);
        return game;
    }

    private static string Count(HeadlessGame game, int slot) => game.Label($"textCategoryCount{slot}").Text;

    private static string? Icon(HeadlessGame game, int slot) => game.Find($"btnCategory{slot}/icon").Picture;

    /// <summary>
    /// Takes the expected name from the running game's own character data, so the test holds no
    /// copy of the text.
    /// </summary>
    private static string NameOf(HeadlessGame game, string word, int id, bool korean)
    {
        var name = game.Host.Services.Pictures.Character!.NameOf(word, id)!;
        return korean ? name.Ko : name.En;
    }

    [Fact]
    public void Before_any_choice_the_buttons_show_their_category_and_none_of_the_offered_items()
    {
        var game = AtFirstStage();

        Assert.Equal("0/3", Count(game, 4));
        Assert.Equal("icon/category/shoes", Icon(game, 4));
        Assert.False(game.Find("panelItemName").IsShown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cycling_shows_the_worn_icon_its_place_and_for_a_moment_its_name_in_the_chosen_language(bool korean)
    {
        var game = AtFirstStage(korean);

        // The first press goes from 0/3 to shoes 16, the second to shoes 21, which is 2/3.
        game.Press("btnCategory4");
        game.Press("btnCategory4");
        game.Frames(1);

        Assert.Equal("2/3", Count(game, 4));
        Assert.Equal("icon/shoes/21", Icon(game, 4));
        Assert.True(game.Find("panelItemName").IsShown);
        Assert.Equal(NameOf(game, "Shoes", 21, korean), game.Label("textItemName").Text);
        Assert.Equal("0/3", Count(game, 5));

        game.Wait(1.7);
        Assert.False(game.Find("panelItemName").IsShown);

        // Round the ring: after the third comes the first again.
        game.Press("btnCategory4");
        // The press before reached shoes 46 at 3/3; this one wraps to 16 at 1/3, not back to the
        // bare 0/3.
        game.Press("btnCategory4");
        game.Frames(1);
        Assert.Equal("1/3", Count(game, 4));
        Assert.Equal("icon/shoes/16", Icon(game, 4));
    }

    [Fact]
    public void The_next_stage_starts_the_counts_afresh_and_names_nothing()
    {
        var game = AtFirstStage();
        // Two presses wear shoes 21 and three wear the third hat, which is enough to pass: the
        // stored stage id becomes 102.
        game.Press("btnCategory4");
        game.Press("btnCategory4");
        game.Press("btnCategory5");
        game.Press("btnCategory5");
        game.Press("btnCategory5");
        game.Press("btnSubmit");
        game.Wait(7);
        game.Press("btnNextStage");
        game.Frames(1);

        Assert.Equal(102, game.Store.ReadInt(StoredKeys.MyStageId(1)));
        Assert.Equal("0/3", Count(game, 4));
        Assert.Equal("icon/category/shoes", Icon(game, 4));
        Assert.False(game.Find("panelItemName").IsShown);
    }
}
