using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// Draws the open scene onto the 720×1280 canvas: fills as rounded rectangles, pictures
/// stretched to their elements, labels, and the keyboard focus ring on top. It owns the
/// picture cache and the text painter it is given.
/// </summary>
internal sealed class CanvasRenderer : IDisposable
{
    private const int FillRadius = 32;
    private const int RingRadius = 20;
    private const float RingWidth = 6;
    private static readonly Color RingColour = new(61, 90, 254);
    private static readonly Color MissingColour = new(255, 105, 180);

    private readonly GraphicsDevice device;
    private readonly SpriteBatch batch;
    private readonly NineSlice fill;
    private readonly NineSlice ring;
    private readonly Texture2D hatch;
    private readonly TextPainter text;
    private readonly List<DrawItem> items = new();
    private Matrix placing;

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

    public RenderTarget2D CreateCanvas() => new(
        device, Letterbox.CanvasWidth, Letterbox.CanvasHeight, false, SurfaceFormat.Color, DepthFormat.None,
        4, RenderTargetUsage.PreserveContents);

    /// <summary>Draws the host's open scene into the canvas; <paramref name="report"/> collects the labels drawn.</summary>
    public void Draw(GameHost host, RenderTarget2D canvas, LabelReport? report = null)
    {
        items.Clear();
        SceneDrawing.Collect(host, items);

        device.SetRenderTarget(canvas);
        device.Clear(Color.Black);
        placing = Matrix.Identity;
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp);
        foreach (var item in items) DrawItem(item, report);
        batch.End();
        device.SetRenderTarget(null);
    }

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
                text.Draw(batch, bounds, t.Text, t.Style, report, opacity);
                break;
            case FocusItem:
                ring.Draw(batch, bounds.Inflate(RingWidth), RingRadius, RingColour * opacity);
                break;
        }
    }

    // An item's pose becomes the batch's transform; consecutive items in the same pose (an
    // element's fill, picture and text) share one batch.
    private void Place(DrawItem item)
    {
        var matrix = PoseMatrix.Of(item.Pose, item.Bounds.CenterX, item.Bounds.CenterY);
        if (matrix == placing) return;
        batch.End();
        placing = matrix;
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, transformMatrix: matrix);
    }

    private void DrawPicture(RectangleF bounds, string name, float opacity)
    {
        if (Pictures.Find(name) is { } picture)
        {
            batch.Draw(picture.Texture, new Vector2(bounds.X, bounds.Y), picture.Source, Color.White * opacity, 0f, Vector2.Zero,
                new Vector2(bounds.Width / picture.Source.Width, bounds.Height / picture.Source.Height), SpriteEffects.None, 0f);
            return;
        }
        // Until the generator has made a picture, its place shows as a pink hatched box with its name.
        for (var y = 0f; y < bounds.Height; y += hatch.Height)
            for (var x = 0f; x < bounds.Width; x += hatch.Width)
            {
                var tile = new Rectangle(0, 0, (int)MathF.Ceiling(Math.Min(hatch.Width, bounds.Width - x)), (int)MathF.Ceiling(Math.Min(hatch.Height, bounds.Height - y)));
                batch.Draw(hatch, new Vector2(bounds.X + x, bounds.Y + y), tile, Color.White * opacity);
            }
        DrawBorder(bounds, 2, MissingColour * opacity);
        text.Draw(batch, bounds, name, new LabelStyle(Size: 16, Colour: new Rgba(120, 0, 60), Wrap: true), report: null);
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
            for (var x = 0; x < size; x++)
                pixels[y * size + x] = (x + y) % 16 < 8 ? MissingColour * 0.55f : new Color(255, 230, 240) * 0.55f;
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
