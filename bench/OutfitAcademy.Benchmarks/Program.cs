using BenchmarkDotNet.Running;
using OutfitAcademy.Benchmarks;

// dotnet run -c Release --project bench/OutfitAcademy.Benchmarks -- --filter '*' --job short
// dotnet run -c Release --project bench/OutfitAcademy.Benchmarks -- csv-differential [COUNT] [SEED]
if (args.Length > 0 && args[0] == "csv-differential") return CsvDifferentialRun.Run(args[1..], Console.Out);
BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
return 0;
