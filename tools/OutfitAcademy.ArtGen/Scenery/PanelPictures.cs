/*
 * Turns a table of panel descriptions into picture jobs. Pictures yields one job per row, and the
 * job's callback paints that row when it is run, not when the job is made. Paint first works out
 * the card's rectangle inside the picture, has PanelFace draw the card, and then lays the row's
 * trim over it, so a trim can never end up beneath the paper.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>The framed panels and plates that carry the game's labels, from one table.</summary>
public sealed class PanelPictures : IPictureSource
{
    /// <summary>
    /// Selects what Paint adds after the card. Plain has no case in the switch and so leaves the
    /// card bare.
    /// </summary>
    private enum Trim { Plain, Sparkles, BulbHeader, EmptyHanger }

    /// <summary>
    /// Width and Height measure the whole picture; the card inside is smaller, to leave room for
    /// its outline, its shadow and any header.
    /// </summary>
    private sealed record Panel(string Name, int Width, int Height, SKColor Frame, float Radius, float Border, Trim Trim);

    /// <summary>Room above the hint panel's card for the bulb badge that sits on its top edge.</summary>
    public const float BulbHeaderHeight = 70;

    private static readonly Panel[] Table =
    [
        new("ui/panel", 640, 900, Tint.Hex(0xb79cf2), 48, 22, Trim.Plain),
        new("ui/popup", 600, 420, Tint.Hex(0xff9fbe), 44, 20, Trim.Sparkles),
        new("ui/result_panel", 640, 760, Tint.Hex(0xffc95c), 48, 22, Trim.Sparkles),
        new("ui/save_panel", 660, 520, Tint.Hex(0x7fd8b8), 44, 20, Trim.Plain),
        new("ui/hint_panel", 640, 900, Tint.Hex(0xffcf4d), 48, 22, Trim.BulbHeader),
        new("ui/save_name", 260, 90, Tint.Hex(0x8cc4ff), 36, 10, Trim.Plain),
        new("ui/slot_frame", 120, 170, Tint.Hex(0x7fd8b8), 20, 8, Trim.Plain),
        new("ui/slot_frame_empty", 120, 170, Tint.Hex(0xc9c3d6), 20, 8, Trim.EmptyHanger),
    ];

    public IEnumerable<PictureJob> Pictures()
    {
        foreach (var panel in Table)
        {
            // The lambda captures this iteration's own row, so jobs may be run later and in any
            // order.
            yield return new PictureJob(panel.Name, panel.Width, panel.Height, canvas => Paint(canvas, panel));
        }
    }

    private static void Paint(SKCanvas canvas, Panel panel)
    {
        // Keeps space below the card for its drop shadow. A 640 by 900 panel with border 22 gets a
        // card from y 4 to 880.2.
        var shadowRoom = panel.Border * 0.9f;
        var top = panel.Trim == Trim.BulbHeader ? BulbHeaderHeight : 4;
        var card = new SKRect(4, top, panel.Width - 4, panel.Height - shadowRoom);
        PanelFace.Card(canvas, card, panel.Frame, Palette.Paper, panel.Radius, panel.Border);
        switch (panel.Trim)
        {
            case Trim.Sparkles:
                CornerSparkles(canvas, card, panel.Frame);
                break;
            case Trim.BulbHeader:
                BulbBadge(canvas, new SKPoint(panel.Width / 2f, top + 20), panel.Frame);
                break;
            case Trim.EmptyHanger:
                // An empty slot shows a bare hanger where a saved one shows the dressed character.
                var size = card.Width * 0.62f;
                Icons.Draw(Icon.Hanger, canvas, SKRect.Create(card.MidX - size / 2, card.MidY - size / 2, size, size), panel.Frame);
                break;
        }
    }

    private static void CornerSparkles(SKCanvas canvas, SKRect card, SKColor frame)
    {
        var colour = Style.Ink.Mix(frame, SKColors.White, 0.2f);
        // Positions are fractions of the card, followed by a radius in pixels. The last two mirror
        // the first two through the card's centre, as 0.07 and 0.06 become 0.93 and 0.94.
        foreach (var (x, y, r) in new[] { (0.07f, 0.06f, 20f), (0.14f, 0.035f, 10f), (0.93f, 0.94f, 20f), (0.86f, 0.965f, 10f) })
        {
            using var sparkle = Shapes.Sparkle(card.Left + card.Width * x, card.Top + card.Height * y, r);
            // The fill that follows covers the inner half of this stroke, so 2 of its 4 pixels
            // remain visible.
            Ink.Line(canvas, sparkle, Style.Ink.Outline(frame), 4);
            Ink.Flat(canvas, sparkle, colour);
        }
    }

    private static void BulbBadge(SKCanvas canvas, SKPoint centre, SKColor frame)
    {
        var r = 62f;
        Ink.RadialGlow(canvas, centre, r * 1.7f, Tint.Hex(0xfff2a0).WithAlpha(200));
        using var disc = Shapes.Circle(centre.X, centre.Y, r);
        Toon.Fill(canvas, disc, frame, outline: 7);
        // The box is 1.44 radii wide and centred sideways, but sits 0.04 radii higher than the
        // disc's centre.
        Icons.Draw(Icon.Bulb, canvas, SKRect.Create(centre.X - r * 0.72f, centre.Y - r * 0.76f, r * 1.44f, r * 1.44f), frame);
        // Rays fan out over the upper half, with a gap straight above. They run from 76 to 94
        // pixels from the centre, clear of the disc, and with the badge at y 90 the highest ends
        // still fall inside the picture.
        foreach (var angle in new[] { -150f, -120f, -60f, -30f })
        {
            var a = angle * MathF.PI / 180;
            var from = new SKPoint(centre.X + MathF.Cos(a) * (r + 14), centre.Y + MathF.Sin(a) * (r + 14));
            var to = new SKPoint(centre.X + MathF.Cos(a) * (r + 32), centre.Y + MathF.Sin(a) * (r + 32));
            Ink.Segment(canvas, from, to, Style.Ink.Outline(frame), 11);
            Ink.Segment(canvas, from, to, Tint.Hex(0xfff2a0), 5);
        }
    }
}
