using System.Globalization;

namespace OutfitAcademy.Core;

/// <summary>
/// One typed value of a table row: a 32-bit integer, a 32-bit float or a text.
/// A cell remembers the row and column it was taken from, so that reading it as the
/// wrong kind names the table, row and column in the error.
/// </summary>
public readonly struct Cell
{
    private readonly CellValue value;
    private readonly Row row;
    private readonly string column;

    internal Cell(CellValue value, Row row, string column)
    {
        this.value = value;
        this.row = row;
        this.column = column;
    }

    public CellKind Kind => value.Kind;

    public int Int => Kind == CellKind.Int ? value.Int : throw WrongKind(CellKind.Int);

    public float Float => Kind == CellKind.Float ? value.Float : throw WrongKind(CellKind.Float);

    public string Text => Kind == CellKind.Text ? row.TextOf(value) : throw WrongKind(CellKind.Text);

    public override string ToString() => Kind switch
    {
        CellKind.Int => value.Int.ToString(CultureInfo.InvariantCulture),
        CellKind.Float => value.Float.ToString(CultureInfo.InvariantCulture),
        _ => row.TextOf(value),
    };

    private ContentException WrongKind(CellKind wanted)
    {
        var held = Kind == CellKind.Text ? $"\"{row.TextOf(value)}\"" : ToString();
        return new ContentException(
            $"{row.Describe()} column \"{column}\": wanted {KindName(wanted)}, found {KindName(Kind)} {held}");
    }

    private static string KindName(CellKind kind) => kind switch
    {
        CellKind.Int => "an integer",
        CellKind.Float => "a float",
        _ => "a text",
    };
}
