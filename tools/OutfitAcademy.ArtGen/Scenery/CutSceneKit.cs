/*
 * Draws the pieces that the tutorial pages share, each placed by the rect or point its caller
 * passes. Some are plain vector marks; the item cards and category buttons combine a finished
 * picture from SceneryLibrary with an icon from WardrobeIcons. The methods don't call one another,
 * and the canvas turns they make are undone before they return. Stacking is left to the caller, so
 * a mark has to be drawn after the thing it points at.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>Teaching marks for the tutorial pictures: a pointing hand, a highlight ring, cycle arrows, garment cards.</summary>
public static class CutSceneKit
{
    private static readonly SKColor Glove = Tint.Hex(0xfff6ee);
    private static readonly SKColor Marker = Tint.Hex(0xffd23f);

    /// <summary>A gloved hand whose fingertip touches <paramref name="tip"/>, reaching in from the lower right.</summary>
    public static void PointingHand(SKCanvas canvas, SKPoint tip, float size, float turnDegrees = -25)
    {
        // The hand is modelled in hundredths of size with the fingertip at the origin, so the
        // canvas is moved, then turned, then scaled. The palm lies below the tip, and the default
        // turn of -25 swings it to the lower right.
        canvas.Save();
        canvas.Translate(tip.X, tip.Y);
        canvas.RotateDegrees(turnDegrees);
        canvas.Scale(size / 100f);
        using var finger = Shapes.RoundRect(new SKRect(-11, -4, 11, 60), 11);
        using var palm = Shapes.RoundRect(new SKRect(-16, 40, 46, 100), 22);
        using var thumb = Shapes.RoundRect(new SKRect(-34, 52, -4, 74), 11);
        using var cuff = Shapes.RoundRect(new SKRect(-14, 94, 48, 118), 8);
        // Joining the shapes first gives the hand one outer outline; filled one by one, finger,
        // palm and thumb would show seams.
        using var hand = Figures.Combine(finger, palm, SKPathOp.Union);
        using var whole = Figures.Combine(hand, thumb, SKPathOp.Union);
        Toon.Fill(canvas, cuff, Palette.Pink, outline: 5);
        Toon.Fill(canvas, whole, Glove, outline: 5);
        using var knuckles = Glyph.Path("M14 58 L14 76 M30 60 L30 78");
        Ink.Line(canvas, knuckles, Style.Ink.Outline(Glove), 3);
        canvas.Restore();
        // The rays come after Restore, so they ignore the hand's turn and use size directly. Y
        // grows downwards, so negative angles point up. At size 170 a ray runs from 37.4 to 64.6
        // pixels from the tip.
        foreach (var angle in new[] { -150f, -110f, -70f })
        {
            var a = angle * MathF.PI / 180;
            var from = new SKPoint(tip.X + MathF.Cos(a) * size * 0.22f, tip.Y + MathF.Sin(a) * size * 0.22f);
            var to = new SKPoint(tip.X + MathF.Cos(a) * size * 0.38f, tip.Y + MathF.Sin(a) * size * 0.38f);
            Ink.Segment(canvas, from, to, Style.Ink.Outline(Marker), size * 0.09f);
            Ink.Segment(canvas, from, to, Marker, size * 0.045f);
        }
    }

    /// <summary>A dashed glowing ring that says "look here".</summary>
    public static void Highlight(SKCanvas canvas, SKRect around)
    {
        var ring = around;
        ring.Inflate(14, 14);
        Ink.RadialGlow(canvas, new SKPoint(ring.MidX, ring.MidY), Math.Max(ring.Width, ring.Height) * 0.75f, Marker.WithAlpha(90));
        // Round caps add half the stroke width, 4, to both ends of a dash, so 22 and 14 show as 30
        // drawn and 6 empty.
        using var effect = SKPathEffect.CreateDash([22, 14], 0);
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 8, StrokeCap = SKStrokeCap.Round, Color = Tint.Hex(0xff8a3d), PathEffect = effect };
        canvas.DrawRoundRect(new SKRoundRect(ring, Math.Min(ring.Width, ring.Height) * 0.3f), paint);
    }

    /// <summary>Two curved arrows chasing each other round a centre: "press again for the next one".</summary>
    public static void CycleArrows(SKCanvas canvas, SKPoint centre, float radius)
    {
        foreach (var start in new[] { -60f, 120f })
        {
            using var builder = new SKPathBuilder();
            // The arcs sweep clockwise from -60 to 70 and from 120 to 250 degrees, which leaves 50
            // degrees after each for its arrowhead.
            builder.AddArc(SKRect.Create(centre.X - radius, centre.Y - radius, radius * 2, radius * 2), start, 130);
            using var arc = builder.Detach();
            Ink.Line(canvas, arc, Style.Ink.Outline(Palette.Mint), 22);
            Ink.Line(canvas, arc, Palette.Mint, 12);
            var end = (start + 130) * MathF.PI / 180;
            var tip = new SKPoint(centre.X + MathF.Cos(end) * radius, centre.Y + MathF.Sin(end) * radius);
            // A quarter turn past the radius is the clockwise direction of travel, so the head's
            // point lies 28 ahead of the arc's end, with its base 22 to each side along the
            // radius.
            var along = end + MathF.PI / 2;
            var side = end;
            using var head = Shapes.Polygon([
                new(tip.X + MathF.Cos(along) * 28, tip.Y + MathF.Sin(along) * 28),
                new(tip.X + MathF.Cos(side) * 22, tip.Y + MathF.Sin(side) * 22),
                new(tip.X - MathF.Cos(side) * 22, tip.Y - MathF.Sin(side) * 22)]);
            Toon.Fill(canvas, head, Palette.Mint, outline: 5, shade: false);
        }
    }

    /// <summary>An item slot of the closet with a wardrobe item's own icon, turned a little for a fan.</summary>
    public static void ItemCard(SKCanvas canvas, SKRect slot, string category, int id, float turnDegrees)
    {
        canvas.Save();
        canvas.RotateDegrees(turnDegrees, slot.MidX, slot.MidY);
        SceneryLibrary.Place(canvas, "ui/btn_item_slot", slot);
        var inset = slot.Width * 0.1f;
        // The inset is a tenth of the slot's width, and 1.3 times that at the bottom: 13.2 and
        // 17.16 for a slot of 132. The icon is drawn under the same turn as the slot, so both tilt
        // together.
        WardrobeIcons.Item(canvas, new SKRect(slot.Left + inset, slot.Top + inset, slot.Right - inset, slot.Bottom - inset * 1.3f), category, id);
        canvas.Restore();
    }

    /// <summary>A category button as the stage shows it: the button face with the category's icon.</summary>
    public static void CategoryButton(SKCanvas canvas, SKRect button, string category)
    {
        SceneryLibrary.Place(canvas, "ui/category_button", button);
        var inset = button.Width / 12;
        WardrobeIcons.Category(canvas, new SKRect(button.Left + inset, button.Top + inset, button.Right - inset, button.Bottom - inset), category);
    }

    /// <summary>The wooden wardrobe of the closet: a crowned cabinet on little legs, its doors drawn by the caller.</summary>
    public static void Wardrobe(SKCanvas canvas, SKRect body)
    {
        var wood = Tint.Hex(0xf7d7b0);
        foreach (var x in new[] { body.Left + 40, body.Right - 70 })
        {
            using var leg = Shapes.RoundRect(SKRect.Create(x, body.Bottom - 10, 30, 40), 10);
            Toon.Fill(canvas, leg, Tint.Hex(0xc98d58), outline: 5);
        }
        // Only the top of the crest shows, because the cabinet is filled over its base. The curve
        // peaks 20 above body.Top, half as high as its control points.
        using var crown = new SKPathBuilder();
        crown.MoveTo(body.Left + 30, body.Top + 40);
        crown.CubicTo(body.Left + 90, body.Top - 40, body.Right - 90, body.Top - 40, body.Right - 30, body.Top + 40);
        crown.Close();
        using var crest = crown.Detach();
        Toon.Fill(canvas, crest, Tint.Hex(0xffb6cf), outline: 6);
        using var cabinet = Shapes.RoundRect(body, 34);
        Toon.Fill(canvas, cabinet, wood, outline: 8, shade: false);
        using var heart = Figures.Heart(body.MidX, body.Top + 2, 40);
        Toon.Fill(canvas, heart, Palette.Pink, outline: 4);
    }
}
