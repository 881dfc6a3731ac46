using OutfitAcademy.ArtGen.Pipeline;

namespace OutfitAcademy.ArtGen.AppIcon;

/// <summary>The .ico and .icns beside the icon's PNG renderings; the build embeds the .ico, the release packs the rest.</summary>
public static class AppIconFiles
{
    public const string Ico = "pictures/app/icon.ico";
    public const string Icns = "pictures/app/icon.icns";

    public static void Write(OutputFolder folder)
    {
        byte[] Png(int size) => File.ReadAllBytes(Path.Combine(folder.Root, Generator.FileOf(AppIconPictures.NameOf(size))));
        folder.Write(Ico, IconContainers.Ico(Png));
        folder.Write(Icns, IconContainers.Icns(Png));
    }
}
