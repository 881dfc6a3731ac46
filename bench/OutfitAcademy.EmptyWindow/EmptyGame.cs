using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using OutfitAcademy.Desktop.Tools;

namespace OutfitAcademy.EmptyWindow;

/// <summary>
/// The least a MonoGame DesktopGL program does: a window of the game's size, cleared and
/// presented every frame, with the library's defaults otherwise. It logs its first presented
/// frame and measures its frames the way the game does.
/// </summary>
internal sealed class EmptyGame : Game
{
    private readonly int frames;
    private readonly FrameMeter meter = new();
    private int presented;

    public EmptyGame(int frames)
    {
        this.frames = frames;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 450, PreferredBackBufferHeight = 800 };
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.CornflowerBlue);
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        base.EndDraw();
        meter.Frame();
        if (++presented == 1)
        {
            using var process = Process.GetCurrentProcess();
            Console.Error.WriteLine($"first frame presented {(DateTime.Now - process.StartTime).TotalMilliseconds:F0} ms after the process started");
        }
        if (presented < frames) return;
        meter.Report(Console.Out);
        Exit();
    }
}
