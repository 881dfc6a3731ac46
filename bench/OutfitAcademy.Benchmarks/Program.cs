using BenchmarkDotNet.Running;
using OutfitAcademy.Benchmarks;
using OutfitAcademy.Benchmarks.MachineTable;

// dotnet run -c Release --project bench/OutfitAcademy.Benchmarks -- table [--rounds N]
//   the game beside an empty MonoGame program on this machine, as one table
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
