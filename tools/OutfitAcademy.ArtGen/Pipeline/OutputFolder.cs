namespace OutfitAcademy.ArtGen.Pipeline;

/// <summary>
/// The --out folder. Files whose bytes did not change are left untouched (their timestamps too),
/// and pictures or sounds no longer produced are removed, so an updated folder equals a fresh one.
/// </summary>
public sealed class OutputFolder(string root)
{
    private static readonly string[] ManagedFolders = ["pictures", "sounds"];
    private readonly HashSet<string> written = new(StringComparer.Ordinal);
    private int rewritten;

    public string Root { get; } = Path.GetFullPath(root);

    public int Rewritten => rewritten;

    public void Write(string relativePath, byte[] bytes)
    {
        var path = Path.Combine(Root, relativePath);
        lock (written) written.Add(Path.GetFullPath(path));
        if (File.Exists(path) && new FileInfo(path).Length == bytes.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
        Interlocked.Increment(ref rewritten);
    }

    public void RemoveStale()
    {
        foreach (var folder in ManagedFolders)
        {
            var dir = Path.Combine(Root, folder);
            if (!Directory.Exists(dir)) continue;
            foreach (var file in Directory.EnumerateFiles(dir, "*", SearchOption.AllDirectories))
                if (!written.Contains(Path.GetFullPath(file))) File.Delete(file);
        }
    }
}
