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
        var english = host.Services.Store.ReadInt(StoredKeys.MyLanguage) == LanguageCodes.English;
        if (outcome.Saved)
            host.Services.Log.Info($"picture saved to {outcome.File}");
        else
            host.Services.Log.Error($"the picture could not be saved: {outcome.Problem}");
        var text = outcome.Saved
            ? (english ? "Picture saved to" : "사진을 저장했어요") + "\n" + outcome.File
            : english ? "The picture could not be saved." : "사진을 저장하지 못했어요.";
        host.Note(text);
    }
}
