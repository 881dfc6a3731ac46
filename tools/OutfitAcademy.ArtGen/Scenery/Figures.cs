using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// Paths of the scenery's recurring figures: pills, stars, hearts, drops, clouds. The plain
/// primitives (circles, ovals, rounded rectangles, polygons) and the sparkle, which fabric
/// patterns draw too, come from <see cref="Shapes"/>.
/// </summary>
public static class Figures
{

    public static SKPath Pill(SKRect rect) => Shapes.RoundRect(rect, Math.Min(rect.Width, rect.Height) / 2);

    /// <summary>A star with rounded feel: points alternate between the outer and inner radius.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float turn = 0)
    {
        var corners = new List<SKPoint>();
        for (var i = 0; i < points * 2; i++)
        {
            var angle = turn - MathF.PI / 2 + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            corners.Add(new SKPoint(cx + r * MathF.Cos(angle), cy + r * MathF.Sin(angle)));
        }
        return Shapes.Polygon([.. corners]);
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        var s = size / 2;
        using var builder = new SKPathBuilder();
        builder.MoveTo(cx, cy + s * 0.95f);
        builder.CubicTo(cx - s * 1.6f, cy - s * 0.1f, cx - s * 0.9f, cy - s * 1.25f, cx, cy - s * 0.45f);
        builder.CubicTo(cx + s * 0.9f, cy - s * 1.25f, cx + s * 1.6f, cy - s * 0.1f, cx, cy + s * 0.95f);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>A drop hanging from its tip: sweat, rain and tears.</summary>
    public static SKPath Drop(float cx, float cy, float size)
    {
        var r = size * 0.32f;
        using var builder = new SKPathBuilder();
        builder.MoveTo(cx, cy - size / 2);
        builder.CubicTo(cx + r * 0.4f, cy - r * 0.6f, cx + r * 1.05f, cy, cx + r, cy + size / 2 - r);
        builder.ArcTo(new SKRect(cx - r, cy + size / 2 - 2 * r, cx + r, cy + size / 2), 0, 180, false);
        builder.CubicTo(cx - r * 1.05f, cy, cx - r * 0.4f, cy - r * 0.6f, cx, cy - size / 2);
        builder.Close();
        return builder.Detach();
    }

    /// <summary>A fluffy cloud made of overlapping puffs over a flat-bottomed base.</summary>
    public static SKPath Cloud(SKRect box)
    {
        using var builder = new SKPathBuilder();
        var h = box.Height;
        var w = box.Width;
        builder.AddRoundRect(new SKRoundRect(new SKRect(box.Left, box.Top + h * 0.45f, box.Right, box.Bottom), h * 0.28f));
        builder.AddCircle(box.Left + w * 0.28f, box.Top + h * 0.55f, h * 0.32f);
        builder.AddCircle(box.Left + w * 0.52f, box.Top + h * 0.4f, h * 0.4f);
        builder.AddCircle(box.Left + w * 0.74f, box.Top + h * 0.58f, h * 0.3f);
        using var raw = builder.Detach();
        return Merged(raw);
    }

    /// <summary>Merges overlapping sub-paths into one outline, so a stroke does not cross the inside.</summary>
    public static SKPath Merged(SKPath path)
    {
        var merged = path.Simplify();
        return merged ?? new SKPath(path);
    }

    public static SKPath Combine(SKPath a, SKPath b, SKPathOp op) => a.Op(b, op) ?? new SKPath(a);

    public static SKPath Transformed(SKPath path, SKMatrix matrix)
    {
        var result = new SKPath();
        path.Transform(matrix, result);
        return result;
    }

    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data);
}
