namespace OutfitAcademy.ArtGen.Character;

/// <summary>
/// Draw order of a dressed character, back to front; the manifest's z values. The gaps leave room
/// for later slots without renumbering.
/// </summary>
public static class LayerSlot
{
    public const int Shadow = 0;
    public const int HandBack = 10;
    public const int HatBack = 20;
    public const int TopBack = 30;
    public const int BagBack = 40;
    public const int HairBack = 45;
    public const int Body = 50;
    public const int Face = 60;
    public const int Socks = 70;
    public const int Shoes = 80;
    public const int Bottom = 90;
    public const int Top = 110;
    public const int Necklace = 120;
    public const int BagFront = 130;
    public const int HairFront = 140;
    public const int HatFront = 150;
    public const int HandFront = 160;
    public const int Hands = 170;

    /// <summary>z of an item part: "front" for every category, "back" where the category has one.</summary>
    public static int For(string category, string part) => (category, part) switch
    {
        ("Hand", "back") => HandBack,
        ("Hat", "back") => HatBack,
        ("Top", "back") => TopBack,
        ("Bag", "back") => BagBack,
        ("Hair", "back") => HairBack,
        ("Face", "front") => Face,
        ("Socks", "front") => Socks,
        ("Shoes", "front") => Shoes,
        ("Bottom", "front") => Bottom,
        ("Top", "front") => Top,
        ("Necklace", "front") => Necklace,
        ("Bag", "front") => BagFront,
        ("Hair", "front") => HairFront,
        ("Hat", "front") => HatFront,
        ("Hand", "front") => HandFront,
        _ => throw new ArgumentException($"{category} has no {part} layer"),
    };
}
