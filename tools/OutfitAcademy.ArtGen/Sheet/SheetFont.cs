using SkiaSharp;

namespace OutfitAcademy.ArtGen.Sheet;

/// <summary>
/// The review sheet's typeface: a font bundled under content/fonts if there is one, otherwise an
/// installed font with Hangul. The Linux Skia build has no font manager, so fonts are loaded from
/// files. The sheet is documentation, so the fallback only affects its looks, never game content.
/// </summary>
public static class SheetFont
{
    private static readonly string[] SystemFolders = ["/usr/share/fonts", "/usr/local/share/fonts"];

    public static SKTypeface Find(string? repoRoot)
    {
        var folders = (repoRoot is null ? [] : new[] { Path.Combine(repoRoot, "content", "fonts") }).Concat(SystemFolders);
        foreach (var folder in folders.Where(Directory.Exists))
        {
            var files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
                .Where(f => f.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || f.EndsWith(".otf", StringComparison.OrdinalIgnoreCase))
                .OrderBy(f => !Path.GetFileName(f).Contains("Round", StringComparison.OrdinalIgnoreCase))
                .ThenBy(f => f, StringComparer.Ordinal);
            foreach (var file in files)
            {
                var face = SKTypeface.FromFile(file);
                if (face is not null && HasHangul(face)) return face;
                face?.Dispose();
            }
        }
        return SKTypeface.Default;
    }

    private static bool HasHangul(SKTypeface face)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph('가');
    }
}
