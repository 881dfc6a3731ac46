/*
 * Serves as the key by which Icons picks the painter for a box, with None, the default value,
 * painting nothing.
 */
namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>The icon glyphs that buttons and badges carry.</summary>
public enum Icon
{
    None,
    Check,
    Cross,
    ArrowLeft,
    ArrowRight,
    Retry,
    Play,
    Expand,
    House,
    Bulb,
    SpeakerOn,
    SpeakerOff,
    Gear,
    Wardrobe,
    WardrobeLocked,
    Padlock,
    Cap,
    Trash,
    HangerCross,
    Hanger,
    Floppy,
    Unpack,
    Star,
    Rosette,
    FlagKorean,
    FlagEnglish,
}
