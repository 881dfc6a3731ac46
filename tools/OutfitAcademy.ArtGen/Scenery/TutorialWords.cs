using System.Globalization;
using OutfitAcademy.ArtGen.Pipeline;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The words the tutorial pictures show, in one language, taken from the game's own tables so the
/// pictures say what the screens say: the button labels (StringBtn), the passed and failed
/// verdicts, the class-passed line (String 401), the verdict's count of fitting parts (String 851),
/// the hint's advice (String 853 and the category names from 861) and the example keyword of the school stage the first picture shows (Keyword 201).
/// </summary>
public sealed record TutorialWords(string Language, string Keyword, IReadOnlyDictionary<string, string> Buttons, string ClassPassed, string PartsFit,
    string ChangeShoesAndHat, string Change)
{
    public const string Korean = "ko";
    public const string English = "en";

    private const int ExampleStage = 201;
    private const int ClassPassedLine = 401;
    private const int ExampleClass = 1;
    private const int PartsFitLine = 851;
    private const int AdviceLine = 853;
    private const int ChangeWord = 856;
    private const int ShoesName = 865;
    private const int HatName = 866;

    private static readonly Lazy<string> TablesDir = new(() => Path.Combine(LogoFonts.FindRepositoryRoot(), "content", "tables"));

    private static readonly Lazy<IReadOnlyDictionary<string, TutorialWords>> ByLanguage = new(() =>
        new[] { Korean, English }.ToDictionary(l => l, l => Load(TablesDir.Value, l)));

    public static TutorialWords Of(string language) => ByLanguage.Value[language];

    /// <summary>A button's label by its StringBtn key ("submit", "next").</summary>
    public string Button(string key) => Buttons[key];

    /// <summary>The verdict's count line for <paramref name="fit"/> of <paramref name="judged"/> parts (a count other than one).</summary>
    public string Count(int fit, int judged) => string.Format(CultureInfo.InvariantCulture, PartsFit, fit, judged);

    public static TutorialWords Load(string tablesDir, string language)
    {
        var column = $"string_{language}";
        var buttons = TableFile.Read(tablesDir, "StringBtn").ToDictionary(r => r["btn"], r => r[column], StringComparer.Ordinal);
        var keyword = TableFile.Read(tablesDir, "Keyword").Single(r => r["id"] == $"{ExampleStage}")[$"keyword_{language}"];
        var strings = TableFile.Read(tablesDir, "String");
        var passed = Line(ClassPassedLine);
        string Line(int id) => strings.Single(r => r["id"] == $"{id}")[column];
        var count = Line(PartsFitLine);
        // The hint's advice for a look whose shoes and hat are wrong, listed as the game lists them.
        var wrong = new[] { Line(ShoesName), Line(HatName) };
        var list = language == Korean ? Stage.KoreanGrammar.ObjectOf(Stage.KoreanGrammar.List(wrong)) : $"{wrong[0]} and {wrong[1]}";
        var advice = Line(AdviceLine).Replace("{0}", list, StringComparison.Ordinal);
        // The Korean line follows the class number directly ("1반 ..."), as the class-passed panel writes it.
        return new TutorialWords(language, keyword, buttons, language == Korean ? $"{ExampleClass}{passed}" : passed, count, advice, Line(ChangeWord));
    }
}
