namespace OutfitAcademy.Core;

/// <summary>
/// What a row stores per field: the kind and the value, packed small because tables are parsed
/// afresh on every read. <see cref="Cell"/> adds where the value came from when it is handed out.
/// </summary>
internal readonly struct CellValue
{
    // Holds no reference, so a row's cells are a plain block of numbers that the collector
    // never has to trace: an integer, a float's bits, or a text's place in its table's texts.
    private readonly int bits;

    private CellValue(CellKind kind, int bits)
    {
        Kind = kind;
        this.bits = bits;
    }

    public CellKind Kind { get; }

    public int Int => bits;

    public float Float => BitConverter.Int32BitsToSingle(bits);

    /// <summary>Where a text cell's text is kept among its table's texts.</summary>
    public int TextIndex => bits;

    public static CellValue OfInt(int value) => new(CellKind.Int, value);

    public static CellValue OfFloat(float value) => new(CellKind.Float, BitConverter.SingleToInt32Bits(value));

    /// <summary>A text cell: the text goes into <paramref name="texts"/>, the cell keeps its place there.</summary>
    public static CellValue OfText(string value, List<string> texts)
    {
        texts.Add(value);
        return new(CellKind.Text, texts.Count - 1);
    }
}
