/*
 * Finds the catalogue by searching from the test binaries' folder and parses it on first use, so
 * tests share one instance.
 */
using OutfitAcademy.ArtGen.Catalogue;

namespace OutfitAcademy.ArtGen.Tests;

/// <summary>The repository's catalogue, loaded once for all tests.</summary>
public static class Repo
{
    /// <summary>
    /// Lazy also keeps an exception thrown by the load, so a broken catalogue fails each test that
    /// uses it with the same error.
    /// </summary>
    public static readonly Lazy<WardrobeCatalogue> Catalogue = new(() => CatalogueLoader.Load(CataloguePath));

    public static string CataloguePath => CatalogueLoader.Find(AppContext.BaseDirectory)
        ?? throw new FileNotFoundException(CatalogueLoader.RelativePath);
}
