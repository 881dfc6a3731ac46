namespace OutfitAcademy.Automation.Content;

/// <summary>What a column must hold in every row. A flag is an integer the game tests for 1; we keep it to 0 or 1.</summary>
public enum ColumnKind
{
    Integer,
    Flag,
    Text,
}

public sealed record ColumnSchema(string Name, ColumnKind Kind);

/// <summary>
/// The columns one table must hold in every row, and the key column that names a row in messages
/// (<paramref name="KeyLabel"/> is how the message calls it: "stage", "id", "btn").
/// </summary>
public sealed record TableSchema(string Name, string KeyColumn, string KeyLabel, IReadOnlyList<ColumnSchema> Columns);

/// <summary>Every table the quiz reads, plus the checker's own record of each stage's theme.</summary>
public static class TableSchemas
{
    public const string Keyword = "Keyword";
    public const string AnswerParts = "AnswerParts";
    public const string Category = "Category";
    public const string Subject = "Subject";
    public const string String = "String";
    public const string StringBtn = "StringBtn";

    /// <summary>
    /// Stage id to catalogue theme id, which only the checker and the content generator read, and to
    /// the stage's scene over its class background (its picture is "stage/" and the scene), which the stage shows.
    /// </summary>
    public const string StageThemes = "StageThemes";

    /// <summary>The Category flags, in the order the category bar reads them.</summary>
    public static readonly IReadOnlyList<string> OptionalCategories = ["socks", "hat", "face", "necklace", "hand", "bag"];

    public static readonly IReadOnlyList<TableSchema> All = Build();

    private static List<TableSchema> Build()
    {
        static ColumnSchema Int(string name) => new(name, ColumnKind.Integer);
        static ColumnSchema Flag(string name) => new(name, ColumnKind.Flag);
        static ColumnSchema Text(string name) => new(name, ColumnKind.Text);

        var schemas = new List<TableSchema>
        {
            new(Keyword, "id", "stage", [Int("id"), Text("keyword_ko"), Text("keyword_en")]),
            new(AnswerParts, "id", "stage", [Int("id"), Int("correct"), .. QuizLayout.SlotColumns.Select(Flag)]),
            new(Category, "id", "stage", [Int("id"), .. OptionalCategories.Select(Flag)]),
            new(Subject, "id", "id", [Int("id"), Int("quizNum"), Text("subject_ko"), Text("subject_en")]),
            new(String, "id", "id", [Int("id"), Text("string_ko"), Text("string_en")]),
            new(StringBtn, "btn", "btn", [Int("id"), Text("btn"), Text("string_ko"), Text("string_en")]),
            new(StageThemes, "id", "stage", [Int("id"), Text("theme"), Text("scene")]),
        };
        schemas.AddRange(QuizLayout.Classes.Select(classNum =>
            new TableSchema(QuizLayout.ExamTable(classNum), "stage", "stage", [Int("stage"), .. QuizLayout.SlotColumns.Select(Int)])));
        return schemas;
    }
}
