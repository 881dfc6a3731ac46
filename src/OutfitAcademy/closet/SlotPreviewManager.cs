using System.Globalization;
using OutfitAcademy.Core;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Closet;

/// <summary>
/// The save panel's strip of the twenty slots: each preview is a small character dressed in its
/// slot's stored outfit, or an empty hanger for a slot that holds nothing (every category at its
/// first item), and the slot on display is marked. Choosing a preview steps the panel's ring
/// there the short way round with its own next and before operations, so the panel behaves as
/// if the player had pressed them.
/// </summary>
public sealed class SlotPreviewManager : Manager
{
    private const string ChooseOperationPrefix = "ChooseSlot";
    private const string Dressed = "dressed";
    private const string Frame = "frame";
    private const string FrameEmpty = "frameEmpty";
    private const string OnDisplay = "onDisplay";

    /// <summary>The previews of slots 1 to 20, in order.</summary>
    [Authored] private Element[] slotPreview = null!;

    // What each preview's small character wears, so a refresh dresses only the previews whose slot changed.
    private int[]?[] dressedIn = [];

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

    // Silent itself: each ring step clicks as its button would.
    private void ChooseSlot(int slot)
    {
        var panel = Host.Current?.Manager<DressSaveManager>() ?? throw new ContentException("the slot strip's scene has no save panel");
        var forward = (slot - ClosetManager.saveSetNum + SlotCount) % SlotCount;
        if (forward <= SlotCount - forward)
            for (var i = 0; i < forward; i++) panel.NextSet();
        else
            for (var i = 0; i < SlotCount - forward; i++) panel.BeforeSet();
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
            if (holds && !(dressedIn[slot - 1]?.SequenceEqual(outfit) ?? false)) Dress(Part(preview, Dressed), outfit, slot);
        }
    }

    private void Dress(Element character, int[] outfit, int slot)
    {
        for (var c = 0; c < outfit.Length; c++)
        {
            var items = Part(character, ItemCategories.Words[c]).Children;
            foreach (var item in items) item.SetVisible(false);
            // Like the closet itself, a number it has no item for shows the first item.
            var shown = outfit[c] >= 0 && outfit[c] < items.Count ? outfit[c] : 0;
            if (items.Count > 0) items[shown].SetVisible(true);
        }
        dressedIn[slot - 1] = outfit;
    }

    private static Element Part(Element parent, string name) =>
        parent.FindChild(name) ?? throw new ContentException($"{parent.Path} has no \"{name}\"");

    private static ClosetManager TheCloset =>
        ClosetManager.instance ?? throw new ContentException("the slot strip's scene has no closet manager");
}
