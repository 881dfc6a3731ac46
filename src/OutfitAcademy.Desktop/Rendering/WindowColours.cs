using Microsoft.Xna.Framework;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>The colours of the window around the canvas.</summary>
internal static class WindowColours
{
    /// <summary>The bars beside the letterboxed canvas, and the banner strip behind its picture.</summary>
    public static readonly Color Bars = new(24, 18, 28);
}
