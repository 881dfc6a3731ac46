using System.Text.Json;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Automation.Content;

/// <summary>
/// What the content check needs of the generated pictures: the picture names of the manifest (for
/// the stage scenes) and the icons' looks (for options told apart), null when looks.json is absent
/// or unreadable, which <see cref="LooksProblem"/> then says.
/// </summary>
public sealed record GeneratedContent(IReadOnlySet<string> Pictures, IconLooks? Looks, string? LooksProblem = null)
{
    public const string Where = "generated";

    public static GeneratedContent Load(string generatedDir)
    {
        var pictures = PictureCatalog.Load(generatedDir, new Log(_ => { }));
        IReadOnlySet<string> names = pictures.Names.ToHashSet(StringComparer.Ordinal);
        try
        {
            return new GeneratedContent(names, IconLooks.Parse(File.ReadAllText(Path.Combine(generatedDir, IconLooks.File))));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException or FormatException
                                            or KeyNotFoundException or InvalidOperationException)
        {
            return new GeneratedContent(names, null,
                $"the icons' looks ({IconLooks.File}) cannot be read ({failure.Message}), so no stage is checked for options that look alike");
        }
    }
}
