/*
 * Follows the way from the logo to the title and checks what the title shows for language, cleared
 * classes and sound, and how its popup and keyboard focus behave. Most tests start from
 * TitleAfterLogo, which waits out the logo's two seconds; others write to the store before Boot to
 * see what survives it. Sounds are checked as an exact list of events, so an extra click fails a
 * test.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class TitleFlowTests
{
    [Fact]
    public void Logo_writes_the_device_language_and_opens_the_title_after_two_seconds()
    {
        var game = new HeadlessGame(deviceIsKorean: true);
        // The opposite language is stored first, so reading 1 right after Boot shows that the logo
        // overwrites it at once and not when it ends.
        game.Store.WriteInt(StoredKeys.MyLanguage, 2);
        game.Boot();

        Assert.Equal("Logo", game.Scene.Name);
        Assert.Equal(1, game.Store.ReadInt(StoredKeys.MyLanguage));
        // Two seconds are 120 frames: after 119 the logo is still open, and the next frame opens
        // the title.
        game.Frames(119);
        Assert.Equal("Logo", game.Scene.Name);
        game.Frames(1);
        Assert.Equal("Title", game.Scene.Name);
        Assert.Equal(0, game.Host.StepErrors);
    }

    [Theory]
    [InlineData(true, "키워드에 딱 맞는 옷을 골라 심사위원을 사로잡아 보세요!", "수업 시작")]
    [InlineData(false, "Pick the outfit that fits the keyword and win over the judges!", "Start class")]
    public void Title_shows_texts_and_logo_of_the_device_language(bool korean, string tips, string exam)
    {
        var game = TitleAfterLogo(korean);

        Assert.Equal(tips, game.Label("textTips").Text);
        Assert.Equal(exam, game.Label("textBtnExam").Text);
        // The open and the locked closet button are two elements that replace each other, so both
        // must carry the same text.
        Assert.Equal(game.Label("textBtnCloset").Text, game.Label("textBtnClosetFalse").Text);
        Assert.Equal(korean, game.Find("imageTitleLogoKo").IsShown);
        Assert.Equal(!korean, game.Find("imageTitleLogoEn").IsShown);
    }

    /// <summary>
    /// The values 4 and 6 surround the only one that opens the closet, showing that the test is for
    /// equality and not for at least five.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void Closet_opens_only_with_exactly_five_classes_cleared(int cleared, bool open)
    {
        var game = new HeadlessGame();
        game.Store.WriteInt(StoredKeys.ClassClear, cleared);
        game.Boot();
        game.Open("Title");

        Assert.Equal(open, game.Find("btnCloset").IsShown);
        Assert.Equal(!open, game.Find("btnClosetFalse").IsShown);
    }

    [Fact]
    public void Sound_buttons_switch_the_stored_value_swap_and_never_click()
    {
        var game = TitleAfterLogo(korean: false);
        Assert.True(game.Find("btnSoundOn").IsShown);
        game.Audio.Clear();

        game.Press("btnSoundOn");
        // The stored value is reversed: 1 means sound off and 0 means on. The button shown names
        // the current state, so pressing btnSoundOn turns the sound off.
        Assert.Equal(1, game.Store.ReadInt(StoredKeys.Sound));
        Assert.True(game.Find("btnSoundOff").IsShown);
        Assert.False(game.Find("btnSoundOn").IsShown);

        game.Press("btnSoundOff");
        Assert.Equal(0, game.Store.ReadInt(StoredKeys.Sound));
        Assert.True(game.Find("btnSoundOn").IsShown);
        // The list holds just the background clip stopping and starting, so a click from either
        // button would break it.
        Assert.Equal(["StopClip bgm", "StartClip bgm"], game.Audio.Events);
    }

    [Fact]
    public void Locked_closet_opens_the_popup_which_blocks_the_title_until_closed()
    {
        var game = TitleAfterLogo(korean: false);
        game.Audio.Clear();

        game.Press("btnClosetFalse");
        Assert.True(game.Find("uiSystem").IsShown);
        Assert.Equal("Pass all five classes to unlock the closet.", game.Label("textSystem").Text);
        // The popup lies over btnExam, and the reason given for the refused press must say so.
        Assert.Contains("covered", game.WhyNotPressable(game.Find("btnExam")));

        game.Host.Key(OutfitAcademy.Runtime.GameKey.Back);
        Assert.False(game.Find("uiSystem").IsShown);
        // One click comes from opening the popup and the other from closing it with Back.
        Assert.Equal(["PlayOnce click", "PlayOnce click"], game.Audio.Events);
    }

    [Fact]
    public void The_focus_ring_follows_the_sound_button_to_its_twin()
    {
        var game = TitleAfterLogo(korean: false);
        // The limit of ten keeps the loop from running forever when the button cannot be reached;
        // the check below then reports it.
        for (var tab = 0; tab < 10 && game.Host.Focus.Focused?.Name != "btnSoundOn"; tab++) game.Host.Key(OutfitAcademy.Runtime.GameKey.Next);
        Assert.Equal("btnSoundOn", game.Host.Focus.Focused?.Name);

        game.Host.Key(OutfitAcademy.Runtime.GameKey.Press);
        // The pressed button is hidden by now, and the focus has this frame to move to the button
        // that took its place.
        game.Frames(1);

        Assert.Equal("btnSoundOff", game.Host.Focus.Focused?.Name);
    }

    private static HeadlessGame TitleAfterLogo(bool korean)
    {
        var game = new HeadlessGame(deviceIsKorean: korean).Boot();
        game.Wait(2.0);
        Assert.Equal("Title", game.Scene.Name);
        return game;
    }
}
