using System.Globalization;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Closet;

/// <summary>
/// The save panel's strip of the twenty slots: each preview is a small character dressed in its
/// slot's stored outfit (an outfit figure, which draws itself from the slot's keys), or an empty
/// hanger for a slot that holds nothing (every category at its first item), and the slot on
/// display is marked. Choosing a preview turns the panel's ring
/// there the short way round, a step at a time, with its own next and before operations, so the
/// panel behaves as if the player had pressed them.
/// </summary>
public sealed class SlotPreviewManager : Manager
{
    private const string ChooseOperationPrefix = "ChooseSlot";
    private const string Dressed = "dressed";
    private const string Frame = "frame";
    private const string FrameEmpty = "frameEmpty";
    private const string OnDisplay = "onDisplay";
    private const double StepSeconds = 0.04;

    /// <summary>The previews of slots 1 to 20, in order.</summary>
    [Authored] private Element[] slotPreview = null!;

    // What each preview's figure was last shown wearing, so a slot saved over is drawn again.
    private int[]?[] dressedIn = [];

    // Counts the choices made, so a turn still under way stops when another preview is chosen.
    private int turn;

    private int SlotCount => StoredKeys.SlotCount;

    public override void Create()
    {
        if (slotPreview.Length != SlotCount)
            throw new ContentException($"the slot strip has {slotPreview.Length} previews, not {SlotCount}");
        dressedIn = new int[]?[SlotCount];
    }

    public override void Start() => TheCloset.SlotPreviewShown += ShowPreviews;

    /// <summary><c>ChooseSlot1</c> to <c>ChooseSlot20</c>, one for each preview.</summary>
    public override IEnumerable<KeyValuePair<string, Action>> NamedOperations()
    {
        for (var slot = 1; slot <= SlotCount; slot++)
        {
            var n = slot;
            yield return KeyValuePair.Create(ChooseOperationPrefix + n.ToString(CultureInfo.InvariantCulture), (Action)(() => ChooseSlot(n)));
        }
    }

    /// <summary>A slot's stored item numbers in the closet's category order.</summary>
    internal static int[] StoredSlot(PrefStore store, int slot) =>
        ItemCategories.Words.Select(word => store.ReadInt(StoredKeys.BackUp(word, slot))).ToArray();

    /// <summary>Whether a slot holds an outfit: a slot never saved reads the first item everywhere.</summary>
    internal static bool HoldsOutfit(int[] outfit) => outfit.Any(item => item != 0);

    // The ring turns a step at a time, each with its button's click, so several steps tick by
    // like a dial instead of sounding as one loud click. Choosing again redirects the turn.
    private void ChooseSlot(int slot)
    {
        var panel = Host.Current?.Manager<DressSaveManager>() ?? throw new ContentException("the slot strip's scene has no save panel");
        turn++;
        StartSequence(nameof(TurnTo), TurnTo(panel, slot, turn));
    }

    private IEnumerable<Wait> TurnTo(DressSaveManager panel, int slot, int myTurn)
    {
        while (ClosetManager.saveSetNum != slot && myTurn == turn)
        {
            var forward = (slot - ClosetManager.saveSetNum + SlotCount) % SlotCount;
            if (forward <= SlotCount - forward) panel.NextSet();
            else panel.BeforeSet();
            if (ClosetManager.saveSetNum == slot) yield break;
            yield return Wait.Seconds(StepSeconds);
        }
    }

    private void ShowPreviews()
    {
        for (var slot = 1; slot <= SlotCount; slot++)
        {
            var preview = slotPreview[slot - 1];
            var outfit = StoredSlot(Store, slot);
            var holds = HoldsOutfit(outfit);
            Part(preview, Frame).SetVisible(holds);
            Part(preview, FrameEmpty).SetVisible(!holds);
            Part(preview, Dressed).SetVisible(holds);
            Part(preview, OnDisplay).SetVisible(slot == ClosetManager.saveSetNum);
            if (!holds || (dressedIn[slot - 1]?.SequenceEqual(outfit) ?? false)) continue;
            // The figure reads its slot as it is drawn; the drawing has to be told the slot changed.
            Part(preview, Dressed).NoteDrawChange();
            dressedIn[slot - 1] = outfit;
        }
    }

    private static Element Part(Element parent, string name) =>
        parent.FindChild(name) ?? throw new ContentException($"{parent.Path} has no \"{name}\"");

    private static ClosetManager TheCloset =>
        ClosetManager.instance ?? throw new ContentException("the slot strip's scene has no closet manager");
}
