namespace OutfitAcademy.Platform;

/// <summary>The desktop families whose conventions for user data differ.</summary>
internal enum HostOs
{
    Linux,
    Windows,
    MacOS,
}

internal static class HostOses
{
    /// <summary>The family of the computer the game runs on.</summary>
    public static HostOs Current =>
        OperatingSystem.IsWindows() ? HostOs.Windows
        : OperatingSystem.IsMacOS() ? HostOs.MacOS
        : HostOs.Linux;
}
