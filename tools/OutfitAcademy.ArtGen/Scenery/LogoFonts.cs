using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The bundled rounded typefaces of the logo lettering and of the labels drawn into the tutorial
/// pictures (the game's own label font), loaded from the repository's content/fonts folder so the
/// lettering never depends on the fonts of the machine.
/// </summary>
public static class LogoFonts
{
    private const string SolutionFile = "OutfitAcademy.sln";

    private static readonly Lazy<SKTypeface> BoldFace = new(() => Load("NanumSquareRoundB.ttf"));
    private static readonly Lazy<SKTypeface> RegularFace = new(() => Load("NanumSquareRoundR.ttf"));

    public static SKTypeface Bold => BoldFace.Value;
    public static SKTypeface Regular => RegularFace.Value;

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
