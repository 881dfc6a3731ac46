using SkiaSharp;

namespace OutfitAcademy.ArtGen.Style;

/// <summary>Path building without the obsolete SKPath editing calls.</summary>
public static class Shapes
{
    public static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        return builder.Detach();
    }

    public static SKPath Circle(float cx, float cy, float r) => Build(b => b.AddCircle(cx, cy, r));

    public static SKPath Oval(SKRect rect) => Build(b => b.AddOval(rect));

    public static SKPath RoundRect(SKRect rect, float r) => Build(b => b.AddRoundRect(rect, r, r));

    public static SKPath Polygon(params SKPoint[] points) => Build(b => b.AddPoly(points, true));

    /// <summary>A four-pointed twinkle with curved sides, the sparkle of the game.</summary>
    public static SKPath Sparkle(float cx, float cy, float r) => Build(b =>
    {
        b.MoveTo(cx, cy - r);
        b.QuadTo(cx, cy, cx + r, cy);
        b.QuadTo(cx, cy, cx, cy + r);
        b.QuadTo(cx, cy, cx - r, cy);
        b.QuadTo(cx, cy, cx, cy - r);
        b.Close();
    });

    /// <summary>A closed outline through the points with rounded corners (quadratic midpoints).</summary>
    public static SKPath Smooth(params SKPoint[] points) => Build(b =>
    {
        var n = points.Length;
        SKPoint Mid(int i) => new((points[i % n].X + points[(i + 1) % n].X) / 2, (points[i % n].Y + points[(i + 1) % n].Y) / 2);
        b.MoveTo(Mid(n - 1));
        for (var i = 0; i < n; i++) b.QuadTo(points[i], Mid(i));
        b.Close();
    });

    /// <summary>The same shape mirrored around a vertical axis (left and right parts of a garment).</summary>
    public static SKPath Mirror(SKPath path, float axisX)
    {
        var m = SKMatrix.CreateScale(-1, 1, axisX, 0);
        return Build(b => b.AddPath(path, in m, SKPathAddMode.Append));
    }

    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? a;

    public static SKPath Translate(SKPath path, float dx, float dy)
    {
        var m = SKMatrix.CreateTranslation(dx, dy);
        return Build(b => b.AddPath(path, in m, SKPathAddMode.Append));
    }

    /// <summary>A tapered limb: round ends of radius ra at a and rb at b, joined by tangents.</summary>
    public static SKPath Limb(SKPoint a, SKPoint b, float ra, float rb)
    {
        var dx = b.X - a.X;
        var dy = b.Y - a.Y;
        var len = MathF.Max(0.001f, MathF.Sqrt(dx * dx + dy * dy));
        var nx = -dy / len;
        var ny = dx / len;
        using var body = Polygon(
            new SKPoint(a.X + nx * ra, a.Y + ny * ra), new SKPoint(b.X + nx * rb, b.Y + ny * rb),
            new SKPoint(b.X - nx * rb, b.Y - ny * rb), new SKPoint(a.X - nx * ra, a.Y - ny * ra));
        using var ends = Build(p =>
        {
            p.AddCircle(a.X, a.Y, ra);
            p.AddCircle(b.X, b.Y, rb);
        });
        using var joined = body.Op(Circle(a.X, a.Y, ra), SKPathOp.Union) ?? body;
        return joined.Op(Circle(b.X, b.Y, rb), SKPathOp.Union) ?? joined;
    }
}
