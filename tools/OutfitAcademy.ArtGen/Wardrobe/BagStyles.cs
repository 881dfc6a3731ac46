/*
 * Maps each bag style name to the routines that draw it. An entry's first routine paints what lies
 * in front of the character and the optional second what lies behind, which is how a pack and its
 * straps can sit on both sides of her. Each routine works from back to front, since later shapes
 * cover earlier ones, and places its parts relative to the shared body anchors. CrossBody and Held
 * draw a common strap or handle and then switch on Shape, and Held passes most of its bags on to
 * Decorate for their trims. GuitarCase works in a rotated frame of its own, which it restores at
 * the end.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;
using static OutfitAcademy.ArtGen.Character.Anchors;

namespace OutfitAcademy.ArtGen.Wardrobe;

/// <summary>
/// Bags: backpacks (body behind, straps in front, kept short of the waist so they never read as
/// braces), cross-body bags on the left hip, and bags carried in the left hand (the viewer's right),
/// whose handles the fist closes over. Colours: main = bag, second = flap or trim, accent = clasp.
/// </summary>
public static class BagStyles
{
    /// <summary>
    /// The anchor is named by its side of the picture: it is the viewer's right, the same side as
    /// Hip, which lies at a positive offset from CenterX.
    /// </summary>
    private static readonly SKPoint Carry = RightHand;
    private static readonly SKPoint Hip = new(CenterX + 104, HipY - 10);

    /// <summary>Cross-body icons show the bag, not the strap across the chest.</summary>
    private static readonly SKRect HipFocus = new(CenterX + 30, HipY - 90, CenterX + 180, HipY + 80);

    /// <summary>
    /// HipFocus is read while this table is built, so it must stay declared above it; static
    /// initialisers run in textual order, and a later one would still be an empty rectangle here.
    /// CaseBody may sit further down because it is read only when a case is drawn.
    /// </summary>
    public static IReadOnlyDictionary<string, ItemStyle> All { get; } = new Dictionary<string, ItemStyle>
    {
        ["backpack"] = new(Straps, (c, l) => Pack(c, l, false)),
        ["randoseru"] = new(Straps, (c, l) => Pack(c, l, true)),
        ["hikingpack"] = new(Straps, Hiking),
        ["crossbody"] = new((c, l) => CrossBody(c, l, Shape.Box), IconFocus: HipFocus),
        ["heartpurse"] = new((c, l) => CrossBody(c, l, Shape.Heart), IconFocus: HipFocus),
        ["roundbag"] = new((c, l) => CrossBody(c, l, Shape.Round), IconFocus: HipFocus),
        ["catbag"] = new((c, l) => CrossBody(c, l, Shape.Cat), IconFocus: HipFocus),
        ["tote"] = new((c, l) => Held(c, l, Shape.Tote)),
        ["basket"] = new((c, l) => Held(c, l, Shape.Basket)),
        ["handbag"] = new((c, l) => Held(c, l, Shape.Handbag)),
        ["duffel"] = new((c, l) => Held(c, l, Shape.Duffel)),
        ["doctorbag"] = new((c, l) => Held(c, l, Shape.Doctor)),
        ["lunchbox"] = new((c, l) => Held(c, l, Shape.Lunch)),
        ["pumpkinbag"] = new((c, l) => Held(c, l, Shape.Pumpkin)),
        ["giftbag"] = new((c, l) => Held(c, l, Shape.Gift)),
        ["clutch"] = new(Clutch),
        ["beltbag"] = new(BeltBag, IconFocus: new SKRect(CenterX - 20, WaistY - 40, CenterX + 100, WaistY + 50)),
        ["guitarcase"] = new(GuitarStrap, GuitarCase),
        ["suitcase"] = new(Suitcase),
        ["cape"] = new(CapeClasps, Cape),
    };

    /// <summary>
    /// Box, Heart, Round and Cat go to CrossBody, the rest to Held. Both switches end in a default,
    /// so a new shape without its own case is drawn as the plain box or plain bag instead of
    /// failing.
    /// </summary>
    private enum Shape { Box, Heart, Round, Cat, Tote, Basket, Handbag, Duffel, Doctor, Lunch, Pumpkin, Gift }

    /// <summary>
    /// Front half of the three backpack styles. Each strap is drawn on one side and mirrored by
    /// multiplying its offsets by side; it narrows from 18 wide at the shoulder to 14 at its end
    /// just below the chest.
    /// </summary>
    private static void Straps(SKCanvas c, ItemLook l)
    {
        foreach (var side in Cut.Sides)
        {
            using var strap = Shapes.Build(b =>
            {
                b.MoveTo(CenterX + side * 44, ShoulderY - 10);
                b.QuadTo(CenterX + side * 58, ShoulderY + 40, CenterX + side * 64, ChestY + 56);
                b.LineTo(CenterX + side * 78, ChestY + 52);
                b.QuadTo(CenterX + side * 74, ShoulderY + 20, CenterX + side * 62, ShoulderY - 12);
                b.Close();
            });
            Toon.Fill(c, strap, l.Second, outline: 4);
        }
    }

    /// <summary>
    /// Back half of the backpack and the randoseru. Boxy tightens the corners from 52 to 20 and
    /// adds a flap that overhangs the body by 4 on each side and 8 at the top.
    /// </summary>
    private static void Pack(SKCanvas c, ItemLook l, bool boxy)
    {
        var rect = new SKRect(CenterX - 112, ShoulderY - 36, CenterX + 112, WaistY + 40);
        using var body = Shapes.RoundRect(rect, boxy ? 20 : 52);
        Toon.Fill(c, body, l.Main, l.Pattern);
        if (boxy)
        {
            using var flap = Shapes.RoundRect(new SKRect(rect.Left - 4, rect.Top - 8, rect.Right + 4, rect.Top + 80), 24);
            Toon.Fill(c, flap, l.Second);
        }
        // Arc angles run clockwise from the right, so 180 plus a sweep of 180 is the upper half of
        // the oval: a loop standing on top of the pack.
        using var handle = Shapes.Build(b => b.AddArc(new SKRect(CenterX - 30, rect.Top - 30, CenterX + 30, rect.Top + 20), 180, 180));
        using var pen = Pen.Stroke(Ink.Outline(l.Second), 9);
        c.DrawPath(handle, pen);
        // Placed 22 inside the right edge, because the character stands in front of the pack's
        // middle.
        l.Motif(c, CenterX + 90, rect.Top + 40, 18);
    }

    /// <summary>
    /// Taller and wider than Pack, reaching 110 above the shoulders. The bedroll is painted after
    /// the body so it lies across its top edge, and the side pocket straddles the right edge, 26 of
    /// its 50 width sticking out.
    /// </summary>
    private static void Hiking(SKCanvas c, ItemLook l)
    {
        var rect = new SKRect(CenterX - 124, ShoulderY - 110, CenterX + 124, WaistY + 60);
        using var body = Shapes.RoundRect(rect, 40);
        Toon.Fill(c, body, l.Main, l.Pattern);
        using var roll = Shapes.RoundRect(new SKRect(CenterX - 150, rect.Top - 40, CenterX + 150, rect.Top + 10), 24);
        Toon.Fill(c, roll, l.Second);
        // Four seams, at -90, -30, 30 and 90, each stopping 4 short of the roll's top and bottom
        // edges.
        for (var x = -90; x <= 90; x += 60) Trim.Seam(c, l.Second, CenterX + x, rect.Top - 36, CenterX + x, rect.Top + 6);
        using var pocket = Shapes.RoundRect(new SKRect(CenterX + 100, ShoulderY, CenterX + 150, WaistY), 16);
        Toon.Fill(c, pocket, l.Accent, outline: 4);
    }

    /// <summary>Strap from the right shoulder across the chest to a bag at the left hip.</summary>
    private static void CrossBody(SKCanvas c, ItemLook l, Shape shape)
    {
        using var strap = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 60, ShoulderY - 6);
            b.QuadTo(CenterX, ChestY + 40, Hip.X - 6, Hip.Y - 24);
        });
        // The outline is the same path stroked wider underneath: 12 against 7 leaves 2.5 of dark
        // edge on each side. The strap comes before the bag so that the bag overlaps it.
        using var edge = Pen.Stroke(Ink.Outline(l.Second), 12);
        using var core = Pen.Stroke(l.Second, 7);
        c.DrawPath(strap, edge);
        c.DrawPath(strap, core);
        // The bags below are laid out around this point; the strap ends 10 to its left and 44
        // above it, so a bag's top has to reach about that high to look attached.
        var centre = Hip.At(4, 20);
        switch (shape)
        {
            case Shape.Heart:
                using (var heart = Motifs.HeartPath(centre.X, centre.Y, 44)) Toon.Fill(c, heart, l.Main, l.Pattern);
                break;
            case Shape.Round:
                using (var disc = Shapes.Circle(centre.X, centre.Y, 44)) Toon.Fill(c, disc, l.Main, l.Pattern);
                l.Motif(c, centre.X, centre.Y, 22);
                break;
            case Shape.Cat:
                // Ears go first so the face covers their bases; the tips at -62 rise 20 above the
                // top of the face at -42. The cat's face and ears leave out the item's pattern.
                foreach (var side in Cut.Sides)
                {
                    using var ear = Shapes.Polygon(centre.At(side * 40, -20), centre.At(side * 36, -62), centre.At(side * 8, -36));
                    Toon.Fill(c, ear, l.Main, outline: 4);
                }
                using (var face = Shapes.Oval(new SKRect(centre.X - 48, centre.Y - 42, centre.X + 48, centre.Y + 40))) Toon.Fill(c, face, l.Main);
                using (var dark = Pen.Fill(new SKColor(60, 40, 50)))
                {
                    c.DrawCircle(centre.X - 16, centre.Y - 4, 6, dark);
                    c.DrawCircle(centre.X + 16, centre.Y - 4, 6, dark);
                }
                Motifs.Draw(c, "bow", centre.X, centre.Y + 22, 12, l.Second);
                break;
            default:
                using (var box = Shapes.RoundRect(new SKRect(centre.X - 46, centre.Y - 34, centre.X + 46, centre.Y + 38), 12)) Toon.Fill(c, box, l.Main, l.Pattern);
                // Smooth rounds its corners, so the flap's tip reaches only about 13.5 below the
                // centre, not 16. The clasp, spanning 3 to 17, therefore sits across the flap's
                // lower edge.
                using (var flap = Shapes.Smooth(centre.At(-48, -36), centre.At(48, -36), centre.At(46, 6), centre.At(0, 16), centre.At(-46, 6))) Toon.Fill(c, flap, l.Second);
                using (var clasp = Shapes.Circle(centre.X, centre.Y + 10, 7)) Toon.Flat(c, clasp, l.Accent, 3);
                break;
        }
    }

    /// <summary>A bag hanging from the left hand: handles rise to the fist, which is drawn over them.</summary>
    private static void Held(SKCanvas c, ItemLook l, Shape shape)
    {
        // The bag starts 44 below the hand, leaving room for the handle. Its arc peaks 12 above
        // the hand anchor, so the fist appears to close around it, and comes down to 36 below,
        // just over the bag's top.
        var top = Carry.Y + 44;
        var rect = shape switch
        {
            Shape.Duffel => new SKRect(Carry.X - 64, top, Carry.X + 64, top + 72),
            Shape.Lunch => new SKRect(Carry.X - 44, top, Carry.X + 44, top + 70),
            Shape.Basket => new SKRect(Carry.X - 54, top + 10, Carry.X + 54, top + 84),
            _ => new SKRect(Carry.X - 48, top, Carry.X + 48, top + 92),
        };
        using var handle = Shapes.Build(b => b.AddArc(new SKRect(Carry.X - 30, Carry.Y - 12, Carry.X + 30, top + 40), 180, 180));
        using var edge = Pen.Stroke(Ink.Outline(l.Second), 11);
        using var core = Pen.Stroke(l.Second, 6);
        c.DrawPath(handle, edge);
        c.DrawPath(handle, core);
        switch (shape)
        {
            case Shape.Basket:
                // The basket and its cloth bring their own patterns and ignore the item's. The
                // cloth follows the basket so that it lies over the rim.
                using (var basket = Shapes.Smooth(new SKPoint(rect.Left - 6, rect.Top), new SKPoint(rect.Right + 6, rect.Top), new SKPoint(rect.Right - 8, rect.Bottom), new SKPoint(rect.Left + 8, rect.Bottom)))
                    Toon.Fill(c, basket, l.Main, new Pattern("weave", Ink.Shade(l.Main)));
                using (var cloth = Shapes.Smooth(new SKPoint(rect.Left + 4, rect.Top + 2), new SKPoint(rect.MidX, rect.Top - 22), new SKPoint(rect.Right - 4, rect.Top + 2)))
                    Toon.Fill(c, cloth, l.Accent, new Pattern("check", SKColors.White.WithAlpha(200), 0.6f), outline: 4);
                break;
            case Shape.Pumpkin:
                // The motif itself is the whole bag. Like the basket, it skips Decorate and so
                // gets no trim and no item motif.
                Motifs.Draw(c, "pumpkin", rect.MidX, rect.MidY + 4, 54, l.Main);
                break;
            default:
                // The tote widens downwards, from 80 at the top to 108 at the bottom. The duffel's
                // radius of 34 is almost half its height of 72, which gives it nearly semicircular
                // ends.
                using (var bag = shape == Shape.Tote
                    ? Shapes.Polygon(new SKPoint(rect.Left + 8, rect.Top), new SKPoint(rect.Right - 8, rect.Top), new SKPoint(rect.Right + 6, rect.Bottom), new SKPoint(rect.Left - 6, rect.Bottom))
                    : Shapes.RoundRect(rect, shape == Shape.Duffel ? 34 : 14))
                {
                    Toon.Fill(c, bag, l.Main, l.Pattern);
                }

                Decorate(c, l, shape, rect);
                break;
        }
    }

    /// <summary>
    /// Adds the trim for one kind of held bag, then the item's motif over it, so the motif is never
    /// hidden. A tote has no case and gets only the motif.
    /// </summary>
    private static void Decorate(SKCanvas c, ItemLook l, Shape shape, SKRect rect)
    {
        switch (shape)
        {
            case Shape.Handbag:
                using (var flap = Shapes.Smooth(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Right, rect.Top), new SKPoint(rect.Right, rect.Top + 30), new SKPoint(rect.MidX, rect.Top + 46), new SKPoint(rect.Left, rect.Top + 30)))
                    Toon.Fill(c, flap, l.Second);
                using (var clasp = Shapes.Circle(rect.MidX, rect.Top + 40, 7)) Toon.Flat(c, clasp, l.Accent, 3);
                break;
            case Shape.Duffel:
                // The outline passed here repeats the radius Held uses for the duffel, as the gift
                // bag's 14 does below; change them together.
                Trim.Band(c, Shapes.RoundRect(rect, 34), new SKRect(rect.Left, rect.MidY - 8, rect.Right, rect.MidY + 8), l.Second);
                break;
            case Shape.Doctor:
                using (var clasp = Shapes.RoundRect(new SKRect(rect.Left - 4, rect.Top - 4, rect.Right + 4, rect.Top + 14), 6)) Toon.Flat(c, clasp, l.Second, 3);
                break;
            case Shape.Gift:
                Trim.Band(c, Shapes.RoundRect(rect, 14), new SKRect(rect.MidX - 8, rect.Top, rect.MidX + 8, rect.Bottom), l.Second);
                // The bow comes after the vertical band so that its knot covers the band's upper
                // end.
                Trim.Ribbon(c, rect.MidX, rect.Top + 4, 20, l.Second);
                break;
            case Shape.Lunch:
                using (var lid = Shapes.RoundRect(new SKRect(rect.Left - 2, rect.Top, rect.Right + 2, rect.Top + 26), 10)) Toon.Fill(c, lid, l.Second, outline: 4);
                break;
        }
        l.Motif(c, rect.MidX, rect.MidY + 14, 20);
    }

    /// <summary>
    /// Held directly, without a handle: the bag spans from 20 left to 60 right of the hand and from
    /// 30 above to 24 below, so the fist lies over its left part. The sparkle near the flap's tip
    /// serves as the clasp.
    /// </summary>
    private static void Clutch(SKCanvas c, ItemLook l)
    {
        var rect = new SKRect(Carry.X - 20, Carry.Y - 30, Carry.X + 60, Carry.Y + 24);
        using var bag = Shapes.RoundRect(rect, 12);
        Toon.Fill(c, bag, l.Main, l.Pattern);
        using var flap = Shapes.Polygon(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Right, rect.Top), new SKPoint(rect.MidX, rect.MidY + 6));
        Toon.Fill(c, flap, l.Second, outline: 4);
        Motifs.Sparkle(c, rect.MidX, rect.MidY + 2, 9, l.Accent);
    }

    /// <summary>
    /// The belt reaches 10 beyond the waist on both sides, and the pouch is painted over it, to the
    /// right of centre. The icon focus in All frames this pouch with margins of 16 to 24, so moving
    /// the pouch means moving the focus.
    /// </summary>
    private static void BeltBag(SKCanvas c, ItemLook l)
    {
        using var belt = Shapes.RoundRect(new SKRect(CenterX - WaistHalf - 10, WaistY - 4, CenterX + WaistHalf + 10, WaistY + 10), 5);
        Toon.Flat(c, belt, l.Second, 3);
        using var bag = Shapes.RoundRect(new SKRect(CenterX + 4, WaistY - 16, CenterX + 84, WaistY + 34), 22);
        Toon.Fill(c, bag, l.Main, l.Pattern);
        Trim.Seam(c, l.Main, CenterX + 14, WaistY + 4, CenterX + 74, WaistY + 4);
        l.Motif(c, CenterX + 44, WaistY + 20, 10);
    }

    /// <summary>Where the slung guitar case's body sits: beside the carrying hand, below the strap's end.</summary>
    private static readonly SKPoint CaseBody = new(CenterX + 148, WaistY + 108);

    /// <summary>
    /// The guitar case slung across the back: its body out beside the hip under the strap's end and
    /// its neck rising behind the back until the head pokes out above the far shoulder, so both
    /// ends show around the character. A piping in the trim colour follows its edge and a handle
    /// sits on its side, so a black case still reads as a case and not as a shadow.
    /// </summary>
    private static void GuitarCase(SKCanvas c, ItemLook l)
    {
        // From here on coordinates are the case's own, with the origin at CaseBody and the head
        // towards negative y. The turn is 44 degrees anticlockwise, so the head's end at (0, -524)
        // lands about 364 left of and 377 above CaseBody, which is CenterX - 216: past the
        // opposite shoulder.
        c.Save();
        c.RotateDegrees(-44, CaseBody.X, CaseBody.Y);
        c.Translate(CaseBody.X, CaseBody.Y);
        // The carrying handle loops out of the case's waist; the body covers its ends.
        using var handle = Shapes.Build(b =>
        {
            b.MoveTo(52, -96);
            b.CubicTo(104, -92, 104, -28, 52, -24);
        });
        using (var edge = Pen.Stroke(Ink.Outline(l.Second), 17)) c.DrawPath(handle, edge);
        using (var core = Pen.Stroke(l.Second, 10)) c.DrawPath(handle, core);
        using var whole = CaseOutline(0);
        Toon.Fill(c, whole, l.Main, l.Pattern);
        using var piping = CaseOutline(14);
        using (var pen = Pen.Stroke(l.Second, 5)) c.DrawPath(piping, pen);
        // Covers 200 to 250 degrees, a short arc on the upper left of the case's round body.
        using var shine = Shapes.Build(b => b.AddArc(new SKRect(-70, -46, 70, 94), 200, 50));
        Toon.Shine(c, shine, 8, 110);
        l.Motif(c, 18, 40, 20);
        // Without this, whatever is painted next on the canvas would be tilted and moved as well.
        c.Restore();
    }

    /// <summary>The case's silhouette in its own upright frame (body at the origin, head up), shrunk by inset.</summary>
    private static SKPath CaseOutline(float inset)
    {
        // Two circles make the body, then come the neck and the head. At inset 0 each part
        // overlaps its neighbour: the circles' radii sum to 156 with centres 132 apart, and the
        // neck starts 10 inside the upper circle.
        using var parts = Shapes.Build(b =>
        {
            b.AddCircle(0, 20, 88 - inset);
            b.AddCircle(0, -112, 68 - inset);
            b.AddRoundRect(new SKRect(-26 + inset, -444, 26 - inset, -170), 16, 16);
            b.AddRoundRect(new SKRect(-38 + inset, -524 + inset, 38 - inset, -430), 22, 22);
        });
        // Simplify removes the edges inside the overlaps, which would otherwise show as lines when
        // the path is stroked. If it yields nothing, a copy is returned, because parts itself is
        // disposed on leaving.
        return parts.Simplify() ?? new SKPath(parts);
    }

    /// <summary>
    /// Starts at the same shoulder point as the cross-body strap but is broader, and ends 68 left
    /// of and 68 above CaseBody, over the case.
    /// </summary>
    private static void GuitarStrap(SKCanvas c, ItemLook l)
    {
        using var strap = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 60, ShoulderY - 6);
            b.QuadTo(CenterX, ChestY + 50, CenterX + 80, WaistY + 40);
        });
        using var edge = Pen.Stroke(Ink.Outline(l.Second), 16);
        using var core = Pen.Stroke(l.Second, 11);
        c.DrawPath(strap, edge);
        c.DrawPath(strap, core);
    }

    /// <summary>A wheeled suitcase standing beside the character, its pull handle up in the fist.</summary>
    private static void Suitcase(SKCanvas c, ItemLook l)
    {
        // The body stands on the ground line rather than hanging from the hand: its height follows
        // from the distance between Carry and SoleY.
        var body = new SKRect(Carry.X - 34, Carry.Y + 70, Carry.X + 90, SoleY - 6);
        using var pole = Pen.Stroke(l.Accent, 7);
        using var poleEdge = Pen.Stroke(Ink.Outline(l.Accent), 11);
        // The two rods slant 14 to the right on their way down, so they meet the case around its
        // middle, Carry.X + 28. They end 2 inside the body, and the shell painted later hides
        // those ends.
        foreach (var dx in new[] { -14f, 14f })
        {
            c.DrawLine(Carry.X + dx, Carry.Y + 4, Carry.X + dx + 14, body.Top + 2, poleEdge);
            c.DrawLine(Carry.X + dx, Carry.Y + 4, Carry.X + dx + 14, body.Top + 2, pole);
        }
        // Wheel centres lie 4 below the body with a radius of 10, so the shell covers their top 6.
        foreach (var x in new[] { body.Left + 18, body.Right - 18 })
        {
            using var wheel = Shapes.Circle(x, body.Bottom + 4, 10);
            Toon.Flat(c, wheel, new SKColor(80, 76, 92), 3);
        }
        using var shell = Shapes.RoundRect(body, 18);
        Toon.Fill(c, shell, l.Main, l.Pattern);
        foreach (var x in new[] { body.Left + 36, body.Right - 36 })
            Trim.Seam(c, l.Main, x, body.Top + 12, x, body.Bottom - 12, 4);
        // Painted after the seams, so the band crosses over them. The star and heart stickers that
        // follow have fixed colours and do not change with the item's look.
        Trim.Band(c, Shapes.RoundRect(body, 18), new SKRect(body.Left, body.MidY - 9, body.Right, body.MidY + 9), l.Second);
        Motifs.Draw(c, "star", body.Left + 28, body.Top + 34, 14, new SKColor(255, 214, 90));
        Motifs.Draw(c, "heart", body.Right - 26, body.Bottom - 34, 13, new SKColor(255, 126, 150));
    }

    /// <summary>A cape hung from the shoulders: the cloth behind the body, clasped at the collarbones.</summary>
    private static void Cape(SKCanvas c, ItemLook l)
    {
        // The hem is two shallow arcs that meet at a lower point in the middle, KneeY + 96, with
        // the corners at KneeY + 70. The side curves bend towards a fixed height of 700, which
        // does not move with the anchors.
        using var cape = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 76, ShoulderY - 8);
            b.LineTo(CenterX + 76, ShoulderY - 8);
            b.QuadTo(CenterX + 150, 700, CenterX + 184, KneeY + 70);
            b.QuadTo(CenterX + 92, KneeY + 50, CenterX, KneeY + 96);
            b.QuadTo(CenterX - 92, KneeY + 50, CenterX - 184, KneeY + 70);
            b.QuadTo(CenterX - 150, 700, CenterX - 76, ShoulderY - 8);
            b.Close();
        });
        Toon.Fill(c, cape, l.Main, l.Pattern);
        // The turned-back lining on the viewer's right. Its lower edge repeats the points of the
        // hem's right half, so both must change together or the lining will leave the edge of the
        // cloth.
        using var lining = Shapes.Build(b =>
        {
            b.MoveTo(CenterX + 150, KneeY + 40);
            b.QuadTo(CenterX + 176, KneeY + 58, CenterX + 184, KneeY + 70);
            b.QuadTo(CenterX + 92, KneeY + 50, CenterX, KneeY + 96);
            b.QuadTo(CenterX + 70, KneeY + 40, CenterX + 150, KneeY + 40);
            b.Close();
        });
        Toon.Flat(c, lining, l.Second, 3);
    }

    /// <summary>
    /// Front half of the cape: shoulder flaps, then the chain, then the clasps. The clasps need a
    /// second loop because they are centred on the chain's ends, 44 either side of CenterX, and
    /// have to cover them.
    /// </summary>
    private static void CapeClasps(SKCanvas c, ItemLook l)
    {
        foreach (var side in Cut.Sides)
        {
            using var flap = Shapes.Smooth(new SKPoint(CenterX + side * 34, ShoulderY - 12), new SKPoint(CenterX + side * 88, ShoulderY + 4),
                new SKPoint(CenterX + side * 72, ShoulderY + 30), new SKPoint(CenterX + side * 42, ShoulderY + 14));
            Toon.Fill(c, flap, l.Main, outline: 4);
        }
        using var chain = Pen.Stroke(l.Accent, 5);
        c.DrawLine(CenterX - 44, ShoulderY + 10, CenterX + 44, ShoulderY + 10, chain);
        foreach (var side in Cut.Sides)
        {
            using var clasp = Shapes.Circle(CenterX + side * 44, ShoulderY + 10, 11);
            Toon.Flat(c, clasp, l.Accent, 3);
        }
    }
}
