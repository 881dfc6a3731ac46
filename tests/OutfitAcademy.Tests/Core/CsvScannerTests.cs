/*
 * Fails when CsvDifferential.Disagreement finds any difference between CSVReader.Parse and the
 * reading by split patterns, on fixed awkward texts and on random ones.
 */
namespace OutfitAcademy.Tests.Core;

public sealed class CsvScannerTests
{
    [Theory]
    [InlineData("a,\"b,c\",d\r\n\"x\"\"y\",,\n\r\"\"")]
    [InlineData("id\n,\"\n\"\",\",\"\r\r\n1,2")]
    [InlineData("a,b\n1\0,2\0\n\"1,2\",\"3")]
    public void The_scanner_reads_tricky_texts_as_the_patterns_define(string text)
    {
        Assert.Null(CsvDifferential.Disagreement(text));
    }

    [Fact]
    public void The_scanner_and_the_patterns_agree_on_twenty_thousand_random_texts()
    {
        // The fixed seed repeats the same texts on each run, so the number in a failure message
        // can be found again; JSON escaping makes control characters visible.
        var random = new Random(20261223);
        for (var i = 0; i < 20_000; i++)
        {
            var text = CsvDifferential.RandomText(random);
            var disagreement = CsvDifferential.Disagreement(text);
            Assert.True(disagreement is null, $"text #{i} {System.Text.Json.JsonSerializer.Serialize(text)}:\n{disagreement}");
        }
    }
}
