/*
 * Draws small named emblems on a Skia canvas by placing points at fixed fractions of a radius
 * around a centre. Draw finds a routine by name in Table and runs it, while the public shapes such
 * as Star and Flower can also be called directly, as Pattern does. Most routines build a path with
 * Shapes, paint it through Toon.Flat, which strokes an outline over the fill, and then add
 * details, so the order of calls is the stacking order. Y grows downwards, so y - r is the top.
 * Line widths scale with r but have a floor, which keeps tiny emblems legible.
 */
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Style;

/// <summary>
/// Small emblems that make a garment read as its theme at icon size (a cross on a nurse's cap,
/// an anchor on a sailor top). Each motif is drawn centred on (x, y) with radius r.
/// </summary>
public static class Motifs
{
    /// <summary>
    /// Names are matched exactly, including case, and a routine is reachable through Draw only if
    /// it has an entry here. All entries share one signature with a single colour, so flower
    /// supplies its yellow centre itself.
    /// </summary>
    private static readonly Dictionary<string, Action<SKCanvas, float, float, float, SKColor>> Table = new()
    {
        ["star"] = (c, x, y, r, k) => Star(c, x, y, r, k),
        ["heart"] = (c, x, y, r, k) => Heart(c, x, y, r, k),
        ["flower"] = (c, x, y, r, k) => Flower(c, x, y, r, k, new SKColor(255, 226, 110)),
        ["snowflake"] = (c, x, y, r, k) => Snowflake(c, x, y, r, k),
        ["sparkle"] = (c, x, y, r, k) => Sparkle(c, x, y, r, k),
        ["cross"] = Cross,
        ["anchor"] = Anchor,
        ["note"] = Note,
        ["skull"] = Skull,
        ["leaf"] = Leaf,
        ["bolt"] = Bolt,
        ["pumpkin"] = Pumpkin,
        ["paw"] = Paw,
        ["badge"] = Badge,
        ["moon"] = Moon,
        ["sun"] = Sun,
        ["bow"] = Bow,
        ["apple"] = Apple,
        ["tree"] = Tree,
        ["ball"] = Ball,
        ["shell"] = Shell,
        ["planet"] = Planet,
        ["carrot"] = Carrot,
        ["cherry"] = Cherry,
        ["rainbow"] = Rainbow,
        ["splash"] = Splash,
        ["drop"] = (c, x, y, r, k) => Drop(c, x, y, r, k),
    };

    /// <summary>
    /// Uses the same lookup as Draw, so a true result means Draw will not reject the name.
    /// </summary>
    public static bool Exists(string name) => Table.ContainsKey(name);

    /// <summary>
    /// An unknown name throws before anything reaches the canvas.
    /// </summary>
    public static void Draw(SKCanvas canvas, string name, float x, float y, float r, SKColor color)
    {
        if (!Table.TryGetValue(name, out var draw)) throw new ArgumentException($"unknown motif {name}");
        draw(canvas, x, y, r, color);
    }

    /// <summary>
    /// Ten vertices, 36 degrees apart, alternate between the full radius and 0.45 of it, starting
    /// at -90 degrees so that one point faces up. With r = 10, i = 0 gives (x, y - 10) and i = 1
    /// gives about (x + 2.6, y - 3.6).
    /// </summary>
    public static void Star(SKCanvas c, float x, float y, float r, SKColor k)
    {
        var pts = new SKPoint[10];
        for (var i = 0; i < 10; i++)
        {
            var a = -MathF.PI / 2 + i * MathF.PI / 5;
            var rr = i % 2 == 0 ? r : r * 0.45f;
            pts[i] = new SKPoint(x + rr * MathF.Cos(a), y + rr * MathF.Sin(a));
        }
        using var p = Shapes.Polygon(pts);
        // The outline is 16% of the radius; the 1.5 floor takes over below r = 9.375.
        Toon.Flat(c, p, k, Math.Max(1.5f, r * 0.16f));
    }

    /// <summary>
    /// Two mirrored cubics run from the bottom tip to the notch at 0.45r above the centre and back.
    /// The controls at 1.6r only pull the curve, which widens to about 0.89r on either side. The
    /// caller owns the returned path and must dispose of it.
    /// </summary>
    public static SKPath HeartPath(float x, float y, float r) => Shapes.Build(b =>
    {
        b.MoveTo(x, y + r);
        b.CubicTo(x - r * 1.6f, y - r * 0.1f, x - r * 0.7f, y - r * 1.3f, x, y - r * 0.45f);
        b.CubicTo(x + r * 0.7f, y - r * 1.3f, x + r * 1.6f, y - r * 0.1f, x, y + r);
        b.Close();
    });

