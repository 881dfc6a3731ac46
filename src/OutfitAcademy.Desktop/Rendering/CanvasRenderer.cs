using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using OutfitAcademy.Desktop.Tools;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Draws a scene's draw items onto a 720×1280 target: fills as rounded rectangles, pictures
/// stretched to their elements, labels, and the keyboard focus ring. It owns the picture cache
/// and the text painter it is given.
/// </summary>
internal sealed class CanvasRenderer : IDisposable
{
    private const int FillRadius = 32;
    private const int RingRadius = 20;
    private const float RingWidth = 6;
    private static readonly Color RingColour = new(61, 90, 254);
    private static readonly Color MissingColour = new(255, 105, 180);
    // Items inside a scrolling list are cut to its rectangle by the scissor test.
    private static readonly RasterizerState Clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };

    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly NineSlice fill;
    private readonly NineSlice ring;
    private readonly Texture2D hatch;
    private readonly TextPainter text;
    private Matrix placing;
    private Rect? clipping;
    // Canvas pixels to the target's: a target smaller than the canvas (the window's own size) is
    // drawn at its size, with no canvas-sized pass to fill and then shrink.
    private Matrix view;

    public CanvasRenderer(GraphicsDevice device, PictureCache pictures, TextPainter text)
    {
        this.device = device;
        Pictures = pictures;
        this.text = text;
        batch = new SpriteBatch(device);
        fill = NineSlice.Create(device, FillRadius);
        ring = NineSlice.Create(device, RingRadius, RingWidth);
        hatch = MissingPictureHatch(device);
    }

    public PictureCache Pictures { get; }

    /// <summary>A canvas-sized target; single-sampled, since every picture is already smoothed and text is rasterised at its drawn size.</summary>
    public RenderTarget2D CreateCanvas() => new(
        device, Canvas.Width, Canvas.Height, false, SurfaceFormat.Color, DepthFormat.None,
        0, RenderTargetUsage.PreserveContents);

    /// <summary>
    /// Draws <paramref name="items"/> from <paramref name="from"/> on into <paramref name="target"/>,
    /// the canvas scaled to the target's size, over <paramref name="under"/> (a still layer of the
    /// target's size) when given, else from scratch; <paramref name="report"/> collects the labels drawn.
    /// </summary>
    public void Draw(RenderTarget2D target, IReadOnlyList<DrawItem> items, int from, int to, Texture2D? under = null, LabelReport? report = null)
    {
        device.SetRenderTarget(target);
        Begin(new Rectangle(0, 0, target.Width, target.Height));
        if (under is not null)
        {
            DrawUnder(under, Point.Zero);
        }
        else if (LastCovering(items, from, to) is { } background)
        {
            // An opaque picture covers the canvas: whatever lies beneath it (a clear, the root's
            // fill) is never seen, and it needs no blending.
            batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.LinearClamp, transformMatrix: view);
            DrawItem(items[background], report);
            batch.End();
            from = background + 1;
        }
        else
        {
            device.Clear(Color.Black);
        }
        DrawItems(items, from, to, report);
        device.SetRenderTarget(null);
    }

    /// <summary>
    /// Draws the moving items from <paramref name="from"/> on straight onto the window's back
    /// buffer at <paramref name="place"/>, over <paramref name="under"/> (the still layer, of the
    /// place's size): a moving frame then costs one copy of the still layer, not two.
    /// <paramref name="instead"/> takes the frame in the window's place, to check what the window was shown.
    /// </summary>
    public void DrawOntoWindow(Rectangle place, Texture2D under, IReadOnlyList<DrawItem> items, int from, RenderTarget2D? instead = null)
    {
        device.SetRenderTarget(instead);
        Begin(place);
        DrawUnder(under, place.Location);
        DrawItems(items, from, items.Count, report: null);
        device.SetRenderTarget(null);
    }

    // The canvas drawn at the size and place given, in the current target's pixels.
    private void Begin(Rectangle place)
    {
        view = Matrix.CreateScale(place.Width / (float)Canvas.Width, place.Height / (float)Canvas.Height, 1)
            * Matrix.CreateTranslation(place.X, place.Y, 0);
        placing = view;
        clipping = null;
    }

    private void DrawUnder(Texture2D under, Point at)
    {
        batch.Begin(SpriteSortMode.Deferred, BlendState.Opaque, SamplerState.PointClamp);
        batch.Draw(under, at.ToVector2(), Color.White);
        batch.End();
    }

    private void DrawItems(IReadOnlyList<DrawItem> items, int from, int to, LabelReport? report)
    {
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, transformMatrix: view);
        for (var i = from; i < to; i++) DrawItem(items[i], report);
        batch.End();
    }

    private int? LastCovering(IReadOnlyList<DrawItem> items, int from, int to)
    {
        for (var i = to - 1; i >= from; i--)
            if (CoversCanvas(items[i])) return i;
        return null;
    }

    private bool CoversCanvas(DrawItem item) =>
        item is PictureItem { Pose.IsIdentity: true } picture
        && item.Bounds is { X: <= 0, Y: <= 0, Right: >= Canvas.Width, Bottom: >= Canvas.Height }
        && Pictures.Find(picture.Picture) is { Opaque: true };

    private void DrawItem(DrawItem item, LabelReport? report)
    {
        var bounds = RectangleF.From(item.Bounds);
        Place(item);
        var opacity = item.Pose.Opacity;
        switch (item)
        {
            case FillItem f:
                fill.Draw(batch, bounds, f.Radius, Colours.Of(f.Colour) * opacity);
                break;
            case PictureItem p:
                DrawPicture(bounds, p.Picture, opacity);
                break;
            case TextItem t:
                text.Draw(batch, bounds, t.Text, t.Style, report, opacity, report is null ? null : t.Label?.Path);
                break;
            case FocusItem:
                ring.Draw(batch, bounds.Inflate(RingWidth), RingRadius, RingColour * opacity);
                break;
        }
    }

    // An item's pose becomes the batch's transform, and its list's rectangle the scissor;
    // consecutive items in the same pose and list (an element's fill, picture and text) share one batch.
    private void Place(DrawItem item)
    {
        var matrix = PoseMatrix.Of(item.Pose, item.Bounds.CenterX, item.Bounds.CenterY) * view;
        if (matrix == placing && item.Clip == clipping) return;
        placing = matrix;
        clipping = item.Clip;
        if (clipping is { } clip) device.ScissorRectangle = ScissorOf(clip);
        Restart(matrix);
    }

    private void Restart(Matrix matrix)
    {
        batch.End();
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp,
            rasterizerState: clipping is null ? null : Clipped, transformMatrix: matrix);
    }

    // A canvas rectangle in the target's pixels, rounded outwards.
    private Rectangle ScissorOf(Rect clip)
    {
        var (sx, sy, dx, dy) = (view.M11, view.M22, view.M41, view.M42);
        var left = (int)MathF.Floor(clip.X * sx + dx);
        var top = (int)MathF.Floor(clip.Y * sy + dy);
        return new Rectangle(left, top, (int)MathF.Ceiling(clip.Right * sx + dx) - left, (int)MathF.Ceiling(clip.Bottom * sy + dy) - top);
    }

    private void DrawPicture(RectangleF bounds, string name, float opacity)
    {
        if (Pictures.Find(name) is { } picture)
        {
            if (picture.Pieces is { } pieces) DrawPieces(picture, pieces, bounds, Color.White * opacity);
            else picture.DrawWhole(batch, bounds, Color.White * opacity);
            return;
        }
        // Until the generator has made a picture, its place shows as a pink hatched box with its name.
        for (var y = 0f; y < bounds.Height; y += hatch.Height)
        {
            for (var x = 0f; x < bounds.Width; x += hatch.Width)
            {
                var tile = new Rectangle(0, 0, (int)MathF.Ceiling(Math.Min(hatch.Width, bounds.Width - x)), (int)MathF.Ceiling(Math.Min(hatch.Height, bounds.Height - y)));
                batch.Draw(hatch, new Vector2(bounds.X + x, bounds.Y + y), tile, Color.White * opacity);
            }
        }

        DrawBorder(bounds, 2, MissingColour * opacity);
        text.Draw(batch, bounds, name, new LabelStyle(Size: 16, Colour: new Rgba(120, 0, 60), Wrap: true), report: null);
    }

    // The pieces are placed in the texture's own pixels, the picture's place and scale going into
    // the batch's transform: neighbouring pieces then share their corners exactly, leaving no
    // seam of unfilled or twice-blended pixels between them.
    private void DrawPieces(LoadedPicture picture, Rectangle[] pieces, RectangleF bounds, Color colour)
    {
        var (place, source) = (picture.Place(bounds), picture.Source);
        Restart(Matrix.CreateTranslation(-source.X, -source.Y, 0) * Matrix.CreateScale(place.Width / source.Width, place.Height / source.Height, 1)
            * Matrix.CreateTranslation(place.X, place.Y, 0) * placing);
        foreach (var piece in pieces) batch.Draw(picture.Texture, new Vector2(piece.X, piece.Y), piece, colour);
        Restart(placing);
    }

    private void DrawBorder(RectangleF b, float width, Color colour)
    {
        fill.Draw(batch, b with { Height = width }, 0, colour);
        fill.Draw(batch, b with { Y = b.Bottom - width, Height = width }, 0, colour);
        fill.Draw(batch, b with { Width = width }, 0, colour);
        fill.Draw(batch, b with { X = b.Right - width, Width = width }, 0, colour);
    }

    private static Texture2D MissingPictureHatch(GraphicsDevice device)
    {
        const int size = 64;
        var pixels = new Color[size * size];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
                pixels[y * size + x] = (x + y) % 16 < 8 ? MissingColour * 0.55f : new Color(255, 230, 240) * 0.55f;
        }

        var texture = new Texture2D(device, size, size);
        texture.SetData(pixels);
        return texture;
    }

    public void Dispose()
    {
        Pictures.Dispose();
        text.Dispose();
        batch.Dispose();
        fill.Dispose();
        ring.Dispose();
        hatch.Dispose();
    }
}
