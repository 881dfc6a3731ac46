/*
 * Provides the generated output that AppIconTests and ManifestTests read. xUnit builds one fixture
 * for each test class that asks for it, so each class pays for two full runs and has its own
 * folders.
 */
using System.Security.Cryptography;
using System.Text.Json;
using OutfitAcademy.ArtGen.Pipeline;

namespace OutfitAcademy.ArtGen.Tests;

/// <summary>
/// Runs the whole generator twice into two temporary folders (once in parallel, once serially)
/// and keeps the first run's manifest for the tests.
/// </summary>
public sealed class GeneratedOutputFixture : IDisposable
{
    public GeneratedOutputFixture()
    {
        First = Directory.CreateTempSubdirectory("artgen-a").FullName;
        Second = Directory.CreateTempSubdirectory("artgen-b").FullName;
        FirstRun = new Generator(Repo.Catalogue.Value, new Work(parallel: true)).Run(First);
        // The serial run is the reference for the parallel one: differing files would reveal a
        // dependence on thread order.
        new Generator(Repo.Catalogue.Value, new Work(parallel: false)).Run(Second);
        Manifest = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(First, "manifest.json")));
    }

    public string First { get; }
    public string Second { get; }
    public GenerationSummary FirstRun { get; }
    public JsonDocument Manifest { get; }

    /// <summary>
    /// Keys are relative paths, so the results for two different root folders can be compared
    /// directly.
    /// </summary>
    public static Dictionary<string, string> Hashes(string root) =>
        Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .ToDictionary(f => Path.GetRelativePath(root, f), f => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(f))));

    /// <summary>
    /// Elements taken from Manifest become unusable once it is disposed, so tests must not keep
    /// them.
    /// </summary>
    public void Dispose()
    {
        Manifest.Dispose();
        Directory.Delete(First, recursive: true);
        Directory.Delete(Second, recursive: true);
    }
}
