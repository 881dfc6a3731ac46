using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

public enum JudgeHair { Bun, Pompadour, TwinTails }

public enum JudgeMood { Cheering, Disappointed, Thinking }

/// <summary>One of the three judges: who they are (hair, colours, trademark accessory) is fixed; the mood changes.</summary>
public sealed record Judge(
    float CentreX,
    JudgeHair Hair,
    SKColor HairColor,
    SKColor Skin,
    SKColor Outfit,
    SKColor Accent,
    bool Glasses,
    bool Moustache,
    bool Headset);

/// <summary>How a judge reacts: where the hands go and which face they pull.</summary>
public sealed record Reaction(
    SKPoint LeftHand,
    SKPoint RightHand,
    bool HandOnCheek,
    bool ClosedHappyEyes,
    bool Tear);
