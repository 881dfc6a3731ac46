using OutfitAcademy.ArtGen.Pipeline;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The words the tutorial pictures show, in one language, taken from the game's own tables so the
/// pictures say what the screens say: the button labels (StringBtn), the passed and failed
/// verdicts, the class-passed line (String 401) and the example keyword of the school stage the
/// first picture shows (Keyword 201).
/// </summary>
public sealed record TutorialWords(string Language, string Keyword, IReadOnlyDictionary<string, string> Buttons, string ClassPassed)
{
    public const string Korean = "ko";
    public const string English = "en";

    private const int ExampleStage = 201;
    private const int ClassPassedLine = 401;
    private const int ExampleClass = 1;

    private static readonly Lazy<string> TablesDir = new(() => Path.Combine(LogoFonts.FindRepositoryRoot(), "content", "tables"));

    private static readonly Lazy<IReadOnlyDictionary<string, TutorialWords>> ByLanguage = new(() =>
        new[] { Korean, English }.ToDictionary(l => l, l => Load(TablesDir.Value, l)));

    public static TutorialWords Of(string language) => ByLanguage.Value[language];

    /// <summary>A button's label by its StringBtn key ("submit", "next").</summary>
    public string Button(string key) => Buttons[key];

    public static TutorialWords Load(string tablesDir, string language)
    {
        var column = $"string_{language}";
        var buttons = TableFile.Read(tablesDir, "StringBtn").ToDictionary(r => r["btn"], r => r[column], StringComparer.Ordinal);
        var keyword = TableFile.Read(tablesDir, "Keyword").Single(r => r["id"] == $"{ExampleStage}")[$"keyword_{language}"];
        var passed = TableFile.Read(tablesDir, "String").Single(r => r["id"] == $"{ClassPassedLine}")[column];
        // The Korean line follows the class number directly ("1반 ..."), as the class-passed panel writes it.
        return new TutorialWords(language, keyword, buttons, language == Korean ? $"{ExampleClass}{passed}" : passed);
    }
}
