/*
 * Fills the macOS bundle's property list from the version and from names shared with the rest of
 * the release tool. Those names have to agree with the files laid out in the bundle, since macOS
 * finds the program and icon through them.
 */
namespace OutfitAcademy.Release;

/// <summary>The macOS bundle's Info.plist: what Finder and the Dock read to show and start the game.</summary>
internal static class MacBundle
{
    /// <summary>
    /// ArchiveCheck expects this name under Contents/Resources and wants the file to begin with the
    /// bytes icns.
    /// </summary>
    public const string IconFile = "OutfitAcademy.icns";
    /// <summary>
    /// macOS tells applications apart by this id; under a new one the game counts as a different
    /// application.
    /// </summary>
    public const string BundleId = "org.outfitacademy.OutfitAcademy";

    /// <summary>
    /// The closing quotes set the margin that is stripped, so the XML declaration starts at the
    /// very first character, as XML requires.
    /// </summary>
    public static string InfoPlist(string version) => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleDevelopmentRegion</key>
          <string>en</string>
          <key>CFBundleLocalizations</key>
          <array>
            <string>en</string>
            <string>ko</string>
          </array>
          <key>CFBundleDisplayName</key>
          <string>{ReleaseTarget.DisplayName}</string>
          <key>CFBundleName</key>
          <string>{ReleaseTarget.DisplayName}</string>
          <key>CFBundleExecutable</key>
          <string>{ReleaseTarget.ProgramName}</string>
          <key>CFBundleIconFile</key>
          <string>{IconFile}</string>
          <key>CFBundleIdentifier</key>
          <string>{BundleId}</string>
          <key>CFBundleInfoDictionaryVersion</key>
          <string>6.0</string>
          <key>CFBundlePackageType</key>
          <string>APPL</string>
          <key>CFBundleShortVersionString</key>
          <string>{version}</string>
          <key>CFBundleVersion</key>
          <string>{version}</string>
          <key>LSApplicationCategoryType</key>
          <string>public.app-category.casual-games</string>
          <key>LSMinimumSystemVersion</key>
          <string>13.0</string>
          <key>NSHighResolutionCapable</key>
          <true/>
        </dict>
        </plist>
        """ + "\n";
}
