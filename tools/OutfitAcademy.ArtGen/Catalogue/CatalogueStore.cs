namespace OutfitAcademy.ArtGen.Catalogue;

/// <summary>
/// The catalogue the generator runs with. Picture families built by reflection reach it here;
/// the command line sets it, and otherwise it is found by walking up from the working folder.
/// </summary>
public static class CatalogueStore
{
    private static WardrobeCatalogue? current;

    public static WardrobeCatalogue Current
    {
        get => current ??= CatalogueLoader.Load(
            CatalogueLoader.Find(Environment.CurrentDirectory) ?? CatalogueLoader.Find(AppContext.BaseDirectory)
            ?? throw new FileNotFoundException($"{CatalogueLoader.RelativePath} not found above the working folder"));
        set => current = value;
    }
}
