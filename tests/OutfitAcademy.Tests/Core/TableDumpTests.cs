/*
 * Checks how parsed CSV tables are dumped as one JSON object per row, once from parsed text and
 * once by file path.
 */
using OutfitAcademy.Automation;
using OutfitAcademy.Core;
using OutfitAcademy.Tests.Platform;

namespace OutfitAcademy.Tests.Core;

public class TableDumpTests
{
    [Fact]
    public void Prints_each_row_with_kinds_in_header_order()
    {
        // The repeated keyword_ko must yield its last cell, 우산. Row 102 stops early, so its
        // missing columns are omitted, and the row with an empty first cell is dropped.
        var table = CSVReader.Parse("Keyword", "stage,keyword_ko,weight,note,keyword_ko\n101,비,1.5,\"say \"\"hi\"\"\",우산\n102,눈\n,skipped");
        var output = new StringWriter { NewLine = "\n" };

        TableDump.Write(table, output);

        Assert.Equal(
            """
            {"stage":{"int":101},"keyword_ko":{"text":"우산"},"weight":{"float":1.5},"note":{"text":"say \"\"hi"}}
            {"stage":{"int":102},"keyword_ko":{"text":"눈"}}

            """,
            output.ToString());
    }

    [Fact]
    public void Dumps_a_file_by_path_and_names_it_in_errors()
    {
        using var dir = new TempDirectory();
        var path = dir.File("Subject.csv");
        // The file starts with a UTF-8 byte order mark, which must not end up in the first key.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. "id,subject_ko\r\n1,패션"u8]);
        var output = new StringWriter { NewLine = "\n" };

        TableDump.WriteFile(path, output);

        Assert.Equal("{\"id\":{\"int\":1},\"subject_ko\":{\"text\":\"패션\"}}\n", output.ToString());
        var error = Assert.Throws<ContentException>(() => TableDump.WriteFile(dir.File("Absent.csv"), output));
        Assert.StartsWith("table \"Absent\"", error.Message);
    }
}
