using System.Globalization;
using System.Text.Json;

namespace OutfitAcademy.Automation.Content;

/// <summary>
/// How the item icons read at a glance on their buttons, from the art generator's looks.json: each
/// icon shrunk to a grid of cells, its silhouette (the covered cells) and each cell's colour over
/// the button's face. Two items look alike when, where they depart from their category's default
/// look (the bare head under every face, the plain shorts every trousers replace), their
/// silhouettes overlap and their colours agree so closely that a player picking by picture would
/// take one for the other.
/// </summary>
public sealed class IconLooks
{
    public const string File = "looks.json";

    /// <summary>
    /// The perceptual distance below which two items look alike: one minus the silhouettes'
    /// overlap, plus the mean colour difference of their cells (0 for the same picture, above 1 for
    /// nothing in common). Chosen from the pairs players took for each other in a blind test by
    /// picture: black leggings beside black dress trousers (0.13) and blue high-tops beside grey
    /// trail boots (0.328), while the closest pairs in stages they got right, a tennis skirt beside
    /// a flower skirt and a flower tote beside a gift bag, stand at 0.345 and 0.349.
    /// </summary>
    public const double AlikeBelow = 0.335;

    /// <summary>A cell departs from the default look when its colour is this far off (RGB distance, of 441).</summary>
    private const double DepartsBeyond = 40;

    private static readonly double MaxColourDistance = Math.Sqrt(3 * 255 * 255);

    private readonly IReadOnlyDictionary<string, Look> looks;

    private IconLooks(IReadOnlyDictionary<string, Look> looks) => this.looks = looks;

    /// <summary>An icon as the grid holds it: per cell whether it is covered and its colour over the button's face.</summary>
    public sealed record Look(bool[] Covered, (byte R, byte G, byte B)[] Cells);

    public static IconLooks Of(IReadOnlyDictionary<string, Look> looks) => new(looks);

    /// <summary>Reads looks.json; a file that is not the generator's is a <see cref="JsonException"/> or <see cref="FormatException"/>.</summary>
    public static IconLooks Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        var grid = document.RootElement.GetProperty("grid").GetInt32();
        var looks = new Dictionary<string, Look>(StringComparer.Ordinal);
        foreach (var icon in document.RootElement.GetProperty("icons").EnumerateObject())
        {
            var mask = icon.Value.GetProperty("mask").GetString() ?? "";
            var cells = icon.Value.GetProperty("cells").GetString() ?? "";
            if (mask.Length != grid * grid || cells.Length != grid * grid * 6)
            {
                throw new FormatException($"{icon.Name} is not a {grid}×{grid} grid");
            }

            looks[icon.Name] = new Look(
                mask.Select(cell => cell == '#').ToArray(),
                Enumerable.Range(0, grid * grid).Select(cell => (Hex(cells, cell * 6), Hex(cells, cell * 6 + 2), Hex(cells, cell * 6 + 4))).ToArray());
        }

        return new IconLooks(looks);
    }

    /// <summary>The icon picture of a category's item, as the generated manifest names it.</summary>
    public static string IconOf(string column, int itemId) =>
        string.Create(CultureInfo.InvariantCulture, $"icon/{QuizLayout.CatalogueWord(column).ToLowerInvariant()}/{itemId:00}");

    public bool Has(string column, int itemId) => looks.ContainsKey(IconOf(column, itemId));

    /// <summary>Whether a player picking by picture would take one item for the other; items without a look never do.</summary>
    public bool LookAlike(string column, int a, int b) => Distance(column, a, b) is < AlikeBelow;

    /// <summary>The perceptual distance of two items of a category (see <see cref="AlikeBelow"/>), or null when one has no look.</summary>
    public double? Distance(string column, int a, int b)
    {
        if (!looks.TryGetValue(IconOf(column, a), out var first) || !looks.TryGetValue(IconOf(column, b), out var second)
            || !looks.TryGetValue(IconOf(column, 0), out var plain))
        {
            return null;
        }

        int both = 0, either = 0;
        double colour = 0;
        for (var cell = 0; cell < first.Covered.Length; cell++)
        {
            var ownFirst = Departs(first, plain, cell);
            var ownSecond = Departs(second, plain, cell);
            if (!ownFirst && !ownSecond)
            {
                continue;
            }

            either++;
            both += ownFirst && ownSecond ? 1 : 0;
            colour += ColourDistance(first.Cells[cell], second.Cells[cell]) / MaxColourDistance;
        }

        // Two items that both look just like the default look cannot be told apart at all.
        return either == 0 ? 0 : 1 - (double)both / either + colour / either;
    }

    // The item's own part of the picture: covered cells where it is not the default look.
    private static bool Departs(Look look, Look plain, int cell) =>
        look.Covered[cell] && (!plain.Covered[cell] || ColourDistance(look.Cells[cell], plain.Cells[cell]) > DepartsBeyond);

    private static double ColourDistance((byte R, byte G, byte B) a, (byte R, byte G, byte B) b)
    {
        int r = a.R - b.R, g = a.G - b.G, bl = a.B - b.B;
        return Math.Sqrt(r * r + g * g + bl * bl);
    }

    private static byte Hex(string text, int at) => byte.Parse(text.AsSpan(at, 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
}
