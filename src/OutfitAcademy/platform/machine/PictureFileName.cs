using System.Globalization;

namespace OutfitAcademy.Platform;

/// <summary>
/// The names a saved picture may take, in the order to try them: the game's name with the date
/// and time, then the same with (2), (3) and so on, for pictures taken within one second.
/// </summary>
public static class PictureFileName
{
    public const string Prefix = "Outfit Academy";

    public static IEnumerable<string> Candidates(DateTime takenAt) => Candidates(Prefix, takenAt, ".png");

    /// <summary>The same for any file the game keeps for the player ("Outfit Academy backup 2026-05-01 14-03-22.json").</summary>
    public static IEnumerable<string> Candidates(string prefix, DateTime at, string extension)
    {
        var stem = $"{prefix} {at.ToString("yyyy-MM-dd HH-mm-ss", CultureInfo.InvariantCulture)}";
        yield return stem + extension;
        for (var n = 2; ; n++) yield return $"{stem} ({n.ToString(CultureInfo.InvariantCulture)}){extension}";
    }
}
