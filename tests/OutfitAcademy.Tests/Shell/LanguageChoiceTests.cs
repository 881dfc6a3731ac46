/*
 * Opens the settings screen in a headless game and compares which of three marks is shown with
 * what is stored. The language lives in two places: a code in the game's store, which erasing
 * empties, and the choice in the player settings, which can also say to follow the system. Tests
 * start through AtSettings, press buttons, then read Marks, the store and the settings, since one
 * could change without the others.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Shell;

/// <summary>
/// The settings screen marks the player's language choice (one of Korean, English and following
/// the system), from the moment it opens and after every choice; the choice is kept with the
/// computer's settings, which erasing everything leaves.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class LanguageChoiceTests
{
    /// <summary>
    /// korean is the language the game launches in, chosen the remembered choice, and
    /// systemIsKorean what following the system leads to. Nothing here derives one from another, so
    /// a caller must pass a combination that fits together.
    /// </summary>
    private static HeadlessGame AtSettings(bool korean, LanguageChoice chosen = LanguageChoice.System, bool systemIsKorean = true)
    {
        var game = new HeadlessGame(deviceIsKorean: korean, settings: new PlayerSettings { Language = chosen }, systemIsKorean: systemIsKorean).Boot();
        game.Wait(2.0);
        game.Open(SceneManager.Setting);
        return game;
    }

    /// <summary>
    /// Returns all three marks in one tuple, so each comparison also proves that the other two are
    /// hidden.
    /// </summary>
    private static (bool Ko, bool En, bool System) Marks(HeadlessGame game) =>
        (game.Find("markLanguageKo").IsShown, game.Find("markLanguageEn").IsShown, game.Find("markLanguageSystem").IsShown);

    [Theory]
    [InlineData(LanguageChoice.System, true, false, false, true)]
    [InlineData(LanguageChoice.Korean, true, true, false, false)]
    [InlineData(LanguageChoice.English, false, false, true, false)]
    public void The_players_choice_is_marked_when_the_screen_opens(LanguageChoice chosen, bool korean, bool ko, bool en, bool system)
    {
        Assert.Equal((ko, en, system), Marks(AtSettings(korean, chosen)));
    }

    [Fact]
    public void The_mark_moves_with_each_choice_and_the_choice_is_stored_and_remembered()
    {
        var game = AtSettings(korean: true);

        game.Press("btnLanguageEn");
        Assert.Equal((false, true, false), Marks(game));
        Assert.Equal(LanguageCodes.English, game.Store.ReadInt(StoredKeys.MyLanguage));
        Assert.Equal(LanguageChoice.English, game.Host.Services.Settings.Language);

        // Choosing the same language again must leave its mark in place; the buttons do not switch
        // a choice off.
        game.Press("btnLanguageEn");
        Assert.Equal((false, true, false), Marks(game));

        game.Press("btnLanguageKo");
        Assert.Equal((true, false, false), Marks(game));
        Assert.Equal(LanguageCodes.Korean, game.Store.ReadInt(StoredKeys.MyLanguage));
        Assert.Equal(LanguageChoice.Korean, game.Host.Services.Settings.Language);
    }

    [Theory]
    [InlineData(true, LanguageCodes.Korean)]
    [InlineData(false, LanguageCodes.English)]
    public void Following_the_system_forgets_the_choice_and_speaks_the_systems_language_at_once(bool systemIsKorean, int code)
    {
        // Launched in the other language than the system's, as a remembered choice does.
        var game = AtSettings(korean: !systemIsKorean, systemIsKorean ? LanguageChoice.English : LanguageChoice.Korean, systemIsKorean);

        // The launch language is the opposite of the system's, so the code checked below can't be
        // a leftover. With a Korean system the game starts in English and must hold the Korean
        // code right after this press, without a relaunch.
        game.Press("btnLanguageSystem");

        Assert.Equal((false, false, true), Marks(game));
        Assert.Equal(code, game.Store.ReadInt(StoredKeys.MyLanguage));
        Assert.Equal(LanguageChoice.System, game.Host.Services.Settings.Language);
    }

    [Fact]
    public void Erasing_everything_empties_the_stored_language_but_keeps_the_choice_and_its_mark()
    {
        var game = AtSettings(korean: true, LanguageChoice.Korean);

        game.Press("btnDelete");
        // The first press asks and this one erases. The question must then close by itself,
        // leaving the settings screen open with its marks.
        game.Press("btnConfirmDelete");

        Assert.Equal((true, false, false), Marks(game));
        Assert.False(game.Find("uiConfirmDelete").IsShown);
        // Zero is what the store gives for a language that is no longer there. The choice in the
        // settings is untouched, which is why the Korean mark stays.
        Assert.Equal(0, game.Store.ReadInt(StoredKeys.MyLanguage));
        Assert.Equal(LanguageChoice.Korean, game.Host.Services.Settings.Language);
    }
}
