using OutfitAcademy.Closet;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Progress;

/// <summary>
/// The closet's collection: whatever it wears counts as found, each icon panel says how many of
/// its items are found ("found 12 of 43", with this visit's new finds), and the category view the
/// total of everything.
/// </summary>
public sealed class FoundManager : Manager
{
    [Authored] private TextLabel[] textFound = null!;
    [Authored] private TextLabel textFoundTotal = null!;

    // Finds of this visit, by panel.
    private readonly int[] newFinds = new int[FoundItems.Kinds.Count];

    public override void Start()
    {
        var closet = ClosetManager.instance ?? throw new ContentException("the collection's scene has no closet manager");
        closet.Dressed += () => MarkWorn(closet, countNew: true);
        MarkWorn(closet, countNew: false);
    }

    private void MarkWorn(ClosetManager closet, bool countNew)
    {
        var worn = LookFormat.Shown(closet.WornOutfit());
        for (var kind = 0; kind < FoundItems.Kinds.Count; kind++)
        {
            var number = kind < worn.Items.Count ? worn.Items[kind] : worn.Bg;
            if (FoundItems.Mark(Store, FoundItems.Kinds[kind].Word, number) && countNew) newFinds[kind]++;
        }
        ShowCounts();
    }

    private void ShowCounts()
    {
        for (var kind = 0; kind < FoundItems.Kinds.Count && kind < textFound.Length; kind++)
        {
            var (word, count) = FoundItems.Kinds[kind];
            var found = FoundItems.Count(Store, word);
            ProgressText.Fill(Store, textFound[kind], newFinds[kind] > 0 ? ProgressText.FoundWithNew : ProgressText.Found, found, count, newFinds[kind]);
        }
        ProgressText.Fill(Store, textFoundTotal, ProgressText.FoundTotal, FoundItems.Total(Store), FoundItems.Everything);
    }
}
