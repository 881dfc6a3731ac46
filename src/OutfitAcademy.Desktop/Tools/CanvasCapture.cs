using Microsoft.Xna.Framework.Graphics;

namespace OutfitAcademy.Desktop.Tools;

/// <summary>Saves the canvas itself, at its full size, whatever the window (or the lack of one) looks like.</summary>
internal static class CanvasCapture
{
    public static void SavePng(RenderTarget2D canvas, string file)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(file));
        if (folder is not null) Directory.CreateDirectory(folder);
        using var stream = File.Create(file);
        canvas.SaveAsPng(stream, canvas.Width, canvas.Height);
    }
}
