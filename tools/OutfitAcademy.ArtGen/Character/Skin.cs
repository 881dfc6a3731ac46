/*
 * Holds the skin and face colours; body, hands and icon heads share Tone and derive their outlines
 * from it, so changing it recolours them together.
 */
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Character;

/// <summary>The character's fixed colours.</summary>
public static class Skin
{
    public static readonly SKColor Tone = new(255, 228, 212);
    public static readonly SKColor Blush = new(255, 150, 160, 120);
    public static readonly SKColor Eye = new(74, 50, 60);
    public static readonly SKColor Iris = new(150, 96, 110);
    public static readonly SKColor Mouth = new(214, 84, 96);
}
