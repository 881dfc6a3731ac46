/*
 * Drives look sharing through the closet's buttons, shortcuts and dropped files, and checks the
 * stored keys, the figure shown and the notice to the player. Dressed opens a closet with a known
 * look already stored, Reset takes that look off so that loading it again makes a visible change,
 * and Stored takes snapshots to compare. A good code or card must go through the stored keys and
 * be undone by one press. A bad one, or one dropped at the wrong moment, must leave the whole
 * store equal to its earlier snapshot and explain itself in the notice.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Closet;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Progress;
using OutfitAcademy.Runtime;
using OutfitAcademy.Shell;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Progress;

[Collection(GameCollection.Name)]
public sealed class LookSharingTests
{
    private static readonly int[] Look = [3, 0, 7, 12, 33, 1, 0, 40, 9, 17];
    private const int LookBg = 2;

    /// <summary>
    /// The look is written to the store as the closet is opened, so the closet starts out wearing
    /// it without any presses that could add to undo or the counters.
    /// </summary>
    private static ClosetGame Dressed() => ClosetGame.Open(s =>
    {
        ClosetGame.StoreOutfit(s, StoredKeys.My, Look);
        s.WriteInt(StoredKeys.MyBg, LookBg);
    });

    // The closet's reset, asked and confirmed, back in the category view.
    private static void Reset(ClosetGame closet)
    {
        // The reset button is pressed from an item panel, so one has to be opened first. Hat is
        // only the way in: the reset clears all categories.
        closet.OpenPanel("Hat");
        closet.Press("deleteDress1");
        closet.Press("btnConfirmReset");
        closet.Press("btnBackToCategory");
    }

    /// <summary>
    /// Copies the snapshot into a new dictionary, so two of them can be compared by key and value
    /// after further play.
    /// </summary>
    private static IReadOnlyDictionary<string, int> Stored(ClosetGame closet) => closet.Store.Snapshot().ToDictionary();

    [Fact]
    public void Copying_puts_the_worn_look_s_code_on_the_clipboard_and_the_label_follows_every_change()
    {
        var closet = Dressed();
        var code = closet.Game.Label("textOutfitCode").Text;
        Assert.Equal(LookCode.Of(new ClosetOutfit(Look, LookBg)), code);

        closet.Press("btnCopyCode");

        Assert.Equal(code, closet.Game.Host.Services.Clipboard.GetText());
        Assert.Equal("코디 코드를 복사했어요: " + code, closet.Game.Host.Notice!.Text);
        Assert.Equal(1, closet.Store.ReadInt(ProgressKeys.CodesCopied));
        // The stored look wears Hat 0, so Hat 5 is a real change and the code has to differ.
        closet.Wear("Hat", 5);
        Assert.NotEqual(code, closet.Game.Label("textOutfitCode").Text);
    }

    [Fact]
    public void A_pasted_code_dresses_the_closet_through_its_stored_keys_and_undo_takes_it_back()
    {
        var closet = Dressed();
        closet.Press("btnCopyCode");
        var code = closet.Game.Host.Services.Clipboard.GetText();
        // Without the reset the closet would already wear the copied look, and the paste would
        // prove nothing.
        Reset(closet);
        var afterReset = Stored(closet);

        // Pastes with the keyboard shortcut, while the bad codes below go through the button, so
        // both ways in are exercised.
        closet.Game.Host.Key(Shortcut.Paste);

        Assert.Equal(Look, closet.WornOutfit());
        Assert.Equal(LookBg, closet.Store.ReadInt(StoredKeys.MyBg));
        // Worn values come from the store and shown values from the scene. Checking both catches a
        // paste that saves the look without redrawing it, or the reverse.
        Assert.Equal(Look, closet.ShownOutfit());
        Assert.Equal(LookBg, closet.ShownBg());
        Assert.Equal(code, closet.Game.Label("textOutfitCode").Text);
        Assert.Equal("코디를 불러왔어요. 되돌리기로 원래대로 돌아갈 수 있어요.", closet.Game.Host.Notice!.Text);

        closet.Press("btnUndo");
        var afterUndo = Stored(closet);
        Assert.Equal(new int[10], closet.WornOutfit());
        // Only the keys beginning with saveMy are compared, so a counter that is not taken back by
        // undo does not matter here.
        Assert.Equal(afterReset.Where(kv => kv.Key.StartsWith("saveMy", StringComparison.Ordinal)),
            afterUndo.Where(kv => kv.Key.StartsWith("saveMy", StringComparison.Ordinal)));
    }

    /// <summary>
    /// One row for each way Read can refuse a code: no code at all, a failed check character, an
    /// item the closet lacks, and a later version. In the third, index 1 is the Hat, which the
    /// notice names with its number.
    /// </summary>
    public static TheoryData<string, string> BadCodes => new()
    {
        { "not a code at all", "클립보드의 글은 코디 코드가 아니에요. 코드는 숫자와 영문자 18개예요." },
        { "1ABCDE-FGHJKM-NPQRST", "코디 코드의 글자가 맞지 않아요. 한 글자씩 다시 확인해 주세요." },
        { LookCode.Encode([0, 99, 0, 0, 0, 0, 0, 0, 0, 0], 0), "옷장에 없는 옷이 들어 있어서 아무것도 바꾸지 않았어요 (Hat 99번)." },
        { LookCode.Encode(new int[10], 0, version: '2'), "더 새로운 버전의 게임에서 만든 코디예요. 게임을 업데이트하면 불러올 수 있어요." },
    };

    [Theory]
    [MemberData(nameof(BadCodes))]
    public void A_bad_code_changes_no_stored_value_and_says_why(string text, string note)
    {
        var closet = Dressed();
        var before = Stored(closet);
        closet.Game.Host.Services.Clipboard.SetText(text);

        closet.Press("btnPasteCode");

        // Compares the whole store, counters included, so a refused code may not be counted as a
        // loaded look either.
        Assert.Equal(before, Stored(closet));
        Assert.Equal(Look, closet.ShownOutfit());
        Assert.Equal(note, closet.Game.Host.Notice!.Text);
        // A bad code has to be refused in the ordinary way, not by an exception that the host
        // catches and counts.
        Assert.Equal(0, closet.Game.Host.StepErrors);
    }

    [Fact]
    public void A_kept_look_card_dropped_after_a_reset_puts_the_look_on_again_and_undo_takes_it_back()
    {
        var closet = Dressed();
        closet.Press("btnSavePicture");
        var pictures = (RecordingPictureWriter)closet.Game.Pictures;
        // Takes the bytes of the picture saved last, so the card dropped below is one the closet
        // itself produced, not one built by the tests.
        var card = pictures.FileBytes(pictures.Saved[^1].File)!;
        Assert.Equal(1, closet.Store.ReadInt(ProgressKeys.LookCards));
        Reset(closet);

        closet.Game.Host.DropFile(new DroppedFile("card.png", card));

        Assert.Equal(Look, closet.WornOutfit());
        Assert.Equal(LookBg, closet.Store.ReadInt(StoredKeys.MyBg));
        Assert.Equal(1, closet.Store.ReadInt(ProgressKeys.LooksLoaded));
        // Undo returns to the state just before the drop, which is the reset look with zeros, not
        // the look worn at the start.
        closet.Press("btnUndo");
        Assert.Equal(new int[10], closet.WornOutfit());
        Assert.Equal(0, closet.Store.ReadInt(StoredKeys.MyBg));
    }

    public static TheoryData<string, string> BadFiles => new()
    {
        { "tampered", "코디 카드가 바뀌었거나 손상되어서 아무것도 바꾸지 않았어요." },
        { "foreign", "이 그림에는 코디가 들어 있지 않아요. 옷장의 카메라로 찍은 코디 카드만 불러올 수 있어요." },
        { "text", "코디 카드(PNG 그림)만 불러올 수 있어요." },
        { "unreadable", "파일을 읽을 수 없어요." },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_dropped_file_that_is_no_good_card_changes_no_stored_value_and_says_why(string kind, string note)
    {
        var closet = Dressed();
        var before = Stored(closet);
        var card = LookCardTests.CardOf(LookCard.TextOf(new ClosetOutfit(new int[10], 0)));
        // Turns Hat=0 into Hat=5 without renewing the checksum. Hat 5 is in the closet, so the
        // altered card would load if the checksum were not verified.
        card[card.AsSpan().IndexOf("Hat=0"u8) + 4] = (byte)'5';
        // The last case has no bytes, only an error text, as for a file that could not be read.
        var file = kind switch
        {
            "tampered" => new DroppedFile("card.png", card),
            "foreign" => new DroppedFile("photo.png", LookCardTests.ForeignPng()),
            "text" => new DroppedFile("notes.txt", "version=1"u8.ToArray()),
            _ => new DroppedFile("gone.png", null, "no such file"),
        };

        closet.Game.Host.DropFile(file);

        Assert.Equal(before, Stored(closet));
        Assert.Equal(note, closet.Game.Host.Notice!.Text);
    }

    [Fact]
    public void A_card_dropped_while_the_save_panel_is_open_or_outside_the_closet_changes_nothing()
    {
        var closet = Dressed();
        // The card holds all zeros, unlike the look worn, so loading it by mistake would change
        // the store.
        var card = LookCardTests.CardOf(LookCard.TextOf(new ClosetOutfit(new int[10], 0)));
        var before = Stored(closet);

        closet.Press("btnSavePanel");
        closet.Game.Host.DropFile(new DroppedFile("card.png", card));
        Assert.Equal(before, Stored(closet));
        Assert.Equal("열린 창을 닫은 뒤에 코디를 불러와 주세요.", closet.Game.Host.Notice!.Text);

        // Repeats the drop on the title scene with the same good card, so the place alone is the
        // reason for the refusal and for the different notice.
        closet.Game.Open(SceneManager.Title);
        closet.Game.Host.DropFile(new DroppedFile("card.png", card));
        Assert.Equal(before, Stored(closet));
        Assert.Equal("코디 카드는 옷장에 놓으면 불러올 수 있어요.", closet.Game.Host.Notice!.Text);
    }
}