    public static void Heart(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var p = HeartPath(x, y, r);
        Toon.Flat(c, p, k, Math.Max(1.5f, r * 0.16f));
    }

    /// <summary>
    /// Petal centres lie 0.55r out and petals are 0.45r wide in radius, so their fills reach
    /// exactly r. They stand 72 degrees apart with the first at the top, and later petals overlap
    /// earlier ones.
    /// </summary>
    public static void Flower(SKCanvas c, float x, float y, float r, SKColor petal, SKColor centre)
    {
        for (var i = 0; i < 5; i++)
        {
            var a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            using var p = Shapes.Circle(x + r * 0.55f * MathF.Cos(a), y + r * 0.55f * MathF.Sin(a), r * 0.45f);
            Toon.Flat(c, p, petal, Math.Max(1.2f, r * 0.12f));
        }
        // Painted last to cover the hole in the middle: petals stop 0.1r short of the centre, and
        // this disc has a radius of 0.3r.
        using var mid = Shapes.Circle(x, y, r * 0.3f);
        Toon.Flat(c, mid, centre, Math.Max(1.2f, r * 0.1f));
    }

    public static void Snowflake(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var pen = Pen.Stroke(k, Math.Max(1.6f, r * 0.2f));
        // Three full diameters, 60 degrees apart, make six arms. The pen's round caps carry the
        // tips half a stroke width beyond r.
        for (var i = 0; i < 3; i++)
        {
            var a = i * MathF.PI / 3;
            var dx = r * MathF.Cos(a);
            var dy = r * MathF.Sin(a);
            c.DrawLine(x - dx, y - dy, x + dx, y + dy, pen);
        }
        using var dot = Pen.Fill(k);
        c.DrawCircle(x, y, r * 0.2f, dot);
    }

    /// <summary>
    /// Filled without an outline, unlike Star and Heart, so the colour has to stand out from its
    /// background by itself.
    /// </summary>
    public static void Sparkle(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var p = Shapes.Sparkle(x, y, r);
        using var f = Pen.Fill(k);
        c.DrawPath(p, f);
    }

    private static void Cross(SKCanvas c, float x, float y, float r, SKColor k)
    {
        // The bars are merged into one path so that the outline follows the outer edge of the
        // cross; painted one after the other, the second bar's outline would cut across the first.
        using var p = Shapes.Union(
            Shapes.RoundRect(new SKRect(x - r * 0.32f, y - r, x + r * 0.32f, y + r), r * 0.1f),
            Shapes.RoundRect(new SKRect(x - r, y - r * 0.32f, x + r, y + r * 0.32f), r * 0.1f));
        Toon.Flat(c, p, k, Math.Max(1.5f, r * 0.12f));
    }

    /// <summary>
    /// Built from strokes of one pen, so there is no separate outline and the weight of the whole
    /// emblem hangs on that one width.
    /// </summary>
    private static void Anchor(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var pen = Pen.Stroke(k, Math.Max(2f, r * 0.2f));
        c.DrawCircle(x, y - r * 0.75f, r * 0.22f, pen);
        c.DrawLine(x, y - r * 0.5f, x, y + r * 0.85f, pen);
        c.DrawLine(x - r * 0.45f, y - r * 0.25f, x + r * 0.45f, y - r * 0.25f, pen);
        // Skia measures arc angles clockwise from the right, so 10 to 170 degrees passes through
        // the bottom and leaves the curve open upwards.
        using var arc = Shapes.Build(b => b.AddArc(new SKRect(x - r * 0.8f, y - r * 0.2f, x + r * 0.8f, y + r * 0.9f), 10, 160));
        c.DrawPath(arc, pen);
    }

