namespace OutfitAcademy.Platform;

/// <summary>Reads resource "X" from the file X.csv in one folder.</summary>
public sealed class FileResourceLoader : ResourceLoader
{
    private readonly string tablesDir;

    public FileResourceLoader(string tablesDir)
    {
        this.tablesDir = Path.GetFullPath(tablesDir);
    }

    public override string LoadText(string name)
    {
        ResourceName.Check(name);
        return TextFile.Read(Path.Combine(tablesDir, name + ".csv"), name);
    }
}
