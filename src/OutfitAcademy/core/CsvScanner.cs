namespace OutfitAcademy.Core;

/// <summary>
/// Cuts CSV text into lines and fields exactly where <see cref="CSVReader.LINE_SPLIT_RE"/> and
/// <see cref="CSVReader.SPLIT_RE"/> would, in one pass and without a string per line. The
/// patterns stay the written definition; a differential test holds this scanner to them.
/// </summary>
internal static class CsvScanner
{
    /// <summary>The pieces between line endings: CR LF, LF CR, LF or CR, tried in that order at each position.</summary>
    public ref struct Lines
    {
        private readonly ReadOnlySpan<char> text;
        private int next;
        private bool done;

        public Lines(ReadOnlySpan<char> text)
        {
            this.text = text;
            next = 0;
            done = false;
            Current = default;
        }

        public ReadOnlySpan<char> Current { get; private set; }

        public bool MoveNext()
        {
            if (done) return false;
            var rest = text[next..];
            var end = rest.IndexOfAny('\r', '\n');
            if (end < 0)
            {
                // The last piece, empty when the text ends with a line ending.
                Current = rest;
                done = true;
                return true;
            }
            Current = rest[..end];
            var first = rest[end];
            var pair = end + 1 < rest.Length && rest[end + 1] == (first == '\r' ? '\n' : '\r');
            next += end + (pair ? 2 : 1);
            return true;
        }
    }

    /// <summary>
    /// The fields of one line. A comma separates when the rest of the line after it holds an even
    /// number of quote characters, none included: a comma inside a quoted stretch does not.
    /// </summary>
    public ref struct Fields
    {
        private readonly ReadOnlySpan<char> line;
        private int start;
        private int quotesAfter;
        private bool done;

        public Fields(ReadOnlySpan<char> line)
        {
            this.line = line;
            start = 0;
            quotesAfter = line.Count('"');
            done = false;
            Current = default;
        }

        public ReadOnlySpan<char> Current { get; private set; }

        public bool MoveNext()
        {
            if (done) return false;
            for (var i = start; i < line.Length; i++)
            {
                var c = line[i];
                if (c == '"')
                {
                    quotesAfter--;
                }
                else if (c == ',' && (quotesAfter & 1) == 0)
                {
                    Current = line[start..i];
                    start = i + 1;
                    return true;
                }
            }
            Current = line[start..];
            done = true;
            return true;
        }
    }

    /// <summary>How many fields a line splits into.</summary>
    public static int CountFields(ReadOnlySpan<char> line)
    {
        var count = 0;
        foreach (var _ in new FieldsOf(line)) count++;
        return count;
    }

    /// <summary>The fields of a line, for a foreach.</summary>
    public readonly ref struct FieldsOf(ReadOnlySpan<char> line)
    {
        private readonly ReadOnlySpan<char> line = line;

        public Fields GetEnumerator() => new(line);
    }
}
