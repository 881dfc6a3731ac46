using Microsoft.Xna.Framework;
using OutfitAcademy.Desktop.Native;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Windowing;

/// <summary>
/// The window's size, place and full screen, as the player left them: restored at launch,
/// remembered while the game runs, and given back when full screen ends. Under a window manager
/// full screen is SDL's desktop full screen; without one (a bare X server, where SDL's would
/// resize the drawing but not the window) it is a borderless window over the whole screen.
/// </summary>
internal sealed class WindowKeeper(GameWindow window, GraphicsDeviceManager graphics, PlayerSettings settings)
{
    public const int DefaultWidth = 450;
    public const int DefaultHeight = 800;

    private readonly WindowMover mover = new(window);
    private bool fullScreen;
    private bool byManager;
    private (int Left, int Top) frame;

    /// <summary>The size to open the window at, before the graphics device exists.</summary>
    public void PrepareSize()
    {
        var size = Remembered() is { } placed ? (placed.Width, placed.Height) : (DefaultWidth, DefaultHeight);
        graphics.PreferredBackBufferWidth = size.Item1;
        graphics.PreferredBackBufferHeight = size.Item2;
    }

    /// <summary>Once the window exists: back to where it was, and to full screen if the player left it so.</summary>
    public void Restore()
    {
        // Below this size the smallest texts could no longer be read; SDL also grows a window
        // left smaller than this by an earlier version.
        Sdl.SDL_SetWindowMinimumSize(window.Handle, WindowPlacement.SmallestWidth, WindowPlacement.SmallestHeight);
        if (Remembered() is { } placed) mover.MoveTo(new Point(placed.X, placed.Y));
        Follow();
    }

    public void ToggleFullScreen() => settings.FullScreen = !settings.FullScreen;

    /// <summary>Once a frame: applies a full-screen switch asked for (by a key or the settings screen), or notes where the window is.</summary>
    public void Follow()
    {
        // At launch the window first settles where it was, which also tells whether a manager frames it.
        if (settings.FullScreen != fullScreen && !mover.Settling)
        {
            if (settings.FullScreen) EnterFullScreen();
            else LeaveFullScreen();
            return;
        }
        // A window still on its way to its place is not where the player put it.
        if (mover.Settling) mover.Settle();
        else if (!fullScreen) Remember();
    }

    /// <summary>The window was resized by the player: the back buffer follows it.</summary>
    public void FollowSize()
    {
        var size = window.ClientBounds;
        if (size.Width <= 0 || size.Height <= 0) return;
        if (size.Width == graphics.PreferredBackBufferWidth && size.Height == graphics.PreferredBackBufferHeight) return;
        graphics.PreferredBackBufferWidth = size.Width;
        graphics.PreferredBackBufferHeight = size.Height;
        graphics.ApplyChanges();
    }

    private void EnterFullScreen()
    {
        Remember();
        fullScreen = true;
        frame = Frame();
        byManager = frame != (0, 0);
        if (byManager)
        {
            // A window manager that frames the window also knows full screen, and gives the frame back after it.
            graphics.HardwareModeSwitch = false;
            graphics.IsFullScreen = true;
            graphics.ApplyChanges();
            return;
        }
        var screen = ScreenBounds();
        window.IsBorderless = true;
        Resize(screen.Width, screen.Height);
        mover.MoveTo(screen.Location);
    }

    private void LeaveFullScreen()
    {
        fullScreen = false;
        var placed = Remembered() ?? new WindowPlacement(window.Position.X, window.Position.Y, DefaultWidth, DefaultHeight);
        if (byManager) graphics.IsFullScreen = false;
        else window.IsBorderless = false;
        // Either way the back buffer would keep the screen's size, and the window its corner.
        Resize(placed.Width, placed.Height);
        // A manager places the frame at the point asked for, so the inside goes there less the
        // frame's edges (as they were before full screen took them away).
        var (left, top) = byManager ? frame : (0, 0);
        window.Position = new Point(placed.X - left, placed.Y - top);
    }

    // The place the player left the window in, fitted to the screens there are now.
    private WindowPlacement? Remembered() => settings.Window is { } placed ? ScreenFit.Fit(placed, Screens()) : null;

    private static unsafe List<Rectangle> Screens()
    {
        var screens = new List<Rectangle>();
        for (var display = 0; display < Sdl.SDL_GetNumVideoDisplays(); display++)
        {
            Sdl.Rectangle bounds;
            if (Sdl.SDL_GetDisplayUsableBounds(display, &bounds) == 0 && bounds.W > 0 && bounds.H > 0)
                screens.Add(new Rectangle(bounds.X, bounds.Y, bounds.W, bounds.H));
        }
        return screens;
    }

    // The edges a window manager draws around the window: none on a bare X server.
    private unsafe (int Left, int Top) Frame()
    {
        int top, left, bottom, right;
        return Sdl.SDL_GetWindowBordersSize(window.Handle, &top, &left, &bottom, &right) == 0 ? (left, top) : (0, 0);
    }

    private void Resize(int width, int height)
    {
        graphics.PreferredBackBufferWidth = width;
        graphics.PreferredBackBufferHeight = height;
        graphics.ApplyChanges();
    }

    // The screen the window is on; the adapter's mode when SDL cannot say.
    private unsafe Rectangle ScreenBounds()
    {
        Sdl.Rectangle bounds;
        if (Sdl.SDL_GetDisplayBounds(Math.Max(0, Sdl.SDL_GetWindowDisplayIndex(window.Handle)), &bounds) == 0 && bounds.W > 0 && bounds.H > 0)
            return new Rectangle(bounds.X, bounds.Y, bounds.W, bounds.H);
        var mode = graphics.GraphicsDevice.Adapter.CurrentDisplayMode;
        return new Rectangle(0, 0, mode.Width, mode.Height);
    }

    private void Remember()
    {
        var bounds = window.ClientBounds;
        if (bounds.Width <= 0 || bounds.Height <= 0) return;
        settings.Window = new WindowPlacement(window.Position.X, window.Position.Y, bounds.Width, bounds.Height);
    }
}
