using Microsoft.Xna.Framework;
using OutfitAcademy.Desktop.Native;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Windowing;

/// <summary>
/// The window's size, place and full screen, as the player left them: restored at launch,
/// remembered while the game runs, and given back when full screen ends. Full screen is a
/// borderless window over the whole screen: SDL's own desktop full screen relies on a window
/// manager, and on a bare X server it resizes the drawing but not the window.
/// </summary>
internal sealed class WindowKeeper(GameWindow window, GraphicsDeviceManager graphics, PlayerSettings settings)
{
    public const int DefaultWidth = 450;
    public const int DefaultHeight = 800;

    private bool fullScreen;

    /// <summary>The size to open the window at, before the graphics device exists.</summary>
    public void PrepareSize()
    {
        var size = settings.Window is { } placed ? (placed.Width, placed.Height) : (DefaultWidth, DefaultHeight);
        graphics.PreferredBackBufferWidth = size.Item1;
        graphics.PreferredBackBufferHeight = size.Item2;
    }

    /// <summary>Once the window exists: back to where it was, and to full screen if the player left it so.</summary>
    public void Restore()
    {
        if (settings.Window is { } placed) window.Position = new Point(placed.X, placed.Y);
        Follow();
    }

    public void ToggleFullScreen() => settings.FullScreen = !settings.FullScreen;

    /// <summary>Once a frame: applies a full-screen switch asked for (by a key or the settings screen), or notes where the window is.</summary>
    public void Follow()
    {
        if (settings.FullScreen != fullScreen)
        {
            if (settings.FullScreen) EnterFullScreen();
            else LeaveFullScreen();
            return;
        }
        if (!fullScreen) Remember();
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
        var screen = ScreenBounds();
        fullScreen = true;
        window.IsBorderless = true;
        Resize(screen.Width, screen.Height);
        window.Position = screen.Location;
    }

    private void LeaveFullScreen()
    {
        fullScreen = false;
        window.IsBorderless = false;
        var placed = settings.Window ?? new WindowPlacement(window.Position.X, window.Position.Y, DefaultWidth, DefaultHeight);
        Resize(placed.Width, placed.Height);
        window.Position = new Point(placed.X, placed.Y);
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
