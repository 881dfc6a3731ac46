using System.Globalization;

namespace OutfitAcademy.Platform;

/// <summary>
/// The names a saved picture may take, in the order to try them: the game's name with the date
/// and time, then the same with (2), (3) and so on, for pictures taken within one second.
/// </summary>
public static class PictureFileName
{
    public const string Prefix = "Outfit Academy";

    public static IEnumerable<string> Candidates(DateTime takenAt)
    {
        var stem = $"{Prefix} {takenAt.ToString("yyyy-MM-dd HH-mm-ss", CultureInfo.InvariantCulture)}";
        yield return stem + ".png";
        for (var n = 2; ; n++) yield return $"{stem} ({n.ToString(CultureInfo.InvariantCulture)}).png";
    }
}