    private static void Note(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var fill = Pen.Fill(k);
        using var pen = Pen.Stroke(k, Math.Max(2f, r * 0.18f));
        c.DrawOval(new SKRect(x - r * 0.75f, y + r * 0.35f, x - r * 0.05f, y + r * 0.9f), fill);
        c.DrawOval(new SKRect(x + r * 0.15f, y + r * 0.15f, x + r * 0.85f, y + r * 0.7f), fill);
        // Each stem stands 0.05r inside the right edge of its note head, so the two join without a
        // gap. The beam then links the stem tops.
        c.DrawLine(x - r * 0.1f, y + r * 0.6f, x - r * 0.1f, y - r * 0.8f, pen);
        c.DrawLine(x + r * 0.8f, y + r * 0.4f, x + r * 0.8f, y - r, pen);
        c.DrawLine(x - r * 0.1f, y - r * 0.8f, x + r * 0.8f, y - r, pen);
    }

    private static void Skull(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var head = Shapes.Build(b =>
        {
            b.AddOval(new SKRect(x - r * 0.8f, y - r, x + r * 0.8f, y + r * 0.45f));
            b.AddRoundRect(new SKRect(x - r * 0.45f, y + r * 0.1f, x + r * 0.45f, y + r * 0.8f), r * 0.15f, r * 0.15f);
        });
        // The union of the path with itself dissolves the overlap of cranium and jaw into one
        // contour, so no outline is stroked across the face. If the operation yields null, the
        // unmerged path is used.
        using var whole = head.Op(head, SKPathOp.Union) ?? head;
        Toon.Flat(c, whole, k, Math.Max(1.5f, r * 0.12f));
        // The eye sockets take the outline tint of k, so they follow the colour of the skull.
        using var dark = Pen.Fill(Ink.Outline(k));
        c.DrawCircle(x - r * 0.33f, y - r * 0.25f, r * 0.22f, dark);
        c.DrawCircle(x + r * 0.33f, y - r * 0.25f, r * 0.22f, dark);
    }

    /// <summary>
    /// Two curves join a lower left tip to an upper right one, bulging on opposite sides. Apple and
    /// Carrot reuse this at 0.3 of their radius, so changes here show on them too.
    /// </summary>
    private static void Leaf(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var p = Shapes.Build(b =>
        {
            b.MoveTo(x - r * 0.8f, y + r * 0.8f);
            b.QuadTo(x - r * 0.9f, y - r * 0.9f, x + r * 0.8f, y - r * 0.8f);
            b.QuadTo(x + r * 0.9f, y + r * 0.9f, x - r * 0.8f, y + r * 0.8f);
            b.Close();
        });
        Toon.Flat(c, p, k, Math.Max(1.5f, r * 0.12f));
        using var vein = Pen.Stroke(Ink.Outline(k), Math.Max(1.2f, r * 0.1f));
        // The vein ends short of both tips, which lie at 0.8r, so it stays inside the leaf.
        c.DrawLine(x - r * 0.6f, y + r * 0.6f, x + r * 0.55f, y - r * 0.55f, vein);
    }

    private static void Bolt(SKCanvas c, float x, float y, float r, SKColor k)
    {
        // The level steps at 0.15r below and 0.2r above the centre turn two slanted spikes into a
        // zigzag.
        using var p = Shapes.Polygon(
            new SKPoint(x + r * 0.2f, y - r), new SKPoint(x - r * 0.6f, y + r * 0.15f), new SKPoint(x - r * 0.02f, y + r * 0.15f),
            new SKPoint(x - r * 0.25f, y + r), new SKPoint(x + r * 0.6f, y - r * 0.2f), new SKPoint(x + r * 0.05f, y - r * 0.2f));
        Toon.Flat(c, p, k, Math.Max(1.5f, r * 0.12f));
    }

    /// <summary>
    /// Only the body, rib and mouth follow k; stem and eyes have fixed colours.
    /// </summary>
    private static void Pumpkin(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var body = Shapes.Oval(new SKRect(x - r, y - r * 0.7f, x + r, y + r * 0.8f));
        Toon.Flat(c, body, k, Math.Max(1.5f, r * 0.12f));
        using var rib = Pen.Stroke(Ink.Outline(k), Math.Max(1.2f, r * 0.1f));
        // The narrower oval shares the body's top and bottom, so the ribs meet at both ends like
        // segments.
        c.DrawOval(new SKRect(x - r * 0.4f, y - r * 0.7f, x + r * 0.4f, y + r * 0.8f), rib);
        using var stem = Pen.Stroke(new SKColor(90, 140, 60), Math.Max(2f, r * 0.22f));
        c.DrawLine(x, y - r * 0.7f, x + r * 0.15f, y - r, stem);
        using var face = Pen.Fill(new SKColor(70, 40, 40));
        c.DrawPath(Shapes.Polygon(new SKPoint(x - r * 0.55f, y - r * 0.05f), new SKPoint(x - r * 0.25f, y - r * 0.05f), new SKPoint(x - r * 0.4f, y - r * 0.35f)), face);
        c.DrawPath(Shapes.Polygon(new SKPoint(x + r * 0.55f, y - r * 0.05f), new SKPoint(x + r * 0.25f, y - r * 0.05f), new SKPoint(x + r * 0.4f, y - r * 0.35f)), face);
        // The sweep from 20 to 160 degrees runs through the bottom of the oval, which makes a
        // smile.
        c.DrawPath(Shapes.Build(b => b.AddArc(new SKRect(x - r * 0.5f, y - r * 0.1f, x + r * 0.5f, y + r * 0.5f), 20, 140)), rib);
    }

