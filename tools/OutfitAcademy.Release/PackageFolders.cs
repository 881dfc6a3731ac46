namespace OutfitAcademy.Release;

/// <summary>Where restored packages lie: the NuGet package folder, or the SDK's own packs for runtime packs it carries.</summary>
internal static class PackageFolders
{
    public static string? Find(ShippedPackage package)
    {
        var nuget = Environment.GetEnvironmentVariable("NUGET_PACKAGES") is { Length: > 0 } custom
            ? custom
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
        var candidates = new[]
        {
            Path.Combine(nuget, package.PackageFolderName.ToLowerInvariant(), package.Version.ToLowerInvariant()),
            Path.Combine(DotnetRoot(), "packs", package.PackageFolderName, package.Version),
        };
        return candidates.FirstOrDefault(Directory.Exists);
    }

    // The running runtime lives in DOTNET_ROOT/shared/Microsoft.NETCore.App/VERSION.
    private static string DotnetRoot() =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "..", "..", ".."));
}
