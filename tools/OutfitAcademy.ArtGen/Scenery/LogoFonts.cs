using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The bundled rounded bold typeface of the logo lettering, loaded from the repository's
/// content/fonts folder so the lettering never depends on the fonts of the machine.
/// </summary>
public static class LogoFonts
{
    private const string SolutionFile = "OutfitAcademy.sln";

    private static readonly Lazy<SKTypeface> BoldFace = new(() => Load("NanumSquareRoundB.ttf"));

    public static SKTypeface Bold => BoldFace.Value;

    private static SKTypeface Load(string file)
    {
        var path = Path.Combine(FindRepositoryRoot(), "content", "fonts", file);
        return SKTypeface.FromFile(path) ?? throw new InvalidOperationException($"cannot read the font {path}");
    }

    /// <summary>The folder holding the solution, searched upward from the working and the program folder.</summary>
    public static string FindRepositoryRoot()
    {
        foreach (var start in new[] { Directory.GetCurrentDirectory(), AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, SolutionFile))) return dir.FullName;
            }
        }
        throw new InvalidOperationException($"no {SolutionFile} above {Directory.GetCurrentDirectory()}");
    }
}
