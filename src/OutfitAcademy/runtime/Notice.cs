using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>A short note over whatever scene is open, until the game's clock reaches <see cref="Until"/>.</summary>
public sealed record Notice(string Text, double Until)
{
    private static readonly Rect Box = new(40, 1090, 640, 150);
    private static readonly Rgba Backdrop = new(42, 30, 48, 215);
    private static readonly LabelStyle Style = new(Size: 28, Bold: true, Colour: new Rgba(255, 255, 255), Wrap: true);

    /// <summary>The note's rounded backdrop and its text, drawn above everything else; the host's draw version tells when a note comes and goes.</summary>
    public void Collect(List<DrawItem> into)
    {
        into.Add(new FillItem(Box, Backdrop, 28));
        into.Add(new TextItem(new Rect(Box.X + 24, Box.Y + 12, Box.W - 48, Box.H - 24), Text, Style));
    }
}
