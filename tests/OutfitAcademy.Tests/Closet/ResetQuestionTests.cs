/*
 * Plays the closet's reset dialogue through button presses and checks it against both the screen
 * and the store. A worn hat and a background are stored before the closet opens, so that a reset
 * has something to wipe. The question is opened three times: cancelled, escaped, then confirmed.
 */
using OutfitAcademy.Core;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Closet;

[Collection(GameCollection.Name)]
public sealed class ResetQuestionTests
{
    [Fact]
    public void The_reset_button_asks_first_and_cancel_or_escape_leave_the_outfit_on()
    {
        var closet = ClosetGame.Open(store =>
        {
            store.WriteInt(StoredKeys.My("Hat"), 7);
            store.WriteInt(StoredKeys.MyBg, 3);
        });
        closet.OpenPanel("Hat");

        closet.Press("deleteDress1");
        Assert.True(closet.Shown("uiConfirmReset"));
        Assert.Equal(7, closet.Store.ReadInt(StoredKeys.My("Hat")));
        // Nothing beneath the question can be pressed while it is open.
        Assert.NotNull(closet.Game.WhyNotPressable(closet.Game.Find("btnHat02")));

        closet.Press("btnCancelReset");
        Assert.False(closet.Shown("uiConfirmReset"));
        closet.Press("deleteDress1");
        closet.Game.Host.Key(OutfitAcademy.Runtime.GameKey.Back);
        Assert.False(closet.Shown("uiConfirmReset"));
        // Back must close just the question: the hat panel underneath stays open, and both stored
        // numbers survive two refusals in a row.
        Assert.True(closet.Shown("panelDressIcon1"));
        Assert.Equal(7, closet.Store.ReadInt(StoredKeys.My("Hat")));
        Assert.Equal(3, closet.Store.ReadInt(StoredKeys.MyBg));

        closet.Press("deleteDress1");
        closet.Press("btnConfirmReset");
        Assert.False(closet.Shown("uiConfirmReset"));
        Assert.Equal(0, closet.Store.ReadInt(StoredKeys.My("Hat")));
        Assert.Equal(0, closet.Store.ReadInt(StoredKeys.MyBg));
    }
}
