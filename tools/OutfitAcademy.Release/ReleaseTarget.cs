namespace OutfitAcademy.Release;

internal enum ArchiveKind { TarGz, Zip }

internal enum ReleaseOs { Linux, Windows, MacOS }

/// <summary>One platform the game is released for: its runtime, its archive and where the program sits in it.</summary>
internal sealed record ReleaseTarget(string Rid, ReleaseOs Os, ArchiveKind Archive)
{
    public static readonly IReadOnlyList<ReleaseTarget> All =
    [
        new("linux-x64", ReleaseOs.Linux, ArchiveKind.TarGz),
        new("win-x64", ReleaseOs.Windows, ArchiveKind.Zip),
        new("osx-arm64", ReleaseOs.MacOS, ArchiveKind.Zip),
        new("osx-x64", ReleaseOs.MacOS, ArchiveKind.Zip),
    ];

    public const string ProgramName = "OutfitAcademy";
    public const string DisplayName = "Outfit Academy";
    public const string BundleName = DisplayName + ".app";
    public const string NoticesFile = "THIRD-PARTY-NOTICES.txt";

    public static ReleaseTarget Named(string rid) =>
        All.FirstOrDefault(t => t.Rid == rid) ?? throw new ReleaseException($"no release target \"{rid}\" (known: {string.Join(", ", All.Select(t => t.Rid))})");

    public string ArchiveName(string version) => $"OutfitAcademy-{version}-{Rid}.{(Archive == ArchiveKind.TarGz ? "tar.gz" : "zip")}";

    /// <summary>The folder inside the archive that holds the program, its content and its notices.</summary>
    public string InstallFolder(string version) => Os == ReleaseOs.MacOS ? $"{BundleName}/Contents/MacOS" : $"OutfitAcademy-{version}";

    /// <summary>Where the content and generated folders go: beside the program, or in the bundle's Resources.</summary>
    public string ContentFolder(string version) => Os == ReleaseOs.MacOS ? $"{BundleName}/Contents/Resources" : InstallFolder(version);

    public string ProgramPath(string version) => $"{InstallFolder(version)}/{ProgramName}{(Os == ReleaseOs.Windows ? ".exe" : "")}";
}

/// <summary>A release that cannot be made or checked; the message says what to fix.</summary>
internal sealed class ReleaseException(string message) : Exception(message);
