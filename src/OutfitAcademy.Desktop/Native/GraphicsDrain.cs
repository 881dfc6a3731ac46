namespace OutfitAcademy.Desktop.Native;

/// <summary>
/// Waits until the graphics driver has carried out every command given so far. The window does
/// so before it closes: Mesa's software rasteriser, torn down while its threads are still taking
/// up the last frame's work, can see one of them quit and leave the others waiting for it for
/// ever, and the process never exits. Once the work is done, every thread is idle and quits.
/// </summary>
internal static unsafe class GraphicsDrain
{
    /// <summary>Waits for the driver; on the thread whose graphics context is current (the window's).</summary>
    public static void Finish()
    {
        var finish = Sdl.SDL_GL_GetProcAddress("glFinish");
        if (finish != IntPtr.Zero) ((delegate* unmanaged<void>)finish)();
    }
}
