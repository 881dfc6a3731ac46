using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using OutfitAcademy.Desktop.Tools;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Keeps the window's frame up to date with the open scene at the least cost in pixels filled,
/// which is what a frame costs on a software rasteriser. The frame is drawn at the size the
/// window shows the canvas, never larger. While nothing moves, it is drawn again only when the
/// host's draw version says something on it changed, and presented as it stands otherwise.
/// While something moves, everything beneath the first moving item is drawn once into a still
/// layer, and only the moving items are drawn over it, straight onto the window, on the frames
/// where they have moved far enough to show (<see cref="MovingLook"/>). A scene change takes
/// effect at once; the old scene's last frame fades out over the new one.
/// </summary>
internal sealed class FramePipeline : IDisposable
{
    public const double CrossfadeSeconds = 0.25;

    private readonly CanvasRenderer renderer;
    private readonly SpriteBatch presenter;
    private List<DrawItem> items = [];
    // The items of the frame the window shows while something moves, and the first moving one;
    // -1 while the window shows the frame itself.
    private List<DrawItem> shown = [];
    private int shownFrom = -1;
    private readonly MovingLook look = new();
    private RenderTarget2D? frame;
    private RenderTarget2D? still;
    private RenderTarget2D? fading;
    private RenderTarget2D? canvas;
    private Scene? drawnScene;
    private long drawnVersion = -1;
    private bool frameCurrent;
    // How many items the still layer holds; -1 when it holds nothing usable.
    private int stillCount = -1;
    private double fadeStart;

    public FramePipeline(GraphicsDevice device, CanvasRenderer renderer)
    {
        this.renderer = renderer;
        presenter = new SpriteBatch(device);
    }

    public PictureCache Pictures => renderer.Pictures;

    /// <summary>The whole canvas as <see cref="Capture"/> last drew it: what a screenshot saves.</summary>
    public RenderTarget2D Canvas => canvas ?? throw new InvalidOperationException("nothing was captured yet");

    /// <summary>Frames that drew anything, for measuring.</summary>
    public long FrameDraws { get; private set; }

    /// <summary>
    /// Brings the frame up to date with the host's open scene, for a window showing the canvas at
    /// <paramref name="size"/>; false when the window would show just what it showed before.
    /// </summary>
    public bool Update(GameHost host, Point size)
    {
        if (size.X <= 0 || size.Y <= 0) return false;
        Collect(host);
        if (host.Current != drawnScene) OpenScene(host);
        if (frame is null || frame.Width != size.X || frame.Height != size.Y)
        {
            frame?.Dispose();
            still?.Dispose();
            frame = Target(size);
            still = null;
            shownFrom = -1;
            drawnVersion = -1;
        }
        if (host.DrawVersion != drawnVersion)
        {
            drawnVersion = host.DrawVersion;
            frameCurrent = false;
            stillCount = -1;
        }

        var firstMoving = items.FindIndex(i => i.Moving);
        if (firstMoving < 0)
        {
            // A fading scene change shows something new on every frame.
            if (frameCurrent && shownFrom < 0) return fading is not null;
            renderer.Draw(frame, items, 0, items.Count);
            shownFrom = -1;
            frameCurrent = true;
        }
        else
        {
            var scale = new Vector2(size.X / (float)Platform.Canvas.Width, size.Y / (float)Platform.Canvas.Height);
            var moved = look.Measure(items, firstMoving, scale);
            if (frameCurrent && shownFrom == firstMoving && stillCount == firstMoving && !moved) return fading is not null;
            if (stillCount != firstMoving)
            {
                still ??= Target(size);
                renderer.Draw(still, items, 0, firstMoving);
                stillCount = firstMoving;
            }
            // Presenting draws these over the still layer; the next frame collects into the other list.
            (shown, items) = (items, shown);
            shownFrom = firstMoving;
            look.Keep();
            frameCurrent = true;
        }
        FrameDraws++;
        return true;
    }

    /// <summary>
    /// How far the picture last made ready for the window (the still layer and what moves over
    /// it, or the frame) differs from its items drawn afresh in one pass: the largest difference
    /// of a colour channel, in levels.
    /// </summary>
    public int LayeredDifference()
    {
        if (frame is null) return 0;
        var size = new Point(frame.Width, frame.Height);
        using var layered = Target(size);
        using var whole = Target(size);
        var composed = shownFrom >= 0 && still is not null;
        if (composed) renderer.DrawOntoWindow(new Rectangle(Point.Zero, size), still!, shown, shownFrom, instead: layered);
        var drawn = composed ? shown : items;
        renderer.Draw(whole, drawn, 0, drawn.Count);
        var (a, b) = (new Color[size.X * size.Y], new Color[size.X * size.Y]);
        (composed ? layered : frame).GetData(a);
        whole.GetData(b);
        var most = 0;
        for (var i = 0; i < a.Length; i++)
            most = Math.Max(most, Math.Max(Math.Abs(a[i].R - b[i].R), Math.Max(Math.Abs(a[i].G - b[i].G), Math.Abs(a[i].B - b[i].B))));
        return most;
    }

    /// <summary>Draws the whole scene afresh onto the full-size <see cref="Canvas"/> in one pass, reporting every label drawn.</summary>
    public void Capture(GameHost host, LabelReport report)
    {
        Collect(host);
        if (host.Current != drawnScene) OpenScene(host);
        canvas ??= renderer.CreateCanvas();
        renderer.Draw(canvas, items, 0, items.Count, report: report);
    }

    /// <summary>Draws the scene onto the <see cref="Canvas"/> as <see cref="Capture"/> does but without its labels: what each text stands on.</summary>
    public void CaptureBehindText(GameHost host)
    {
        Collect(host);
        items.RemoveAll(i => i is TextItem);
        canvas ??= renderer.CreateCanvas();
        renderer.Draw(canvas, items, 0, items.Count);
    }

    /// <summary>
    /// Shows the frame in the window's back buffer at <paramref name="destination"/>, with the
    /// old scene fading out over it for a moment after a scene change.
    /// </summary>
    public void Present(GraphicsDevice device, Rectangle destination, double time)
    {
        var back = device.PresentationParameters;
        // The frame covers the back buffer but for the bars; they alone need a clear.
        if (destination.X > 0 || destination.Y > 0 || destination.Width < back.BackBufferWidth || destination.Height < back.BackBufferHeight)
            device.Clear(WindowColours.Bars);
        if (shownFrom >= 0 && still is not null)
        {
            renderer.DrawOntoWindow(destination, still, shown, shownFrom);
        }
        else if (frame is not null)
        {
            presenter.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
            presenter.Draw(frame, destination, Color.White);
            presenter.End();
        }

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
    }

    private void OpenScene(GameHost host)
    {
        fading?.Dispose();
        fading = null;
        if (drawnScene is not null && frame is not null && host.MotionEnabled)
        {
            // The old scene's last frame becomes the picture that fades out; a new frame is drawn afresh.
            if (shownFrom >= 0) renderer.Draw(frame, shown, shownFrom, shown.Count, under: still);
            fading = frame;
            frame = null;
            fadeStart = host.Time;
        }
        drawnScene = host.Current;
        drawnVersion = -1;
        shownFrom = -1;
        renderer.Pictures.OpenScene(items.OfType<PictureItem>().Select(p => p.Picture));
    }

    private RenderTarget2D Target(Point size) => new(
        presenter.GraphicsDevice, size.X, size.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);

    public void Dispose()
    {
        presenter.Dispose();
        frame?.Dispose();
        still?.Dispose();
        fading?.Dispose();
        canvas?.Dispose();
    }
}
