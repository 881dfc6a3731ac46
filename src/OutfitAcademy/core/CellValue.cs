namespace OutfitAcademy.Core;

/// <summary>
/// What a row stores per field: the kind and the value, packed small because tables are parsed
/// afresh on every read. <see cref="Cell"/> adds where the value came from when it is handed out.
/// </summary>
internal readonly struct CellValue
{
    private readonly int bits;

    private CellValue(CellKind kind, int bits, string? text)
    {
        Kind = kind;
        this.bits = bits;
        Text = text;
    }

    public CellKind Kind { get; }

    public int Int => bits;

    public float Float => BitConverter.Int32BitsToSingle(bits);

    public string? Text { get; }

    public static CellValue OfInt(int value) => new(CellKind.Int, value, null);

    public static CellValue OfFloat(float value) => new(CellKind.Float, BitConverter.SingleToInt32Bits(value), null);

    public static CellValue OfText(string value) => new(CellKind.Text, 0, value);
}
