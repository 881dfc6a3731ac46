using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;
using StbImageSharp;

namespace OutfitAcademy.Desktop.Native;

/// <summary>
/// Puts the game's generated icon on its window (title bar, task switcher, dock), in place of
/// the framework's own. The packages carry the same icon for the desktop's menus.
/// </summary>
internal static unsafe class WindowIcon
{
    public const string Picture = "app/icon-128";

    // SDL_PIXELFORMAT_ABGR8888: bytes R, G, B, A in memory on little-endian machines, as decoded.
    private const uint RgbaBytes = 0x16762004;

    public static void Apply(IntPtr window, PictureCatalog pictures, Log log)
    {
        if (pictures.Find(Picture) is not { } region)
        {
            log.Error($"no window icon: the picture {Picture} is not in the generated content");
            return;
        }
        try
        {
            var image = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(pictures.Root, region.File)), ColorComponents.RedGreenBlueAlpha);
            fixed (byte* pixels = image.Data)
            {
                var surface = Sdl.SDL_CreateRGBSurfaceWithFormatFrom(pixels, image.Width, image.Height, 32, image.Width * 4, RgbaBytes);
                if (surface == IntPtr.Zero)
                {
                    log.Error("no window icon: SDL could not take the picture");
                    return;
                }
                // SDL copies the pixels into the window system, so the surface can go at once.
                Sdl.SDL_SetWindowIcon(window, surface);
                Sdl.SDL_FreeSurface(surface);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.Error($"no window icon: {failure.Message}");
        }
    }
}
