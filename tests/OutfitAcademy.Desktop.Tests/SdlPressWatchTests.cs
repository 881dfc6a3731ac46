using System.Runtime.InteropServices;
using OutfitAcademy.Desktop.Input;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>
/// The watch reads SDL's own events: a window of this process's SDL on an X server of its own,
/// real clicks sent by xdotool, and the presses the watch queued from the events SDL made of them.
/// </summary>
public sealed class SdlPressWatchTests
{
    private const uint InitVideo = 0x20;
    private const uint WindowShown = 0x4;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void Left_clicks_reach_the_watch_at_the_window_points_clicked_and_other_buttons_do_not()
    {
        using var display = new XDisplay();
        var sdl = new ProcessSdl(display.Name);
        try
        {
            Assert.True(SdlPressWatch.TryInstall(), "the watch could not be installed on the SDL the window runs on");
            var window = display.WindowOf(Environment.ProcessId) ?? throw new Xunit.Sdk.XunitException("the SDL window never appeared");
            var presses = new List<WindowPress>();
            sdl.Pump();
            SdlPressWatch.Drain(presses);
            presses.Clear();

            display.Xdotool("mousemove", "--window", window, "123", "45", "click", "1");
            display.Xdotool("mousemove", "--window", window, "200", "150", "click", "3");
            display.Xdotool("mousemove", "--window", window, "77", "188", "click", "1");
            var until = DateTime.UtcNow + Patience;
            while (presses.Count < 4 && DateTime.UtcNow < until)
            {
                sdl.Pump();
                SdlPressWatch.Drain(presses);
                Thread.Sleep(20);
            }
            // A moment more, so a right click queued late would show up too.
            Thread.Sleep(200);
            sdl.Pump();
            SdlPressWatch.Drain(presses);

            Assert.Equal(
                [
                    new WindowPress(123, 45, Normalised: false, PressEdge.Down), new WindowPress(123, 45, Normalised: false, PressEdge.Up),
                    new WindowPress(77, 188, Normalised: false, PressEdge.Down), new WindowPress(77, 188, Normalised: false, PressEdge.Up),
                ],
                presses);
        }
        finally
        {
            // Before the X server goes: an SDL still connected to it would end this process when it does.
            sdl.Close();
        }
    }

    /// <summary>SDL's video in this process, with one window, on the given X display.</summary>
    private sealed class ProcessSdl
    {
        private delegate int InitFn(uint flags);
        private delegate IntPtr CreateWindowFn([MarshalAs(UnmanagedType.LPUTF8Str)] string title, int x, int y, int w, int h, uint flags);
        private delegate void PumpFn();
        private delegate void DestroyWindowFn(IntPtr window);
        private delegate void QuitSubSystemFn(uint flags);
        private delegate IntPtr GetErrorFn();

        private readonly IntPtr library;
        private readonly IntPtr window;

        public ProcessSdl(string display)
        {
            // SDL reads the display from the process's own environment, which .NET's copy does not reach.
            if (setenv("DISPLAY", display, 1) != 0 || setenv("SDL_VIDEODRIVER", "x11", 1) != 0)
                throw new InvalidOperationException("could not set the display for SDL");
            // The same SDL the program's own calls resolve to.
            if (!NativeLibrary.TryLoad("libSDL2-2.0.so.0", typeof(SdlPressWatch).Assembly, null, out library))
                throw new InvalidOperationException("SDL is not beside the program");
            if (Get<InitFn>("SDL_Init")(InitVideo) != 0) throw new InvalidOperationException($"SDL_Init failed: {Error()}");
            window = Get<CreateWindowFn>("SDL_CreateWindow")("press watch", 0, 0, 400, 300, WindowShown);
            if (window == IntPtr.Zero) throw new InvalidOperationException($"SDL_CreateWindow failed: {Error()}");
        }

        public void Pump() => Get<PumpFn>("SDL_PumpEvents")();

        public void Close()
        {
            Get<DestroyWindowFn>("SDL_DestroyWindow")(window);
            Get<QuitSubSystemFn>("SDL_QuitSubSystem")(InitVideo);
        }

        private string Error() => Marshal.PtrToStringUTF8(Get<GetErrorFn>("SDL_GetError")()) ?? "";

        private T Get<T>(string name) where T : Delegate => Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, name));

        [DllImport("libc", CharSet = CharSet.Ansi)]
        private static extern int setenv(string name, string value, int overwrite);
    }
}
