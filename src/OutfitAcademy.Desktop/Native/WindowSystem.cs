namespace OutfitAcademy.Desktop.Native;

/// <summary>
/// Starts SDL's window system, with the parts the framework's window asks for (video, joysticks,
/// game controllers, haptics), before the window itself is made and after its identity is
/// declared (video reads it as it starts). Starting it takes a few tens of milliseconds (the
/// display's connection, its input methods, the input devices found) and needs nothing the launch
/// reads, so it runs while the launch reads its folder. The framework's own start then finds it
/// running and goes on; a system that cannot start leaves the framework to fail as it always does.
/// </summary>
internal static class WindowSystem
{
    public static void Start() => _ = Sdl.SDL_Init(Sdl.InitVideo | Sdl.InitJoystick | Sdl.InitHaptic | Sdl.InitGameController);
}
