using System.Text.Json;
using OutfitAcademy.Automation.Content;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Automation;

/// <summary>
/// The check-content command: reads the quiz tables as the game reads them, the wardrobe
/// catalogue and every scene file, and reports everything that would break a stage or a screen
/// or make a stage unfair, one line each.
/// </summary>
public static class ContentChecker
{
    /// <summary>Prints every problem, then a summary line; returns the number of problems.</summary>
    public static int Run(ContentPaths paths, TextWriter output)
    {
        var report = Check(new FileResourceLoader(paths.Tables), ReadCatalogue(paths.Wardrobe), GeneratedContent.Load(paths.Generated));

        // A folder of tables alone (as the quiz generator's own checks use) has no scenes to load.
        if (Directory.Exists(paths.Scenes)) SceneFilesCheck.Check(paths, report);
        foreach (var problem in report.Problems)
        {
            output.WriteLine(problem);
        }

        output.WriteLine(report.Problems.Count == 0
            ? "content is fine"
            : $"{report.Problems.Count} content problem{(report.Problems.Count == 1 ? "" : "s")}");
        return report.Problems.Count;
    }

    /// <summary>
    /// Checks tables from any loader against a catalogue's JSON text (null when it could not be read,
    /// which is then a problem and leaves out the checks that need item tags) and, when given, the
    /// generated pictures: that every stage's scene is drawn and that no option looks like its answer.
    /// </summary>
    public static ContentReport Check(ResourceLoader tablesLoader, string? catalogueJson, GeneratedContent? generated = null)
    {
        var report = new ContentReport();
        if (generated?.LooksProblem is { } looksProblem)
        {
            report.Problem(GeneratedContent.Where, looksProblem);
        }

        var wardrobe = ParseCatalogue(catalogueJson, report);
        var tables = ContentTables.Load(tablesLoader, report);

        StageCoverage.Check(tables, report);
        SubjectCheck.Check(tables, report);
        TextKeysCheck.Check(tables, report);
        KeywordCheck.Check(tables, wardrobe, report);
        if (wardrobe is not null)
        {
            CatalogueCheck.Check(wardrobe, report);
            ItemRangeCheck.Check(tables, wardrobe, report);
        }

        StageFairness.Check(tables, wardrobe, generated?.Looks, report);
        StageSceneCheck.Check(tables, generated?.Pictures, report);
        return report;
    }

    private static string? ReadCatalogue(string path)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static WardrobeTags? ParseCatalogue(string? json, ContentReport report)
    {
        if (json is null)
        {
            report.Problem(CatalogueCheck.Where, "the wardrobe catalogue cannot be read");
            return null;
        }

        try
        {
            return WardrobeTags.Parse(json);
        }
        catch (Exception failure) when (failure is JsonException or FormatException or KeyNotFoundException or InvalidOperationException)
        {
            report.Problem(CatalogueCheck.Where, $"the wardrobe catalogue cannot be used ({failure.Message})");
            return null;
        }
    }
}
