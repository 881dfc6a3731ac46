using System.Text;
using OutfitAcademy.Core;

namespace OutfitAcademy.Platform;

/// <summary>Reads resource "X" from the file X.csv in one folder, as UTF-8 with or without a byte order mark.</summary>
public sealed class FileResourceLoader : ResourceLoader
{
    // Invalid bytes mean the file is not text at all; they must not silently become replacement characters.
    private static readonly Encoding StrictUtf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string tablesDir;

    public FileResourceLoader(string tablesDir)
    {
        this.tablesDir = Path.GetFullPath(tablesDir);
    }

    public override string LoadText(string name)
    {
        ResourceName.Check(name);
        string path = Path.Combine(tablesDir, name + ".csv");
        try
        {
            return File.ReadAllText(path, StrictUtf8);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            throw new ContentException($"table \"{name}\": cannot be read ({failure.Message})", failure);
        }
    }
}