    private static void Paw(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var f = Pen.Fill(k);
        c.DrawOval(new SKRect(x - r * 0.55f, y - r * 0.05f, x + r * 0.55f, y + r * 0.8f), f);
        for (var i = 0; i < 4; i++)
        {
            // Toes sit at 207, 248.4, 289.8 and 331.2 degrees. The sine is negative there, so all
            // four land above the pad, nearly symmetrical about straight up.
            var a = MathF.PI * (1.15f + i * 0.23f);
            c.DrawCircle(x + r * 0.78f * MathF.Cos(a), y - r * 0.1f + r * 0.7f * MathF.Sin(a), r * 0.22f, f);
        }
    }

    private static void Badge(SKCanvas c, float x, float y, float r, SKColor k)
    {
        // Smooth treats these points as controls and passes through the midpoints between them, so
        // the shield is smaller than its numbers: the bottom control at y + r gives an edge near y
        // + 0.8r.
        using var p = Shapes.Smooth(new SKPoint(x - r * 0.8f, y - r * 0.8f), new SKPoint(x, y - r), new SKPoint(x + r * 0.8f, y - r * 0.8f),
            new SKPoint(x + r * 0.75f, y + r * 0.2f), new SKPoint(x, y + r), new SKPoint(x - r * 0.75f, y + r * 0.2f));
        Toon.Flat(c, p, k, Math.Max(1.5f, r * 0.12f));
        Star(c, x, y - r * 0.05f, r * 0.45f, Ink.Light(k));
    }

    private static void Moon(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var full = Shapes.Circle(x, y, r);
        using var bite = Shapes.Circle(x + r * 0.5f, y - r * 0.3f, r * 0.8f);
        // Cutting away a circle shifted up and right leaves a crescent that is thickest, about
        // 0.78r, at the lower left. If the operation yields null, the full disc is drawn.
        using var p = full.Op(bite, SKPathOp.Difference) ?? full;
        Toon.Flat(c, p, k, Math.Max(1.5f, r * 0.12f));
    }

