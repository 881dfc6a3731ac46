using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Keeps the canvas up to date with the open scene at the least cost in pixels filled, which is
/// what a frame costs on a software rasteriser. While nothing moves, the canvas is drawn again
/// only when the host's draw version says something on it changed, and presented as it stands
/// otherwise. While something moves, everything beneath the first moving item is drawn once
/// into a still layer, and each frame only the moving items are drawn over it. A scene change
/// takes effect at once; the old scene's last frame fades out over the new one.
/// </summary>
internal sealed class FramePipeline : IDisposable
{
    public const double CrossfadeSeconds = 0.25;

    private readonly CanvasRenderer renderer;
    private readonly SpriteBatch presenter;
    private readonly List<DrawItem> items = new();
    private RenderTarget2D canvas;
    private RenderTarget2D? still;
    private RenderTarget2D? fading;
    private Scene? drawnScene;
    private long drawnVersion = -1;
    private bool canvasCurrent;
    // How many items the still layer holds; -1 when it holds nothing usable.
    private int stillCount = -1;
    private double fadeStart;

    public FramePipeline(GraphicsDevice device, CanvasRenderer renderer)
    {
        this.renderer = renderer;
        presenter = new SpriteBatch(device);
        canvas = renderer.CreateCanvas();
    }

    public PictureCache Pictures => renderer.Pictures;

    /// <summary>The open scene as last drawn, without any fade: what a screenshot saves.</summary>
    public RenderTarget2D Canvas => canvas;

    /// <summary>Frames that drew anything into the canvas, for measuring.</summary>
    public long CanvasDraws { get; private set; }

    /// <summary>Brings the canvas up to date with the host's open scene.</summary>
    public void Update(GameHost host)
    {
        Collect(host);
        if (host.Current != drawnScene) OpenScene(host);
        if (host.DrawVersion != drawnVersion)
        {
            drawnVersion = host.DrawVersion;
            canvasCurrent = false;
            stillCount = -1;
        }

        var firstMoving = items.FindIndex(i => i.Moving);
        if (firstMoving < 0)
        {
            if (canvasCurrent) return;
            renderer.Draw(canvas, items, 0, items.Count);
            canvasCurrent = true;
        }
        else
        {
            if (stillCount != firstMoving)
            {
                still ??= renderer.CreateCanvas();
                renderer.Draw(still, items, 0, firstMoving);
                stillCount = firstMoving;
            }
            renderer.Draw(canvas, items, firstMoving, items.Count, under: still);
            // The moving items will stand elsewhere on the next frame.
            canvasCurrent = false;
        }
        CanvasDraws++;
    }

    /// <summary>Draws the whole scene afresh in one pass, reporting every label drawn (a screenshot's companion).</summary>
    public void Capture(GameHost host, LabelReport report)
    {
        Collect(host);
        if (host.Current != drawnScene) OpenScene(host);
        renderer.Draw(canvas, items, 0, items.Count, report: report);
        canvasCurrent = false;
    }

    /// <summary>
    /// Shows the canvas in the window's back buffer at <paramref name="destination"/>, with the
    /// old scene fading out over it for a moment after a scene change.
    /// </summary>
    public void Present(GraphicsDevice device, Rectangle destination, double time)
    {
        var back = device.PresentationParameters;
        // The canvas covers the back buffer but for the bars; they alone need a clear.
        if (destination.X > 0 || destination.Y > 0 || destination.Width < back.BackBufferWidth || destination.Height < back.BackBufferHeight)
            device.Clear(WindowColours.Bars);
        presenter.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp);
        presenter.Draw(canvas, destination, Color.White);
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
        presenter.Draw(fading, destination, Color.White * (float)fade);
        presenter.End();
    }

    private void Collect(GameHost host)
    {
        items.Clear();
        SceneDrawing.Collect(host, items);
        host.Notice?.Collect(items);
    }

    private void OpenScene(GameHost host)
    {
        fading?.Dispose();
        fading = null;
        if (drawnScene is not null && host.MotionEnabled)
        {
            // The old scene's last frame becomes the picture that fades out; the canvas is drawn afresh.
            fading = canvas;
            canvas = renderer.CreateCanvas();
            fadeStart = host.Time;
        }
        drawnScene = host.Current;
        drawnVersion = -1;
        renderer.Pictures.OpenScene(items.OfType<PictureItem>().Select(p => p.Picture));
    }

    public void Dispose()
    {
        presenter.Dispose();
        canvas.Dispose();
        still?.Dispose();
        fading?.Dispose();
    }
}
