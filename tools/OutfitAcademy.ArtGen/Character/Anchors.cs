using SkiaSharp;

namespace OutfitAcademy.ArtGen.Character;

/// <summary>
/// Where the body parts sit on the 640×960 character canvas. Every item is drawn against these
/// numbers, which is what lets any combination of items stack on the one body.
/// </summary>
public static class Anchors
{
    public const int Width = 640;
    public const int Height = 960;

    /// <summary>
    /// Layer files are rendered at this fraction of the design canvas: the character never shows
    /// larger on screen, and every wardrobe texture costs a quarter less memory.
    /// </summary>
    public const float Resolution = 0.85f;
    public static int PixelWidth => (int)MathF.Round(Width * Resolution);
    public static int PixelHeight => (int)MathF.Round(Height * Resolution);
    public const float CenterX = 320;

    // Head: a wide chibi oval; hair adds volume above HeadTop and covering hats reach above that.
    public const float HeadCY = 292;
    public const float HeadRX = 146;
    public const float HeadRY = 138;
    public const float HeadTop = HeadCY - HeadRY;
    public const float ChinY = HeadCY + HeadRY;
    public const float EyeY = 318;
    public const float EyeDX = 62;
    public const float MouthY = 372;

    // Torso.
    public const float NeckTop = 412;
    public const float ShoulderY = 462;
    public const float ShoulderHalf = 74;
    public const float ChestY = 500;
    public const float WaistY = 596;
    public const float WaistHalf = 58;
    public const float HipY = 640;
    public const float HipHalf = 70;

    // Arms hang slightly away from the body; hands are drawn last, over everything.
    public const float HandY = 660;
    public const float HandDX = 112;
    public const float HandR = 22;
    public static readonly SKPoint LeftHand = new(CenterX - HandDX, HandY);
    public static readonly SKPoint RightHand = new(CenterX + HandDX, HandY);

    // Legs.
    public const float LegDX = 30;
    public const float LegHalf = 22;
    public const float KneeY = 760;
    public const float AnkleY = 862;
    public const float SoleY = 900;

    public static SKRect HeadRect => new(CenterX - HeadRX, HeadCY - HeadRY, CenterX + HeadRX, HeadCY + HeadRY);
}