    private static void Sun(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var ray = Pen.Stroke(k, Math.Max(1.6f, r * 0.16f));
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4;
            // Rays run from 0.65r to r, while the disc below has a radius of 0.48r, so they float
            // free of it; the stroke widths narrow that gap.
            c.DrawLine(x + r * 0.65f * MathF.Cos(a), y + r * 0.65f * MathF.Sin(a), x + r * MathF.Cos(a), y + r * MathF.Sin(a), ray);
        }
        using var disc = Shapes.Circle(x, y, r * 0.48f);
        Toon.Flat(c, disc, k, Math.Max(1.2f, r * 0.1f));
    }

    private static void Bow(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var left = Shapes.Polygon(new SKPoint(x, y), new SKPoint(x - r, y - r * 0.6f), new SKPoint(x - r, y + r * 0.6f));
        using var right = Shapes.Polygon(new SKPoint(x, y), new SKPoint(x + r, y - r * 0.6f), new SKPoint(x + r, y + r * 0.6f));
        using var knot = Shapes.Circle(x, y, r * 0.28f);
        Toon.Flat(c, left, k, Math.Max(1.2f, r * 0.12f));
        Toon.Flat(c, right, k, Math.Max(1.2f, r * 0.12f));
        // The knot comes last to hide the point where the two loops meet.
        Toon.Flat(c, knot, Ink.Light(k), Math.Max(1.2f, r * 0.12f));
    }

    private static void Apple(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var body = Shapes.Build(b =>
        {
            b.AddCircle(x - r * 0.32f, y + r * 0.1f, r * 0.62f);
            b.AddCircle(x + r * 0.32f, y + r * 0.1f, r * 0.62f);
        });
        // The third circle fills the lower notch between the two lobes: they cross at about 0.63r
        // below the centre and it reaches 0.7r. Its top stops at 0.3r above, under the upper notch
        // at about 0.43r, so the dip for the stalk survives.
        using var whole = body.Op(Shapes.Circle(x, y + r * 0.2f, r * 0.5f), SKPathOp.Union) ?? body;
        Toon.Flat(c, whole, k, Math.Max(1.5f, r * 0.12f));
        Leaf(c, x + r * 0.3f, y - r * 0.7f, r * 0.3f, new SKColor(110, 180, 80));
    }

    private static void Tree(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var p = Shapes.Polygon(new SKPoint(x, y - r), new SKPoint(x + r * 0.8f, y + r * 0.7f), new SKPoint(x - r * 0.8f, y + r * 0.7f));
        Toon.Flat(c, p, k, Math.Max(1.5f, r * 0.12f));
        using var trunk = Pen.Fill(new SKColor(140, 90, 60));
        c.DrawRect(new SKRect(x - r * 0.15f, y + r * 0.7f, x + r * 0.15f, y + r), trunk);
        // The star is centred on the tip, so the emblem reaches 1.3r above the centre and needs
        // that much headroom.
        Star(c, x, y - r, r * 0.3f, new SKColor(255, 220, 80));
    }

    /// <summary>
    /// The ball itself is white; k colours just the pentagon, whose first corner points up.
    /// </summary>
    private static void Ball(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var disc = Shapes.Circle(x, y, r);
        Toon.Flat(c, disc, SKColors.White, Math.Max(1.5f, r * 0.12f));
        using var patch = Pen.Fill(k);
        var pts = new SKPoint[5];
        for (var i = 0; i < 5; i++)
        {
            var a = -MathF.PI / 2 + i * 2 * MathF.PI / 5;
            pts[i] = new SKPoint(x + r * 0.38f * MathF.Cos(a), y + r * 0.38f * MathF.Sin(a));
        }
        using var pent = Shapes.Polygon(pts);
        c.DrawPath(pent, patch);
    }

    private static void Shell(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var p = Shapes.Build(b =>
        {
            b.MoveTo(x, y + r * 0.8f);
            b.LineTo(x - r, y - r * 0.1f);
            // The control at 1.4r pulls the rim to a peak of about 0.75r above the centre.
            b.QuadTo(x, y - r * 1.4f, x + r, y - r * 0.1f);
            b.Close();
        });
        Toon.Flat(c, p, k, Math.Max(1.5f, r * 0.12f));
        using var rib = Pen.Stroke(Ink.Outline(k), Math.Max(1.2f, r * 0.1f));
        // Five ribs fan out from the hinge, with ends from -0.7r to 0.7r in steps of 0.35r.
        for (var i = -2; i <= 2; i++) c.DrawLine(x, y + r * 0.8f, x + i * r * 0.35f, y - r * 0.55f, rib);
    }

    private static void Planet(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var disc = Shapes.Circle(x, y, r * 0.6f);
        Toon.Flat(c, disc, k, Math.Max(1.5f, r * 0.12f));
        using var ring = Pen.Stroke(new SKColor(255, 214, 120), Math.Max(1.8f, r * 0.16f));
        // Save and Restore confine the tilt to the ring; without them everything drawn later on
        // this canvas would be rotated too.
        c.Save();
        c.RotateDegrees(-20, x, y);
        c.DrawOval(new SKRect(x - r, y - r * 0.28f, x + r, y + r * 0.28f), ring);
        c.Restore();
    }

    private static void Carrot(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var p = Shapes.Polygon(new SKPoint(x - r * 0.4f, y - r * 0.5f), new SKPoint(x + r * 0.4f, y - r * 0.5f), new SKPoint(x, y + r));
        Toon.Flat(c, p, k, Math.Max(1.5f, r * 0.12f));
        // The leaf's lower tip lands at about 0.51r above the centre, right at the carrot's top
        // edge of 0.5r.
        Leaf(c, x, y - r * 0.75f, r * 0.3f, new SKColor(110, 180, 80));
    }

    private static void Cherry(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var stem = Pen.Stroke(new SKColor(90, 130, 60), Math.Max(1.5f, r * 0.12f));
        // Both stems start inside the fruit and meet at one point above. They are drawn first so
        // that the cherries cover their lower ends.
        c.DrawLine(x - r * 0.4f, y + r * 0.3f, x + r * 0.1f, y - r * 0.8f, stem);
        c.DrawLine(x + r * 0.45f, y + r * 0.35f, x + r * 0.1f, y - r * 0.8f, stem);
        using var a = Shapes.Circle(x - r * 0.4f, y + r * 0.45f, r * 0.4f);
        using var b = Shapes.Circle(x + r * 0.45f, y + r * 0.5f, r * 0.4f);
        Toon.Flat(c, a, k, Math.Max(1.2f, r * 0.1f));
        Toon.Flat(c, b, k, Math.Max(1.2f, r * 0.1f));
    }

    /// <summary>
    /// Ordered from the outermost band of the rainbow inwards. Splash picks entries by index up to
    /// 5, so reordering changes its colours and a shorter array makes it fail.
    /// </summary>
    public static readonly SKColor[] RainbowColors =
        [new(240, 90, 100), new(255, 160, 80), new(255, 220, 90), new(120, 200, 120), new(100, 160, 240), new(170, 120, 220)];

    /// <summary>
    /// The parameter k goes unused because the bands have their own colours; it is there to fit the
    /// signature of Table.
    /// </summary>
    private static void Rainbow(SKCanvas c, float x, float y, float r, SKColor k)
    {
        for (var i = 0; i < RainbowColors.Length; i++)
        {
            // Radii shrink in steps of 0.12r, which equals the pen width, so neighbouring bands
            // touch at the sides. The sixth band ends up at 0.4r.
            var rr = r * (1 - i * 0.12f);
            using var arc = Shapes.Build(b => b.AddArc(new SKRect(x - rr, y - rr * 0.8f, x + rr, y + rr * 1.2f), 180, 180));
            using var pen = Pen.Stroke(RainbowColors[i], Math.Max(1.5f, r * 0.12f));
            c.DrawPath(arc, pen);
        }
        using var cloud = Pen.Fill(SKColors.White);
        // The clouds sit level with the feet of the outermost band and hide the outer ends,
        // covering from 0.63r to 1.07r out.
        c.DrawCircle(x - r * 0.85f, y + r * 0.2f, r * 0.22f, cloud);
        c.DrawCircle(x + r * 0.85f, y + r * 0.2f, r * 0.22f, cloud);
    }

    public static void Drop(SKCanvas c, float x, float y, float r, SKColor k)
    {
        using var p = Shapes.Build(b =>
        {
            b.MoveTo(x, y - r * 1.2f);
            b.QuadTo(x + r, y, x + r * 0.7f, y + r * 0.5f);
            // The rounded bottom sweeps from 20 to 160 degrees. Passing false keeps the contour in
            // one piece, with a short line from the last point to the start of the arc.
            b.ArcTo(new SKRect(x - r * 0.7f, y - r * 0.2f, x + r * 0.7f, y + r * 0.9f), 20, 140, false);
            b.QuadTo(x - r, y, x, y - r * 1.2f);
            b.Close();
        });
        using var f = Pen.Fill(k);
        c.DrawPath(p, f);
    }

    private static void Splash(SKCanvas c, float x, float y, float r, SKColor k)
    {
        // Offsets and radii are fractions of r: with r = 20 the first blob is centred at (x - 9, y
        // - 6) with radius 7.6. The colours come from RainbowColors, so k has no effect.
        var blobs = new (float Dx, float Dy, float R, SKColor Colour)[]
        {
            (-0.45f, -0.3f, 0.38f, RainbowColors[0]), (0.4f, -0.4f, 0.3f, RainbowColors[4]),
            (0.35f, 0.4f, 0.34f, RainbowColors[2]), (-0.3f, 0.5f, 0.26f, RainbowColors[3]), (0.05f, 0, 0.2f, RainbowColors[5]),
        };
        foreach (var (dx, dy, rr, col) in blobs)
        {
            using var blob = Shapes.Circle(x + dx * r, y + dy * r, rr * r);
            Toon.Flat(c, blob, col, Math.Max(1.2f, r * 0.06f));
        }
    }
}
