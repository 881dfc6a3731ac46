namespace OutfitAcademy.Core;

/// <summary>
/// One typed value of a table row: a 32-bit integer, a 32-bit float or a text.
/// A cell handed out by <see cref="Row"/> remembers where it came from, so that reading it
/// as the wrong kind names the table, row and column in the error.
/// </summary>
public readonly struct Cell
{
    private readonly int intValue;
    private readonly float floatValue;
    private readonly string? textValue;
    private readonly Row? row;
    private readonly string? column;

    private Cell(CellKind kind, int intValue, float floatValue, string? textValue, Row? row, string? column)
    {
        Kind = kind;
        this.intValue = intValue;
        this.floatValue = floatValue;
        this.textValue = textValue;
        this.row = row;
        this.column = column;
    }

    public CellKind Kind { get; }

    public int Int => Kind == CellKind.Int ? intValue : throw WrongKind(CellKind.Int);

    public float Float => Kind == CellKind.Float ? floatValue : throw WrongKind(CellKind.Float);

    public string Text => Kind == CellKind.Text ? textValue! : throw WrongKind(CellKind.Text);

    internal static Cell OfInt(int value) => new(CellKind.Int, value, 0, null, null, null);

    internal static Cell OfFloat(float value) => new(CellKind.Float, 0, value, null, null, null);

    internal static Cell OfText(string value) => new(CellKind.Text, 0, 0, value, null, null);

    internal Cell At(Row owner, string columnName) =>
        new(Kind, intValue, floatValue, textValue, owner, columnName);

    public override string ToString() => Kind switch
    {
        CellKind.Int => intValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
        CellKind.Float => floatValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
        _ => textValue!,
    };

    private ContentException WrongKind(CellKind wanted)
    {
        string where = row is null ? "cell" : $"{row.Describe()} column \"{column}\"";
        string held = Kind == CellKind.Text ? $"\"{textValue}\"" : ToString();
        return new ContentException($"{where}: wanted {KindName(wanted)}, found {KindName(Kind)} {held}");
    }

    private static string KindName(CellKind kind) => kind switch
    {
        CellKind.Int => "an integer",
        CellKind.Float => "a float",
        _ => "a text",
    };
}
