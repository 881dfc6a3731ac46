using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>
/// A small square texture whose four quarters are rounded corners and whose middle row and
/// column are the straight edges; drawn in nine pieces it becomes a rounded rectangle of any
/// size without a texture per size.
/// </summary>
internal sealed class NineSlice : IDisposable
{
    private readonly Texture2D texture;
    private readonly int radius;

    private NineSlice(Texture2D texture, int radius)
    {
        this.texture = texture;
        this.radius = radius;
    }

    /// <summary>A filled rounded shape; <paramref name="ringWidth"/> leaves only a ring of that width.</summary>
    public static NineSlice Create(GraphicsDevice device, int radius, float? ringWidth = null)
    {
        var size = radius * 2 + 1;
        var pixels = new Color[size * size];
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                // Distance of the pixel centre from the corner circle's centre, clamped onto the straight parts.
                var dx = Math.Max(0, Math.Abs(x - radius) - 0.5f);
                var dy = Math.Max(0, Math.Abs(y - radius) - 0.5f);
                var distance = MathF.Sqrt(dx * dx + dy * dy);
                var coverage = Math.Clamp(radius - distance + 0.5f, 0, 1);
                if (ringWidth is { } ring) coverage *= Math.Clamp(distance - (radius - ring) + 0.5f, 0, 1);
                pixels[y * size + x] = Color.White * coverage;
            }
        }

        var texture = new Texture2D(device, size, size);
        texture.SetData(pixels);
        return new NineSlice(texture, radius);
    }

    /// <summary>Draws the shape over <paramref name="bounds"/> with corners of <paramref name="corner"/> pixels.</summary>
    public void Draw(SpriteBatch batch, RectangleF bounds, float corner, Color colour)
    {
        corner = Math.Min(corner, Math.Min(bounds.Width, bounds.Height) / 2f);
        float[] xs = [bounds.X, bounds.X + corner, bounds.Right - corner, bounds.Right];
        float[] ys = [bounds.Y, bounds.Y + corner, bounds.Bottom - corner, bounds.Bottom];
        int[] sourceStart = [0, radius, radius + 1];
        int[] sourceSize = [radius, 1, radius];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var width = xs[column + 1] - xs[column];
                var height = ys[row + 1] - ys[row];
                if (width <= 0 || height <= 0) continue;
                var source = new Rectangle(sourceStart[column], sourceStart[row], sourceSize[column], sourceSize[row]);
                batch.Draw(texture, new Vector2(xs[column], ys[row]), source, colour, 0f, Vector2.Zero,
                    new Vector2(width / source.Width, height / source.Height), SpriteEffects.None, 0f);
            }
        }
    }

    public void Dispose() => texture.Dispose();
}
