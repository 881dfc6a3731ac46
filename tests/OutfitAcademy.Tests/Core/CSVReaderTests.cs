/*
 * Pins down how CSVReader turns text into tables: line and field splitting, conversion to integer,
 * float or text, row numbering, and the content errors raised by wrong access. Expected tables are
 * written as TableText.Render prints them, with I, F or T before each value for its kind and a bar
 * between rows. Most tests parse a text directly; the last one goes through the static loader that
 * Read uses.
 */
using OutfitAcademy.Core;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Tests.Core;

public class CSVReaderTests
{
    /// <summary>
    /// A header alone gives no rows, and \r\n or \n\r is one line break. A row whose first field is
    /// empty is skipped, so ",5,6" vanishes, but a quoted empty first field keeps its row. Surplus
    /// fields are dropped and missing ones give no cell. When a column name repeats, the last one
    /// the row reaches wins: under a,b,a the row 1,2,3 gives a=3, while 4,5 gives a=4.
    /// </summary>
    [Theory]
    [InlineData("id", "")]
    [InlineData("id\n", "")]
    [InlineData("", "")]
    [InlineData("id\r\n1\n\r2\n3\r4", "id=I:1 | id=I:2 | id=I:3 | id=I:4")]
    [InlineData("id\na\n\r\nb", "id=T:a | id=T:b")]
    [InlineData("id\r\n\r\n\n\n5\r\n", "id=I:5")]
    [InlineData("a,b,c\na,\"b,c\",d", "a=T:a b=T:b,c c=T:d")]
    [InlineData("v\n\"x\"\"y\"", "v=T:x\"\"y")]
    [InlineData("v\n\"\"\"x\"\"", "v=T:x")]
    [InlineData("a,b,c\n,5,6\n0,,6", "a=I:0 b=T: c=I:6")]
    [InlineData("a,b\n\"\",7", "a=T: b=I:7")]
    [InlineData("a,b\n,\"x", "a=T:,\"x")]
    [InlineData("a,b,c\n\"1\",\"x,\"\"y\"\"\",\"\"", "a=I:1 b=T:x,\"\"y c=T:")]
    [InlineData("a,b\n1,2,3", "a=I:1 b=I:2")]
    [InlineData("a,b,c\n1,2", "a=I:1 b=I:2")]
    [InlineData("a,b,a\n1,2,3\n4,5", "a=I:3 b=I:2 | a=I:4 b=I:5")]
    [InlineData("\"a\", b\n1,2", "\"a\"=I:1  b=I:2")]
    [InlineData("keyword_ko,keyword_en\n비 오는 날,Rainy day", "keyword_ko=T:비 오는 날 keyword_en=T:Rainy day")]
    public void Splits_lines_and_fields(string csv, string expected)
    {
        Assert.Equal(expected, TableText.Render(CSVReader.Parse("T", csv)));
    }

    /// <summary>
    /// A number too large for an integer becomes a float, and one too large for a float, such as
    /// 1e999, stays text. Spaces around a number are ignored but kept in text. Backslashes go
    /// before // turns into a line break, so \/\/ becomes // and then a newline. A /comma turns
    /// into a comma without making a number: 1/comma5 is the text 1,5.
    /// </summary>
    [Theory]
    [InlineData("007", "I:7")]
    [InlineData("+12", "I:12")]
    [InlineData(" 12 ", "I:12")]
    [InlineData("\"12\"", "I:12")]
    [InlineData("-2147483648", "I:-2147483648")]
    [InlineData("2147483648", "F:2.1474836E+09")]
    [InlineData("99999999999", "F:1E+11")]
    [InlineData("1.5", "F:1.5")]
    [InlineData(" -2.5e3 ", "F:-2500")]
    [InlineData("12a", "T:12a")]
    [InlineData("Infinity", "T:Infinity")]
    [InlineData("-Infinity", "T:-Infinity")]
    [InlineData("NaN", "T:NaN")]
    [InlineData("1e999", "T:1e999")]
    [InlineData("0x1F", "T:0x1F")]
    [InlineData("\"1,000\"", "T:1,000")]
    [InlineData("1 2", "T:1 2")]
    [InlineData("12\0", "T:12\0")]
    [InlineData(" padded ", "T: padded ")]
    [InlineData("Hello//World", "T:Hello\nWorld")]
    [InlineData("a/commab", "T:a,b")]
    [InlineData("\\/\\/", "T:\n")]
    [InlineData("C:\\x", "T:C:x")]
    [InlineData("///", "T:\n/")]
    [InlineData("1/comma5", "T:1,5")]
    public void Converts_fields(string field, string expected)
    {
        Assert.Equal($"v={expected}", TableText.Render(CSVReader.Parse("T", "v\n" + field)));
    }

