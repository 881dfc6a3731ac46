using System.Text;

namespace OutfitAcademy.Benchmarks;

/// <summary>A stage table the size of a long class, generated the same way on every run.</summary>
public static class StageTableText
{
    public static readonly string[] Columns = ["stage", "hair", "top", "bottom", "socks", "shoes", "hat", "face", "necklace", "hand", "bag"];

    public static string Generate(int rows)
    {
        var text = new StringBuilder(string.Join(',', Columns)).Append("\r\n");
        for (var row = 0; row < rows; row++)
        {
            // Five rows per stage, item numbers 0 to 11, as in the shipped tables.
            text.Append(101 + (row / 5));
            for (var column = 1; column < Columns.Length; column++)
            {
                text.Append(',').Append(((row * 7) + (column * 3)) % 12);
            }

            text.Append("\r\n");
        }

        return text.ToString();
    }
}
