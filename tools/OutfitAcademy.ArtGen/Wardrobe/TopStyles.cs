/*
 * Builds the drawing routines for tops and one-piece garments, looked up by style name in a table
 * filled when the class is first used. An entry combines a Shape, which holds the measurements,
 * with a finish painter that adds the details. Paint turns the two into a front painter that draws
 * sleeves, then the body, then the finish, so a finish can rely on the garment already being
 * there. Hoods, capes and wings are separate back painters. Several finishes repeat the
 * measurements of the garment they decorate, so a changed Shape may need the same change in its
 * finish.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;
using static OutfitAcademy.ArtGen.Character.Anchors;

namespace OutfitAcademy.ArtGen.Wardrobe;

/// <summary>
/// Tops and one-piece dresses. A cut (hem, flare, sleeve length) gives the silhouette; a finish adds
/// what makes the garment read as itself (collars, buttons, aprons, reflective stripes).
/// Colours: main = body, second = trim or collar, accent = buttons and emblems.
/// </summary>
public static class TopStyles
{
    /// <summary>
    /// Hem heights, each shifted from its body landmark. Y grows downwards, so the first two lie
    /// below hip and knee, and the last lies 8 above the ankle.
    /// </summary>
    private const float Hip = HipY + 14;
    private const float Knee = KneeY + 20;
    private const float Ankle = AnkleY - 8;

    /// <summary>The silhouette: hem height and half-width, sleeve reach (0 none) and neckline dip.</summary>
    private sealed record Shape(float HemY, float HemHalf, float Sleeve, float Neck = 18, bool Dress = false, float SleeveWidth = 26, int Scallops = 0);

    /// <summary>
    /// These presets must stay above the table. Static initialisers run in textual order, and the
    /// table reads the presets while it is being built, so a preset moved below it would still be
    /// null and its with-expression would throw.
    /// </summary>
    private static readonly Shape Tee = new(Hip, 80, 0.36f);
    private static readonly Shape LongTee = new(Hip, 80, 0.9f);
    /// <summary>
    /// Base for the coats and padded tops, which override hem or width. Reflect repeats its sleeve
    /// reach and width.
    /// </summary>
    private static readonly Shape Jacket = new(Hip + 16, 88, 0.92f, 30, SleeveWidth: 28);
    /// <summary>
    /// Dress here only asks BodyPath for a joined skirt. Used through Top, the coat does not count
    /// as one-piece, so the bottom beneath it is still drawn.
    /// </summary>
    private static readonly Shape LongCoat = new(Knee, 104, 0.92f, 34, Dress: true, SleeveWidth: 28);
    /// <summary>
    /// A sleeve reach of 0 makes Paint skip the sleeves; the table pairs this shape with Straps.
    /// </summary>
    private static readonly Shape Tank = new(Hip, 78, 0, 26);

    /// <summary>
    /// The calls inside a finish run in paint order, later ones on top: ShirtFront comes before
    /// Lapels so that the lapels cover its edges. Entries with a back part are built directly,
    /// because Top and Dress take only a finish.
    /// </summary>
    public static IReadOnlyDictionary<string, ItemStyle> All { get; } = new Dictionary<string, ItemStyle>
    {
        ["tee"] = Top(Tee, Chest),
        ["longtee"] = Top(LongTee, Chest),
        ["tank"] = Top(Tank, Straps),
        ["stripetee"] = Top(Tee, (c, l) => { Stripes(c, l); Chest(c, l); }),
        ["blouse"] = Top(Tee with { Sleeve = 0.3f, SleeveWidth = 34 }, (c, l) => { PeterPan(c, l); Placket(c, l, 3); }),
        ["shirt"] = Top(LongTee, (c, l) => { PointCollar(c, l); Placket(c, l, 4); Cuffs(c, l); }),
        ["polo"] = Top(Tee, (c, l) => { PointCollar(c, l); Placket(c, l, 2); Chest(c, l); }),
        ["hawaiian"] = Top(Tee with { HemHalf = 86 }, (c, l) => { OpenCollar(c, l); Placket(c, l, 4); }),
        ["hoodie"] = new(Paint(LongTee, (c, l) => { Pocket(c, l, true); Drawstrings(c, l); Chest(c, l); }), Hood),
        ["raincoat"] = new(Paint(Jacket with { HemY = HipY + 70, HemHalf = 100 }, (c, l) => { Placket(c, l, 4, toggle: true); Pocket(c, l, false); }), Hood, OnePiece: true),
        ["sailor"] = Top(Tee, (c, l) => { SailorCollar(c, l); Chest(c, l); }),
        ["blazer"] = Top(Jacket, (c, l) => { ShirtFront(c, l); Lapels(c, l); Trim.Buttons(c, CenterX + 12, 590, 620, 2, l.Accent); Badge(c, l); }),
        ["sweater"] = Top(LongTee with { SleeveWidth = 30 }, (c, l) => { Ribs(c, l); Chest(c, l); }),
        ["cardigan"] = Top(LongTee, (c, l) => { ShirtFront(c, l); OpenFront(c, l); Trim.Buttons(c, CenterX - 16, 520, 630, 4, l.Accent, 5); }),
        ["puffer"] = Top(Jacket with { SleeveWidth = 32, HemHalf = 96 }, (c, l) => { Quilt(c, l); HighCollar(c, l); Zip(c, l); }),
        ["labcoat"] = Top(LongCoat, (c, l) => { ShirtFront(c, l); Lapels(c, l); Pocket(c, l, false); Badge(c, l); }),
        ["trench"] = Top(LongCoat, (c, l) => { Lapels(c, l); DoubleButtons(c, l); Belt(c, l, WaistY); }),
        ["chef"] = Top(Jacket, (c, l) => { DoubleButtons(c, l); HighCollar(c, l); Badge(c, l); }),
        ["uniform"] = Top(LongTee, (c, l) => { PointCollar(c, l); Placket(c, l, 4); Epaulettes(c, l); Badge(c, l); Pocket(c, l, false); }),
        ["firecoat"] = Top(Jacket with { HemY = HipY + 50 }, (c, l) => { Reflect(c, l); HighCollar(c, l); Zip(c, l); }),
        ["jersey"] = Top(Tee with { SleeveWidth = 30 }, (c, l) => { VNeck(c, l); SleeveStripes(c, l, 0.36f, 30); l.Motif(c, CenterX, ChestY + 44, 34); }),
        ["vest"] = Top(LongTee, (c, l) => { VestOver(c, l); Chest(c, l); }),
        ["fringevest"] = Top(LongTee, (c, l) => { VestOver(c, l); Fringe(c, l); l.Motif(c, CenterX - 46, ChestY + 10, 18); }),
        ["happi"] = Top(new Shape(HipY + 40, 96, 0.62f, 26, SleeveWidth: 44), (c, l) => { CollarBands(c, l, HipY + 40); Obi(c, l); HemWaves(c, l, HipY + 40, 96); }),
        ["apron"] = Top(Tee, (c, l) => { Apron(c, l, Hip + 40); }),
        ["dobok"] = Top(LongTee with { SleeveWidth = 30, HemY = Hip + 10 }, (c, l) => { Wrap(c, l); Belt(c, l, WaistY + 8); }),
        ["jeogori"] = Top(new Shape(ChestY + 50, 76, 0.9f, 22, SleeveWidth: 30), (c, l) => { Wrap(c, l); Goreum(c, l); SleeveStripes(c, l, 0.9f, 30); }),
        ["astronaut"] = Top(Jacket with { SleeveWidth = 32, HemHalf = 92 }, (c, l) => { HighCollar(c, l); Panel(c, l); Reflect(c, l); }),
        ["idol"] = Top(Jacket with { HemY = WaistY + 10, HemHalf = 70 }, (c, l) => { ShirtFront(c, l); Lapels(c, l); Chest(c, l); }),
        ["herotee"] = new(Paint(Tee, (c, l) => { Chest(c, l); CapeClasps(c, l); }), Cape),
        ["tux"] = Top(Jacket, (c, l) => { ShirtFront(c, l); Lapels(c, l); BowTie(c, l); }),
        ["gown"] = new(Paint(LongCoat with { HemY = Ankle, HemHalf = 120, SleeveWidth = 34 }, (c, l) => { HighCollar(c, l); Chest(c, l); }), Cape, OnePiece: true),
        ["sundress"] = Dress(new Shape(Knee - 20, 112, 0, 26, true), (c, l) => { Straps(c, l); Belt(c, l, WaistY - 6); }),
        ["dress"] = Dress(new Shape(Knee - 10, 116, 0.3f, 18, true, 34), (c, l) => { PeterPan(c, l); Belt(c, l, WaistY - 6); Chest(c, l); }),
        ["ruffledress"] = Dress(new Shape(Knee - 10, 122, 0.3f, 18, true, 34, Scallops: 9), (c, l) => { Ruffle(c, l); Belt(c, l, WaistY - 6); Chest(c, l); }),
        ["ballgown"] = Dress(new Shape(Ankle, 160, 0.3f, 24, true, 36, Scallops: 7), (c, l) => { Sweetheart(c, l); Belt(c, l, WaistY - 6); Chest(c, l); }),
        ["tutu"] = Dress(new Shape(HipY + 10, 72, 0, 26, true), (c, l) => { Straps(c, l); Tulle(c, l); }),
        ["swimsuit"] = Dress(new Shape(HipY + 30, 70, 0, 26, true), (c, l) => { Straps(c, l); Chest(c, l); }),
        ["robe"] = Dress(new Shape(Ankle, 132, 0.92f, 26, true, 36, Scallops: 8), (c, l) => { Belt(c, l, WaistY - 6); Chest(c, l); }),
        ["pinafore"] = Dress(new Shape(Knee - 10, 110, 0.3f, 18, true, 30), (c, l) => { PeterPan(c, l); Apron(c, l, Knee - 30); }),
        ["hoodcape"] = new(Paint(new Shape(Knee - 10, 112, 0.3f, 18, true, 32), (c, l) => { Apron(c, l, Knee - 30); CapeTies(c, l); }), HoodCape, OnePiece: true),
        ["fairydress"] = new(Paint(new Shape(Knee - 20, 118, 0, 26, true, Scallops: 10), (c, l) => { Straps(c, l); Belt(c, l, WaistY - 6); Chest(c, l); }), Wings, OnePiece: true),
    };

    /// <summary>
    /// Leaves the back part empty and the one-piece flag off, whatever the shape's own Dress value
    /// says.
    /// </summary>
    private static ItemStyle Top(Shape shape, PartPainter finish) => new(Paint(shape, finish));

    /// <summary>
    /// Sets the one-piece flag that hides the bottom. The shape must still carry its own Dress
    /// value to get a skirt, since nothing here copies it across.
    /// </summary>
    private static ItemStyle Dress(Shape shape, PartPainter finish) => new(Paint(shape, finish), OnePiece: true);

    /// <summary>
    /// Returns a closure and draws nothing yet. The same shape and finish are reused each time the
    /// item is painted.
    /// </summary>
    private static PartPainter Paint(Shape s, PartPainter finish) => (c, l) =>
    {
        if (s.Sleeve > 0)
        {
            foreach (var side in Cut.Sides)
            {
                // The last width depends on the reach: above 0.6 it is 17, otherwise 6 less than
                // the sleeve width, so a tee gets 20. SleeveStripes repeats this rule and has to
                // change with it.
                using var sleeve = Cut.Sleeve(side, s.Sleeve, s.SleeveWidth, s.Sleeve > 0.6f ? 17 : s.SleeveWidth - 6);
                Toon.Fill(c, sleeve, l.Main, l.Pattern);
            }
        }

        // Drawn after the sleeves so that the body covers their upper ends.
        using var body = BodyPath(s);
        Toon.Fill(c, body, l.Main, l.Pattern);
        if (s.Dress) Cut.HemShadow(c, s.HemY + 8, s.HemHalf);
        finish(c, l);
    };

    /// <summary>
    /// A dress is a bodice down to WaistY + 20 united with a skirt from WaistY - 10. The overlap of
    /// 30 lets the union form one outline with no line at the waist. The hem half-width then
    /// applies to the skirt, while the bodice uses the waist's width. The caller disposes the
    /// result.
    /// </summary>
    private static SKPath BodyPath(Shape s)
    {
        if (!s.Dress) return Cut.Bodice(s.HemY, s.HemHalf, s.Neck);
        using var bodice = Cut.Bodice(WaistY + 20, WaistHalf + 8, s.Neck);
        using var skirt = Cut.Skirt(WaistY - 10, s.HemY, s.HemHalf, s.Scallops);
        return Shapes.Union(bodice, skirt);
    }

    /// <summary>
    /// Draws nothing when the item has no motif, so a finish can include it for plain items too.
    /// </summary>
    private static void Chest(SKCanvas c, ItemLook l) => l.Motif(c, CenterX, ChestY + 38, 26);

    private static void Stripes(SKCanvas c, ItemLook l)
    {
        // Repeats the tee's hem and half-width so the stripes end at the garment's edge. Another
        // shape would need its own values.
        using var clip = Cut.Bodice(Hip, 80);
        // Stripes are 14 high on a 34 step, which leaves 20 of the body colour between them.
        for (var y = ChestY - 10f; y < Hip; y += 34)
            Trim.Band(c, clip, new SKRect(CenterX - 120, y, CenterX + 120, y + 14), l.Second);
    }

    private static void Straps(SKCanvas c, ItemLook l)
    {
        // Multiplying by side mirrors the strap; each is 14 wide, centred 42 from the middle and
        // reaching from above the shoulder line into the bodice.
        foreach (var side in Cut.Sides)
        {
            using var strap = Shapes.RoundRect(new SKRect(CenterX + side * 42 - 7, ShoulderY - 14, CenterX + side * 42 + 7, ShoulderY + 24), 5);
            Toon.Flat(c, strap, l.Second, 3);
        }
    }

    /// <summary>
    /// Two rounded lobes that both start on the centre line, so they meet at the throat. Ruffle
    /// calls this too.
    /// </summary>
    private static void PeterPan(SKCanvas c, ItemLook l)
    {
        foreach (var side in Cut.Sides)
        {
            using var lobe = Shapes.Smooth(new SKPoint(CenterX, ShoulderY + 8), new SKPoint(CenterX + side * 40, ShoulderY - 10),
                new SKPoint(CenterX + side * 52, ShoulderY + 14), new SKPoint(CenterX + side * 22, ShoulderY + 30));
            Toon.Fill(c, lobe, l.Second, outline: 4);
        }
    }

    /// <summary>
    /// Straight-edged tabs that meet at the throat, with the outer points folded down to ShoulderY
    /// + 26.
    /// </summary>
    private static void PointCollar(SKCanvas c, ItemLook l)
    {
        foreach (var side in Cut.Sides)
        {
            using var tab = Shapes.Polygon(new SKPoint(CenterX, ShoulderY + 10), new SKPoint(CenterX + side * 38, ShoulderY - 10),
                new SKPoint(CenterX + side * 32, ShoulderY + 26));
            Toon.Fill(c, tab, l.Second, outline: 4);
        }
    }

    /// <summary>
    /// The lower points stay 4 from the centre on each side and sit at ShoulderY + 34, which leaves
    /// a narrow gap so the neck looks unbuttoned.
    /// </summary>
    private static void OpenCollar(SKCanvas c, ItemLook l)
    {
        foreach (var side in Cut.Sides)
        {
            using var tab = Shapes.Polygon(new SKPoint(CenterX + side * 4, ShoulderY + 34), new SKPoint(CenterX + side * 40, ShoulderY - 10),
                new SKPoint(CenterX + side * 52, ShoulderY + 18));
            Toon.Fill(c, tab, l.Second, outline: 4);
        }
    }

    /// <summary>
    /// Both flaps run down to one point at ShoulderY + 56. The ribbon is tied at that point and
    /// drawn last, so it hides the join.
    /// </summary>
    private static void SailorCollar(SKCanvas c, ItemLook l)
    {
        foreach (var side in Cut.Sides)
        {
            using var flap = Shapes.Polygon(new SKPoint(CenterX, ShoulderY + 56), new SKPoint(CenterX + side * 36, ShoulderY - 10),
                new SKPoint(CenterX + side * 80, ShoulderY + 12), new SKPoint(CenterX + side * 58, ShoulderY + 30));
            Toon.Fill(c, flap, l.Second, outline: 4);
            using var stripe = Pen.Stroke(SKColors.White, 3);
            c.DrawLine(CenterX + side * 14, ShoulderY + 46, CenterX + side * 52, ShoulderY + 24, stripe);
        }
        Trim.Ribbon(c, CenterX, ShoulderY + 56, 22, l.Accent);
    }

    private static void Placket(SKCanvas c, ItemLook l, int buttons, bool toggle = false)
    {
        // The seam goes first so the buttons lie on it. It stops at Hip + 4 even on garments with
        // a lower hem.
        Trim.Seam(c, l.Main, CenterX, ShoulderY + 24, CenterX, Hip + 4);
        for (var i = 0; i < buttons; i++)
        {
            // Buttons are spaced 46 apart from ShoulderY + 40, so the fourth sits at ShoulderY +
            // 178. Nothing checks the count against the hem; a short garment needs a small number.
            var y = ShoulderY + 40 + i * 46;
            using var b = toggle ? Shapes.RoundRect(new SKRect(CenterX - 11, y - 4, CenterX + 11, y + 4), 4) : Shapes.Circle(CenterX, y, 5.5f);
            Toon.Flat(c, b, l.Accent, 2.5f);
        }
    }

    private static void Cuffs(SKCanvas c, ItemLook l)
    {
        foreach (var side in Cut.Sides)
        {
            // At 0.84 of the arm the cuff sits just inside the long tee's sleeve, which reaches
            // 0.9.
            var w = Cut.AlongArm(side, 0.84f);
            using var cuff = Shapes.RoundRect(new SKRect(w.X - 19, w.Y - 8, w.X + 19, w.Y + 8), 6);
            c.Save();
            // Turns the canvas around the cuff's own centre, in opposite directions for the two
            // arms. Save and Restore keep the first turn from carrying over to the second cuff.
            c.RotateDegrees(side * -16, w.X, w.Y);
            Toon.Flat(c, cuff, l.Second, 3);
            c.Restore();
        }
    }

    /// <summary>
    /// The flag chooses one wide pouch on the belly or a pair of side pockets below the waist. The
    /// pouch is tinted halfway towards the body's shade colour so that it stands out from the same
    /// cloth.
    /// </summary>
    private static void Pocket(SKCanvas c, ItemLook l, bool kangaroo)
    {
        if (kangaroo)
        {
            using var p = Shapes.Smooth(new SKPoint(CenterX - 50, Hip - 8), new SKPoint(CenterX - 36, Hip - 64),
                new SKPoint(CenterX + 36, Hip - 64), new SKPoint(CenterX + 50, Hip - 8));
            Toon.Flat(c, p, Ink.Mix(l.Main, Ink.Shade(l.Main), 0.5f), 3);
            return;
        }
        foreach (var side in Cut.Sides)
            Trim.Pocket(c, new SKRect(CenterX + side * 44 - 18, WaistY + 10, CenterX + side * 44 + 18, WaistY + 42), l.Main);
    }

    private static void Drawstrings(SKCanvas c, ItemLook l)
    {
        using var pen = Pen.Stroke(l.Second, 4);
        foreach (var side in Cut.Sides)
        {
            // The cords lean 2 outwards on the way down, and each ends in a bead 2 below the line.
            c.DrawLine(CenterX + side * 14, ShoulderY + 4, CenterX + side * 16, ShoulderY + 60, pen);
            using var tip = Shapes.Circle(CenterX + side * 16, ShoulderY + 62, 4.5f);
            Toon.Flat(c, tip, l.Second, 2);
        }
    }

    /// <summary>
    /// A hood lying down behind the neck. Hair hides its top, so it is full and low at the sides,
    /// where it bunches over the shoulders around the collar and shows under any hairstyle.
    /// </summary>
    private static void Hood(SKCanvas c, ItemLook l)
    {
        using var hood = Shapes.Smooth(new SKPoint(CenterX - 84, ShoulderY + 26), new SKPoint(CenterX - 118, ShoulderY - 8),
            new SKPoint(CenterX - 110, ChinY - 30), new SKPoint(CenterX, ChinY - 70), new SKPoint(CenterX + 110, ChinY - 30),
            new SKPoint(CenterX + 118, ShoulderY - 8), new SKPoint(CenterX + 84, ShoulderY + 26));
        Toon.Fill(c, hood, l.Main, l.Pattern);
        // The shaded oval lies on top of the hood and reads as its inside. As a back part, the
        // hood is later overlapped by the garment's front.
        using var inner = Shapes.Oval(new SKRect(CenterX - 70, ChinY - 44, CenterX + 70, ShoulderY + 8));
        Toon.Flat(c, inner, Ink.Shade(l.Main), 3);
    }

    /// <summary>
    /// Widens from 70 on each side at the shoulders to 168 at the hem, so it shows past the body.
    /// The hem sags by 15 at the centre, half the offset of its control point. It takes the second
    /// colour, unlike Hood, which takes the main one and the pattern.
    /// </summary>
    private static void Cape(SKCanvas c, ItemLook l)
    {
        using var cape = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 70, ShoulderY - 4);
            b.LineTo(CenterX + 70, ShoulderY - 4);
            b.QuadTo(CenterX + 140, 700, CenterX + 168, KneeY + 60);
            b.QuadTo(CenterX, KneeY + 90, CenterX - 168, KneeY + 60);
            b.QuadTo(CenterX - 140, 700, CenterX - 70, ShoulderY - 4);
            b.Close();
        });
        Toon.Fill(c, cape, l.Second);
    }

    private static void HoodCape(SKCanvas c, ItemLook l)
    {
        // The cape goes first because the hood must cover its shoulder edge.
        Cape(c, l);
        using var hood = Shapes.Smooth(new SKPoint(CenterX - 120, ShoulderY + 10), new SKPoint(CenterX - 134, ChinY - 60),
            new SKPoint(CenterX, ChinY - 96), new SKPoint(CenterX + 134, ChinY - 60), new SKPoint(CenterX + 120, ShoulderY + 10));
        Toon.Fill(c, hood, l.Second);
    }

    /// <summary>The cape's edge over each shoulder, pinned with a button, so it reads as a cape from the front.</summary>
    private static void CapeClasps(SKCanvas c, ItemLook l)
    {
        // The cape itself is a back part and mostly hidden by the body, so these flaps are painted
        // in front. The button keeps a fixed gold whatever the item's colours.
        foreach (var side in Cut.Sides)
        {
            using var flap = Shapes.Smooth(new SKPoint(CenterX + side * 34, ShoulderY - 10), new SKPoint(CenterX + side * 84, ShoulderY + 6),
                new SKPoint(CenterX + side * 70, ShoulderY + 30), new SKPoint(CenterX + side * 42, ShoulderY + 14));
            Toon.Fill(c, flap, l.Second, outline: 4);
            using var button = Shapes.Circle(CenterX + side * 44, ShoulderY + 10, 9);
            Toon.Flat(c, button, new SKColor(255, 214, 90), 3);
        }
    }

    private static void CapeTies(SKCanvas c, ItemLook l) => Trim.Ribbon(c, CenterX, ShoulderY + 6, 20, l.Second);

    private static void Wings(SKCanvas c, ItemLook l)
    {
        // The alpha of 215 makes the wings slightly see-through; the outline and sparkle are drawn
        // separately.
        var wing = Ink.Mix(l.Second, SKColors.White, 0.3f).WithAlpha(215);
        foreach (var side in Cut.Sides)
        {
            using var upper = Shapes.Smooth(new SKPoint(CenterX + side * 40, ShoulderY + 20), new SKPoint(CenterX + side * 170, ShoulderY - 90),
                new SKPoint(CenterX + side * 220, ShoulderY - 20), new SKPoint(CenterX + side * 120, ShoulderY + 70));
            using var lower = Shapes.Smooth(new SKPoint(CenterX + side * 40, ShoulderY + 50), new SKPoint(CenterX + side * 170, ShoulderY + 90),
                new SKPoint(CenterX + side * 150, ShoulderY + 170), new SKPoint(CenterX + side * 70, ShoulderY + 120));
            // The lower wing is painted after the upper one and overlaps it near the shoulder
            // blade.
            Toon.Fill(c, upper, wing, outline: 4);
            Toon.Fill(c, lower, wing, outline: 4);
            Motifs.Sparkle(c, CenterX + side * 150, ShoulderY - 30, 12, SKColors.White);
        }
    }

    /// <summary>
    /// The upper corners sit 30 from the centre, like those of ShirtFront, so the lapels' inner
    /// edges run along its V. The lower points stop 4 from the centre on each side. Shading is off
    /// to keep them flat.
    /// </summary>
    private static void Lapels(SKCanvas c, ItemLook l)
    {
        foreach (var side in Cut.Sides)
        {
            using var lapel = Shapes.Polygon(new SKPoint(CenterX + side * 30, ShoulderY - 8), new SKPoint(CenterX + side * 4, WaistY - 20),
                new SKPoint(CenterX + side * 34, ChestY + 20), new SKPoint(CenterX + side * 56, ChestY - 4));
            Toon.Fill(c, lapel, l.Second, outline: 4, shade: false);
        }
    }

    /// <summary>
    /// A V from the neck to WaistY - 16, in the accent colour mixed with white. It must come before
    /// lapels or an open front, which frame it.
    /// </summary>
    private static void ShirtFront(SKCanvas c, ItemLook l)
    {
        using var v = Shapes.Polygon(new SKPoint(CenterX - 30, ShoulderY - 6), new SKPoint(CenterX + 30, ShoulderY - 6), new SKPoint(CenterX, WaistY - 16));
        Toon.Fill(c, v, Ink.Mix(l.Accent, SKColors.White, 0.6f), outline: 3, shade: false);
    }

    /// <summary>
    /// Starts at WaistY - 16, the height where ShirtFront's V ends, and runs 8 left of centre. The
    /// cardigan's buttons sit a further 8 to the left.
    /// </summary>
    private static void OpenFront(SKCanvas c, ItemLook l) => Trim.Seam(c, l.Main, CenterX - 8, WaistY - 16, CenterX - 8, Hip + 4);

    /// <summary>
    /// Uses the item's motif at small size on the viewer's right of the chest, and so draws nothing
    /// for an item without one.
    /// </summary>
    private static void Badge(SKCanvas c, ItemLook l) => l.Motif(c, CenterX + 44, ChestY + 12, 14);

    private static void Ribs(SKCanvas c, ItemLook l)
    {
        using var band = Shapes.RoundRect(new SKRect(CenterX - 82, Hip - 16, CenterX + 82, Hip + 6), 8);
        Toon.Flat(c, band, l.Second, 4);
        // Angles run clockwise from the right, so 20 to 160 is the lower part of the oval and
        // gives a U-shaped neckband.
        using var neck = Shapes.Build(b => b.AddArc(new SKRect(CenterX - 36, ShoulderY - 30, CenterX + 36, ShoulderY + 30), 20, 140));
        using var pen = Pen.Stroke(l.Second, 9);
        c.DrawPath(neck, pen);
    }

    /// <summary>
    /// Its lower edge at ShoulderY + 6 is the height where Zip begins, so the two join when used
    /// together.
    /// </summary>
    private static void HighCollar(SKCanvas c, ItemLook l)
    {
        using var collar = Shapes.RoundRect(new SKRect(CenterX - 38, ShoulderY - 22, CenterX + 38, ShoulderY + 6), 10);
        Toon.Fill(c, collar, l.Second, outline: 4);
    }

    private static void Zip(SKCanvas c, ItemLook l)
    {
        // Ends at Hip + 14, which is 2 above the plain jacket's hem.
        Trim.Seam(c, l.Main, CenterX, ShoulderY + 6, CenterX, Hip + 14, 4);
        using var pull = Shapes.RoundRect(new SKRect(CenterX - 5, ShoulderY + 8, CenterX + 5, ShoulderY + 26), 3);
        Toon.Flat(c, pull, l.Accent, 2);
    }

    private static void Quilt(SKCanvas c, ItemLook l)
    {
        // Each seam drops 4 from left to right so the padding looks less rigid. The first lies at
        // chest height and the rest follow every 38 until the hip.
        for (var y = ChestY; y < Hip; y += 38) Trim.Seam(c, l.Main, CenterX - 84, y, CenterX + 84, y + 4);
    }

    private static void DoubleButtons(SKCanvas c, ItemLook l)
    {
        // Two columns, 48 apart, running from just below the chest line to just below the waist.
        foreach (var side in Cut.Sides) Trim.Buttons(c, CenterX + side * 24, ChestY + 10, WaistY + 20, 3, l.Accent);
    }

    /// <summary>
    /// The caller picks the height. Most dresses pass WaistY - 6, which makes the band span WaistY
    /// - 14 to WaistY + 4 and cover the skirt's top edge at WaistY - 10. The buckle is 1 taller at
    /// each end and drawn second.
    /// </summary>
    private static void Belt(SKCanvas c, ItemLook l, float y)
    {
        using var belt = Shapes.RoundRect(new SKRect(CenterX - WaistHalf - 6, y - 8, CenterX + WaistHalf + 6, y + 10), 5);
        Toon.Flat(c, belt, l.Second, 3);
        using var buckle = Shapes.RoundRect(new SKRect(CenterX - 10, y - 9, CenterX + 10, y + 11), 4);
        Toon.Flat(c, buckle, l.Accent, 3);
    }

    private static void Epaulettes(SKCanvas c, ItemLook l)
    {
        foreach (var side in Cut.Sides)
        {
            using var tab = Shapes.RoundRect(new SKRect(CenterX + side * 60 - 16, ShoulderY - 2, CenterX + side * 60 + 16, ShoulderY + 12), 5);
            Toon.Flat(c, tab, l.Second, 3);
        }
    }

    private static void Reflect(SKCanvas c, ItemLook l)
    {
        // A fixed colour, so the stripes look reflective on a coat of any colour.
        var band = new SKColor(236, 240, 120);
        using var clip = Cut.Bodice(Hip + 50, 96);
        Trim.Band(c, clip, new SKRect(CenterX - 120, WaistY - 6, CenterX + 120, WaistY + 12), band);
        Trim.Band(c, clip, new SKRect(CenterX - 120, Hip + 10, CenterX + 120, Hip + 28), band);
        foreach (var side in Cut.Sides)
        {
            var p = Cut.AlongArm(side, 0.7f);
            using var cuff = Shapes.Circle(p.X, p.Y, 8);
            // Uses the reach and width of the Jacket preset, so the arm band is cut to that
            // sleeve's outline.
            using var sleeve = Cut.Sleeve(side, 0.92f, 28, 17);
            Trim.Band(c, sleeve, new SKRect(p.X - 40, p.Y - 8, p.X + 40, p.Y + 8), band);
        }
    }

    private static void VNeck(SKCanvas c, ItemLook l)
    {
        // The path is left open on purpose: closing it would stroke a line across the neck.
        using var v = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 34, ShoulderY - 6);
            b.LineTo(CenterX, ShoulderY + 36);
            b.LineTo(CenterX + 34, ShoulderY - 6);
        });
        using var pen = Pen.Stroke(l.Second, 8);
        c.DrawPath(v, pen);
    }

    /// <summary>Bands across a sleeve that reaches a fraction reach down the arm.</summary>
    private static void SleeveStripes(SKCanvas c, ItemLook l, float reach, float width)
    {
        foreach (var side in Cut.Sides)
        {
            using var sleeve = Cut.Sleeve(side, reach, width, reach > 0.6f ? 17 : width - 6);
            // Bands start at 0.35 of the reach and repeat every 0.16. A reach of 0.36 gives two,
            // at 0.126 and 0.286, one in each colour. A reach of 0.9 gives four, the first two in
            // the second colour and the last two in the accent, since the switch comes at 0.495.
            for (var t = reach * 0.35f; t < reach; t += 0.16f)
            {
                var p = Cut.AlongArm(side, t);
                Trim.Band(c, sleeve, new SKRect(p.X - 40, p.Y - 5, p.X + 40, p.Y + 5), t < reach * 0.55f ? l.Second : l.Accent);
            }
        }
    }

    /// <summary>
    /// The panels leave the shirt visible down the middle, with a gap of 16 at the chest and 20 at
    /// the hem. The hem slopes from Hip at the side to Hip + 8 at the front, and Fringe depends on
    /// that slope.
    /// </summary>
    private static void VestOver(SKCanvas c, ItemLook l)
    {
        foreach (var side in Cut.Sides)
        {
            using var panel = Shapes.Polygon(new SKPoint(CenterX + side * 30, ShoulderY - 6), new SKPoint(CenterX + side * 72, ShoulderY + 14),
                new SKPoint(CenterX + side * 78, Hip), new SKPoint(CenterX + side * 10, Hip + 8), new SKPoint(CenterX + side * 8, ChestY + 30));
            Toon.Fill(c, panel, l.Second, outline: 4);
        }
    }

    /// <summary>Leather fringe hanging from the vest panels' hems: what makes a vest read as the Wild West.</summary>
    private static void Fringe(SKCanvas c, ItemLook l)
    {
        // Each strand is drawn twice, 8 wide in the outline colour and then 4.5 wide in the vest's
        // colour, which leaves a border of 1.75 on both sides.
        using var edge = Pen.Stroke(Ink.Outline(l.Second), 8);
        using var core = Pen.Stroke(l.Second, 4.5f);
        foreach (var side in Cut.Sides)
        {
            for (var x = 16f; x <= 74; x += 9)
            {
                // Follows the hem line of VestOver: x = 10 gives Hip + 8 and x = 78 gives Hip. If
                // the panels' lower corners move, these numbers must move too, or the strands come
                // loose from the edge.
                var top = Hip + 8 - (x - 10) / 68 * 8;
                c.DrawLine(CenterX + side * x, top, CenterX + side * (x + 2), top + 34, edge);
                c.DrawLine(CenterX + side * x, top, CenterX + side * (x + 2), top + 34, core);
            }
        }
    }

    /// <summary>A happi coat's broad collar band, running straight down both front edges to the hem.</summary>
    private static void CollarBands(SKCanvas c, ItemLook l, float hemY)
    {
        // The hem height must be the one in the garment's Shape; the bands run 4 past it so they
        // cover the hem's outline.
        foreach (var side in Cut.Sides)
        {
            using var band = Shapes.Polygon(new SKPoint(CenterX + side * 22, ShoulderY - 12), new SKPoint(CenterX + side * 52, ShoulderY - 4),
                new SKPoint(CenterX + side * 30, hemY + 4), new SKPoint(CenterX + side * 4, hemY + 4), new SKPoint(CenterX + side * 4, ChestY + 30));
            Toon.Fill(c, band, l.Second, outline: 4, shade: false);
        }
    }

    /// <summary>The sash tied round the waist, its knot on one side.</summary>
    private static void Obi(SKCanvas c, ItemLook l)
    {
        using var obi = Shapes.RoundRect(new SKRect(CenterX - WaistHalf - 14, WaistY - 12, CenterX + WaistHalf + 14, WaistY + 14), 6);
        Toon.Fill(c, obi, l.Accent, outline: 4);
        // The knot sits near the right end of the sash. The two tails hang from it at unequal
        // lengths, and the loop is painted last to cover their tops.
        var knot = new SKPoint(CenterX + WaistHalf - 4, WaistY + 2);
        foreach (var (dx, len) in new[] { (-6f, 54f), (10f, 44f) })
        {
            using var tail = Shapes.RoundRect(new SKRect(knot.X + dx - 7, knot.Y, knot.X + dx + 7, knot.Y + len), 4);
            Toon.Fill(c, tail, l.Accent, outline: 3);
        }
        using var loop = Shapes.Circle(knot.X, knot.Y, 12);
        Toon.Flat(c, loop, l.Accent, 3);
    }

    /// <summary>A band of waves above the hem, the festival coat's printed border.</summary>
    private static void HemWaves(SKCanvas c, ItemLook l, float hemY, float hemHalf)
    {
        // Rebuilds the coat's outline with a neckline of 26, so hem height and half-width must be
        // those of its Shape. The waves are wider than the coat and rely on this clip.
        using var clip = Cut.Bodice(hemY, hemHalf, 26);
        using var waves = Pen.Stroke(l.Second, 6);
        for (var row = 0; row < 2; row++)
        {
            var y = hemY - 16 - row * 16;
            using var wave = Shapes.Build(b =>
            {
                b.MoveTo(CenterX - 140, y);
                // Each arc spans 28 and rises 6, half of its control offset, so ten arcs cross the
                // full 280.
                for (var x = CenterX - 140f; x < CenterX + 140; x += 28) b.QuadTo(x + 14, y - 12, x + 28, y);
            });
            c.Save();
            c.ClipPath(clip, antialias: true);
            c.DrawPath(wave, waves);
            c.Restore();
        }
    }

    /// <summary>
    /// Widens from 40 on each side at the bib to 46 at the waist and 80 at the hem, whose height
    /// the caller gives. It includes the pocket and a smaller motif, so garments using it do not
    /// add Chest as well.
    /// </summary>
    private static void Apron(SKCanvas c, ItemLook l, float hemY)
    {
        using var bib = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 40, ChestY - 4);
            b.LineTo(CenterX + 40, ChestY - 4);
            b.LineTo(CenterX + 46, WaistY);
            b.QuadTo(CenterX + 84, (WaistY + hemY) / 2, CenterX + 80, hemY);
            b.QuadTo(CenterX, hemY + 12, CenterX - 80, hemY);
            b.QuadTo(CenterX - 84, (WaistY + hemY) / 2, CenterX - 46, WaistY);
            b.Close();
        });
        Toon.Fill(c, bib, l.Second);
        foreach (var side in Cut.Sides)
        {
            using var strap = Pen.Stroke(Ink.Outline(l.Second), 3);
            c.DrawLine(CenterX + side * 36, ChestY - 4, CenterX + side * 30, ShoulderY - 8, strap);
        }
        Trim.Pocket(c, new SKRect(CenterX - 30, WaistY + 20, CenterX + 30, WaistY + 56), l.Second);
        l.Motif(c, CenterX, ChestY + 30, 18);
    }

    private static void Wrap(SKCanvas c, ItemLook l)
    {
        using var overlap = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 34, ShoulderY - 8);
            b.LineTo(CenterX + 30, ChestY + 40);
        });
        using var pen = Pen.Stroke(l.Second, 12);
        c.DrawPath(overlap, pen);
        using var line = Pen.Stroke(Ink.Outline(l.Second), 2.5f);
        // A thin dark line along the middle of the same path turns the broad band into a visible
        // fold.
        c.DrawPath(overlap, line);
        // The other side of the neckline is a short band that stops at ShoulderY + 30, so the long
        // diagonal reads as the overlapping flap.
        using var right = Shapes.Build(b =>
        {
            b.MoveTo(CenterX + 34, ShoulderY - 8);
            b.LineTo(CenterX + 8, ShoulderY + 30);
        });
        c.DrawPath(right, pen);
    }

    private static void Goreum(SKCanvas c, ItemLook l)
    {
        // Placed close to the lower end of Wrap's diagonal at (CenterX + 30, ChestY + 40), so the
        // ties appear to hold the flap. The loop is drawn last to hide the tops of both tails.
        var knot = new SKPoint(CenterX + 24, ChestY + 26);
        foreach (var (dx, len) in new[] { (-8f, 110f), (10f, 90f) })
        {
            using var tie = Shapes.RoundRect(new SKRect(knot.X + dx - 8, knot.Y, knot.X + dx + 8, knot.Y + len), 5);
            Toon.Fill(c, tie, l.Accent, outline: 3);
        }
        using var loop = Shapes.Oval(new SKRect(knot.X - 24, knot.Y - 12, knot.X + 4, knot.Y + 12));
        Toon.Fill(c, loop, l.Accent, outline: 3);
    }

    private static void Panel(SKCanvas c, ItemLook l)
    {
        using var panel = Shapes.RoundRect(new SKRect(CenterX - 36, ChestY + 6, CenterX + 36, ChestY + 56), 8);
        Toon.Flat(c, panel, l.Second, 3);
        // The lights keep fixed red, green and blue, independent of the item's colours.
        foreach (var (dx, col) in new[] { (-18f, new SKColor(240, 90, 90)), (0f, new SKColor(90, 200, 120)), (18f, new SKColor(90, 150, 240)) })
        {
            using var light = Shapes.Circle(CenterX + dx, ChestY + 30, 6);
            Toon.Flat(c, light, col, 2);
        }
        // Set left of the panel, whose edge is 36 from the centre, so the motif does not cover the
        // lights.
        l.Motif(c, CenterX - 54, ChestY - 2, 14);
    }

    /// <summary>
    /// Asks for the bow by name instead of using the item's motif, so it appears even on an item
    /// that has none.
    /// </summary>
    private static void BowTie(SKCanvas c, ItemLook l) => Motifs.Draw(c, "bow", CenterX, ShoulderY + 10, 18, l.Accent);

    private static void Sweetheart(SKCanvas c, ItemLook l)
    {
        // An open curve with a hump on each side and a dip at the centre, stroked as trim along
        // the top of the bodice.
        using var trim = Shapes.Build(b =>
        {
            b.MoveTo(CenterX - 58, ChestY - 8);
            b.QuadTo(CenterX - 30, ChestY - 30, CenterX, ChestY - 6);
            b.QuadTo(CenterX + 30, ChestY - 30, CenterX + 58, ChestY - 8);
        });
        using var pen = Pen.Stroke(l.Second, 8);
        c.DrawPath(trim, pen);
    }

    private static void Ruffle(SKCanvas c, ItemLook l)
    {
        // Repeats the ruffled dress's skirt: same top, hem, half-width and 9 scallops. If its
        // Shape changes, change these too, or the band will not follow the scalloped edge.
        using var clip = Cut.Skirt(WaistY - 10, Knee - 10, 122, 9);
        Trim.Band(c, clip, new SKRect(CenterX - 140, Knee - 44, CenterX + 140, Knee + 30), l.Second);
        PeterPan(c, l);
    }

    private static void Tulle(SKCanvas c, ItemLook l)
    {
        for (var i = 0; i < 3; i++)
        {
            // Each later layer is narrower and hangs lower: the half-width goes 150, 132, 114
            // while the hem drops by 8. Painting the widest first keeps all three edges visible.
            // The waist value matches the bodice in BodyPath.
            using var layer = Cut.Skirt(WaistY + 2 + i * 6, HipY + 22 + i * 8, 150 - i * 18, 12, WaistHalf + 8);
            Toon.Fill(c, layer, Ink.Mix(l.Second, SKColors.White, i * 0.18f).WithAlpha(235), outline: 3.5f);
        }
        // Comes last so the band covers the top edges of the first two layers, at WaistY + 2 and
        // WaistY + 8.
        Belt(c, l, WaistY);
    }
}
