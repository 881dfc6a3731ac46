using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Keeps the canvas up to date with the open scene at the least cost in pixels filled, which is
/// what a frame costs on a software rasteriser: the canvas is drawn again only when something
/// on it changed, and presented as it stands otherwise. A scene change takes effect at once;
/// the old scene's last frame fades out over the new one.
/// </summary>
internal sealed class FramePipeline : IDisposable
{
    public const double CrossfadeSeconds = 0.25;

    private readonly CanvasRenderer renderer;
    private readonly SpriteBatch presenter;
    private RenderTarget2D canvas;
    private RenderTarget2D? fading;
    private List<DrawItem> items = new();
    private List<DrawItem> drawn = new();
    private Scene? drawnScene;
    private double fadeStart = double.NegativeInfinity;

    public FramePipeline(GraphicsDevice device, CanvasRenderer renderer)
    {
        this.renderer = renderer;
        presenter = new SpriteBatch(device);
        canvas = renderer.CreateCanvas();
    }

    public PictureCache Pictures => renderer.Pictures;

    /// <summary>The open scene as last drawn, without any fade: what a screenshot saves.</summary>
    public RenderTarget2D Canvas => canvas;

    /// <summary>Frames that drew the canvas again, for measuring.</summary>
    public long CanvasDraws { get; private set; }

    /// <summary>Brings the canvas up to date with the host's open scene.</summary>
    public void Update(GameHost host)
    {
        Collect(host);
        if (host.Current != drawnScene) OpenScene(host);
        else if (items.SequenceEqual(drawn)) return;

        renderer.Draw(canvas, items, 0, items.Count);
        (items, drawn) = (drawn, items);
        CanvasDraws++;
    }

    /// <summary>Draws the whole scene afresh, reporting every label drawn (a screenshot's companion).</summary>
    public void Capture(GameHost host, LabelReport report)
    {
        Collect(host);
        if (host.Current != drawnScene) OpenScene(host);
        renderer.Draw(canvas, items, 0, items.Count, report: report);
        (items, drawn) = (drawn, items);
    }

    /// <summary>
    /// Shows the canvas in the window's back buffer, letterboxed, with the old scene fading out
    /// over it for a moment after a scene change.
    /// </summary>
    public void Present(GraphicsDevice device, double time)
    {
        var back = device.PresentationParameters;
        var fit = Letterbox.Fit(back.BackBufferWidth, back.BackBufferHeight).Destination;
        // The canvas covers the back buffer but for the bars; they alone need a clear.
        if (fit.Width < back.BackBufferWidth || fit.Height < back.BackBufferHeight) device.Clear(Colours.Bars);
        presenter.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
        presenter.Draw(canvas, fit, Color.White);
        presenter.End();

        if (fading is null) return;
        var fade = 1 - (time - fadeStart) / CrossfadeSeconds;
        if (fade <= 0)
        {
            // Over: the old frame is not kept beyond its fade.
            fading.Dispose();
            fading = null;
            return;
        }
        presenter.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        presenter.Draw(fading, fit, Color.White * (float)fade);
        presenter.End();
    }

    private void Collect(GameHost host)
    {
        items.Clear();
        if (host.Current is { } scene) SceneDrawing.Collect(scene.Root, host.Focus.Focused, items);
    }

    private void OpenScene(GameHost host)
    {
        if (drawnScene is not null)
        {
            // The old scene's last frame becomes the picture that fades out; the canvas is drawn afresh.
            fading?.Dispose();
            fading = canvas;
            canvas = renderer.CreateCanvas();
            fadeStart = host.Time;
        }
        drawnScene = host.Current;
        renderer.Pictures.OpenScene(items.OfType<PictureItem>().Select(p => p.Picture));
    }

    public void Dispose()
    {
        presenter.Dispose();
        canvas.Dispose();
        fading?.Dispose();
    }
}
