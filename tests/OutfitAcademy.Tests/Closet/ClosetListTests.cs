/*
 * Drives the closet's scrolling lists in two ways: through a generated scenario that presses the
 * items, and by moving the host's pointer directly. The first covers scrolling into view and the
 * stored choice, the second the label that names the item under the pointer. Both run on the
 * fixture wardrobe, whose item counts set the length of the script.
 */
using System.Text;
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Closet;

/// <summary>The icon panels' scrolling lists: every item within reach of a script, and the name of the item pointed at.</summary>
[Collection(GameCollection.Name)]
public sealed class ClosetListTests
{
    [Fact]
    public void A_script_presses_every_item_of_every_panel_each_scrolled_into_view_first()
    {
        var game = new HeadlessGame(FixtureWardrobe.Paths);
        var script = new StringBuilder().AppendLine("wait 2").AppendLine("set saveClassClear 5").AppendLine("open Closet");
        // Item buttons are numbered from 00 and store the same number: btnTop03 puts 3 in
        // saveMyTop. The count is therefore one more than the last index, and each panel is left
        // again before the next is opened.
        foreach (var word in ItemCategories.Words)
        {
            script.AppendLine($"press btnPanel{word}");
            // From the bottom of the list up, so every press but the first scrolls back.
            for (var item = FixtureWardrobe.ItemCounts[word] - 1; item >= 0; item--)
                script.AppendLine($"press btn{word}{item:00}").AppendLine($"expect in-view btn{word}{item:00}").AppendLine($"expect stored saveMy{word} {item}");
            script.AppendLine("press btnBackToCategory");
        }
        // Background buttons start at 01 while the stored value starts at 0, so btnBg07 stores 6
        // and btnBg01 stores 0.
        script.AppendLine("press btnPanelBg");
        for (var bg = 7; bg >= 1; bg--) script.AppendLine($"press btnBg{bg:00}").AppendLine($"expect stored saveMyBg {bg - 1}");

        var outcome = ScenarioRunner.Run(game, script.ToString(), TextWriter.Null);

        Assert.True(outcome.Passed, outcome.Message);
        Assert.Equal(0, game.Host.StepErrors);
    }

    [Theory]
    [InlineData(LanguageCodes.Korean, "축제 핫피")]
    [InlineData(LanguageCodes.English, "Festival happi coat")]
    public void The_item_under_the_pointer_is_named_in_the_chosen_language_and_nothing_else_is(int language, string name)
    {
        var closet = ClosetGame.Open(store => store.WriteInt(StoredKeys.MyLanguage, language));
        var label = closet.Game.Label("textItemName");
        var pointer = closet.Game.Host.Pointer;
        closet.OpenPanel("Top");
        closet.Game.BringIntoView(closet.Game.Find("btnTop15"));
        // Read only after the scroll, because scrolling moves the tile and older bounds would send
        // the pointer elsewhere.
        var tile = closet.Game.Find("btnTop15").Bounds;

        pointer.Move(tile.CenterX, tile.CenterY);
        // The label follows the pointer when a frame is played, not at the move itself.
        closet.Game.Frames(1);
        Assert.Equal(name, label.Text);

        // Off the tiles (over the panel's title) the name goes.
        pointer.Move(100, 820);
        closet.Game.Frames(1);
        Assert.Equal("", label.Text);

        closet.Press("btnBackToCategory");
        closet.OpenPanel("Bg");
        // Backgrounds have no name to show, so the label stays empty even with the pointer in the
        // middle of a thumbnail.
        var thumbnail = closet.Game.Find("btnBg03").Bounds;
        pointer.Move(thumbnail.CenterX, thumbnail.CenterY);
        closet.Game.Frames(1);
        Assert.Equal("", label.Text);
        Assert.Equal(0, closet.Game.Host.StepErrors);
    }
}
