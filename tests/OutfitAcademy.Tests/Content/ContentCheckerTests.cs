/*
 * Breaks a content set that is otherwise fair and compares the checker's complete list of problems
 * with the expected one. ContentFixture.Fair supplies tables and a wardrobe catalogue without
 * problems; each entry of Faults edits them, Check runs the checker, and both order and wording of
 * the messages count. JudgeBag prepares a stage for faults about bags. The last test takes the
 * outer path instead: it writes the content to a folder and lets ContentChecker.Run read, print
 * and count.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Automation.Content;
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Platform;

namespace OutfitAcademy.Tests.Content;

/// <summary>
/// Row numbers in the expected messages count the header as row 1. Tables with one row per stage
/// put stage 101 at row 2 and stage 107 at row 8; class 1 has ten stages, so 203 is row 14. Exam01
/// has three rows per stage, so stage 103 fills rows 8 to 10. The occurrence argument counts from 0
/// within a stage: occurrence 2 of stage 103 is row 10. Without it Set changes the first row, which
/// holds the answer; the rows after it hold the other offered items.
/// </summary>
public class ContentCheckerTests
{
    /// <summary>
    /// Each entry is a name for the failure text, the edit and the whole report expected. A cell
    /// that cannot be read costs its row, so a numeric keyword, a missing field or a flag of 2
    /// brings a second message that the stage has no row. Stage 501 loses its hair flag and has
    /// correct lowered to 4 together, which leaves only the class limit of 5 to 6 broken. Hiding
    /// the hat button of stage 106 gives four messages, one for the answer and one for each offered
    /// row.
    /// </summary>
    public static TheoryData<string, Action<ContentFixture>, string[]> Faults() => new()
    {
        {
            "a stage without a keyword",
            f => f.RemoveRows("Keyword", 105),
            ["Keyword (stage 105): no row for this stage"]
        },
        {
            "a stage without item rows",
            f => f.RemoveRows("Exam02", 217),
            ["Exam02 (stage 217): no row for this stage"]
        },
        {
            "an answer that is item 0",
            f => f.Set("Exam01", 102, "hat", "0"),
            ["Exam01 row 5 (stage 102): hat: the answer is item 0, the look worn before any press, so the category passes untouched"]
        },
        {
            "a second offered item fitting the theme",
            f => f.Set("Exam01", 103, "hair", "6", occurrence: 2),
            ["Exam01 row 10 (stage 103): hair: item 6 also fits \"t103\", so the keyword does not decide between it and the answer"]
        },
        {
            "an answer that does not fit the theme",
            f => f.Set("Exam03", 301, "top", "4"),
            ["Exam03 row 2 (stage 301): top: the answer, item 4, is not tagged \"t301\", the stage's theme"]
        },
        {
            "a distractor in the answer's shape",
            f => JudgeBag(f, 103, 5, 1, 2).Restyle("bag", 2, "shape5"),
            ["Exam01 row 10 (stage 103): bag: item 2 has the answer's shape (\"shape5\"), so on screen it differs from the answer only in colour or pattern"]
        },
        {
            "a distractor in the answer's shape that also fits the theme",
            f => JudgeBag(f, 103, 5, 1, 6).Restyle("bag", 6, "shape5"),
            [
                "Exam01 row 10 (stage 103): bag: item 6 also fits \"t103\", so the keyword does not decide between it and the answer",
                "Exam01 row 10 (stage 103): bag: item 6 has the answer's shape (\"shape5\"), so on screen it differs from the answer only in colour or pattern",
            ]
        },
        {
            "an answer that fits the theme but is no answer for it",
            f => f.Set("Exam01", 103, "hat", "6").Answers("hat", 6, "t101"),
            ["Exam01 row 8 (stage 103): hat: the answer, item 6, fits \"t103\" but is no answer for it, so the keyword does not ask for this category"]
        },
        {
            "an item answering a theme it is not tagged with",
            f => f.Answers("top", 1, "plain-a", "t101"),
            ["catalogue: top item 1 answers \"t101\" but is not tagged with it"]
        },
        {
            "an offered item fitting no theme",
            f => f.Set("Exam01", 101, "hair", "0", occurrence: 1),
            ["Exam01 row 3 (stage 101): hair: item 0 fits no theme, so it is no clear alternative to the answer"]
        },
        {
            "an item offered twice",
            f => f.Set("Exam01", 101, "hair", "1", occurrence: 2),
            ["Exam01 row 4 (stage 101): hair: item 1 is offered twice"]
        },
        {
            "correct unequal to the judged count",
            f => f.Set("AnswerParts", 104, "correct", "3"),
            ["AnswerParts row 5 (stage 104): correct is 3, but 2 categories are judged"]
        },
        {
            "a judged category without its button",
            f => f.Set("Category", 106, "hat", "0"),
            [
                "AnswerParts row 7 (stage 106): hat is judged, but the Category row shows no hat button, so its answer cannot be reached",
                "Exam01 row 17 (stage 106): hat: item 5 in a category the stage shows no button for (use 0)",
                "Exam01 row 18 (stage 106): hat: item 1 in a category the stage shows no button for (use 0)",
                "Exam01 row 19 (stage 106): hat: item 2 in a category the stage shows no button for (use 0)",
            ]
        },
        {
            "too few judged categories for the class",
            f => f.Set("AnswerParts", 501, "hair", "0").Set("AnswerParts", 501, "correct", "4"),
            ["AnswerParts row 49 (stage 501): 4 judged categories; class 5 judges 5 to 6"]
        },
        {
            "too few offered items for the class",
            f => f.RemoveRow("Exam01", 108, occurrence: 2),
            ["Exam01 (stage 108): offers 2 items per category (one per row); class 1 offers 3"]
        },
        {
            "an item beyond its category",
            f => f.Set("Exam01", 102, "top", "99", occurrence: 1),
            ["Exam01 row 6 (stage 102): top: item 99 does not exist (items 0 to 6)"]
        },
        {
            "a keyword that reads as a number",
            f => f.Set("Keyword", 107, "keyword_en", "2024"),
            [
                "Keyword row 8 (stage 107): column \"keyword_en\" must be a text, but 2024 reads as a number",
                "Keyword (stage 107): no row for this stage",
            ]
        },
        {
            "a row with too few fields",
            f => f.Truncate("Keyword", 203, keep: 2),
            [
                "Keyword row 14 (stage 203): column \"keyword_en\" is missing (the line has too few fields)",
                "Keyword (stage 203): no row for this stage",
            ]
        },
        {
            "a comma inside a keyword",
            f => f.Set("Keyword", 104, "keyword_ko", "더운, 여름"),
            ["Keyword row 5: 4 fields, but the header has 3; a comma inside a text needs quotes or /comma"]
        },
        {
            "a flag other than 0 or 1",
            f => f.Set("AnswerParts", 310, "face", "2"),
            ["AnswerParts row 38 (stage 310): column \"face\" must be 0 or 1, found 2", "AnswerParts (stage 310): no row for this stage"]
        },
        {
            "a keyword used twice",
            f => f.Set("Keyword", 402, "keyword_en", "Keyword 401"),
            ["Keyword row 40 (stage 402): keyword_en \"Keyword 401\" is already used by Keyword row 39 (stage 401)"]
        },
        {
            "a scene the generated pictures lack",
            f => f.Set("StageThemes", 205, "scene", "scene999"),
            ["StageThemes row 16 (stage 205): scene \"scene999\" has no picture stage/scene999 among the generated pictures, so the stage would show its class background alone"]
        },
        {
            "a stage without a scene",
            f => f.Set("StageThemes", 206, "scene", " "),
            ["StageThemes row 17 (stage 206): scene is blank"]
        },
        {
            "an option that looks like its answer on its button",
            f => JudgeBag(f, 103, 5, 1, 2).LookAlike("bag", 2, 5),
            ["Exam01 row 10 (stage 103): bag: item 2 looks like the answer, item 5, on its button (distance 0.000, alike below 0.335)"]
        },
        {
            "a theme the catalogue lacks",
            f => f.Set("StageThemes", 510, "theme", "t999"),
            ["StageThemes row 58 (stage 510): theme \"t999\" is not a theme of the wardrobe catalogue"]
        },
        {
            "a row for a stage that does not exist",
            f => f.Set("Keyword", 110, "id", "111"),
            ["Keyword row 11 (stage 111): no stage of this table has this id", "Keyword (stage 110): no row for this stage"]
        },
        {
            "a subject with the wrong stage count",
            f => f.Set("Subject", 2, "quizNum", "16"),
            ["Subject row 3 (id 2): quizNum is 16, but class 2 has 17 stages"]
        },
        {
            "a missing button label",
            f => f.RemoveRowsWhere("StringBtn", "btn", "back"),
            ["StringBtn: no row with btn \"back\""]
        },
        {
            "a table that is not there",
            f => f.RemoveTable("Category"),
            ["Category: table \"Category\": no such resource"]
        },
        {
            "a header without one of its columns",
            f => f.RenameColumn("AnswerParts", "bag", "bags"),
            ["AnswerParts: the header has no column \"bag\""]
        },
        {
            "a missing class passed comment",
            f => f.RemoveRows("String", 401),
            ["String: no row with id 401"]
        },
        {
            "cut scene comments missing",
            f => f.RemoveRows("String", 203).RemoveRows("String", 302),
            ["String: no row with id 203", "String: no row with id 302"]
        },
    };

    /// <summary>Adds the bag to a stage's judged categories, with its button and the given offered bags.</summary>
    private static ContentFixture JudgeBag(ContentFixture fixture, int stageId, params int[] bags)
    {
        // The three cells belong together: judging the bag without raising correct, or without
        // showing its button, would be a fault of its own. The fixed 3 fits a stage that judged
        // two categories before, such as 103.
        fixture.Set("AnswerParts", stageId, "bag", "1").Set("AnswerParts", stageId, "correct", "3").Set("Category", stageId, "bag", "1");
        // The first bag becomes the answer and the rest the alternatives: 5, 1, 2 on stage 103 go
        // to Exam01 rows 8, 9 and 10. Pass one bag per row of the stage, as rows beyond the list
        // keep the bag they had.
        for (var row = 0; row < bags.Length; row++)
        {
            // Integer division turns the stage into its class, 103 / 100 = 1, which selects
            // Exam01. The invariant culture keeps the written number free of the machine's number
            // format.
            fixture.Set(QuizLayout.ExamTable(stageId / 100), stageId, "bag", bags[row].ToString(System.Globalization.CultureInfo.InvariantCulture), occurrence: row);
        }

        return fixture;
    }

    /// <summary>
    /// Shows that JudgeBag with bags 5, 1 and 2 adds no problem by itself, so the faults built on
    /// those bags come from the Restyle or LookAlike call that follows.
    /// </summary>
    [Fact]
    public void A_stage_judging_one_more_category_in_shapes_of_their_own_is_fair() =>
        Assert.Empty(JudgeBag(ContentFixture.Fair(), 103, 5, 1, 2).Check().Problems);

    /// <summary>
    /// The ground for the other tests: if the untouched fixture had a problem, the exact
    /// comparisons elsewhere would gain that message and fail.
    /// </summary>
    [Fact]
    public void Fair_fixture_has_no_problems()
    {
        var report = ContentFixture.Fair().Check();

        Assert.Empty(report.Problems);
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void Reports_each_fault_with_its_table_and_row(string fault, Action<ContentFixture> breakIt, string[] expected)
    {
        var fixture = ContentFixture.Fair();
        breakIt(fixture);

        var report = fixture.Check();

        // SequenceEqual wants the same messages in the same order, with none extra. Assert.True is
        // used for its message, which names the fault and prints the whole report.
        Assert.True(expected.SequenceEqual(report.Problems), $"{fault}:\n{string.Join("\n", report.Problems)}");
    }

    /// <summary>
    /// A null catalogue cannot be read at all, while the other two parse as JSON but lack a key
    /// that is looked up. The text in brackets is the message of .NET's own exception, so these
    /// rows depend on the runtime's wording.
    /// </summary>
    [Theory]
    [InlineData(null, "catalogue: the wardrobe catalogue cannot be read")]
    [InlineData("{ \"themes\": [] }", "catalogue: the wardrobe catalogue cannot be used (The given key was not present in the dictionary.)")]
    [InlineData("{ \"themes\": [], \"items\": { \"Hair\": [ { \"id\": 0, \"tags\": [] } ] } }", "catalogue: the wardrobe catalogue cannot be used (The given key was not present in the dictionary.)")]
    public void An_unusable_catalogue_is_one_problem_and_the_table_checks_still_run(string? json, string expected)
    {
        // Adds a table fault beside the unusable catalogue: stage 104 judges two categories, so a
        // correct of 3 must still be reported.
        var fixture = ContentFixture.Fair().Set("AnswerParts", 104, "correct", "3");
        fixture.CatalogueJson = json;

        var report = fixture.Check();

        // The catalogue problem comes first and once; stages whose themes cannot be looked up must
        // not add messages of their own.
        Assert.Equal([expected, "AnswerParts row 5 (stage 104): correct is 3, but 2 categories are judged"], report.Problems);
    }

    [Fact]
    public void Run_reads_the_content_folder_prints_each_problem_and_returns_their_count()
    {
        using var folder = new TempDirectory();
        // Two faults in two tables tell a real count from a plain yes or no, and show that Keyword
        // is printed before String.
        var paths = ContentFixture.Fair().RemoveRows("Keyword", 105).RemoveRows("String", 211).WriteTo(folder.Path);
        var output = new StringWriter();

        var problems = ContentChecker.Run(paths, output);

        Assert.Equal(2, problems);
        // Line ends are made uniform first, because StringWriter ends lines in the platform's own
        // way.
        Assert.Equal(
            "Keyword (stage 105): no row for this stage\nString: no row with id 211\n2 content problems\n",
            output.ToString().ReplaceLineEndings("\n"));
    }
}
