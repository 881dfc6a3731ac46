/*
 * Paints an icon by looking up its drawing routine in one fixed table and running it on a
 * temporary Glyph. Draw is the entry point: it wraps the canvas in a Glyph, which maps a 100 by
 * 100 grid onto the box, then calls the table entry, which works only in grid units. The canvas
 * transform lasts just as long as that Glyph.
 */
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>Paints any <see cref="Icon"/> into a box on a face of the given tone.</summary>
public static class Icons
{
    /// <summary>
    /// An icon without an entry makes Draw throw KeyNotFoundException, so a new Icon value needs a
    /// line here; None has an empty painter instead of a special case. Lambdas bind the flag where
    /// one routine serves two icons.
    /// </summary>
    private static readonly Dictionary<Icon, Action<Glyph>> Painters = new()
    {
        [Icon.None] = _ => { },
        [Icon.Check] = NavigationGlyphs.Check,
        [Icon.Cross] = NavigationGlyphs.Cross,
        [Icon.ArrowLeft] = g => NavigationGlyphs.Arrow(g, left: true),
        [Icon.ArrowRight] = g => NavigationGlyphs.Arrow(g, left: false),
        [Icon.Retry] = NavigationGlyphs.Retry,
        [Icon.Play] = NavigationGlyphs.Play,
        [Icon.Expand] = NavigationGlyphs.Expand,
        [Icon.House] = NavigationGlyphs.House,
        [Icon.Bulb] = ObjectGlyphs.Bulb,
        [Icon.SpeakerOn] = g => ObjectGlyphs.Speaker(g, muted: false),
        [Icon.SpeakerOff] = g => ObjectGlyphs.Speaker(g, muted: true),
        [Icon.Gear] = ObjectGlyphs.Gear,
        [Icon.Wardrobe] = g => WardrobeGlyphs.Wardrobe(g, locked: false),
        [Icon.WardrobeLocked] = g => WardrobeGlyphs.Wardrobe(g, locked: true),
        [Icon.Padlock] = ObjectGlyphs.Padlock,
        [Icon.Cap] = ObjectGlyphs.Cap,
        [Icon.Trash] = ObjectGlyphs.Trash,
        [Icon.HangerReset] = WardrobeGlyphs.HangerReset,
        [Icon.Hanger] = WardrobeGlyphs.Hanger,
        [Icon.Floppy] = ObjectGlyphs.Floppy,
        [Icon.Unpack] = ObjectGlyphs.Unpack,
        [Icon.Star] = ObjectGlyphs.Star,
        [Icon.Rosette] = ObjectGlyphs.Rosette,
        [Icon.FlagKorean] = FlagGlyphs.Korean,
        [Icon.FlagEnglish] = FlagGlyphs.English,
        [Icon.Dice] = ToolGlyphs.Dice,
        [Icon.Undo] = g => ToolGlyphs.Turn(g, back: true),
        [Icon.Redo] = g => ToolGlyphs.Turn(g, back: false),
        [Icon.Camera] = ToolGlyphs.Camera,
        [Icon.LockShut] = g => ToolGlyphs.Lock(g, shut: true),
        [Icon.LockOpen] = g => ToolGlyphs.Lock(g, shut: false),
        [Icon.Question] = ToolGlyphs.Question,
        [Icon.Power] = MenuGlyphs.Power,
        [Icon.SunAndCloud] = MenuGlyphs.SunAndCloud,
        [Icon.Satchel] = MenuGlyphs.Satchel,
        [Icon.Briefcase] = MenuGlyphs.Briefcase,
        [Icon.PartyBalloon] = MenuGlyphs.PartyBalloon,
        [Icon.Crown] = MenuGlyphs.Crown,
    };

    public static void Draw(Icon icon, SKCanvas canvas, SKRect box, SKColor tone)
    {
        // Disposing the glyph restores the canvas state saved by its constructor, even if the
        // painter throws, so the next drawing isn't shifted or scaled.
        using var glyph = new Glyph(canvas, box, tone);
        Painters[icon](glyph);
    }
}
