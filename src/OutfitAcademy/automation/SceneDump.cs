using System.Text.Encodings.Web;
using System.Text.Json;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Automation;

/// <summary>
/// The open scene and the store as JSON: every element with whether it is on screen, its text
/// and, when it is drawn, its canvas rectangle as "rect": [x, y, width, height]; then every
/// stored value; the banner, the clipboard's text and the note on screen when there are any.
/// Written for people reading a failed run and for scripts.
/// </summary>
public static class SceneDump
{
    // Keeps Korean readable instead of \uXXXX escapes.
    private static readonly JsonWriterOptions Options = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Write(HeadlessGame game, TextWriter output)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, Options))
        {
            json.WriteStartObject();
            json.WriteString("scene", game.Scene.Name);
            json.WriteStartArray("elements");
            foreach (var element in game.Scene.Root.SelfAndDescendants())
                WriteElement(json, element);
            json.WriteEndArray();
            json.WriteStartObject("stored");
            foreach (var (key, value) in game.Store.Snapshot())
                json.WriteNumber(key, value);
            json.WriteEndObject();
            if (BannerOf(game) is { } banner) WriteBanner(json, banner, game.Host);
            if (game.Host.Services.Clipboard.GetText() is { } clipboard) json.WriteString("clipboard", clipboard);
            if (game.Host.Notice is { } note) json.WriteString("note", note.Text);
            json.WriteEndObject();
        }
        output.WriteLine(System.Text.Encoding.UTF8.GetString(buffer.GetBuffer(), 0, (int)buffer.Length));
    }

    /// <summary>The banner on the screen's slot, when the game uses the house adverts and has made one.</summary>
    internal static HouseBanner? BannerOf(HeadlessGame game) => (game.Host.Services.Ads as HouseAdvertising)?.Banner;

    internal static string StateName(HouseBanner banner) => banner.State.ToString().ToLowerInvariant();

    private static void WriteBanner(Utf8JsonWriter json, HouseBanner banner, GameHost host)
    {
        json.WriteStartObject("banner");
        json.WriteString("state", StateName(banner));
        json.WriteBoolean("loaded", banner.Loaded);
        json.WriteString("unitId", banner.UnitId);
        json.WriteString("size", banner.Size.ToString());
        json.WriteString("position", banner.Position.ToString().ToLowerInvariant());
        json.WriteString("picture", BannerPicture.Shown(banner, host));
        json.WriteEndObject();
    }

    private static void WriteElement(Utf8JsonWriter json, Element element)
    {
        json.WriteStartObject();
        json.WriteString("path", element.Path);
        json.WriteString("kind", element.Kind.ToString());
        json.WriteBoolean("visible", element.IsShown);
        if (OnScreen.IsDrawn(element))
        {
            json.WriteStartArray("rect");
            foreach (var v in OnScreen.RectOf(element)) json.WriteNumberValue(v);
            json.WriteEndArray();
        }
        if (element is TextLabel label) json.WriteString("text", label.Text);
        json.WriteEndObject();
    }
}
