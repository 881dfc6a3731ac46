/*
 * Paints the fixed props of a scene onto a canvas the caller supplies; apart from Leaf, the public
 * methods need nothing else. Shapes are laid down back to front, so the order of calls inside a
 * method decides what hides what. Many heights are offsets from Floor, with y growing downward:
 * Floor - 300 is above the ground line, Floor + 60 in front of it. Private helpers such as Pines,
 * Flowers, Balloons and Building hold what several scenes share, so a change there shows in all of
 * those. No state is kept between calls, and a method that turns the canvas restores it.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The props that name a stage's place at a glance. Each stands at the sides or high up, clear of
/// the character in the middle (x 160..560) and of the controls, on the ground line.
/// </summary>
public static class SceneProps
{
    /// <summary>
    /// Only the tennis net, the fog, the pier deck and the lantern curve follow this width. Other
    /// props use plain x values, such as the bunting that ends at 730, so a new width means going
    /// through them by hand.
    /// </summary>
    private const int W = SkyKit.Width;
    /// <summary>
    /// Has to stay a compile-time constant, because Umbrella derives its own constant top from it.
    /// </summary>
    private const float Floor = StageBackdrops.Floor;

    private static readonly SKColor Wood = Tint.Hex(0xc98d58);
    private static readonly SKColor White = Tint.Hex(0xfffaf2);

    public static void Puddles(SKCanvas canvas)
    {
        // Each entry is a centre and a width; the oval is 0.26 of the width high, which lays it
        // flat on the ground. The first one, 150 wide at x 90, runs from 15 to 165 and is 39 high,
        // with its shine in the upper left quarter.
        foreach (var (x, y, w) in new[] { (90f, Floor + 60, 150f), (600f, Floor + 90, 170f), (200f, Floor + 190, 120f) })
        {
            using var puddle = Shapes.Oval(SKRect.Create(x - w / 2, y - w * 0.13f, w, w * 0.26f));
            Toon.Fill(canvas, puddle, Tint.Hex(0x9fb8d8), outline: 4, shade: false);
            using var shine = Shapes.Oval(SKRect.Create(x - w * 0.3f, y - w * 0.06f, w * 0.3f, w * 0.06f));
            Ink.Flat(canvas, shine, SKColors.White.WithAlpha(170));
        }
    }

    public static void Umbrella(SKCanvas canvas)
    {
        const float x = 620, top = Floor - 300;
        Ink.Segment(canvas, new SKPoint(x, top), new SKPoint(x, Floor - 40), Tint.Ink, 8);
        using var hook = Glyph.Path($"M{x} {Floor - 40} q 0 24 -22 20");
        Ink.Line(canvas, hook, Tint.Ink, 8);
        // The dome spans x - 110 to x + 110, and four scallops of 55 pixels lead back along the
        // hem; they must add up to 220 to meet the start. A quadratic curve reaches halfway to its
        // control point, so the dome peaks at top - 25 and, painted after the shaft, covers its
        // upper end.
        using var canopy = Glyph.Path($"M{x - 110} {top + 40} Q{x} {top - 90} {x + 110} {top + 40} q -27 -20 -55 0 q -27 -20 -55 0 q -27 -20 -55 0 q -27 -20 -55 0 Z");
        Toon.Fill(canvas, canopy, Tint.Hex(0xffd34e), outline: 5);
    }

    public static void Snowman(SKCanvas canvas)
    {
        const float x = 600;
        // The body's top at Floor - 140 and the head's lower edge at Floor - 125 overlap by 15
        // pixels, a joint the scarf hides later. The hat overlaps the head by 15 as well.
        using var body = Shapes.Circle(x, Floor - 60, 80);
        Toon.Fill(canvas, body, SKColors.White, outline: 5);
        using var head = Shapes.Circle(x, Floor - 180, 55);
        Toon.Fill(canvas, head, SKColors.White, outline: 5);
        using var nose = Shapes.Polygon([new(x - 4, Floor - 186), new(x + 40, Floor - 176), new(x - 4, Floor - 168)]);
        Toon.Flat(canvas, nose, Tint.Hex(0xff9a3c), 3);
        foreach (var dx in new[] { -18f, 16f })
        {
            using var eye = Shapes.Circle(x + dx, Floor - 196, 6);
            Ink.Flat(canvas, eye, Tint.Ink);
        }
        using var scarf = Shapes.RoundRect(SKRect.Create(x - 58, Floor - 138, 116, 26), 12);
        Toon.Fill(canvas, scarf, Tint.Hex(0xe8505b), outline: 4);
        using var hat = Shapes.RoundRect(SKRect.Create(x - 40, Floor - 280, 80, 60), 8);
        Toon.Fill(canvas, hat, Tint.Hex(0x3a3440), outline: 4);
    }

    public static void PineTrees(SKCanvas canvas) => Pines(canvas, Tint.Hex(0x4f9f6a), snowy: false);

    public static void SnowyPines(SKCanvas canvas) => Pines(canvas, Tint.Hex(0x4f9f6a), snowy: true);

    /// <summary>
    /// Paints three trees, scaled by size from their foot on the ground line. Pier and Tent start
    /// from PineTrees, so moving or resizing an entry here alters their backdrop too.
    /// </summary>
    private static void Pines(SKCanvas canvas, SKColor needles, bool snowy)
    {
        foreach (var (x, size) in new[] { (70f, 1.1f), (150f, 0.75f), (650f, 1.2f) })
        {
            using var trunk = Shapes.RoundRect(SKRect.Create(x - 14 * size, Floor - 60 * size, 28 * size, 60 * size), 6);
            Toon.Fill(canvas, trunk, Tint.Hex(0x9a6a4a), outline: 4);
            for (var tier = 0; tier < 3; tier++)
            {
                // Each tier starts 90 pixels above the last but is 150 high, so neighbours overlap
                // by 60 and the later, narrower cone covers the tip below it. At size 1 the bases
                // lie 50, 140 and 230 above the floor, the half widths are 110, 86 and 62, and the
                // tree ends 380 up.
                var baseY = Floor - 50 * size - tier * 90 * size;
                var half = (110 - tier * 24) * size;
                using var cone = Shapes.Polygon([new(x - half, baseY), new(x + half, baseY), new(x, baseY - 150 * size)]);
                using var soft = NavigationGlyphs.RoundCorners(cone, 10);
                Toon.Fill(canvas, soft, snowy ? Tint.Light(needles, 0.1f) : needles, outline: 5);
                if (!snowy) continue;
                // At 85 of its 150 pixels of height a cone has narrowed to 0.43 of its half width.
                // The cap takes 0.45 and so reaches just past both slopes: 49.5 against 47.7 for a
                // half width of 110.
                using var cap = Shapes.Polygon([new(x - half * 0.45f, baseY - 85 * size), new(x + half * 0.45f, baseY - 85 * size), new(x, baseY - 150 * size)]);
                using var softCap = NavigationGlyphs.RoundCorners(cap, 8);
                Toon.Flat(canvas, softCap, SKColors.White, 3);
            }
        }
    }

    public static void Mountains(SKCanvas canvas) => Peaks(canvas, Tint.Hex(0x8f9fd0), snowCaps: true);

    private static void Peaks(SKCanvas canvas, SKColor rock, bool snowCaps)
    {
        // Order is depth: the two tall peaks come first, and the low one at x 360 is painted in
        // front of them.
        foreach (var (x, height, half) in new[] { (120f, 420f, 260f), (560f, 480f, 300f), (360f, 330f, 220f) })
        {
            var top = Floor - 100 - height;
            using var peak = Shapes.Polygon([new(x - half, Floor - 90), new(x + half, Floor - 90), new(x, top)]);
            using var soft = NavigationGlyphs.RoundCorners(peak, 16);
            Toon.Fill(canvas, soft, rock, outline: 5);
            if (!snowCaps) continue;
            var capY = top + height * 0.3f;
            var capHalf = half * 0.3f;
            // The cap starts 6 pixels under the peak's sharp tip, which has been rounded off. Its
            // ragged hem takes four steps of 25 to the left and then closes straight to the left
            // corner. That needs a cap wider than 100 pixels, so half must stay above about 167;
            // the smallest here, 220, gives 132.
            using var cap = Glyph.Path($"M{x - capHalf} {capY} L{x} {top + 6} L{x + capHalf} {capY} l -25 18 l -25 -14 l -25 16 l -25 -14 Z");
            Toon.Flat(canvas, cap, SKColors.White, 3);
        }
    }

    public static void Blossoms(SKCanvas canvas)
    {
        OutdoorKit.Tree(canvas, 70, Floor - 40, 190, Tint.Hex(0xffb8d2));
        OutdoorKit.Tree(canvas, 660, Floor - 20, 210, Tint.Hex(0xffc6dc));
        Flowers(canvas, "spring", [Tint.Hex(0xff8fb1), Tint.Hex(0xffd45c), Tint.Hex(0xc7a6ff)]);
    }

    public static void AutumnTrees(SKCanvas canvas)
    {
        OutdoorKit.Tree(canvas, 70, Floor - 40, 190, Tint.Hex(0xf29a4a));
        OutdoorKit.Tree(canvas, 660, Floor - 20, 210, Tint.Hex(0xe0733f));
        var noise = new StableNoise("leaf pile");
        SKColor[] colours = [Tint.Hex(0xf2a04a), Tint.Hex(0xe0733f), Tint.Hex(0xd9b54a)];
        // Seven leaves go to the left strip and seven to the right, which keeps their centres out
        // of x 170 to 550. The noise is asked by index, and the offsets 30 and 60 keep a leaf's
        // height and turn off the keys used for x; more than 30 leaves would make those ranges
        // overlap.
        for (var i = 0; i < 14; i++)
        {
            var x = i < 7 ? noise.Range(i, 10, 170) : noise.Range(i, 550, 710);
            Leaf(canvas, x, noise.Range(i + 30, Floor + 20, Floor + 200), 34, noise.Range(i + 60, -60, 60), colours[i % 3]);
        }
    }

    public static void Sunflowers(SKCanvas canvas)
    {
        foreach (var (x, height) in new[] { (60f, 300f), (140f, 230f), (610f, 320f), (680f, 250f) })
        {
            Ink.Segment(canvas, new SKPoint(x, Floor + 20), new SKPoint(x, Floor - height), Tint.Hex(0x4f9f4a), 12);
            using var leaf = Glyph.Path($"M{x} {Floor - height * 0.4f} q 40 -30 60 0 q -30 20 -60 0 Z");
            Toon.Flat(canvas, leaf, Tint.Hex(0x6cc07a), 3);
            OutdoorKit.Flower(canvas, x, Floor - height, 70, Tint.Hex(0xffc42e));
            using var seeds = Shapes.Circle(x, Floor - height, 20);
            Toon.Flat(canvas, seeds, Tint.Hex(0x8a5a3c), 3);
        }
    }

    public static void Rainbow(SKCanvas canvas)
    {
        for (var band = 0; band < Motifs.RainbowColors.Length; band++)
        {
            // The radius shrinks by 26 per band and the line is 26 wide, so neighbouring bands
            // touch without gap or overlap; change both numbers together. Band 0 has radius 420,
            // band 1 has 394.
            var r = 420 - band * 26f;
            using var arc = new SKPathBuilder();
            arc.ArcTo(new SKRect(360 - r, Floor - 200 - r, 360 + r, Floor - 200 + r), 180, 180, true);
            using var path = arc.Detach();
            Ink.Line(canvas, path, Motifs.RainbowColors[band].WithAlpha(210), 26);
        }
        // The arcs end at Floor - 200 and the cloud boxes reach down to Floor - 190, so the
        // clouds, painted last, lie over the cut ends of the bands.
        SkyKit.Cloud(canvas, SKRect.Create(-40, Floor - 300, 200, 110), SKColors.White);
        SkyKit.Cloud(canvas, SKRect.Create(560, Floor - 300, 200, 110), SKColors.White);
    }

    public static void Telescope(SKCanvas canvas)
    {
        const float x = 610;
        foreach (var dx in new[] { -50f, 0f, 50f }) Ink.Segment(canvas, new SKPoint(x, Floor - 150), new SKPoint(x + dx, Floor + 10), Tint.Hex(0x5d5a7a), 10);
        canvas.Save();
        // A negative angle turns counterclockwise on screen, so the right end of the tube points
        // up at the sky. Restore keeps the turn from reaching whatever is painted next.
        canvas.RotateDegrees(-30, x, Floor - 160);
        using var tube = Shapes.RoundRect(SKRect.Create(x - 110, Floor - 190, 200, 56), 20);
        Toon.Fill(canvas, tube, Tint.Hex(0x4f8fe0), outline: 5);
        canvas.Restore();
    }

    public static void PalmAndParasol(SKCanvas canvas)
    {
        OutdoorKit.Palm(canvas, 70, Floor + 60, 440, leanLeft: false);
        const float x = 620;
        Ink.Segment(canvas, new SKPoint(x, Floor - 230), new SKPoint(x + 20, Floor + 80), Tint.Hex(0xfffaf2), 10);
        using var canopy = Glyph.Path($"M{x - 130} {Floor - 170} Q{x} {Floor - 320} {x + 130} {Floor - 170} Z");
        Toon.Fill(canvas, canopy, Tint.Hex(0xff6f9f), new Pattern("stripes", Tint.Hex(0xffffff)), outline: 5);
    }

    public static void PoolSide(SKCanvas canvas)
    {
        foreach (var x in new[] { 90f, 630f })
        {
            foreach (var dx in new[] { -24f, 24f })
            {
                using var rail = Glyph.Path($"M{x + dx} {Floor - 30} L{x + dx} {Floor - 200} q 0 -40 -40 -40");
                // The same path is stroked twice, wide and dark, then narrower and light, which
                // leaves an even border: (16 - 9) / 2 is 3.5 pixels a side. Several props below
                // outline a bare line in this way, and the wide stroke has to come first.
                Ink.Line(canvas, rail, Tint.Hex(0x8a93a8), 16);
                Ink.Line(canvas, rail, Tint.Hex(0xe4e8f0), 9);
            }
        }
        using var ring = Shapes.Circle(560, Floor - 64, 40);
        using var hole = Shapes.Circle(560, Floor - 64, 18);
        // Cutting the small circle out gives the ring a real hole, through which the backdrop
        // shows; a second disc painted on top would hide it.
        using var donut = Figures.Combine(ring, hole, SKPathOp.Difference);
        Toon.Fill(canvas, donut, Tint.Hex(0xff7f6e), new Pattern("hstripes", SKColors.White), outline: 4);
    }

    public static void Classroom(SKCanvas canvas)
    {
        const float x = 640, y = 250;
        using var clock = Shapes.Circle(x, y, 50);
        Toon.Fill(canvas, clock, White, outline: 6);
        Ink.Segment(canvas, new SKPoint(x, y), new SKPoint(x, y - 32), Tint.Ink, 6);
        Ink.Segment(canvas, new SKPoint(x, y), new SKPoint(x + 24, y + 8), Tint.Ink, 6);
        Books(canvas, 40, Floor - 20, 4);
    }

    public static void Bookshelves(SKCanvas canvas)
    {
        foreach (var left in new[] { 0f, 570f })
        {
            using var case_ = Shapes.RoundRect(new SKRect(left - 10, 200, left + 160, Floor + 10), 12);
            Toon.Fill(canvas, case_, Tint.Hex(0xa8734a), outline: 6, shade: false);
            // Shelves lie at fixed heights, 330, 460, 590 and 720, while the case reaches to Floor
            // + 10, so a new Floor stretches the case but not the shelves. With 130 between
            // shelves and 16 for a board, 114 pixels remain for books, and the five set here reach
            // 105 at most.
            for (var shelf = 0; shelf < 4; shelf++)
            {
                var bottom = 330 + shelf * 130f;
                Books(canvas, left + 8, bottom, 5);
                using var board = Shapes.RoundRect(new SKRect(left - 10, bottom, left + 160, bottom + 16), 4);
                Toon.Fill(canvas, board, Tint.Hex(0x8a5a3c), outline: 4, shade: false);
            }
        }
    }

    /// <summary>
    /// Sets count books side by side, 26 wide with a gap of 3, standing on bottom. Five of them
    /// take 4 * 29 + 26 = 142 pixels, which just fits between the sides of a bookcase.
    /// </summary>
    private static void Books(SKCanvas canvas, float left, float bottom, int count)
    {
        SKColor[] spines = [Tint.Hex(0xe8505b), Tint.Hex(0x4f8fe0), Tint.Hex(0xffd34e), Tint.Hex(0x6cc07a), Tint.Hex(0xc9a8f0)];
        var x = left;
        for (var i = 0; i < count; i++)
        {
            // The remainder gives uneven but repeatable heights: 90, 103, 92, 105 and 94 for the
            // first five books, and never more than 113.
            var height = 90 + (i * 37 % 24);
            using var book = Shapes.RoundRect(new SKRect(x, bottom - height, x + 26, bottom), 4);
            Toon.Fill(canvas, book, spines[i % spines.Length], outline: 3, shade: false);
            x += 29;
        }
    }

    public static void Easels(SKCanvas canvas)
    {
        foreach (var (x, colour) in new[] { (90f, Tint.Hex(0xff9ec4)), (630f, Tint.Hex(0x9ccbf2)) })
        {
            foreach (var dx in new[] { -50f, 50f }) Ink.Segment(canvas, new SKPoint(x, Floor - 330), new SKPoint(x + dx, Floor + 10), Wood, 10);
            using var canvasBoard = Shapes.RoundRect(SKRect.Create(x - 75, Floor - 320, 150, 180), 6);
            Toon.Fill(canvas, canvasBoard, White, outline: 5, shade: false);
            using var blob = Figures.Cloud(SKRect.Create(x - 50, Floor - 290, 100, 80));
            Toon.Flat(canvas, blob, colour, 3);
        }
        // The relative steps add up to zero, 120 - 30 - 20 - 70 across and 40 + 20 - 60 down, so
        // the outline meets its start. Keep that sum when reshaping it.
        using var palette = Glyph.Path($"M520 {Floor + 40} q 60 -50 120 0 q 20 40 -30 40 q -20 0 -20 20 q -40 10 -70 -60 Z");
        Toon.Fill(canvas, palette, Tint.Hex(0xe9c87c), outline: 4);
    }

    public static void LabBench(SKCanvas canvas)
    {
        using var shelf = Shapes.RoundRect(new SKRect(-10, Floor - 120, 170, Floor - 100), 4);
        Toon.Fill(canvas, shelf, Tint.Hex(0xd4d9e4), outline: 4);
        foreach (var (x, colour) in new[] { (40f, Tint.Hex(0x7fe0a8)), (110f, Tint.Hex(0xff9ec4)) })
        {
            using var flask = Glyph.Path($"M{x - 12} {Floor - 220} L{x - 12} {Floor - 180} L{x - 40} {Floor - 122} L{x + 40} {Floor - 122} L{x + 12} {Floor - 180} L{x + 12} {Floor - 220} Z");
            Toon.Fill(canvas, flask, Tint.Hex(0xe8f4ff), outline: 4, shade: false);
            // The liquid's slanted sides follow the glass: at Floor - 150 the flask reaches about
            // 26.5 pixels from its axis and the liquid 28, at Floor - 124 about 39 against 38. A
            // different filling level needs a new half width.
            using var liquid = Shapes.Polygon([new(x - 28, Floor - 150), new(x + 28, Floor - 150), new(x + 38, Floor - 124), new(x - 38, Floor - 124)]);
            Ink.Flat(canvas, liquid, colour);
        }
        using var atom = Shapes.Circle(630, 300, 20);
        Toon.Flat(canvas, atom, Tint.Hex(0xffd34e), 3);
        // One flat oval turned about its own centre gives the three orbits. Save and Restore
        // belong inside the loop: otherwise the turns would add up, and the third orbit would
        // stand at 180 degrees, on top of the first.
        foreach (var turn in new[] { 0f, 60f, 120f })
        {
            canvas.Save();
            canvas.RotateDegrees(turn, 630, 300);
            using var orbit = Shapes.Oval(new SKRect(560, 275, 700, 325));
            Ink.Line(canvas, orbit, Tint.Hex(0x4f8fe0), 5);
            canvas.Restore();
        }
    }

    public static void Kitchen(SKCanvas canvas)
    {
        using var counter = Shapes.RoundRect(new SKRect(560, Floor - 170, 740, Floor + 10), 10);
        Toon.Fill(canvas, counter, White, outline: 5, shade: false);
        using var top = Shapes.RoundRect(new SKRect(550, Floor - 186, 740, Floor - 160), 6);
        Toon.Fill(canvas, top, Tint.Hex(0x9ccbf2), outline: 4);
        using var pot = Shapes.RoundRect(new SKRect(590, Floor - 260, 690, Floor - 186), 14);
        Toon.Fill(canvas, pot, Tint.Hex(0xe8505b), outline: 5);
        // The steam is given in absolute heights, from 470 up to 380, and does not move with Floor
        // as the pot does, so the two have to be matched by hand.
        using var steam = Glyph.Path("M620 460 q 15 -20 0 -40 q -15 -20 0 -40 M660 470 q 15 -20 0 -40");
        Ink.Line(canvas, steam, SKColors.White.WithAlpha(200), 7);
        foreach (var (x, y) in new[] { (40f, 300f), (110f, 330f) })
        {
            using var ladle = Glyph.Path($"M{x} {y} L{x} {y + 120}");
            Ink.Line(canvas, ladle, Tint.Hex(0x8a93a8), 8);
            using var bowl = Shapes.Circle(x, y + 136, 18);
            Toon.Flat(canvas, bowl, Tint.Hex(0xd4d9e4), 3);
        }
    }

    public static void SportsFlags(SKCanvas canvas)
    {
        SkyKit.Bunting(canvas, new SKPoint(-10, 420), new SKPoint(730, 420), 24, 14,
            [Tint.Hex(0xe8505b), Tint.Hex(0x4f8fe0), Tint.Hex(0xffd34e), Tint.Hex(0x6cc07a)]);
        foreach (var x in new[] { 40f, 680f })
        {
            Ink.Segment(canvas, new SKPoint(x, Floor + 60), new SKPoint(x, Floor - 200), White, 10);
        }
        using var tape = Glyph.Path($"M40 {Floor - 150} Q360 {Floor - 120} 680 {Floor - 150}");
        Ink.Line(canvas, tape, Tint.Hex(0xff6f9f), 8);
    }

    public static void Goal(SKCanvas canvas)
    {
        var frame = new SKRect(200, Floor - 260, 520, Floor - 40);
        using var net = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(120), StrokeWidth = 3, Style = SKPaintStyle.Stroke };
        // Strings start at the left post in steps of 26, and the last of the 13 uprights falls at
        // 512; the right post, 18 wide around 520, covers the leftover gap. The net therefore has
        // to be painted before the posts.
        for (var x = frame.Left; x <= frame.Right; x += 26) canvas.DrawLine(x, frame.Top, x, frame.Bottom, net);
        for (var y = frame.Top; y <= frame.Bottom; y += 26) canvas.DrawLine(frame.Left, y, frame.Right, y, net);
        foreach (var (a, b) in new[] { (new SKPoint(frame.Left, frame.Bottom), new SKPoint(frame.Left, frame.Top)), (new SKPoint(frame.Left, frame.Top), new SKPoint(frame.Right, frame.Top)), (new SKPoint(frame.Right, frame.Top), new SKPoint(frame.Right, frame.Bottom)) })
        {
            Ink.Segment(canvas, a, b, Tint.Hex(0x8a93a8), 18);
            Ink.Segment(canvas, a, b, SKColors.White, 11);
        }
        foreach (var (x, colour) in new[] { (60f, Tint.Hex(0xe8505b)), (660f, Tint.Hex(0x4f8fe0)) })
        {
            Ink.Segment(canvas, new SKPoint(x, Floor + 20), new SKPoint(x, Floor - 220), Tint.Hex(0x8a93a8), 8);
            using var flag = Shapes.Polygon([new(x, Floor - 220), new(x + 70, Floor - 195), new(x, Floor - 170)]);
            Toon.Fill(canvas, flag, colour, outline: 4);
        }
    }

    public static void TennisNet(SKCanvas canvas)
    {
        using var mesh = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(150), StrokeWidth = 2, Style = SKPaintStyle.Stroke };
        // Uprights cross the full width, and the cords lie 18 apart between Floor - 60 and Floor +
        // 30. The white band comes afterwards because it covers the top cord and the cut upper
        // ends of the uprights.
        for (var x = 0f; x <= W; x += 18) canvas.DrawLine(x, Floor - 60, x, Floor + 30, mesh);
        for (var y = Floor - 60; y <= Floor + 30; y += 18) canvas.DrawLine(0, y, W, y, mesh);
        Ink.Segment(canvas, new SKPoint(0, Floor - 62), new SKPoint(W, Floor - 62), SKColors.White, 12);
        using var ball = Shapes.Circle(620, 420, 28);
        Toon.Fill(canvas, ball, Tint.Hex(0xd8f04a), outline: 4);
    }

    public static void Bed(SKCanvas canvas)
    {
        using var headboard = Shapes.RoundRect(new SKRect(-30, Floor - 260, 60, Floor + 20), 24);
        Toon.Fill(canvas, headboard, Wood, outline: 5);
        using var mattress = Shapes.RoundRect(new SKRect(-30, Floor - 120, 170, Floor - 20), 20);
        Toon.Fill(canvas, mattress, Tint.Hex(0x9ccbf2), new Pattern("stars", Tint.Hex(0xfff4c0)), outline: 5);
        using var pillow = Shapes.RoundRect(new SKRect(0, Floor - 160, 110, Floor - 110), 22);
        Toon.Fill(canvas, pillow, White, outline: 4);
        foreach (var x in new[] { 10f, 150f }) Ink.Segment(canvas, new SKPoint(x, Floor - 20), new SKPoint(x, Floor + 20), Style.Ink.Outline(Wood), 14);
        using var lamp = Shapes.RoundRect(new SKRect(600, Floor - 200, 680, Floor - 140), 20);
        // The glow is painted before the lamp, though the lamp's path is built first, so the light
        // spreads behind it. Its centre, 640 and Floor - 170, is the middle of the lamp's box and
        // has to move with it.
        Ink.RadialGlow(canvas, new SKPoint(640, Floor - 170), 110, Tint.Hex(0xffe08a).WithAlpha(120));
        Toon.Fill(canvas, lamp, Tint.Hex(0xffe08a), outline: 4);
        using var table = Shapes.RoundRect(new SKRect(580, Floor - 140, 700, Floor + 10), 10);
        Toon.Fill(canvas, table, Wood, outline: 5, shade: false);
    }

    public static void PicnicBlanket(SKCanvas canvas)
    {
        OutdoorKit.Tree(canvas, 80, Floor - 40, 200, Tint.Hex(0x7fd18b));
        using var blanket = Shapes.Polygon([new(480, Floor + 40), new(720, Floor + 30), new(740, Floor + 160), new(440, Floor + 170)]);
        Toon.Fill(canvas, blanket, Tint.Hex(0xe8505b), new Pattern("check", SKColors.White), outline: 5, shade: false);
        using var basket = Shapes.RoundRect(new SKRect(540, Floor - 30, 660, Floor + 60), 14);
        Toon.Fill(canvas, basket, Tint.Hex(0xd4a373), new Pattern("weave", Tint.Hex(0xb77b4f)), outline: 5);
        using var handle = Glyph.Path($"M555 {Floor - 30} Q600 {Floor - 110} 645 {Floor - 30}");
        Ink.Line(canvas, handle, Tint.Hex(0x9a6a4a), 10);
    }

    public static void FlowerBeds(SKCanvas canvas)
    {
        Flowers(canvas, "garden", [Tint.Hex(0xff6f9f), Tint.Hex(0xffd45c), Tint.Hex(0xffffff), Tint.Hex(0xff9a3c)]);
        using var can = Shapes.RoundRect(new SKRect(580, Floor - 110, 680, Floor - 20), 16);
        Toon.Fill(canvas, can, Tint.Hex(0x6cc07a), outline: 5);
        using var spout = Glyph.Path($"M580 {Floor - 90} L520 {Floor - 140}");
        Ink.Line(canvas, spout, Style.Ink.Outline(Tint.Hex(0x6cc07a)), 18);
        Ink.Line(canvas, spout, Tint.Hex(0x6cc07a), 11);
    }

    /// <summary>
    /// Scatters twelve flowers in front of the ground line, six in each side strip. The offsets 40
    /// and 80 give x, height and size separate noise keys. petals must not be empty, since its
    /// length divides the index; four colours are dealt out 0, 1, 2, 3, 0, 1 on the left, and the
    /// right side goes on with 2.
    /// </summary>
    private static void Flowers(SKCanvas canvas, string seed, SKColor[] petals)
    {
        var noise = new StableNoise(seed);
        for (var i = 0; i < 12; i++)
        {
            var x = i < 6 ? noise.Range(i, 20, 150) : noise.Range(i, 570, 700);
            OutdoorKit.Flower(canvas, x, noise.Range(i + 40, Floor + 40, Floor + 240), noise.Range(i + 80, 28, 44), petals[i % petals.Length]);
        }
    }

    public static void Giraffe(SKCanvas canvas)
    {
        const float x = 620;
        var coat = Tint.Hex(0xf2c14e);
        // Neck first, body next, head later: the body hides the neck's foot between Floor - 180
        // and Floor - 150, and the head covers its upper end at Floor - 420. The fence comes last
        // so that the animal stands behind it.
        using var neck = Shapes.Polygon([new(x - 20, Floor - 150), new(x + 20, Floor - 150), new(x + 10, Floor - 420), new(x - 22, Floor - 420)]);
        Toon.Fill(canvas, neck, coat, new Pattern("dots", Tint.Hex(0xb8855a)), outline: 5);
        using var body = Shapes.RoundRect(new SKRect(x - 70, Floor - 180, x + 80, Floor - 90), 40);
        Toon.Fill(canvas, body, coat, new Pattern("dots", Tint.Hex(0xb8855a)), outline: 5);
        foreach (var dx in new[] { -55f, -25f, 45f, 70f }) Ink.Segment(canvas, new SKPoint(x + dx, Floor - 100), new SKPoint(x + dx, Floor + 10), Style.Ink.Outline(coat), 16);
        using var head = Shapes.RoundRect(new SKRect(x - 50, Floor - 460, x + 20, Floor - 410), 24);
        Toon.Fill(canvas, head, coat, outline: 5);
        OutdoorKit.Fence(canvas, Floor - 60, Floor + 10, Tint.Hex(0xd4a373));
    }

    public static void FerrisWheel(SKCanvas canvas)
    {
        const float cx = 600, cy = 380, r = 200;
        using var rim = Shapes.Circle(cx, cy, r);
        Ink.Line(canvas, rim, Tint.Hex(0xff6f9f), 10);
        SKColor[] cars = [Tint.Hex(0xffd34e), Tint.Hex(0x4f8fe0), Tint.Hex(0x6cc07a), Tint.Hex(0xc9a8f0)];
        for (var i = 0; i < 8; i++)
        {
            // Spokes lie 45 degrees apart and run clockwise from the right, because y points down.
            // Number 2 ends at the bottom, at 600 and 580, and its car spans y 580 to 620: p is
            // the middle of the car's upper edge, so the cars hang from the rim.
            var a = i * MathF.PI / 4;
            var p = new SKPoint(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r);
            Ink.Segment(canvas, new SKPoint(cx, cy), p, Tint.Hex(0xf3e6ff), 5);
            using var car = Shapes.RoundRect(SKRect.Create(p.X - 24, p.Y, 48, 40), 10);
            Toon.Fill(canvas, car, cars[i % cars.Length], outline: 4);
        }
        foreach (var dx in new[] { -90f, 90f }) Ink.Segment(canvas, new SKPoint(cx, cy), new SKPoint(cx + dx, Floor), Tint.Hex(0x8a93a8), 12);
        Balloons(canvas, 80, 360);
    }

    private static void Balloons(SKCanvas canvas, float x, float y)
    {
        SKColor[] colours = [Tint.Hex(0xff6f9f), Tint.Hex(0xffd34e), Tint.Hex(0x4f8fe0)];
        for (var i = 0; i < 3; i++)
        {
            var bx = x + (i - 1) * 46;
            var by = y - (i % 2) * 50;
            // The step x - bx leads each string back to x, so the bunch gathers on one vertical
            // line. For x 80 and y 360 the outer strings end at 80, 560 and the middle one, whose
            // balloon floats 50 higher, at 80, 510.
            using var str = Glyph.Path($"M{bx} {by + 50} q 10 60 {x - bx} 150");
            Ink.Line(canvas, str, Tint.Ink.WithAlpha(150), 3);
            using var balloon = Shapes.Oval(SKRect.Create(bx - 34, by - 44, 68, 90));
            Toon.Fill(canvas, balloon, colours[i], outline: 4);
        }
    }

    public static void Pier(SKCanvas canvas)
    {
        PineTrees(canvas);
        using var deck = Shapes.Polygon([new(480, Floor - 60), new(W + 20, Floor - 60), new(W + 20, Floor - 30), new(470, Floor - 30)]);
        Toon.Fill(canvas, deck, Wood, outline: 5);
        foreach (var x in new[] { 500f, 600f, 700f }) Ink.Segment(canvas, new SKPoint(x, Floor - 30), new SKPoint(x, Floor + 30), Style.Ink.Outline(Wood), 14);
        // Line, rod and float share points: the line begins at the rod's tip, 560 and Floor - 260,
        // and ends at the float's centre, 430 and Floor - 80. Move one of them and the matching
        // numbers have to follow.
        using var line = Glyph.Path($"M560 {Floor - 260} Q470 {Floor - 250} 430 {Floor - 80}");
        Ink.Line(canvas, line, Tint.Ink.WithAlpha(170), 3);
        Ink.Segment(canvas, new SKPoint(640, Floor - 60), new SKPoint(560, Floor - 260), Tint.Hex(0x9a6a4a), 8);
        using var bob = Shapes.Circle(430, Floor - 80, 12);
        Toon.Flat(canvas, bob, Tint.Hex(0xe8505b), 3);
    }

    public static void Tent(SKCanvas canvas)
    {
        PineTrees(canvas);
        using var tent = Shapes.Polygon([new(520, Floor + 20), new(720, Floor + 20), new(620, Floor - 200)]);
        using var soft = NavigationGlyphs.RoundCorners(tent, 10);
        Toon.Fill(canvas, soft, Tint.Hex(0xff9a3c), outline: 6);
        using var door = Shapes.Polygon([new(590, Floor + 20), new(650, Floor + 20), new(620, Floor - 90)]);
        Ink.Flat(canvas, door, Tint.Hex(0x8a4a2a));
        // The two logs are one box turned 25 degrees either way about its own centre, 130 and
        // Floor + 40, so they cross in the middle. Glow and flame come after them and burn in
        // front.
        foreach (var turn in new[] { -25f, 25f })
        {
            canvas.Save();
            canvas.RotateDegrees(turn, 130, Floor + 40);
            using var log = Shapes.RoundRect(SKRect.Create(70, Floor + 26, 120, 28), 12);
            Toon.Fill(canvas, log, Tint.Hex(0x9a6a4a), outline: 4);
            canvas.Restore();
        }
        Ink.RadialGlow(canvas, new SKPoint(130, Floor), 110, Tint.Hex(0xffb040).WithAlpha(160));
        using var flame = Figures.Drop(130, Floor - 10, 90);
        Toon.Fill(canvas, flame, Tint.Hex(0xff9a3c), outline: 4);
    }

    public static void Suitcase(SKCanvas canvas)
    {
        using var plane = Glyph.Path("M60 420 l 150 -40 l 30 10 l -40 30 l 40 40 l -15 8 l -55 -30 l -110 30 Z");
        Toon.Fill(canvas, plane, White, outline: 5);
        using var trail = Glyph.Path("M50 432 L-60 460");
        Ink.Line(canvas, trail, SKColors.White.WithAlpha(200), 8);
        using var bag = Shapes.RoundRect(new SKRect(570, Floor - 180, 690, Floor + 10), 18);
        Toon.Fill(canvas, bag, Tint.Hex(0x3bafa8), new Pattern("hstripes", Tint.Hex(0xffd34e)), outline: 5);
        using var handle = Glyph.Path($"M600 {Floor - 180} L600 {Floor - 230} L660 {Floor - 230} L660 {Floor - 180}");
        Ink.Line(canvas, handle, Tint.Hex(0x55505e), 9);
    }

    /// <summary>A shop or station front at the side of the street: its walls, awning and sign emblem.</summary>
    private static void Building(SKCanvas canvas, float left, float width, float height, SKColor wall, SKColor awning, Action<float, float> emblem)
    {
        // Door and awning sit at fixed heights above Floor, so height raises only the top of the
        // wall and the emblem. An emblem of radius 50 clears the awning's upper edge at Floor -
        // 230 as long as height is above 360.
        var rect = new SKRect(left, Floor - height, left + width, Floor + 10);
        using var body = Shapes.RoundRect(rect, 10);
        Toon.Fill(canvas, body, wall, outline: 6, shade: false);
        using var door = Shapes.RoundRect(SKRect.Create(rect.MidX - 40, Floor - 150, 80, 160), 12);
        Toon.Fill(canvas, door, Style.Ink.Shade(wall), outline: 5, shade: false);
        // The upper edge overhangs the walls by 10 pixels a side, and four scallops of width / 4
        // lead back along the lower edge, 4 * 55 for a width of 220. The minus sign is written
        // before the number, so width has to be positive.
        using var shade = Glyph.Path($"M{rect.Left - 10} {Floor - 230} L{rect.Right + 10} {Floor - 230} L{rect.Right} {Floor - 190} q -{width / 8} 20 -{width / 4} 0 q -{width / 8} 20 -{width / 4} 0 q -{width / 8} 20 -{width / 4} 0 q -{width / 8} 20 -{width / 4} 0 Z");
        Toon.Fill(canvas, shade, awning, new Pattern("stripes", SKColors.White), outline: 5);
        // The callback gets the centre of the sign, halfway across and 80 below the top: 630 and
        // Floor - 440 for a front at 520 that is 220 wide and 520 high.
        emblem(rect.MidX, Floor - height + 80);
    }

    /// <summary>
    /// Paints a round plate of radius 50 and hands the same centre to mark, which therefore lands
    /// on top of it and has to stay within that radius.
    /// </summary>
    private static void Badge(SKCanvas canvas, float x, float y, SKColor disc, Action<SKCanvas, float, float> mark)
    {
        using var plate = Shapes.Circle(x, y, 50);
        Toon.Fill(canvas, plate, disc, outline: 5);
        mark(canvas, x, y);
    }

    private static void Cross(SKCanvas canvas, float x, float y)
    {
        // The edges trace a plus with arms 24 wide and 68 from end to end. Its outermost corners,
        // 34 and 12 from the centre along the axes, are about 36 away from it and so fit on the
        // plate.
        using var cross = Glyph.Path($"M{x - 12} {y - 34} h24 v22 h22 v24 h-22 v22 h-24 v-22 h-22 v-24 h22 Z");
        Toon.Flat(canvas, cross, Tint.Hex(0xe8505b), 3);
    }

    public static void Hospital(SKCanvas canvas) =>
        Building(canvas, 520, 220, 520, White, Tint.Hex(0x9ccbf2), (x, y) => Badge(canvas, x, y, SKColors.White, Cross));

    public static void PoliceStation(SKCanvas canvas) =>
        Building(canvas, 520, 220, 520, Tint.Hex(0x9ab0d8), Tint.Hex(0x34477a), (x, y) => Badge(canvas, x, y, Tint.Hex(0x34477a),
            (c, bx, by) => { using var star = Figures.Star(bx, by, 34, 15); Toon.Flat(c, star, Tint.Hex(0xf2c14e), 3); }));

    public static void FireStation(SKCanvas canvas)
    {
        // This front does not go through Building: it has a wide bay and a sign in place of door
        // and awning. Walls, bay, sign and flame share the centre line x 610, so shift them
        // together.
        var rect = new SKRect(480, Floor - 470, 740, Floor + 10);
        using var body = Shapes.RoundRect(rect, 10);
        Toon.Fill(canvas, body, Tint.Hex(0xe8505b), outline: 6, shade: false);
        using var bay = Shapes.RoundRect(new SKRect(510, Floor - 260, 710, Floor + 10), 14);
        Toon.Fill(canvas, bay, Tint.Hex(0xfdf6ec), new Pattern("hstripes", Tint.Hex(0xd4d9e4)), outline: 5, shade: false);
        using var sign = Shapes.RoundRect(new SKRect(520, Floor - 420, 700, Floor - 320), 12);
        Toon.Fill(canvas, sign, Tint.Hex(0xffd34e), outline: 5);
        using var flame = Figures.Drop(610, Floor - 360, 60);
        Toon.Flat(canvas, flame, Tint.Hex(0xe8505b), 3);
        using var hydrant = Shapes.RoundRect(new SKRect(60, Floor - 110, 120, Floor + 10), 16);
        Toon.Fill(canvas, hydrant, Tint.Hex(0xe8505b), outline: 5);
        // The circle's radius is half the hydrant's width and its centre lies on the upper edge,
        // which gives the post a domed top.
        using var cap = Shapes.Circle(90, Floor - 110, 30);
        Toon.Fill(canvas, cap, Tint.Hex(0xe8505b), outline: 5);
    }

    public static void Bakery(SKCanvas canvas) =>
        Building(canvas, 520, 220, 500, Tint.Hex(0xfbe6c8), Tint.Hex(0xc98d58), (x, y) =>
        {
            using var bread = Shapes.Oval(SKRect.Create(x - 55, y - 30, 110, 60));
            Toon.Fill(canvas, bread, Tint.Hex(0xe9b56a), outline: 5);
            foreach (var dx in new[] { -20f, 0f, 20f }) Ink.Segment(canvas, new SKPoint(x + dx - 8, y - 16), new SKPoint(x + dx + 8, y + 16), Tint.Hex(0xb77b4f), 5);
        });

    public static void FlowerShop(SKCanvas canvas)
    {
        Building(canvas, 520, 220, 500, Tint.Hex(0xe8f6e4), Tint.Hex(0x6cc07a), (x, y) => OutdoorKit.Flower(canvas, x, y, 60, Tint.Hex(0xff6f9f)));
        foreach (var (x, colour) in new[] { (60f, Tint.Hex(0xff6f9f)), (130f, Tint.Hex(0xffd45c)) })
        {
            using var bucket = Shapes.RoundRect(new SKRect(x - 30, Floor - 70, x + 30, Floor + 10), 8);
            Toon.Fill(canvas, bucket, Tint.Hex(0x9ccbf2), outline: 4);
            foreach (var dx in new[] { -16f, 0f, 16f }) OutdoorKit.Flower(canvas, x + dx, Floor - 100 - Math.Abs(dx), 30, colour);
        }
    }

    public static void OfficeTowers(SKCanvas canvas)
    {
        foreach (var (left, width, height) in new[] { (-20f, 180f, 640f), (560f, 180f, 700f) })
        {
            using var tower = Shapes.RoundRect(new SKRect(left, Floor - height, left + width, Floor + 10), 8);
            Toon.Fill(canvas, tower, Tint.Hex(0x9fb8d8), outline: 6, shade: false);
            // Rows start 30 under the roof and repeat every 60 while their upper edge is above
            // Floor - 40: the tower of 640 gets 10 rows, the one of 700 gets 11, and both end with
            // a row at Floor - 70.
            for (var y = Floor - height + 30; y < Floor - 40; y += 60)
            {
                // With a width of 180 the panes start 24, 72 and 120 from the left wall; the bound
                // of 30 is the pane's own width and keeps a fourth from crossing the right wall.
                for (var x = left + 24; x < left + width - 30; x += 48)
                {
                    using var pane = Shapes.RoundRect(SKRect.Create(x, y, 30, 40), 4);
                    Ink.Flat(canvas, pane, Tint.Hex(0xdff3ff));
                }
            }
        }
    }

    public static void Construction(SKCanvas canvas)
    {
        var steel = Tint.Hex(0xffb020);
        // Mast and jib are each a wide dark stroke under a narrower one, with 4 pixels of edge a
        // side. Finishing the mast before starting the jib lets the jib cross in front with its
        // edge unbroken.
        Ink.Segment(canvas, new SKPoint(640, Floor), new SKPoint(640, 200), Style.Ink.Outline(steel), 30);
        Ink.Segment(canvas, new SKPoint(640, Floor), new SKPoint(640, 200), steel, 22);
        Ink.Segment(canvas, new SKPoint(400, 210), new SKPoint(720, 210), Style.Ink.Outline(steel), 26);
        Ink.Segment(canvas, new SKPoint(400, 210), new SKPoint(720, 210), steel, 18);
        Ink.Segment(canvas, new SKPoint(440, 210), new SKPoint(440, 330), Tint.Ink, 4);
        using var hook = Glyph.Path("M440 330 q 0 24 -18 18");
        Ink.Line(canvas, hook, Tint.Ink, 6);
        foreach (var x in new[] { 60f, 140f })
        {
            using var cone = Shapes.Polygon([new(x - 36, Floor + 20), new(x + 36, Floor + 20), new(x, Floor - 90)]);
            using var soft = NavigationGlyphs.RoundCorners(cone, 8);
            Toon.Fill(canvas, soft, Tint.Hex(0xff7a2e), new Pattern("hstripes", SKColors.White), outline: 5);
        }
    }

    public static void FoggyLamps(SKCanvas canvas)
    {
        OutdoorKit.StreetLamp(canvas, 80, Floor + 20, 420, glowing: true);
        OutdoorKit.StreetLamp(canvas, 650, Floor + 20, 460, glowing: true);
        // A see-through sheet over the 200 pixels above the ground line. It comes after the lamps
        // so that it veils them; the small ovals painted next lie below it and stay clear.
        using var fog = new SKPaint { Color = Tint.Hex(0xcfc6e0).WithAlpha(70) };
        canvas.DrawRect(0, Floor - 200, W, 200, fog);
        foreach (var (x, y) in new[] { (250f, Floor + 110), (380f, Floor + 170), (500f, Floor + 230) })
        {
            using var step = Shapes.Oval(SKRect.Create(x, y, 34, 20));
            Ink.Flat(canvas, step, Tint.Ink.WithAlpha(80));
        }
    }

    public static void FarmBarn(SKCanvas canvas)
    {
        var red = Tint.Hex(0xd8504e);
        using var barn = Shapes.Polygon([new(500, Floor + 10), new(500, Floor - 260), new(610, Floor - 360), new(720, Floor - 260), new(720, Floor + 10)]);
        using var soft = NavigationGlyphs.RoundCorners(barn, 8);
        Toon.Fill(canvas, soft, red, outline: 6);
        using var door = Shapes.RoundRect(new SKRect(550, Floor - 170, 670, Floor + 10), 6);
        Toon.Fill(canvas, door, White, outline: 5, shade: false);
        Ink.Segment(canvas, new SKPoint(550, Floor - 170), new SKPoint(670, Floor + 10), red, 8);
        Ink.Segment(canvas, new SKPoint(670, Floor - 170), new SKPoint(550, Floor + 10), red, 8);
        foreach (var x in new[] { 60f, 150f })
        {
            using var hay = Shapes.RoundRect(new SKRect(x - 45, Floor - 60, x + 45, Floor + 20), 20);
            Toon.Fill(canvas, hay, Tint.Hex(0xe9c87c), new Pattern("hstripes", Tint.Hex(0xd4a85a)), outline: 5);
        }
        OutdoorKit.Fence(canvas, Floor - 60, Floor + 10, White);
    }

    public static void Rocket(SKCanvas canvas)
    {
        using var planet = Shapes.Circle(110, 300, 80);
        Toon.Fill(canvas, planet, Tint.Hex(0xff9a3c), outline: 5);
        using var ringPath = Shapes.Oval(new SKRect(0, 280, 220, 320));
        Ink.Line(canvas, ringPath, Tint.Hex(0xffd34e), 8);
        using var earth = Shapes.Circle(620, 220, 46);
        Toon.Fill(canvas, earth, Tint.Hex(0x4f8fe0), outline: 4);
        using var body = Glyph.Path($"M610 {Floor - 420} Q670 {Floor - 330} 660 {Floor - 100} L560 {Floor - 100} Q550 {Floor - 330} 610 {Floor - 420} Z");
        Toon.Fill(canvas, body, White, outline: 6);
        using var window = Shapes.Circle(610, Floor - 280, 26);
        Toon.Flat(canvas, window, Tint.Hex(0x9ccbf2), 5);
        // side mirrors one fin about the rocket's axis at x 610. The inner edge lies 48 from the
        // axis, while the hull reaches 50 at its base, so the two overlap and leave no gap.
        foreach (var side in new[] { -1f, 1f })
        {
            using var fin = Shapes.Polygon([new(610 + side * 48, Floor - 190), new(610 + side * 90, Floor - 60), new(610 + side * 48, Floor - 100)]);
            Toon.Fill(canvas, fin, Tint.Hex(0xe8505b), outline: 5);
        }
    }

    public static void PartyBalloons(SKCanvas canvas)
    {
        Balloons(canvas, 90, 420);
        Balloons(canvas, 630, 380);
        using var cake = Shapes.RoundRect(new SKRect(560, Floor - 120, 690, Floor - 30), 14);
        Toon.Fill(canvas, cake, Tint.Hex(0xff9ec4), new Pattern("dots", SKColors.White), outline: 5);
        using var table = Shapes.RoundRect(new SKRect(530, Floor - 36, 720, Floor - 14), 6);
        Toon.Fill(canvas, table, Wood, outline: 4);
        foreach (var x in new[] { 595f, 625f, 655f })
        {
            Ink.Segment(canvas, new SKPoint(x, Floor - 120), new SKPoint(x, Floor - 150), Tint.Hex(0x9ccbf2), 8);
            using var flame = Figures.Drop(x, Floor - 160, 20);
            Toon.Flat(canvas, flame, Tint.Hex(0xffb020), 2);
        }
    }

    public static void DiscoBall(SKCanvas canvas)
    {
        // The cord ends at 150, inside the ball, whose upper edge is at 200 - 56 = 144; painted
        // second, the ball hides the end.
        Ink.Segment(canvas, new SKPoint(360, 0), new SKPoint(360, 150), Tint.Hex(0xd4d9e4), 4);
        using var ball = Shapes.Circle(360, 200, 56);
        Toon.Fill(canvas, ball, Tint.Hex(0xd4d9e4), new Pattern("check", Tint.Hex(0xf3f6fb)), outline: 5);
        Balloons(canvas, 90, 460);
        Balloons(canvas, 630, 440);
    }

    public static void ChristmasTree(SKCanvas canvas)
    {
        const float x = 600;
        using var trunk = Shapes.RoundRect(SKRect.Create(x - 22, Floor - 70, 44, 70), 6);
        Toon.Fill(canvas, trunk, Tint.Hex(0x9a6a4a), outline: 4);
        SKColor[] baubles = [Tint.Hex(0xe8505b), Tint.Hex(0xffd34e), Tint.Hex(0x4f8fe0)];
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers step up by 110 and are 170 high, so they overlap by 60; the bases lie 60, 170
            // and 280 above the floor. The last tip is 450 up, and the star further down, placed
            // by 60 + 2 * 110 + 180, sits 10 above it. That sum has to follow a change to the
            // tiers.
            var baseY = Floor - 60 - tier * 110;
            var half = 140 - tier * 34;
            using var cone = Shapes.Polygon([new(x - half, baseY), new(x + half, baseY), new(x, baseY - 170)]);
            using var soft = NavigationGlyphs.RoundCorners(cone, 12);
            Toon.Fill(canvas, soft, Tint.Hex(0x3f9f5a), outline: 5);
            for (var b = -1; b <= 1; b++)
            {
                using var bauble = Shapes.Circle(x + b * half * 0.55f, baseY - 20 - Math.Abs(b) * 6, 13);
                // For the left bauble of the lowest tier, tier + b is -1, and % would keep the
                // sign and index outside the array. Adding 3 turns that into 2 and leaves the
                // other results as they were.
                Toon.Flat(canvas, bauble, baubles[(tier + b + 3) % 3], 3);
            }
        }
        using var star = Figures.Star(x, Floor - 60 - 2 * 110 - 180, 40, 18);
        Toon.Fill(canvas, star, Tint.Hex(0xffd34e), outline: 4);
        foreach (var (left, colour) in new[] { (40f, Tint.Hex(0xe8505b)), (140f, Tint.Hex(0x4f8fe0)) })
        {
            using var box = Shapes.RoundRect(new SKRect(left, Floor - 90, left + 90, Floor + 10), 8);
            Toon.Fill(canvas, box, colour, outline: 5);
            Ink.Segment(canvas, new SKPoint(left + 45, Floor - 90), new SKPoint(left + 45, Floor + 10), Tint.Hex(0xffd34e), 10);
        }
    }

    public static void Pumpkins(SKCanvas canvas)
    {
        foreach (var (x, size) in new[] { (80f, 1.1f), (620f, 1f), (690f, 0.7f) })
        {
            using var pumpkin = Figures.Cloud(SKRect.Create(x - 70 * size, Floor - 110 * size, 140 * size, 110 * size));
            Toon.Fill(canvas, pumpkin, Tint.Hex(0xff8a2e), outline: 5);
            // Two eyes and a mouth are three contours of one path. The mouth is an open curve;
            // filling closes it with a straight line, which makes it a solid slice.
            using var face = Glyph.Path($"M{x - 30 * size} {Floor - 70 * size} l 12 -18 l 12 18 Z M{x + 6 * size} {Floor - 70 * size} l 12 -18 l 12 18 Z M{x - 30 * size} {Floor - 40 * size} q 30 20 60 0");
            Ink.Flat(canvas, face, Tint.Hex(0x5a2a1a));
        }
        foreach (var (x, y) in new[] { (130f, 360f), (560f, 420f) })
        {
            // The six curves return to their start: across, -50 + 10 + 40 + 40 + 10 - 50 is 0, and
            // the heights cancel too. The wings reach 50 pixels to either side of x.
            using var bat = Glyph.Path($"M{x} {y} q -20 -24 -50 -10 q 14 6 10 20 q 20 -10 40 -2 q 20 -8 40 2 q -4 -14 10 -20 q -30 -14 -50 10 Z");
            Ink.Flat(canvas, bat, Tint.Hex(0x2a1f3a));
        }
    }

    public static void WeddingArch(SKCanvas canvas)
    {
        using var arch = Glyph.Path($"M150 {Floor + 10} L150 {Floor - 380} Q360 {Floor - 620} 570 {Floor - 380} L570 {Floor + 10}");
        Ink.Line(canvas, arch, Style.Ink.Outline(White), 34);
        Ink.Line(canvas, arch, White, 26);
        var noise = new StableNoise("arch roses");
        for (var i = 0; i < 16; i++)
        {
            var t = i / 15f;
            // t runs from 0 to 1 along the arch. Below 0.3 a rose climbs the left post from Floor
            // - 60 towards Floor - 380, above 0.7 the right post mirrors that, and between them x
            // goes from 210 to 510 while y peaks at Floor - 510. Five roses stand on each post and
            // six on the bow; i = 5 gives t 0.33, x 235 and y about Floor - 477.
            var (x, y) = t < 0.3f ? (150f, Floor - 60 - t / 0.3f * 320) : t > 0.7f ? (570f, Floor - 60 - (1 - t) / 0.3f * 320) : (360 + (t - 0.5f) / 0.2f * 150, Floor - 470 - (1 - MathF.Abs(t - 0.5f) / 0.2f) * 40);
            OutdoorKit.Flower(canvas, x + noise.Range(i, -8, 8), y, 36, i % 2 == 0 ? Tint.Hex(0xff9ec4) : SKColors.White);
        }
    }

    public static void Lanterns(SKCanvas canvas)
    {
        using var cord = Glyph.Path("M-10 300 Q360 400 730 300");
        Ink.Line(canvas, cord, Tint.Ink.WithAlpha(160), 3);
        for (var i = 0; i < 7; i++)
        {
            var x = 50 + i * 104f;
            var t = x / W;
            // Follows the cord's sag: 4 * t * (1 - t) is 0 at the sides and 1 in the middle, and
            // 100 * 0.5 is half the control point's drop, which is as far as a quadratic curve
            // goes. In the middle that makes 300 + 50 + 10 = 360, 10 below the cord. The cord runs
            // from -10 to 730 but t from 0 to W, so the match is approximate; change both
            // together.
            var y = 300 + 4 * t * (1 - t) * 100 * 0.5f + 10;
            Ink.RadialGlow(canvas, new SKPoint(x, y + 40), 60, Tint.Hex(0xffd070).WithAlpha(140));
            using var lantern = Shapes.Oval(SKRect.Create(x - 30, y + 10, 60, 70));
            Toon.Fill(canvas, lantern, i % 2 == 0 ? Tint.Hex(0xe8505b) : Tint.Hex(0xffb020), outline: 4);
        }
        foreach (var left in new[] { -20f, 560f })
        {
            using var stall = Shapes.RoundRect(new SKRect(left, Floor - 200, left + 180, Floor + 10), 8);
            Toon.Fill(canvas, stall, Wood, outline: 5, shade: false);
            using var awning = Shapes.RoundRect(new SKRect(left - 10, Floor - 240, left + 190, Floor - 190), 8);
            Toon.Fill(canvas, awning, Tint.Hex(0xe8505b), new Pattern("stripes", SKColors.White), outline: 5);
        }
    }

    public static void HanokGate(SKCanvas canvas)
    {
        foreach (var left in new[] { -40f, 540f })
        {
            using var wall = Shapes.RoundRect(new SKRect(left, Floor - 200, left + 220, Floor + 10), 6);
            Toon.Fill(canvas, wall, Tint.Hex(0xf3e6d0), outline: 5, shade: false);
            using var roof = Glyph.Path($"M{left - 30} {Floor - 190} Q{left + 110} {Floor - 230} {left + 250} {Floor - 190} L{left + 220} {Floor - 260} Q{left + 110} {Floor - 280} {left} {Floor - 260} Z");
            Toon.Fill(canvas, roof, Tint.Hex(0x55505e), outline: 5);
        }
        using var kite = Shapes.Polygon([new(600, 260), new(660, 330), new(600, 400), new(540, 330)]);
        Toon.Fill(canvas, kite, Tint.Hex(0xe8505b), outline: 5);
        // The tail hangs from the kite's lower corner, and the two bars after it join opposite
        // corners, so the kite's four points recur here. All of them are fixed heights that do not
        // follow Floor.
        using var tail = Glyph.Path("M600 400 q -20 40 0 80 q 20 40 0 80");
        Ink.Line(canvas, tail, Tint.Hex(0x4f8fe0), 6);
        Ink.Segment(canvas, new SKPoint(540, 330), new SKPoint(660, 330), Tint.Hex(0xffd34e), 5);
        Ink.Segment(canvas, new SKPoint(600, 260), new SKPoint(600, 400), Tint.Hex(0xffd34e), 5);
    }

    public static void BigHearts(SKCanvas canvas)
    {
        foreach (var (x, y, size, colour) in new[] { (90f, 330f, 120f, Tint.Hex(0xff6f9f)), (640f, 420f, 140f, Tint.Hex(0xe8505b)), (110f, 620f, 80f, Tint.Hex(0xff9ec4)) })
        {
            using var heart = Figures.Heart(x, y, size);
            Toon.Fill(canvas, heart, colour, outline: 5);
        }
    }

    public static void TeaTable(SKCanvas canvas)
    {
        Flowers(canvas, "tea garden", [Tint.Hex(0xff9ec4), Tint.Hex(0xffffff), Tint.Hex(0xc9a8f0)]);
        using var cloth = Shapes.RoundRect(new SKRect(540, Floor - 110, 740, Floor + 10), 12);
        Toon.Fill(canvas, cloth, White, new Pattern("dots", Tint.Hex(0xff9ec4)), outline: 5, shade: false);
        // The pot stands on the cloth: its lower edge and the cloth's upper edge share Floor -
        // 110. The spout starts 5 pixels inside the pot's left edge, which closes the joint.
        using var pot = Shapes.Oval(new SKRect(580, Floor - 200, 680, Floor - 110));
        Toon.Fill(canvas, pot, Tint.Hex(0x9ccbf2), new Pattern("flowers", White), outline: 5);
        using var spout = Glyph.Path($"M585 {Floor - 160} q -30 -10 -40 -40");
        Ink.Line(canvas, spout, Style.Ink.Outline(Tint.Hex(0x9ccbf2)), 16);
        Ink.Line(canvas, spout, Tint.Hex(0x9ccbf2), 9);
        using var lid = Shapes.Circle(630, Floor - 205, 14);
        Toon.Flat(canvas, lid, Tint.Hex(0xffd34e), 3);
    }

    public static void GraduationHall(SKCanvas canvas)
    {
        using var banner = Shapes.RoundRect(new SKRect(150, 170, 570, 250), 14);
        Toon.Fill(canvas, banner, Tint.Hex(0x34477a), outline: 5);
        foreach (var x in new[] { 210f, 510f })
        {
            using var star = Figures.Star(x, 210, 24, 10);
            Toon.Flat(canvas, star, Tint.Hex(0xf2c14e), 3);
        }
        foreach (var left in new[] { 10f, 600f })
        {
            using var column = Shapes.RoundRect(new SKRect(left, 300, left + 100, Floor + 10), 8);
            Toon.Fill(canvas, column, White, new Pattern("stripes", Tint.Hex(0xe6dcea)), outline: 5, shade: false);
        }
        using var scroll = Shapes.RoundRect(new SKRect(590, Floor - 40, 720, Floor + 10), 20);
        Toon.Fill(canvas, scroll, Tint.Hex(0xfff1d6), outline: 4);
        Ink.Segment(canvas, new SKPoint(655, Floor - 40), new SKPoint(655, Floor + 10), Tint.Hex(0xe8505b), 8);
    }

    public static void Coral(SKCanvas canvas)
    {
        foreach (var (x, colour) in new[] { (70f, Tint.Hex(0xff7f6e)), (640f, Tint.Hex(0xff9ec4)) })
        {
            // Trunk, branches and twig are separate strokes in one path, so the dark pass is
            // finished for all of them before the coloured one starts. Painted limb by limb, the
            // dark edge of one limb would cut across the one before it.
            using var coral = Glyph.Path($"M{x} {Floor + 40} L{x} {Floor - 120} M{x} {Floor - 60} L{x - 50} {Floor - 160} M{x} {Floor - 90} L{x + 50} {Floor - 200} M{x - 50} {Floor - 160} L{x - 60} {Floor - 220}");
            Ink.Line(canvas, coral, Style.Ink.Outline(colour), 30);
            Ink.Line(canvas, coral, colour, 22);
        }
        foreach (var x in new[] { 150f, 560f })
        {
            using var weed = Glyph.Path($"M{x} {Floor + 40} q -30 -60 0 -120 q 30 -60 0 -120");
            Ink.Line(canvas, weed, Tint.Hex(0x3f9f5a), 16);
        }
        using var shell = Figures.Cloud(SKRect.Create(560, Floor + 40, 70, 50));
        Toon.Fill(canvas, shell, Tint.Hex(0xffc8a8), outline: 4);
    }

    public static void FairyCastle(SKCanvas canvas)
    {
        OutdoorKit.Castle(canvas, 600, Floor - 60, 0.55f, Tint.Hex(0xf3e6ff), Tint.Hex(0xff9ec4));
        OutdoorKit.Tree(canvas, 80, Floor - 30, 190, Tint.Hex(0x7fd18b));
        foreach (var (x, y) in new[] { (120f, 330f), (200f, 250f), (540f, 210f) })
        {
            using var sparkle = Shapes.Sparkle(x, y, 18);
            Ink.Flat(canvas, sparkle, Tint.Hex(0xfff4c0));
        }
    }

    public static void Palace(SKCanvas canvas)
    {
        OutdoorKit.Castle(canvas, 360, Floor - 380, 0.7f, Tint.Hex(0xfff1d6), Tint.Hex(0xc9a8f0));
        OutdoorKit.Hedge(canvas, Floor - 90, Floor + 10, Tint.Hex(0x7fd18b));
    }

    public static void HeroCity(SKCanvas canvas)
    {
        OutdoorKit.Skyline(canvas, Floor, [Tint.Hex(0x3a3f7a), Tint.Hex(0x4b3f8a), Tint.Hex(0x2f4a7a)], Tint.Hex(0xffe08a), "hero city", 1.1f);
        Ink.RadialGlow(canvas, new SKPoint(150, 230), 120, Tint.Hex(0xfff4a0).WithAlpha(120));
        using var signal = Figures.Star(150, 230, 50, 22);
        Toon.Flat(canvas, signal, Tint.Hex(0xffd34e), 4);
        // The beam widens from 40 pixels at its lower end to 60 just under the star. Its foot
        // follows Floor, while its top and the star stand at fixed heights.
        using var beam = Shapes.Polygon([new(120, 300), new(180, 300), new(110, Floor - 200), new(70, Floor - 200)]);
        Ink.Flat(canvas, beam, Tint.Hex(0xfff4a0).WithAlpha(60));
    }

    public static void PirateShip(SKCanvas canvas)
    {
        using var hull = Glyph.Path($"M440 {Floor - 180} L730 {Floor - 180} L700 {Floor - 100} L470 {Floor - 100} Z");
        Toon.Fill(canvas, hull, Tint.Hex(0x8a5a3c), outline: 6);
        // The mast rises from the deck at Floor - 180 to Floor - 560. The sail, painted next,
        // hides its middle, and the flag hangs from the free piece above the sail.
        Ink.Segment(canvas, new SKPoint(590, Floor - 180), new SKPoint(590, Floor - 560), Tint.Hex(0x6e4a3a), 14);
        using var sail = Glyph.Path($"M500 {Floor - 520} Q590 {Floor - 480} 680 {Floor - 520} L670 {Floor - 240} Q590 {Floor - 210} 510 {Floor - 240} Z");
        Toon.Fill(canvas, sail, Tint.Hex(0xfff1d6), outline: 5);
        using var skull = Shapes.Circle(590, Floor - 390, 34);
        Toon.Flat(canvas, skull, Tint.Hex(0x3a3440), 3);
        using var flag = Shapes.Polygon([new(590, Floor - 560), new(660, Floor - 540), new(590, Floor - 520)]);
        Toon.Fill(canvas, flag, Tint.Hex(0x3a3440), outline: 4);
        using var chest = Shapes.RoundRect(new SKRect(40, Floor - 10, 170, Floor + 80), 14);
        Toon.Fill(canvas, chest, Tint.Hex(0x9a6a4a), new Pattern("hstripes", Tint.Hex(0xf2c14e)), outline: 5);
    }

    public static void MagicBox(SKCanvas canvas)
    {
        using var box = Shapes.RoundRect(new SKRect(560, Floor - 160, 700, Floor + 10), 10);
        Toon.Fill(canvas, box, Tint.Hex(0x8a5cc8), new Pattern("stars", Tint.Hex(0xf2c14e)), outline: 5);
        using var hat = Shapes.RoundRect(new SKRect(60, Floor - 120, 160, Floor - 10), 8);
        Toon.Fill(canvas, hat, Tint.Hex(0x3a3440), outline: 5);
        // The brim covers the crown's lowest 10 pixels. The ears painted after it reach 10 below
        // the crown's upper edge, so no gap shows, and stand at 96 and 124, either side of the
        // hat's middle at 110.
        using var brim = Shapes.RoundRect(new SKRect(40, Floor - 20, 180, Floor + 4), 10);
        Toon.Fill(canvas, brim, Tint.Hex(0x3a3440), outline: 4);
        foreach (var dx in new[] { -14f, 14f })
        {
            using var ear = Shapes.Oval(SKRect.Create(110 + dx - 12, Floor - 190, 24, 80));
            Toon.Fill(canvas, ear, White, outline: 4);
        }
    }

    public static void Cactus(SKCanvas canvas)
    {
        foreach (var (x, size) in new[] { (90f, 1f), (640f, 1.2f) })
        {
            // size scales trunk, arms and both line widths, while the foot stays at Floor + 20, so
            // the plants grow upward from the same ground. At 1.2 the trunk ends at Floor - 312.
            // As in Coral, the limbs share one path to keep dark edges out of the joints.
            using var cactus = Glyph.Path($"M{x} {Floor + 20} L{x} {Floor - 260 * size} M{x} {Floor - 120 * size} L{x - 60 * size} {Floor - 120 * size} L{x - 60 * size} {Floor - 200 * size} M{x} {Floor - 160 * size} L{x + 60 * size} {Floor - 160 * size} L{x + 60 * size} {Floor - 230 * size}");
            Ink.Line(canvas, cactus, Style.Ink.Outline(Tint.Hex(0x5cae5a)), 56 * size);
            Ink.Line(canvas, cactus, Tint.Hex(0x5cae5a), 46 * size);
        }
        using var wheel = Shapes.Circle(560, Floor + 40, 40);
        Ink.Line(canvas, wheel, Tint.Hex(0x9a6a4a), 8);
    }

    public static void BalletBarre(SKCanvas canvas)
    {
        Ink.Segment(canvas, new SKPoint(0, Floor - 250), new SKPoint(150, Floor - 250), Wood, 16);
        Ink.Segment(canvas, new SKPoint(570, Floor - 250), new SKPoint(720, Floor - 250), Wood, 16);
        foreach (var x in new[] { 90f, 640f })
        {
            Ink.Segment(canvas, new SKPoint(x, Floor - 250), new SKPoint(x, Floor + 10), Style.Ink.Outline(Wood), 10);
        }
        foreach (var (x, y) in new[] { (60f, Floor + 40), (660f, Floor + 60) })
        {
            OutdoorKit.Flower(canvas, x, y, 40, Tint.Hex(0xe8505b));
        }
    }

    public static void GraffitiWall(SKCanvas canvas)
    {
        foreach (var left in new[] { -20f, 560f })
        {
            using var wall = Shapes.RoundRect(new SKRect(left, Floor - 420, left + 180, Floor + 10), 6);
            Toon.Fill(canvas, wall, Tint.Hex(0x8a7fa8), new Pattern("check", Tint.Hex(0x7a6f98)), outline: 5, shade: false);
            // The path command t mirrors the previous control point, so the first wave, which
            // bulges up, is followed by an equal one that bulges down.
            using var tag = Glyph.Path($"M{left + 30} {Floor - 300} q 30 -60 60 0 t 60 0 M{left + 40} {Floor - 200} l 40 -50 l 20 50 l 40 -50");
            Ink.Line(canvas, tag, Tint.Hex(0xff6f9f), 12);
            using var bolt = Figures.Star(left + 90, Floor - 120, 36, 16);
            Toon.Flat(canvas, bolt, Tint.Hex(0x7fe0d0), 3);
        }
        using var boombox = Shapes.RoundRect(new SKRect(560, Floor - 30, 700, Floor + 60), 14);
        Toon.Fill(canvas, boombox, Tint.Hex(0x55505e), outline: 5);
        foreach (var x in new[] { 595f, 665f })
        {
            using var speaker = Shapes.Circle(x, Floor + 15, 24);
            Toon.Flat(canvas, speaker, Tint.Hex(0xffd34e), 3);
        }
    }

    public static void Spotlights(SKCanvas canvas)
    {
        foreach (var (x, target) in new[] { (80f, 300f), (640f, 420f) })
            RoomKit.Spotlight(canvas, new SKPoint(x, 0), 980, target, 140, Tint.Hex(0xfff4d0));
        foreach (var (x, y) in new[] { (100f, Floor + 40), (620f, Floor + 60) })
        {
            using var rose = Figures.Heart(x, y, 40);
            Toon.Fill(canvas, rose, Tint.Hex(0xe8505b), outline: 4);
        }
    }

    /// <summary>An autumn leaf, shared with the falling leaves of the moving layer.</summary>
    public static void Leaf(SKCanvas canvas, float x, float y, float size, float turn, SKColor colour)
    {
        // Turning about x, y, the middle of the leaf, keeps it in place for any turn, and Restore
        // matters because callers go on painting on the same canvas. size is the full height; the
        // curves reach only halfway to their control points, so a leaf of size 34 is 17 wide.
        canvas.Save();
        canvas.RotateDegrees(turn, x, y);
        using var leaf = Glyph.Path($"M{x} {y - size / 2} Q{x + size * 0.5f} {y} {x} {y + size / 2} Q{x - size * 0.5f} {y} {x} {y - size / 2} Z");
        Toon.Fill(canvas, leaf, colour, outline: 3);
        canvas.Restore();
    }
}
