using OutfitAcademy.Stage;

namespace OutfitAcademy.Automation.Content;

/// <summary>
/// Every stage shows a scene of its own over its class background: its StageThemes row names one,
/// and the generated pictures hold it, so the keyword's weather, time of day and place are there.
/// </summary>
public static class StageSceneCheck
{
    /// <summary>Checks the scene names, and with the generated picture names (null for tables alone) that each is drawn.</summary>
    public static void Check(ContentTables tables, IReadOnlySet<string>? pictures, ContentReport report)
    {
        foreach (var row in tables[TableSchemas.StageThemes])
        {
            BlankText.Check(row, ["scene"], report);
            var scene = row.Text("scene");
            var picture = StageSceneManager.PictureOf(scene);

            // Without any generated pictures every stage would be blamed for the one missing folder, reported elsewhere.
            if (pictures is { Count: > 0 } && !string.IsNullOrWhiteSpace(scene) && !pictures.Contains(picture))
            {
                report.Problem(row, $"scene \"{scene}\" has no picture {picture} among the generated pictures, so the stage would show its class background alone");
            }
        }
    }
}
