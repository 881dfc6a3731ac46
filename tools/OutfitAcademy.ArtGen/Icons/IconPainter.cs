/*
 * Draws one item's icon by replaying its layer painters under a transform that maps a chosen area
 * of the character canvas onto the icon square. Draw chooses the area by category and Fit applies
 * the mapping. The layerBounds callback must answer in design units, so the layers have to be
 * rendered before any icon is; Generator keeps that order.
 */
using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Character;
using OutfitAcademy.ArtGen.Style;
using OutfitAcademy.ArtGen.Wardrobe;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Icons;

/// <summary>
/// Item icons, drawn from the same painters as the layers: the item's painted bounds (known once
/// the layers are rendered) are fitted into the icon. Hair sits on a bare head with the default
/// face; faces are round badges; empty item 0s show a soft "none" mark.
/// </summary>
public static class IconPainter
{
    public const int Size = 96;
    private const float Margin = 6;

    public static string NameOf(WardrobeItem item) => $"icon/{item.Key}";

    public static void Draw(SKCanvas canvas, WardrobeItem item, WardrobeCatalogue catalogue, Func<string, SKRectI> layerBounds)
    {
        var parts = WardrobeLayers.Of(item);
        // The early return also protects the code below, since Union and parts[0] both fail on an
        // empty list.
        if (parts.Count == 0)
        {
            NoneMark(canvas);
            return;
        }
        switch (item.Category)
        {
            case "Face":
                FaceBadge(canvas, parts);
                break;
            case "Hair":
                var hair = Union(parts.Select(p => layerBounds(p.Picture)));
                // Stops the fitted area at y 580, so very long hair does not shrink the head to a
                // dot.
                hair.Bottom = Math.Min(hair.Bottom, (int)Anchors.ChinY + 150);
                Fit(canvas, hair, () =>
                {
                    // The first part goes behind the head and the last in front of the face. A
                    // style with a single part has it drawn in both places.
                    parts[0].Draw(canvas);
                    BareHead(canvas);
                    foreach (var face in WardrobeLayers.Of(catalogue.Item("Face", 0))) face.Draw(canvas);
                    parts[^1].Draw(canvas);
                });
                break;
            default:
                // A style's own focus area replaces the painted bounds, which are then not looked
                // up.
                var focus = StyleBook.Get(item.Category, item.Style).IconFocus;
                Fit(canvas, focus ?? Union(parts.Select(p => layerBounds(p.Picture))), () =>
                {
                    foreach (var p in parts) p.Draw(canvas);
                });
                break;
        }
    }

    /// <summary>Draws inside the icon with the canvas mapped so that bounds fill it, centred.</summary>
    public static void Fit(SKCanvas canvas, SKRect bounds, Action draw, float size = Size, float margin = Margin)
    {
        // With the defaults, inner is 84, so bounds of 168 by 84 get scale 0.5, the smaller ratio,
        // and keep their aspect. Max(1, ...) prevents division by zero on empty bounds.
        var inner = size - 2 * margin;
        var scale = Math.Min(inner / Math.Max(1, bounds.Width), inner / Math.Max(1, bounds.Height));
        canvas.Save();
        // The clip is set before the mapping, so it is in icon units; it also narrows any clip the
        // caller has already set.
        canvas.ClipRect(new SKRect(0, 0, size, size));
        canvas.Translate(size / 2, size / 2);
        canvas.Scale(scale);
        canvas.Translate(-bounds.MidX, -bounds.MidY);
        draw();
        canvas.Restore();
    }

    private static void FaceBadge(SKCanvas canvas, IReadOnlyList<LayerPart> parts)
    {
        var r = Size / 2f - 4;
        using var ring = Shapes.Circle(Size / 2f, Size / 2f, r);
        using (var bg = Pen.Fill(new SKColor(246, 236, 250))) canvas.DrawPath(ring, bg);
        canvas.Save();
        canvas.ClipPath(ring, antialias: true);
        // HeadRect returns a new value, so these changes leave Anchors alone. The area becomes 256
        // by 240 and sits 22 lower, which gives scale 0.375 with no margin.
        var head = Anchors.HeadRect;
        head.Inflate(-18, -18);
        head.Offset(0, 22);
        Fit(canvas, head, () =>
        {
            BareHead(canvas);
            foreach (var p in parts) p.Draw(canvas);
        }, Size, 0);
        canvas.Restore();
        // Stroked after Restore, because the circular clip would cut off the outer half of the
        // line.
        using var pen = Pen.Stroke(new SKColor(200, 170, 220), 3);
        canvas.DrawPath(ring, pen);
    }

    private static void BareHead(SKCanvas canvas)
    {
        // Same shapes and positions as in BodyPainter.Draw, so hair and face layers line up with
        // this head.
        foreach (var side in new[] { -1, 1 })
        {
            using var ear = Shapes.Oval(new SKRect(Anchors.CenterX + side * Anchors.HeadRX - 20, Anchors.EyeY - 26,
                Anchors.CenterX + side * Anchors.HeadRX + 20, Anchors.EyeY + 22));
            Toon.Fill(canvas, ear, Skin.Tone, outline: 5);
        }
        using var head = Shapes.Oval(Anchors.HeadRect);
        Toon.Fill(canvas, head, Skin.Tone, shade: false);
    }

    private static void NoneMark(SKCanvas canvas)
    {
        using var pen = Pen.Stroke(new SKColor(206, 190, 216), 6);
        canvas.DrawCircle(Size / 2f, Size / 2f, 24, pen);
        // The slash ends 17 units across and down from the centre, about 24 away, so it just meets
        // the circle.
        canvas.DrawLine(Size / 2f - 17, Size / 2f + 17, Size / 2f + 17, Size / 2f - 17, pen);
    }

    private static SKRect Union(IEnumerable<SKRectI> rects)
    {
        // Listed once, so the bounds are not looked up again for each of the four edges.
        var all = rects.ToList();
        return new SKRect(all.Min(r => r.Left), all.Min(r => r.Top), all.Max(r => r.Right), all.Max(r => r.Bottom));
    }
}
