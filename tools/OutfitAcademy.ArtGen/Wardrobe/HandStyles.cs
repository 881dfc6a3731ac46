/*
 * Draws the props held in the character's hand, looked up by string key in one table. A prop has
 * one front painter, and the umbrella and balloon add a second one for the part that belongs
 * behind the body. Nearly all coordinates are offsets from a shared grip point, so a prop follows
 * the hand if that point moves. Painters keep no state between calls and work back to front:
 * whatever is drawn later hides the joins and loose ends of what came before. Those that rotate or
 * clip the canvas save it first and restore it afterwards.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;
using static OutfitAcademy.ArtGen.Character.Anchors;

namespace OutfitAcademy.ArtGen.Wardrobe;

/// <summary>
/// Props held in the character's right hand (the viewer's left). Each is drawn around the grip
/// point, the hand's centre; the fist is painted over it last. Long props lean outwards so they
/// clear the body. Colours: main = the prop, second = its detail.
/// </summary>
public static class HandStyles
{
    /// <summary>
    /// Has to stay above CanopyTop, which is computed from it: static fields are initialized in the
    /// order they are written, so the other way round CanopyTop would see an empty point.
    /// </summary>
    private static readonly SKPoint Grip = LeftHand;

    /// <summary>
    /// The two IconFocus rectangles are set by hand around large props. The umbrella's covers the
    /// canopy, which spans 240 left to 120 right of the grip, and the rod's takes in the tip at 120
    /// left and 330 up. Resizing either drawing means revisiting its rectangle.
    /// </summary>
    public static IReadOnlyDictionary<string, ItemStyle> All { get; } = new Dictionary<string, ItemStyle>
    {
        ["umbrella"] = new(UmbrellaHandle, UmbrellaCanopy, IconFocus: new SKRect(LeftHand.X - 250, 40, LeftHand.X + 130, 330)),
        ["bouquet"] = new(Bouquet),
        ["book"] = new(Book),
        ["balloon"] = new(BalloonString, Balloon),
        ["icecream"] = new(IceCream),
        ["wand"] = new(Wand),
        ["microphone"] = new(Microphone),
        ["racket"] = new(Racket),
        ["pan"] = new(Pan),
        ["lantern"] = new(Lantern),
        ["rod"] = new(Rod, IconFocus: new SKRect(LeftHand.X - 170, LeftHand.Y - 340, LeftHand.X + 40, LeftHand.Y + 60)),
        ["candycane"] = new(CandyCane),
        ["pumpkin"] = new(PumpkinPail),
        ["palette"] = new(Palette),
        ["wateringcan"] = new(WateringCan),
        ["teddy"] = new(Teddy),
        ["flask"] = new(Flask),
        ["magnifier"] = new(Magnifier),
        ["teacup"] = new(Teacup),
    };

    /// <summary>
    /// Draws the same line twice, first 5 wider in the outline colour and then at full colour,
    /// which leaves an edge of 2.5 on each side.
    /// </summary>
    private static void Stick(SKCanvas c, SKColor color, SKPoint from, SKPoint to, float width)
    {
        using var pen = Pen.Stroke(Ink.Outline(color), width + 5);
        c.DrawLine(from, to, pen);
        using var core = Pen.Stroke(color, width);
        c.DrawLine(from, to, core);
    }

    /// <summary>
    /// The height is a fixed canvas position rather than an offset from the grip, so moving the
    /// hand changes the length and slope of the shaft.
    /// </summary>
    private static readonly SKPoint CanopyTop = new(Grip.X - 60, 70);

    /// <summary>
    /// The front part repaints the lower shaft over the body and adds the hooked handle, while
    /// UmbrellaCanopy draws the full shaft and the canopy behind.
    /// </summary>
    private static void UmbrellaHandle(SKCanvas c, ItemLook l)
    {
        // Takes 30 percent of a shaft that rises 590 while going 60 to the left, which ends 18
        // left and 177 up. It lies exactly on the shaft drawn by UmbrellaCanopy only when the
        // grip's y is 660, since 660 - 590 is CanopyTop's 70; adjust the two together.
        Stick(c, new SKColor(150, 110, 90), new SKPoint(Grip.X - 60 * 0.3f, Grip.Y - 590 * 0.3f), Grip, 7);
        // The negative sweep runs from the left end down under the bottom and up the right side,
        // which gives a J shape.
        using var hook = Shapes.Build(b => b.AddArc(new SKRect(Grip.X - 4, Grip.Y + 10, Grip.X + 26, Grip.Y + 44), 180, -200));
        using var pen = Pen.Stroke(Ink.Outline(l.Second), 12);
        c.DrawPath(hook, pen);
        using var core = Pen.Stroke(l.Second, 7);
        c.DrawPath(hook, core);
        // Joins the hook's left end, at 27 below the grip, to the shaft above the fist.
        c.DrawLine(Grip.X - 4, Grip.Y + 27, Grip.X - 1, Grip.Y - 6, core);
    }

    private static void UmbrellaCanopy(SKCanvas c, ItemLook l)
    {
        Stick(c, new SKColor(150, 110, 90), CanopyTop, Grip, 7);
        c.Save();
        // Tilts the canopy about the top of the shaft, so the two stay attached there. The shaft
        // is drawn before the rotation and keeps its own slope.
        c.RotateDegrees(-6, CanopyTop.X, CanopyTop.Y);
        using var canopy = Shapes.Build(b =>
        {
            b.MoveTo(CanopyTop.X - 180, CanopyTop.Y + 130);
            b.QuadTo(CanopyTop.X - 170, CanopyTop.Y - 6, CanopyTop.X, CanopyTop.Y);
            b.QuadTo(CanopyTop.X + 170, CanopyTop.Y - 6, CanopyTop.X + 180, CanopyTop.Y + 130);
            for (var i = 0; i < 5; i++)
            {
                // Five scallops of 72 make up the hem's 360, going from right to left, so the last
                // ends on the path's starting point.
                var x0 = CanopyTop.X + 180 - i * 72;
                b.QuadTo(x0 - 36, CanopyTop.Y + 104, x0 - 72, CanopyTop.Y + 130);
            }
            b.Close();
        });
        Toon.Fill(c, canopy, l.Main, l.Pattern);
        using var rib = Pen.Stroke(Ink.Outline(l.Main), 3);
        // The ribs use the same step of 72 and therefore end where two scallops meet; changing the
        // number of scallops means changing this too.
        for (var i = 1; i < 5; i++) c.DrawLine(CanopyTop.X, CanopyTop.Y, CanopyTop.X - 180 + i * 72, CanopyTop.Y + 130, rib);
        using var tip = Shapes.Circle(CanopyTop.X, CanopyTop.Y - 8, 8);
        Toon.Flat(c, tip, l.Second, 3);
        c.Restore();
    }

    private static void Bouquet(SKCanvas c, ItemLook l)
    {
        // Stems are spread at the top and gathered in the hand: an outer one is 22.4 off centre
        // above and 4.2 below.
        foreach (var dx in new[] { -14f, 0f, 14f }) Stick(c, new SKColor(110, 170, 90), new SKPoint(Grip.X + dx * 1.6f, Grip.Y - 70), new SKPoint(Grip.X + dx * 0.3f, Grip.Y + 40), 4);
        foreach (var (dx, dy, col) in new[] { (-30f, -96f, l.Main), (26f, -100f, l.Second), (0f, -124f, l.Main), (-8f, -78f, l.Second), (30f, -70f, l.Main) })
            Motifs.Flower(c, Grip.X + dx, Grip.Y + dy, 24, col, new SKColor(255, 230, 120));
        // The wrap hides the middle of the stems but stops 10 above their lower ends, which stick
        // out at the bottom.
        using var wrap = Shapes.Polygon(new SKPoint(Grip.X - 40, Grip.Y - 60), new SKPoint(Grip.X + 40, Grip.Y - 60), new SKPoint(Grip.X + 10, Grip.Y + 30), new SKPoint(Grip.X - 10, Grip.Y + 30));
        Toon.Fill(c, wrap, l.Accent, outline: 4);
        Trim.Ribbon(c, Grip.X, Grip.Y - 10, 20, l.Second);
    }

    private static void Book(SKCanvas c, ItemLook l)
    {
        c.Save();
        c.RotateDegrees(-12, Grip.X, Grip.Y);
        // The pages are shifted 8 to the right of the cover and painted first, so only a strip
        // along the right edge and its outline stay visible.
        using var pages = Shapes.RoundRect(new SKRect(Grip.X - 40, Grip.Y - 46, Grip.X + 26, Grip.Y + 48), 6);
        Toon.Flat(c, pages, new SKColor(250, 246, 236), 4);
        using var cover = Shapes.RoundRect(new SKRect(Grip.X - 48, Grip.Y - 52, Grip.X + 18, Grip.Y + 52), 8);
        Toon.Fill(c, cover, l.Main);
        using var label = Shapes.RoundRect(new SKRect(Grip.X - 36, Grip.Y - 36, Grip.X + 6, Grip.Y - 10), 4);
        Toon.Flat(c, label, l.Second, 2.5f);
        l.Motif(c, Grip.X - 16, Grip.Y + 18, 12);
        c.Restore();
    }

    /// <summary>
    /// Only the loose end hanging below the fist; the string up to the balloon is drawn by Balloon
    /// behind the body.
    /// </summary>
    private static void BalloonString(SKCanvas c, ItemLook l)
    {
        using var pen = Pen.Stroke(new SKColor(140, 130, 150), 2.5f);
        c.DrawLine(Grip.X, Grip.Y + 16, Grip.X, Grip.Y + 40, pen);
    }

    private static void Balloon(SKCanvas c, ItemLook l)
    {
        // The height is fixed on the canvas while x follows the grip, so the string stretches if
        // the hand moves up or down.
        var centre = new SKPoint(Grip.X - 90, 300);
        using var pen = Pen.Stroke(new SKColor(140, 130, 150), 2.5f);
        using var line = Shapes.Build(b =>
        {
            b.MoveTo(centre.X + 6, centre.Y + 80);
            b.QuadTo(centre.X + 60, centre.Y + 200, Grip.X, Grip.Y);
        });
        c.DrawPath(line, pen);
        // Only the motif "heart" changes the shape; any other motif, or none, gives the oval.
        using var balloon = l.Item.Motif == "heart" ? Motifs.HeartPath(centre.X, centre.Y, 76) : Shapes.Oval(new SKRect(centre.X - 64, centre.Y - 80, centre.X + 64, centre.Y + 76));
        Toon.Fill(c, balloon, l.Main);
        // Covers the top of the string, which starts 80 below the centre, inside the knot's 72 to
        // 84.
        using var knot = Shapes.Polygon(new SKPoint(centre.X - 8, centre.Y + 84), new SKPoint(centre.X + 8, centre.Y + 84), new SKPoint(centre.X, centre.Y + 72));
        Toon.Flat(c, knot, l.Main, 3);
        using var shine = Shapes.Build(b => b.AddArc(new SKRect(centre.X - 44, centre.Y - 60, centre.X + 30, centre.Y + 30), 190, 60));
        Toon.Shine(c, shine, 10, 170);
    }

    private static void IceCream(SKCanvas c, ItemLook l)
    {
        using var cone = Shapes.Polygon(new SKPoint(Grip.X - 26, Grip.Y - 40), new SKPoint(Grip.X + 26, Grip.Y - 40), new SKPoint(Grip.X, Grip.Y + 40));
        // The cone keeps fixed waffle colours, and only the scoops take the item's own.
        Toon.Fill(c, cone, new SKColor(232, 180, 110), new Pattern("check", new SKColor(190, 130, 70), 0.6f));
        using var lower = Shapes.Circle(Grip.X, Grip.Y - 52, 30);
        Toon.Fill(c, lower, l.Second);
        // The upper scoop is painted second and overlaps the lower one by 14: it reaches down to
        // 68 above the grip, while the lower one starts at 82.
        using var upper = Shapes.Circle(Grip.X, Grip.Y - 94, 26);
        Toon.Fill(c, upper, l.Main);
        Motifs.Draw(c, "cherry", Grip.X + 4, Grip.Y - 128, 12, new SKColor(230, 60, 80));
    }

    private static void Wand(SKCanvas c, ItemLook l)
    {
        var tip = new SKPoint(Grip.X - 40, Grip.Y - 150);
        Stick(c, l.Second, Grip.At(10, 30), tip, 7);
        // An item without a motif gets a star. The head is painted after the stick so that it
        // covers the stick's end.
        Motifs.Draw(c, l.Item.Motif ?? "star", tip.X, tip.Y - 14, 36, l.Main);
        foreach (var (dx, dy) in new[] { (-50f, -20f), (30f, -50f), (-20f, 40f) }) Motifs.Sparkle(c, tip.X + dx, tip.Y + dy, 10, l.Main);
    }

    private static void Microphone(SKCanvas c, ItemLook l)
    {
        c.Save();
        // Turns the whole microphone about the grip, so the handle still passes through the hand.
        c.RotateDegrees(-14, Grip.X, Grip.Y);
        using var handle = Shapes.Polygon(new SKPoint(Grip.X - 14, Grip.Y - 50), new SKPoint(Grip.X + 14, Grip.Y - 50), new SKPoint(Grip.X + 8, Grip.Y + 46), new SKPoint(Grip.X - 8, Grip.Y + 46));
        Toon.Fill(c, handle, l.Main, outline: 4.5f);
        // Reaches down to 42 above the grip and so covers the flat top of the handle at 50.
        using var head = Shapes.Circle(Grip.X, Grip.Y - 70, 28);
        Toon.Fill(c, head, l.Second, new Pattern("check", Ink.Shade(l.Second), 0.4f));
        c.Restore();
    }

    private static void Racket(SKCanvas c, ItemLook l)
    {
        var head = new SKPoint(Grip.X - 34, Grip.Y - 150);
        Stick(c, l.Second, Grip.At(4, 30), head, 9);
        using var frame = Shapes.Oval(new SKRect(head.X - 50, head.Y - 70, head.X + 50, head.Y + 60));
        using var pen = Pen.Stroke(l.Main, 12);
        using var outline = Pen.Stroke(Ink.Outline(l.Main), 17);
        using var strings = Pen.Stroke(new SKColor(240, 240, 240, 210), 2);
        c.Save();
        // Strings are drawn longer than the head and cut to the oval by the clip. The clip has to
        // be lifted before the frame is stroked, or the outer half of the rim would be cut away.
        c.ClipPath(frame, antialias: true);
        // From -60 in steps of 14 this gives 9 lines each way, the last at 52.
        for (var d = -60; d <= 60; d += 14)
        {
            c.DrawLine(head.X + d, head.Y - 80, head.X + d, head.Y + 80, strings);
            c.DrawLine(head.X - 60, head.Y + d, head.X + 60, head.Y + d, strings);
        }
        c.Restore();
        // The rim comes after the strings and hides their cut ends; the 17 under the 12 leaves an
        // edge of 2.5 on both sides.
        c.DrawPath(frame, outline);
        c.DrawPath(frame, pen);
    }

    private static void Pan(SKCanvas c, ItemLook l)
    {
        var centre = new SKPoint(Grip.X - 30, Grip.Y - 150);
        Stick(c, new SKColor(120, 80, 60), Grip.At(4, 30), centre.At(10, 60), 12);
        // Painted after the handle, so the disc covers its upper end. The inner circle of 48
        // leaves a raised rim 14 wide.
        using var pan = Shapes.Circle(centre.X, centre.Y, 62);
        Toon.Fill(c, pan, l.Main);
        using var inside = Shapes.Circle(centre.X, centre.Y, 48);
        Toon.Flat(c, inside, Ink.Shade(l.Main), 3);
        using var egg = Shapes.Smooth(new SKPoint(centre.X - 30, centre.Y), new SKPoint(centre.X - 10, centre.Y - 30), new SKPoint(centre.X + 30, centre.Y - 14), new SKPoint(centre.X + 20, centre.Y + 24), new SKPoint(centre.X - 14, centre.Y + 26));
        Toon.Flat(c, egg, SKColors.White, 2.5f);
        using var yolk = Shapes.Circle(centre.X + 2, centre.Y, 12);
        Toon.Flat(c, yolk, new SKColor(255, 200, 60), 2.5f);
    }

    private static void Lantern(SKCanvas c, ItemLook l)
    {
        using var pen = Pen.Stroke(new SKColor(110, 90, 80), 4);
        c.DrawLine(Grip.X, Grip.Y, Grip.X, Grip.Y + 30, pen);
        using var body = Shapes.RoundRect(new SKRect(Grip.X - 36, Grip.Y + 30, Grip.X + 36, Grip.Y + 120), 30);
        using var glow = Pen.Fill(l.Main.WithAlpha(70));
        // The halo is centred at 75, the middle of the body's 30 to 120, and comes first so that
        // it shows only around the body: 34 beyond it at the sides and 25 above and below.
        c.DrawCircle(Grip.X, Grip.Y + 75, 70, glow);
        Toon.Fill(c, body, l.Main);
        // One cap on the body's top edge and one on its bottom edge, each painted over the body so
        // it hides the rounded ends.
        foreach (var y in new[] { 30f, 120f })
        {
            using var cap = Shapes.RoundRect(new SKRect(Grip.X - 24, Grip.Y + y - 8, Grip.X + 24, Grip.Y + y + 8), 4);
            Toon.Flat(c, cap, l.Second, 3);
        }
        // The outer ribs spread from 16 at the top to 20.8 at the bottom, which makes the body
        // look round.
        for (var x = -16; x <= 16; x += 16) Trim.Seam(c, l.Main, Grip.X + x, Grip.Y + 40, Grip.X + x * 1.3f, Grip.Y + 110, 2.5f);
    }

    private static void Rod(SKCanvas c, ItemLook l)
    {
        var tip = new SKPoint(Grip.X - 120, Grip.Y - 330);
        Stick(c, l.Main, Grip.At(10, 40), tip, 6);
        using var line = Pen.Stroke(new SKColor(160, 170, 190), 2);
        c.DrawLine(tip, tip.At(-20, 260), line);
        // The float hangs 140 to the left of the grip and 60 above it, within the icon rectangle
        // set for the rod in the table.
        using var bob = Shapes.Circle(tip.X - 20, tip.Y + 270, 12);
        Toon.Flat(c, bob, l.Second, 3);
        using var reel = Shapes.Circle(Grip.X + 4, Grip.Y - 30, 14);
        Toon.Flat(c, reel, l.Second, 3);
    }

    private static void CandyCane(SKCanvas c, ItemLook l)
    {
        using var cane = Shapes.Build(b =>
        {
            b.MoveTo(Grip.X, Grip.Y + 50);
            b.LineTo(Grip.X, Grip.Y - 110);
            // Starts at the right of its oval, exactly where the shaft ends, and sweeps backwards
            // over the top to the left, so the crook points away from the body. The last short
            // line turns the end down.
            b.ArcTo(new SKRect(Grip.X - 60, Grip.Y - 140, Grip.X, Grip.Y - 80), 0, -180, false);
            b.LineTo(Grip.X - 60, Grip.Y - 90);
        });
        using var edge = Pen.Stroke(Ink.Outline(l.Main), 22);
        using var white = Pen.Stroke(SKColors.White, 16);
        using var stripe = Pen.Stroke(l.Main, 16);
        // Dashes of 14 with gaps of 14 let the white stroke below show through, which makes the
        // stripes. All three strokes follow one path, and they must go edge, white, stripe for
        // this to work.
        using var dash = SKPathEffect.CreateDash([14, 14], 0);
        stripe.PathEffect = dash;
        c.DrawPath(cane, edge);
        c.DrawPath(cane, white);
        c.DrawPath(cane, stripe);
    }

    private static void PumpkinPail(SKCanvas c, ItemLook l)
    {
        // Upper half of an oval whose top is 6 above the grip, so the handle passes through the
        // hand and the pail hangs underneath.
        using var handle = Shapes.Build(b => b.AddArc(new SKRect(Grip.X - 40, Grip.Y - 6, Grip.X + 40, Grip.Y + 80), 180, 180));
        using var pen = Pen.Stroke(l.Second, 6);
        c.DrawPath(handle, pen);
        Motifs.Draw(c, "pumpkin", Grip.X, Grip.Y + 82, 50, l.Main);
    }

    private static void Palette(SKCanvas c, ItemLook l)
    {
        using var board = Shapes.Smooth(new SKPoint(Grip.X - 80, Grip.Y - 20), new SKPoint(Grip.X - 40, Grip.Y - 80), new SKPoint(Grip.X + 40, Grip.Y - 70),
            new SKPoint(Grip.X + 50, Grip.Y + 10), new SKPoint(Grip.X - 10, Grip.Y + 40), new SKPoint(Grip.X - 70, Grip.Y + 30));
        Toon.Fill(c, board, l.Main);
        // The paints have fixed colours whatever the item's own; the board and the brush handle
        // are what follow it.
        foreach (var (dx, dy, col) in new[] { (-50f, -20f, new SKColor(240, 80, 90)), (-30f, -50f, new SKColor(255, 210, 70)), (10f, -50f, new SKColor(80, 170, 240)), (26f, -16f, new SKColor(110, 200, 120)) })
        {
            using var blob = Shapes.Circle(Grip.X + dx, Grip.Y + dy, 11);
            Toon.Flat(c, blob, col, 2.5f);
        }
        Stick(c, l.Second, Grip.At(30, 20), Grip.At(-30, -130), 6);
        // The bristle has the same red as the first paint blob, as if just dipped in it.
        using var bristle = Shapes.Polygon(Grip.At(-36, -124), Grip.At(-24, -128), Grip.At(-38, -160));
        Toon.Flat(c, bristle, new SKColor(240, 80, 90), 3);
    }

    private static void WateringCan(SKCanvas c, ItemLook l)
    {
        var top = Grip.At(0, 20);
        using var body = Shapes.RoundRect(new SKRect(top.X - 50, top.Y, top.X + 40, top.Y + 80), 18);
        using var spout = Shapes.Polygon(top.At(-40, 50), top.At(-110, -10), top.At(-100, -22), top.At(-40, 26));
        // The spout goes first so that the body covers the end where they join.
        Toon.Fill(c, spout, l.Main, outline: 4);
        Toon.Fill(c, body, l.Main);
        using var handle = Shapes.Build(b => b.AddArc(new SKRect(top.X - 24, top.Y - 30, top.X + 24, top.Y + 20), 180, 180));
        using var pen = Pen.Stroke(Ink.Outline(l.Main), 10);
        c.DrawPath(handle, pen);
        // The motif is shifted 5 to the left because the body is not symmetrical: it runs from 50
        // left to 40 right.
        l.Motif(c, top.X - 5, top.Y + 42, 18);
    }

    private static void Teddy(SKCanvas c, ItemLook l)
    {
        var centre = Grip.At(-4, 40);
        using var body = Shapes.Oval(new SKRect(centre.X - 36, centre.Y - 10, centre.X + 36, centre.Y + 70));
        Toon.Fill(c, body, l.Main);
        foreach (var side in Cut.Sides)
        {
            // Ears are centred about 41 from the head's centre, just outside its radius of 38, so
            // the head painted next hides their inner halves.
            using var ear = Shapes.Circle(centre.X + side * 30, centre.Y - 64, 14);
            Toon.Fill(c, ear, l.Main, outline: 4);
        }
        using var head = Shapes.Circle(centre.X, centre.Y - 36, 38);
        Toon.Fill(c, head, l.Main);
        using var snout = Shapes.Oval(new SKRect(centre.X - 16, centre.Y - 30, centre.X + 16, centre.Y - 8));
        Toon.Flat(c, snout, Ink.Light(l.Main), 3);
        using var dark = Pen.Fill(new SKColor(60, 40, 40));
        c.DrawCircle(centre.X - 14, centre.Y - 44, 4.5f, dark);
        c.DrawCircle(centre.X + 14, centre.Y - 44, 4.5f, dark);
        c.DrawCircle(centre.X, centre.Y - 22, 4, dark);
        // Sits on the neck, where the bottom of the head overlaps the top of the body, and hides
        // that join.
        Trim.Ribbon(c, centre.X, centre.Y - 2, 16, l.Second);
    }

    private static void Flask(SKCanvas c, ItemLook l)
    {
        var neck = Grip.At(0, -40);
        using var glass = Shapes.Build(b =>
        {
            b.MoveTo(neck.X - 12, neck.Y - 20);
            b.LineTo(neck.X + 12, neck.Y - 20);
            b.LineTo(neck.X + 12, neck.Y + 10);
            b.LineTo(neck.X + 50, neck.Y + 100);
            b.QuadTo(neck.X + 52, neck.Y + 116, neck.X + 36, neck.Y + 116);
            b.LineTo(neck.X - 36, neck.Y + 116);
            b.QuadTo(neck.X - 52, neck.Y + 116, neck.X - 50, neck.Y + 100);
            b.LineTo(neck.X - 12, neck.Y + 10);
            b.Close();
        });
        // A plain rectangle wider than the glass; the clip below gives it the flask's shape. At
        // its surface, 60 below the neck point, the glass is about 33 wide on each side.
        using var liquid = Shapes.Build(b => b.AddRect(new SKRect(neck.X - 60, neck.Y + 60, neck.X + 60, neck.Y + 120)));
        using var fill = Pen.Fill(SKColors.White.WithAlpha(200));
        c.DrawPath(glass, fill);
        c.Save();
        c.ClipPath(glass, antialias: true);
        // Drawn with an outline of 0, as the glass outline stroked afterwards provides the edge.
        Toon.Flat(c, liquid, l.Main, 0);
        c.Restore();
        // Stroked once the clip is lifted, so the line keeps its full width and covers the
        // liquid's edge.
        using var pen = Pen.Stroke(new SKColor(110, 120, 150), 4.5f);
        c.DrawPath(glass, pen);
        // Bubbles rise from above the mouth, which is at 20 over the neck point, and shrink from 7
        // to 4 on the way up.
        foreach (var (dx, dy, r) in new[] { (-14f, -44f, 7f), (8f, -64f, 5f), (-2f, -84f, 4f) })
        {
            using var bubble = Pen.Stroke(l.Main, 3);
            c.DrawCircle(neck.X + dx, neck.Y + dy, r, bubble);
        }
    }

    /// <summary>A magnifying glass raised beside the face: a round rim and a glinting lens on a handle.</summary>
    private static void Magnifier(SKCanvas c, ItemLook l)
    {
        var lens = new SKPoint(Grip.X - 46, Grip.Y - 150);
        Stick(c, l.Main, Grip.At(6, 34), lens.At(14, 44), 15);
        using var glass = Shapes.Circle(lens.X, lens.Y, 52);
        // A half-transparent tint, so what lies behind the lens, including any part of the handle
        // under it, still shows.
        using (var fill = Pen.Fill(l.Second.WithAlpha(150))) c.DrawPath(glass, fill);
        using var glint = Shapes.Build(b => b.AddArc(new SKRect(lens.X - 36, lens.Y - 36, lens.X + 36, lens.Y + 36), 200, 70));
        Toon.Shine(c, glint, 8, 220);
        // Centred on the radius of 52, the wide stroke covers 42 to 62. The glint's arc has a
        // radius of 36 and so stays inside the rim.
        using var rimEdge = Pen.Stroke(Ink.Outline(l.Accent), 20);
        c.DrawPath(glass, rimEdge);
        using var rim = Pen.Stroke(l.Accent, 13);
        c.DrawPath(glass, rim);
    }

    /// <summary>A teacup on its saucer, held up on the flat of the hand, with a curl of steam.</summary>
    private static void Teacup(SKCanvas c, ItemLook l)
    {
        var rim = Grip.At(0, -92);
        // Painted before everything else, so the cup and the tea lie in front of the steam's lower
        // end.
        using var steam = Shapes.Build(b =>
        {
            b.MoveTo(rim.X - 6, rim.Y - 10);
            b.CubicTo(rim.X - 26, rim.Y - 34, rim.X + 18, rim.Y - 46, rim.X - 2, rim.Y - 76);
        });
        using (var pen = Pen.Stroke(SKColors.White.WithAlpha(220), 7)) c.DrawPath(steam, pen);
        // Starts just left of the top and goes clockwise round the right side to the lower left,
        // leaving the open side towards the cup. Painting the cup afterwards tidies the join.
        using var handle = Shapes.Build(b => b.AddArc(new SKRect(rim.X + 30, rim.Y + 10, rim.X + 66, rim.Y + 46), -100, 220));
        using (var edge = Pen.Stroke(Ink.Outline(l.Main), 13)) c.DrawPath(handle, edge);
        using (var core = Pen.Stroke(l.Main, 7)) c.DrawPath(handle, core);
        using var cup = Shapes.Build(b =>
        {
            b.MoveTo(rim.X - 46, rim.Y);
            b.LineTo(rim.X + 46, rim.Y);
            b.QuadTo(rim.X + 44, rim.Y + 62, rim.X, rim.Y + 64);
            b.QuadTo(rim.X - 44, rim.Y + 62, rim.X - 46, rim.Y);
            b.Close();
        });
        Toon.Fill(c, cup, l.Main);
        using var band = Shapes.RoundRect(new SKRect(rim.X - 44, rim.Y + 8, rim.X + 44, rim.Y + 18), 4);
        Toon.Flat(c, band, l.Accent, 2.5f);
        l.Motif(c, rim.X, rim.Y + 38, 13);
        // The oval is centred on the cup's straight top edge, so it turns that edge into a round
        // opening seen slightly from above.
        using var tea = Shapes.Oval(new SKRect(rim.X - 44, rim.Y - 8, rim.X + 44, rim.Y + 8));
        Toon.Flat(c, tea, new SKColor(196, 120, 70), 3);
        // Comes after the cup and starts 56 below the rim, while the cup ends at 64, so the foot
        // of the cup disappears behind the saucer.
        using var saucer = Shapes.Oval(new SKRect(rim.X - 78, rim.Y + 56, rim.X + 78, rim.Y + 84));
        Toon.Fill(c, saucer, l.Main, outline: 4);
        using var saucerRing = Shapes.Oval(new SKRect(rim.X - 58, rim.Y + 62, rim.X + 58, rim.Y + 78));
        using (var ring = Pen.Stroke(l.Second, 4)) c.DrawPath(saucerRing, ring);
    }
}
