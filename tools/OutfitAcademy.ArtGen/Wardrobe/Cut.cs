using OutfitAcademy.ArtGen.Style;
using SkiaSharp;
using static OutfitAcademy.ArtGen.Character.Anchors;

namespace OutfitAcademy.ArtGen.Wardrobe;

/// <summary>
/// Garment outlines cut to the body's anchors: shared by every top, bottom and sock so that all of
/// them fit the one body and each other.
/// </summary>
public static class Cut
{
    public static readonly float[] Sides = [-1, 1];

    public static SKPoint Shoulder(float side) => new(CenterX + side * (ShoulderHalf - 12), ShoulderY + 14);

    public static SKPoint Wrist(float side) => new(CenterX + side * HandDX, HandY - 16);

    /// <summary>A point a fraction t of the way down the arm.</summary>
    public static SKPoint AlongArm(float side, float t)
    {
        var a = Shoulder(side);
        var b = Wrist(side);
        return new SKPoint(a.X + (b.X - a.X) * t, a.Y + (b.Y - a.Y) * t);
    }

    /// <summary>A sleeve along the arm from the shoulder to fraction t; width is its half-width at the shoulder.</summary>
    public static SKPath Sleeve(float side, float t, float width = 26, float cuff = 20) =>
        Shapes.Limb(new SKPoint(CenterX + side * (ShoulderHalf - 16), ShoulderY + 16), AlongArm(side, t), width, cuff);

    /// <summary>
    /// A garment body from the shoulders to hemY, flaring to hemHalf at the hem; neckDepth is
    /// how far the neckline dips below the shoulder line.
    /// </summary>
    public static SKPath Bodice(float hemY, float hemHalf, float neckDepth = 18, float neckHalf = 34, float shoulderHalf = ShoulderHalf + 4) =>
        Shapes.Build(b =>
        {
            b.MoveTo(CenterX - neckHalf, ShoulderY - 8);
            b.QuadTo(CenterX, ShoulderY - 8 + neckDepth * 2, CenterX + neckHalf, ShoulderY - 8);
            b.QuadTo(CenterX + shoulderHalf - 6, ShoulderY - 4, CenterX + shoulderHalf, ShoulderY + 18);
            b.QuadTo(CenterX + WaistHalf - 2, ChestY + 40, CenterX + WaistHalf + 4, WaistY);
            b.QuadTo(CenterX + hemHalf * 0.95f, (WaistY + hemY) / 2, CenterX + hemHalf, hemY);
            b.QuadTo(CenterX, hemY + 10, CenterX - hemHalf, hemY);
            b.QuadTo(CenterX - hemHalf * 0.95f, (WaistY + hemY) / 2, CenterX - WaistHalf - 4, WaistY);
            b.QuadTo(CenterX - WaistHalf + 2, ChestY + 40, CenterX - shoulderHalf, ShoulderY + 18);
            b.QuadTo(CenterX - shoulderHalf + 6, ShoulderY - 4, CenterX - neckHalf, ShoulderY - 8);
            b.Close();
        });

    /// <summary>A skirt from the waist to hemY, flaring to hemHalf; a wavy hem when scallops > 0.</summary>
    public static SKPath Skirt(float topY, float hemY, float hemHalf, int scallops = 0, float topHalf = WaistHalf + 4) =>
        Shapes.Build(b =>
        {
            b.MoveTo(CenterX - topHalf, topY);
            b.LineTo(CenterX + topHalf, topY);
            b.QuadTo(CenterX + hemHalf * 0.9f, (topY + hemY) / 2, CenterX + hemHalf, hemY);
            if (scallops > 0)
            {
                var step = 2 * hemHalf / scallops;
                for (var i = 0; i < scallops; i++)
                {
                    var x0 = CenterX + hemHalf - i * step;
                    b.QuadTo(x0 - step / 2, hemY + step * 0.45f, x0 - step, hemY);
                }
            }
            else
            {
                b.QuadTo(CenterX, hemY + 16, CenterX - hemHalf, hemY);
            }

            b.QuadTo(CenterX - hemHalf * 0.9f, (topY + hemY) / 2, CenterX - topHalf, topY);
            b.Close();
        });

    /// <summary>One trouser leg from the waist to hemY; looseness widens it (0 tight, 1 wide).</summary>
    public static SKPath TrouserLeg(float side, float hemY, float looseness)
    {
        var outer = LegDX + LegHalf + 6 + looseness * 22;
        var inner = 2 + looseness * 2;
        var hemOuter = LegDX + 16 + looseness * 26;
        var hemInner = LegDX - 18 - looseness * 14;
        return Shapes.Build(b =>
        {
            b.MoveTo(CenterX, WaistY + 4);
            b.LineTo(CenterX + side * (WaistHalf + 6), WaistY + 4);
            b.QuadTo(CenterX + side * (outer + 4), HipY, CenterX + side * outer, Math.Min(KneeY, hemY));
            b.LineTo(CenterX + side * hemOuter, hemY);
            b.QuadTo(CenterX + side * (hemOuter + hemInner) / 2, hemY + 6, CenterX + side * hemInner, hemY);
            b.LineTo(CenterX + side * inner, HipY + 36);
            b.Close();
        });
    }

    /// <summary>Both trouser legs joined at the seat.</summary>
    public static SKPath Trousers(float hemY, float looseness)
    {
        using var l = TrouserLeg(-1, hemY, looseness);
        using var r = TrouserLeg(1, hemY, looseness);
        using var seat = Shapes.RoundRect(new SKRect(CenterX - WaistHalf - 6, WaistY + 4, CenterX + WaistHalf + 6, HipY + 30), 18);
        using var legs = Shapes.Union(l, r);
        return Shapes.Union(legs, seat);
    }

    /// <summary>A leg covering from topY down to the ankle, for socks and tights.</summary>
    public static SKPath LegCover(float side, float topY, float extra = 3)
    {
        float HalfAt(float y) => y < KneeY
            ? LegHalf + 2 - (y - HipY) / (KneeY - HipY) * 4
            : LegHalf - 2 - (y - KneeY) / (AnkleY - KneeY) * 6;
        var x = CenterX + side * LegDX;
        var topHalf = HalfAt(topY) + extra;
        var ankleHalf = HalfAt(AnkleY) + extra;
        return Shapes.Build(b =>
        {
            b.MoveTo(x - topHalf, topY);
            b.LineTo(x + topHalf, topY);
            if (topY < KneeY) b.LineTo(x + HalfAt(KneeY) + extra, KneeY);
            b.LineTo(x + ankleHalf, AnkleY);
            b.QuadTo(x + ankleHalf + 4, SoleY - 4, x, SoleY - 2);
            b.QuadTo(x - ankleHalf - 4, SoleY - 4, x - ankleHalf, AnkleY);
            if (topY < KneeY) b.LineTo(x - HalfAt(KneeY) - extra, KneeY);
            b.Close();
        });
    }

    /// <summary>A soft, half-transparent hem shadow painted onto the legs below a garment.</summary>
    public static void HemShadow(SKCanvas canvas, float hemY, float half)
    {
        using var shadow = Pen.Fill(new SKColor(120, 80, 110, 46));
        foreach (var side in Sides)
        {
            var x = CenterX + side * LegDX;
            if (Math.Abs(x - CenterX) + LegHalf > half + 30) continue;
            canvas.DrawOval(new SKRect(x - LegHalf, hemY + 2, x + LegHalf, hemY + 16), shadow);
        }
    }
}
