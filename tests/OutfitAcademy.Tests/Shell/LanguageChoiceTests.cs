using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Shell;

/// <summary>The settings screen marks the chosen language, from the moment it opens and after every choice.</summary>
[Collection(GameCollection.Name)]
public sealed class LanguageChoiceTests
{
    private static HeadlessGame AtSettings(bool korean)
    {
        var game = new HeadlessGame(deviceIsKorean: korean).Boot();
        game.Wait(2.0);
        game.Open(SceneManager.Setting);
        return game;
    }

    private static (bool Ko, bool En) Marks(HeadlessGame game) => (game.Find("markLanguageKo").IsShown, game.Find("markLanguageEn").IsShown);

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    public void The_language_in_use_is_marked_when_the_screen_opens(bool korean, bool ko, bool en)
    {
        Assert.Equal((ko, en), Marks(AtSettings(korean)));
    }

    [Fact]
    public void The_mark_moves_with_each_choice_and_the_choice_is_stored()
    {
        var game = AtSettings(korean: true);

        game.Press("btnLanguageEn");
        Assert.Equal((false, true), Marks(game));
        Assert.Equal(LanguageCodes.English, game.Store.ReadInt(StoredKeys.MyLanguage));

        game.Press("btnLanguageEn");
        Assert.Equal((false, true), Marks(game));

        game.Press("btnLanguageKo");
        Assert.Equal((true, false), Marks(game));
        Assert.Equal(LanguageCodes.Korean, game.Store.ReadInt(StoredKeys.MyLanguage));
    }

    [Fact]
    public void After_erasing_everything_no_language_is_chosen_and_none_is_marked()
    {
        var game = AtSettings(korean: true);

        game.Press("btnDelete");
        game.Press("btnConfirmDelete");

        Assert.Equal((false, false), Marks(game));
        Assert.False(game.Find("uiConfirmDelete").IsShown);
        Assert.Equal(0, game.Store.ReadInt(StoredKeys.MyLanguage));
    }
}