    [Fact]
    public void Rows_know_their_position_and_line()
    {
        var table = CSVReader.Parse("T", "id\n\n,skipped\n5\n6");

        Assert.Equal([0, 1], table.Select(row => row.Index));
        Assert.Equal([4, 5], table.Select(row => row.LineNumber));
    }

    [Fact]
    public void Missing_column_names_table_row_line_and_column()
    {
        var table = CSVReader.Parse("Exam01", "stage,hair\n101,1\n102");

        Assert.Equal(1, table[0]["hair"].Int);
        // The table has the column, but row 1 ends after its first field, so the cell itself is
        // missing. Column names are also case-sensitive, as the last assertion shows.
        var error = Assert.Throws<ContentException>(() => table[1]["hair"]);
        Assert.Equal("table \"Exam01\" row 1 (line 3): no column \"hair\"", error.Message);
        Assert.Throws<ContentException>(() => table[0]["Hair"]);
    }

    /// <summary>
    /// Kinds are strict, with no widening: even the integer 7 cannot be read as a float or a text.
    /// </summary>
    [Theory]
    [InlineData("abc", CellKind.Int, "wanted an integer, found a text \"abc\"")]
    [InlineData("7", CellKind.Text, "wanted a text, found an integer 7")]
    [InlineData("7", CellKind.Float, "wanted a float, found an integer 7")]
    [InlineData("1.5", CellKind.Int, "wanted an integer, found a float 1.5")]
    public void Reading_the_wrong_kind_is_a_content_error(string field, CellKind asked, string problem)
    {
        var cell = CSVReader.Parse("String", "id,text_ko\n1," + field)[0]["text_ko"];

        var error = Assert.Throws<ContentException>(() => asked switch
        {
            CellKind.Int => cell.Int,
            CellKind.Float => cell.Float,
            _ => (object)cell.Text,
        });
        Assert.Equal($"table \"String\" row 0 (line 2) column \"text_ko\": {problem}", error.Message);
    }

    [Fact]
    public void Row_beyond_the_table_is_a_content_error()
    {
        var table = CSVReader.Parse("Keyword", "id\n1");

        var error = Assert.Throws<ContentException>(() => table[1]);
        Assert.Contains("\"Keyword\"", error.Message);
    }

    [Fact]
    public void Read_parses_fresh_text_from_the_installed_loader_every_time()
    {
        var loader = new MemoryResourceLoader().Add("Category", "stage,hat\n101,1");
        CSVReader.Loader = loader;

        var first = CSVReader.Read("Category");
        loader.Add("Category", "stage,hat\n101,0\n102,1");
        var second = CSVReader.Read("Category");

        Assert.Equal("Category", first.Name);
        // Rendered after the second read, so it also shows that the first table keeps its own
        // cells when the loader's text changes.
        Assert.Equal("stage=I:101 hat=I:1", TableText.Render(first));
        Assert.Equal("stage=I:101 hat=I:0 | stage=I:102 hat=I:1", TableText.Render(second));
        Assert.Throws<ContentException>(() => CSVReader.Read("Subject"));
    }
}
