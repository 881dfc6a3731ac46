using OutfitAcademy.Core;
using OutfitAcademy.Tools;

namespace OutfitAcademy.Tests.Core;

public class TableDumpTests
{
    [Fact]
    public void Prints_each_row_with_kinds_in_header_order()
    {
        Table table = CSVReader.Parse("Keyword", "stage,keyword_ko,weight,note,keyword_ko\n101,비,1.5,\"say \"\"hi\"\"\",우산\n102,눈\n,skipped");
        var output = new StringWriter { NewLine = "\n" };

        TableDump.Write(table, output);

        Assert.Equal(
            """
            {"stage":{"int":101},"keyword_ko":{"text":"우산"},"weight":{"float":1.5},"note":{"text":"say \"\"hi"}}
            {"stage":{"int":102},"keyword_ko":{"text":"눈"}}

            """,
            output.ToString());
    }
}
