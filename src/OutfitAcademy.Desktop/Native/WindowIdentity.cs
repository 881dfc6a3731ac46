namespace OutfitAcademy.Desktop.Native;

/// <summary>
/// The names the desktop matches the window to its menu entry by: the X11 window class (the
/// .desktop file's StartupWMClass) and the Wayland application id (the .desktop file's name).
/// SDL reads them when it creates the window, so they are declared before the game starts.
/// </summary>
internal static class WindowIdentity
{
    public const string WindowClass = "OutfitAcademy";
    public const string ApplicationId = "org.outfitacademy.OutfitAcademy";

    public static void Declare()
    {
        Sdl.SDL_SetHint("SDL_VIDEO_X11_WMCLASS", WindowClass);
        Sdl.SDL_SetHint("SDL_APP_ID", ApplicationId);
    }
}
