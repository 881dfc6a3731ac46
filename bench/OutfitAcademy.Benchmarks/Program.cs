using BenchmarkDotNet.Running;
using OutfitAcademy.Benchmarks;
using OutfitAcademy.Benchmarks.MachineTable;

// dotnet run -c Release --project bench/OutfitAcademy.Benchmarks -- table [--rounds N] [--only PART]…
//   the game beside an empty MonoGame program on this machine, as one Markdown table with each
//   figure's goal and whether it is met (about 15 minutes on a quiet machine). --rounds N: rounds
//   of frame runs, memory tours and art generation (2 by default; medians over them). --only
//   frames|first|memory|benchmarks (repeatable): only those parts, to rerun one quickly: CPU per
//   moving and still frame in each scene, the first presented frame (10 starts each way), resident
//   memory, or the scene-open, table-reader and art-generation figures
// dotnet run -c Release --project bench/OutfitAcademy.Benchmarks -- scene-open
//   only the table's scene-open row (BenchmarkDotNet, about a minute): needs no window and publishes nothing
// dotnet run -c Release --project bench/OutfitAcademy.Benchmarks -- startup [ROUNDS]
//   the published game's first frame with and without ReadyToRun on this machine
// dotnet run -c Release --project bench/OutfitAcademy.Benchmarks -- csv-differential [COUNT] [SEED]
// dotnet run -c Release --project bench/OutfitAcademy.Benchmarks -- --filter '*' --job short
//   the BenchmarkDotNet benchmarks
if (args is ["table", .. var rest]) return FigureTable.Run(rest);
if (args is ["startup", .. var rounds]) return StartupMeasure.Run(rounds);
if (args is ["scene-open"]) return FigureTable.PrintSceneOpens();
if (args.Length > 0 && args[0] == "csv-differential") return CsvDifferentialRun.Run(args[1..], Console.Out);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
