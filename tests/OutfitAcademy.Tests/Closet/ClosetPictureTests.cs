/*
 * Checks what a picture saved from the closet contains, which note follows it, and when the
 * picture, undo and redo keys take effect. Most tests open a closet, press buttons or send keys to
 * the host, then read the recorded pictures through Writer and reduce them to picture names with
 * PicturesIn. The failure test instead boots a game around FailingWriter, whose outcome carries a
 * reason but no file.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Closet;

[Collection(GameCollection.Name)]
public sealed class ClosetPictureTests
{
    private static RecordingPictureWriter Writer(ClosetGame closet) => (RecordingPictureWriter)closet.Game.Pictures;

    /// <summary>
    /// Takes names from PictureItem entries only, so text and focus rings cannot show up in this
    /// set and need a check on Items itself.
    /// </summary>
    private static HashSet<string> PicturesIn(CanvasPicture picture) =>
        picture.Items.OfType<PictureItem>().Select(p => p.Picture).ToHashSet();

    [Fact]
    public void The_camera_keeps_the_character_over_its_background_and_none_of_the_controls()
    {
        // Stored backgrounds count from 0 and picture names from 1, so 2 comes out as bg/closet3.
        var closet = ClosetGame.Open(store => store.WriteInt(StoredKeys.MyBg, 2));
        closet.Game.Host.Key(GameKey.Next); // a focus ring must not come out in the picture either

        closet.Press("btnSavePicture");

        var picture = Assert.Single(Writer(closet).Pictures);
        Assert.Equal((720, 1280), (picture.Width, picture.Height));
        var drawn = PicturesIn(picture);
        Assert.Contains("bg/closet3", drawn);
        Assert.DoesNotContain(drawn, name => name.StartsWith("ui/", StringComparison.Ordinal) || name.StartsWith("icon/", StringComparison.Ordinal));
        Assert.DoesNotContain(picture.Items, item => item is FocusItem or TextItem);
        Assert.Equal(1, closet.Clicks);
    }

    [Fact]
    public void F12_presses_the_camera_while_it_can_be_pressed_and_keeps_the_whole_canvas_otherwise()
    {
        var closet = ClosetGame.Open();

        closet.Game.Host.Key(Shortcut.Picture);
        // The open save panel is what makes the second key keep the whole canvas, so pictures[1]
        // holds ui/save_panel while pictures[0], taken from the category view, lacks even the
        // camera button.
        closet.Press("btnSavePanel");
        closet.Game.Host.Key(Shortcut.Picture);

        var pictures = Writer(closet).Pictures;
        Assert.Equal(2, pictures.Count);
        Assert.DoesNotContain("ui/btn_save_picture", PicturesIn(pictures[0]));
        Assert.Contains("ui/save_panel", PicturesIn(pictures[1]));
    }

    [Fact]
    public void The_full_view_has_a_camera_of_its_own_and_F12_there_keeps_no_controls_either()
    {
        var closet = ClosetGame.Open();
        closet.Press("btnFullScreen");

        closet.Press("btnSavePictureFull");
        closet.Game.Host.Key(Shortcut.Picture);

        var pictures = Writer(closet).Pictures;
        Assert.Equal(2, pictures.Count);
        Assert.All(pictures, p => Assert.DoesNotContain(PicturesIn(p), name => name.StartsWith("ui/", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_note_says_where_the_picture_went_for_three_seconds()
    {
        var closet = ClosetGame.Open();

        closet.Press("btnSavePicture");
        closet.Press("btnSavePicture");

        var saved = closet.Game.Pictures.Saved;
        Assert.Equal(2, saved.Select(s => s.File).Distinct().Count());
        var notice = Assert.IsType<Notice>(closet.Game.Host.Notice);
        Assert.EndsWith(saved[1].File, notice.Text);
        // 2.9 and then 0.2 seconds straddle the three second limit: the note is still up at 2.9
        // and gone by 3.1.
        closet.Game.Wait(2.9);
        Assert.NotNull(closet.Game.Host.Notice);
        closet.Game.Wait(0.2);
        // The picture's note has gone; a note that waited behind it (an achievement earned) may follow.
        Assert.DoesNotContain(saved[1].File, closet.Game.Host.Notice?.Text ?? "", StringComparison.Ordinal);
    }

    [Fact]
    public void A_picture_that_cannot_be_kept_says_so_and_logs_why()
    {
        var game = new HeadlessGame(FixtureWardrobe.Paths, pictures: new FailingWriter()).Boot();
        game.Wait(2);

        game.Host.Key(Shortcut.Picture);

        Assert.Contains("저장하지 못했어요", game.Host.Notice!.Text);
        Assert.Contains(game.LogLines, line => line.Contains("the disk is full"));
    }

    /// <summary>
    /// With hat 9 worn, Undo must leave 9 while the Top panel is open and reach 0 back in the
    /// category view. Redo starts from 0 after btnUndo, stays at 0 in the panel and then returns to
    /// 9.
    /// </summary>
    [Theory]
    [InlineData(Shortcut.Undo, 0)]
    [InlineData(Shortcut.Redo, 9)]
    public void Ctrl_Z_and_Ctrl_Y_press_undo_and_redo_only_where_they_can_be_pressed(Shortcut key, int hat)
    {
        var closet = ClosetGame.Open();
        closet.Wear("Hat", 9);
        if (key == Shortcut.Redo) closet.Press("btnUndo");

        closet.OpenPanel("Top");
        closet.Game.Host.Key(key);
        Assert.Equal(key == Shortcut.Redo ? 0 : 9, closet.Store.ReadInt(StoredKeys.My("Hat")));
        closet.Press("btnBackToCategory");
        closet.Game.Host.Key(key);

        Assert.Equal(hat, closet.Store.ReadInt(StoredKeys.My("Hat")));
    }

    /// <summary>
    /// Fails through the callback rather than by throwing: no file, only the reason that the test
    /// looks for in the log.
    /// </summary>
    private sealed class FailingWriter : PictureWriter
    {
        protected override void Save(CanvasPicture picture, Action<PictureOutcome> done) =>
            done(new PictureOutcome(null, "the disk is full"));
    }
}
