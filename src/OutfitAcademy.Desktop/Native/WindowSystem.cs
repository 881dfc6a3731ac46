namespace OutfitAcademy.Desktop.Native;

/// <summary>
/// Starts SDL's window system, with the parts the framework's window asks for (video, joysticks,
/// game controllers, haptics), before the window itself is made. Starting it is the longest step
/// of making a window (the display's connection, its input methods, the input devices found), and
/// it needs nothing the launch reads, so it runs while the launch reads its folder. The framework's
/// own start then finds it running and goes on; a system that cannot start leaves the framework
/// to fail as it always does.
/// </summary>
internal static class WindowSystem
{
    private const uint Joystick = 0x200;
    private const uint Haptic = 0x1000;
    private const uint GameController = 0x2000;

    public static void Start() => _ = Sdl.SDL_Init(Sdl.InitVideo | Joystick | Haptic | GameController);
}
