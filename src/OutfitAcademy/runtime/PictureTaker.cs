using OutfitAcademy.Core;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// Turns the open scene, or only some of its parts, into a picture of the whole canvas and hands
/// it to the machine's picture writer; a short note then says where it went, or that it could
/// not be kept.
/// </summary>
internal sealed class PictureTaker(GameHost host)
{
    // The note's texts in the String table: where the picture went (the file follows on its own
    // line), or that it could not be kept.
    private const int SavedTextId = 901;
    private const int NotSavedTextId = 902;

    /// <summary>The String rows the note reads.</summary>
    internal static IReadOnlyList<int> RowIds { get; } = [SavedTextId, NotSavedTextId];

    /// <summary>
    /// The scene as it stands, without the focus ring; or its root's own look and then only
    /// <paramref name="parts"/>. The file carries <paramref name="texts"/> beside the picture.
    /// </summary>
    public void Take(IReadOnlyList<Element>? parts = null, IReadOnlyDictionary<string, string>? texts = null)
    {
        if (host.Current is not { } scene) return;
        var items = new List<DrawItem>();
        if (parts is null) SceneDrawing.Collect(scene.Root, focused: null, items);
        else SceneDrawing.CollectParts(scene.Root, parts, items);
        if (host.Services.PictureWriter is not { } writer)
        {
            Told(new PictureOutcome(null, "this game has no picture writer"));
            return;
        }
        var picture = new CanvasPicture(items, Canvas.Width, Canvas.Height);
        writer.Write(texts is null ? picture : picture with { Texts = texts }, Told);
    }

    private void Told(PictureOutcome outcome)
    {
        if (outcome.Saved)
            host.Services.Log.Info($"picture saved to {outcome.File}");
        else
            host.Services.Log.Error($"the picture could not be saved: {outcome.Problem}");
        // Without its row (or with a broken table, which goes to the log) the note still says where
        // the picture went.
        string? heading = null;
        host.RunGuarded("picture note", () => heading = LocalizedText.TextById(host.Services.Store, outcome.Saved ? SavedTextId : NotSavedTextId));
        var text = outcome.Saved ? string.Join("\n", new[] { heading, outcome.File }.OfType<string>()) : heading;
        if (text is not null) host.Note(text);
    }
}
