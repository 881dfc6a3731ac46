using System.Text;

namespace OutfitAcademy.Platform;

/// <summary>Reads a table file as UTF-8, with or without a byte order mark, refusing bytes that are not text.</summary>
internal static class TextFile
{
    // Invalid bytes mean the file is not text at all; they must not silently become replacement characters.
    private static readonly Encoding StrictUtf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The decoded text; a <see cref="ContentException"/> naming <paramref name="tableName"/> when it cannot be had.</summary>
    public static string Read(string path, string tableName)
    {
        try
        {
            return File.ReadAllText(path, StrictUtf8);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            throw new ContentException($"table \"{tableName}\": cannot be read ({failure.Message})", failure);
        }
    }
}
