namespace OutfitAcademy.Platform;

/// <summary>
/// Resource names come from content (table names are built from class numbers and the like),
/// so they must never reach outside the resource folder.
/// </summary>
internal static class ResourceName
{
    private static readonly char[] Forbidden = [.. Path.GetInvalidFileNameChars(), '/', '\\', ':'];

    public static void Check(string name)
    {
        if (name.Length == 0 || name is "." or ".." || name.IndexOfAny(Forbidden) >= 0)
        {
            throw new ContentException($"table \"{name}\": not a valid resource name");
        }
    }
}
