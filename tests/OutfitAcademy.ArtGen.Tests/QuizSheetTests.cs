/*
 * Checks how the quiz tables are read and that the review pages are drawn from them. The first two
 * tests write small CSV files into a temporary folder and compare what QuizTables returns with
 * values worked out by hand. The other two run the page writers over the shipped tables and look
 * only at file names and sizes. Each test works in its own folder and deletes it in a finally
 * block, so a failed assertion leaves nothing behind.
 */
using OutfitAcademy.ArtGen.Pipeline;
using OutfitAcademy.ArtGen.Sheet;

namespace OutfitAcademy.ArtGen.Tests;

public sealed class QuizSheetTests
{
    [Fact]
    public void Reads_each_stages_keyword_and_the_offered_items_of_its_judged_categories_answer_first()
    {
        var dir = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // The quoted keyword contains a comma, so splitting the line at every comma would cut
            // it short.
            File.WriteAllText(Path.Combine(dir, "Keyword.csv"), "id,keyword_ko,keyword_en\n101,비 온 뒤,\"After the rain, a rainbow\"\n102,눈,A snowy day\n");
            // A 1 marks a judged category: stage 101 has it under shoes and hat, stage 102 under
            // top alone.
            File.WriteAllText(Path.Combine(dir, "AnswerParts.csv"),
                "id,correct,hair,top,bottom,socks,shoes,hat,face,necklace,hand,bag\n101,2,0,0,0,0,1,1,0,0,0,0\n102,1,0,1,0,0,0,0,0,0,0,0\n");
            const string header = "stage,hair,top,bottom,socks,shoes,hat,face,necklace,hand,bag\n";
            // The rows of one stage are its choices, with the answer in the first. Stage 101 has
            // shoes 21 then 16 and hats 35 then 5, which gives "Shoes:21,16" and "Hat:35,5" below.
            File.WriteAllText(Path.Combine(dir, "Exam01.csv"), header + "101,0,0,0,0,21,35,0,0,0,0\n101,0,0,0,0,16,5,0,0,0,0\n102,0,18,0,0,0,0,0,0,0,0\n102,0,3,0,0,0,0,0,0,0,0\n");
            // The other four exam tables hold just their header and so add no rows.
            foreach (var n in new[] { 2, 3, 4, 5 }) File.WriteAllText(Path.Combine(dir, $"Exam0{n}.csv"), header);

            var stages = QuizTables.Load(dir);

            Assert.Equal([101, 102], stages.Select(s => s.Id));
            Assert.Equal(("비 온 뒤", "After the rain, a rainbow"), (stages[0].KeywordKo, stages[0].KeywordEn));
            Assert.Equal(["Shoes:21,16", "Hat:35,5"], stages[0].Judged.Select(j => $"{j.Category}:{string.Join(",", j.Offered)}"));
            Assert.Equal(["Top:18,3"], stages[1].Judged.Select(j => $"{j.Category}:{string.Join(",", j.Offered)}"));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Reads_each_stages_scene_and_its_answer_outfit_from_the_first_row()
    {
        var dir = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // Stage 102 is left out of the keywords on purpose; it must still be listed, with "?"
            // as its keyword.
            File.WriteAllText(Path.Combine(dir, "Keyword.csv"), "id,keyword_ko,keyword_en\n101,비,A rainy day\n");
            File.WriteAllText(Path.Combine(dir, "StageThemes.csv"), "id,theme,scene\n101,rain,rain\n102,snow,snow\n");
            const string header = "stage,hair,top,bottom,socks,shoes,hat,face,necklace,hand,bag\n";
            // The second row differs in hair, shoes and hat, so an answer taken from it would give
            // 4, 16 and 5 in place of 3, 21 and 35.
            File.WriteAllText(Path.Combine(dir, "Exam01.csv"), header + "101,3,0,0,0,21,35,0,0,0,0\n101,4,0,0,0,16,5,0,0,0,0\n");
            foreach (var n in new[] { 2, 3, 4, 5 }) File.WriteAllText(Path.Combine(dir, $"Exam0{n}.csv"), header);

            var stages = QuizTables.LoadLooks(dir);

            Assert.Equal([(101, "rain", "A rainy day"), (102, "snow", "?")], stages.Select(s => (s.Id, s.Scene, s.KeywordEn)));
            Assert.Equal((3, 21, 35), (stages[0].Answer["Hair"], stages[0].Answer["Shoes"], stages[0].Answer["Hat"]));
            // A stage without rows wears the default look.
            Assert.All(stages[1].Answer.Values, id => Assert.Equal(0, id));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Draws_one_scene_page_per_class_over_the_shipped_tables()
    {
        var dir = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // The tables folder is a sibling of the folder that holds the catalogue.
            var tables = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(Repo.CataloguePath)!, "..", "tables"));

            var files = StageSheet.Write(new Work(parallel: true), tables, dir);

            Assert.Equal(Enumerable.Range(1, 5).Select(n => $"review-stages-class{n}.png"), files);
            // The size floor only catches pages that are blank or nearly so; what is drawn is not
            // compared.
            Assert.All(files, file => Assert.True(new FileInfo(Path.Combine(dir, file)).Length > 100_000, file));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    [Fact]
    public void Draws_one_page_per_class_over_the_shipped_tables()
    {
        var dir = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var tables = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(Repo.CataloguePath)!, "..", "tables"));

            var files = QuizSheet.Write(Repo.Catalogue.Value, new Work(parallel: true), tables, dir);

            // The returned names are relative to the target folder and must come in class order, 1
            // to 5.
            Assert.Equal(Enumerable.Range(1, 5).Select(n => $"review-quiz-class{n}.png"), files);
            Assert.All(files, file => Assert.True(new FileInfo(Path.Combine(dir, file)).Length > 10_000, file));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
