/*
 * Immutable values for placing and colouring elements: Offset carries a parent-relative rectangle
 * towards canvas coordinates, and TryParse turns hex text into channels.
 */
namespace OutfitAcademy.Platform;

/// <summary>A rectangle in canvas pixels (see <see cref="Canvas"/>).</summary>
public readonly record struct Rect(float X, float Y, float W, float H)
{
    public float Right => X + W;
    public float Bottom => Y + H;
    public float CenterX => X + W / 2f;
    public float CenterY => Y + H / 2f;
    /// <summary>
    /// The right and bottom edges are outside, so a point on an edge shared by two rectangles falls
    /// in one only.
    /// </summary>
    public bool Contains(float px, float py) => px >= X && px < Right && py >= Y && py < Bottom;
    public Rect Offset(float dx, float dy) => this with { X = X + dx, Y = Y + dy };
}

/// <summary>An RGBA colour, 0..255 per channel.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(string text, out Rgba colour)
    {
        // On failure the caller gets transparent black, as default bypasses the alpha of 255.
        colour = default;
        if (text.Length is not (7 or 9) || text[0] != '#') return false;
        if (!uint.TryParse(text.AsSpan(1), System.Globalization.NumberStyles.HexNumber, null, out var v)) return false;
        // Six digits gain an opaque alpha byte: #102030 becomes 0x102030FF, the layout split
        // below.
        if (text.Length == 7) v = (v << 8) | 0xFF;
        colour = new Rgba((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
        return true;
    }
}
