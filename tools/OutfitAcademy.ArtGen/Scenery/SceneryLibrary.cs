using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The game's own interface pictures by name, so the tutorial and ending pictures can show the
/// very buttons, panels and judges the player meets in play.
/// </summary>
public static class SceneryLibrary
{
    private static readonly Lazy<Dictionary<string, PictureJob>> Jobs = new(() =>
        new IPictureSource[]
        {
            new ButtonPictures(), new PanelPictures(), new PlatePictures(), new BadgePictures(), new EffectPictures(),
            new JudgePictures(), new BackgroundPictures(), new LogoPictures(), new BannerPictures(), new CertificatePicture(),
        }.SelectMany(s => s.Pictures()).ToDictionary(j => j.Name));

    /// <summary>Draws the named picture scaled to fit inside the box, centred, its proportions kept.</summary>
    public static void Place(SKCanvas canvas, string name, SKRect box, float turnDegrees = 0)
    {
        var job = Jobs.Value[name];
        var scale = Math.Min(box.Width / job.Width, box.Height / job.Height);
        canvas.Save();
        canvas.Translate(box.MidX, box.MidY);
        canvas.RotateDegrees(turnDegrees);
        canvas.Scale(scale);
        canvas.Translate(-job.Width / 2f, -job.Height / 2f);
        job.Draw(canvas);
        canvas.Restore();
    }

    /// <summary>Draws the named picture stretched to the box, as a screen draws a picture on its element.</summary>
    public static void Stretch(SKCanvas canvas, string name, SKRect box)
    {
        var job = Jobs.Value[name];
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / job.Width, box.Height / job.Height);
        job.Draw(canvas);
        canvas.Restore();
    }

    /// <summary>Fills a canvas of the given size with a full-screen backdrop, its band around <paramref name="focusY"/> showing.</summary>
    public static void Backdrop(SKCanvas canvas, string name, int width, int height, float focusY)
    {
        var job = Jobs.Value[name];
        var scale = width / (float)job.Width;
        var top = Math.Clamp(focusY * scale - height / 2f, 0, job.Height * scale - height);
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, width, height));
        canvas.Translate(0, -top);
        canvas.Scale(scale);
        job.Draw(canvas);
        canvas.Restore();
    }
}
