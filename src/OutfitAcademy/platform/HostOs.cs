namespace OutfitAcademy.Platform;

/// <summary>The desktop families whose conventions for user data differ.</summary>
internal enum HostOs
{
    Linux,
    Windows,
    MacOS,
}
