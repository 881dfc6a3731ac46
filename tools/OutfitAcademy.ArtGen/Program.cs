/*
 * Runs the tool from the command line: it parses the options, loads the catalogue once and then
 * carries out each requested output in turn. Generation, the review sheet, the quiz sheet and the
 * stage sheet are independent requests, so one run can do several with the same Work. Bad
 * arguments end with code 2 and a finished run with 0, while exceptions are not caught here.
 */
using System.Diagnostics;
using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Pipeline;
using OutfitAcademy.ArtGen.Sheet;

namespace OutfitAcademy.ArtGen;

internal static class Program
{
    private const string Usage = "usage: OutfitAcademy.ArtGen (--out DIR | --sheet DIR | --quiz-sheet DIR | --stage-sheet DIR) [--catalogue FILE] [--serial]";

    private static int Main(string[] args)
    {
        var options = CommandLine.Parse(args);
        if (options is null)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        // An explicit path wins and skips the search that starts from the current directory.
        var cataloguePath = options.Catalogue
            ?? CatalogueLoader.Find(Environment.CurrentDirectory)
            ?? throw new FileNotFoundException($"{CatalogueLoader.RelativePath} not found; pass --catalogue");
        var catalogue = CatalogueLoader.Load(cataloguePath);
        // Set before the first output is made, so code reading the shared catalogue finds it
        // loaded.
        CatalogueStore.Current = catalogue;
        var work = new Work(!options.Serial);
        // Started after loading and never reset, so a sheet's reported time includes the outputs
        // made before it in the same run.
        var clock = Stopwatch.StartNew();
        if (options.Out is { } outDir)
        {
            var summary = new Generator(catalogue, work).Run(outDir);
            Console.WriteLine($"generated {summary.Pictures} pictures and {summary.Sounds} sounds into {outDir} " +
                $"({summary.FilesRewritten} files changed, {(work.Parallel ? "parallel" : "serial")}, {clock.Elapsed.TotalSeconds:F1} s)");
        }
        if (options.Sheet is { } sheetDir)
        {
            var files = ReviewSheet.Write(catalogue, work, sheetDir);
            Console.WriteLine($"wrote {string.Join(", ", files)} ({clock.Elapsed.TotalSeconds:F1} s)");
        }
        // The quiz tables sit beside the wardrobe folder: content/tables next to content/wardrobe.
        var tables = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(cataloguePath)!, "..", "tables"));
        if (options.QuizSheet is { } quizDir)
        {
            var files = QuizSheet.Write(catalogue, work, tables, quizDir);
            Console.WriteLine($"wrote {string.Join(", ", files)} ({clock.Elapsed.TotalSeconds:F1} s)");
        }
        if (options.StageSheet is { } stageDir)
        {
            var files = StageSheet.Write(work, tables, stageDir);
            Console.WriteLine($"wrote {string.Join(", ", files)} ({clock.Elapsed.TotalSeconds:F1} s)");
        }
        return 0;
    }
}
