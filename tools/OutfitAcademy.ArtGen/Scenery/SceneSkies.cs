/*
 * Paints the fixed surroundings of a stage scene: Sky picks a sky or room wall, Ground picks what
 * lies at the actors' feet, and Dim casts the sky's light over finished work. Sky has to come
 * before Ground, because hills, seas and pool water rise above the floor line and some skies fill
 * the canvas below it. Dim comes after whatever it should colour, on a layer that doesn't hold the
 * sky, since it tints every pixel that already has paint. No state is kept between calls; the
 * private helpers build the larger repeated patterns and the night window.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The skies and grounds of the stage scenes. A sky covers the whole canvas above the ground line
/// (so a backdrop's sun never shows through rain, snow or night) and a ground everything below it.
/// </summary>
public static class SceneSkies
{
    private const int W = SkyKit.Width;
    private const int H = SkyKit.Height;
    /// <summary>
    /// The y where floor and sky meet. As y grows downwards, Floor - 120 is above that line and
    /// Floor + 60 below it. Figures written without Floor, such as the day sun at y 250, stay put
    /// if this value changes.
    /// </summary>
    private const float Floor = StageBackdrops.Floor;

    /// <summary>
    /// Each case paints from back to front, so clouds and the sun lie over the gradient. A value
    /// without a case of its own leaves the canvas untouched, just as Backdrop does.
    /// </summary>
    public static void Sky(SKCanvas canvas, SceneSky sky)
    {
        switch (sky)
        {
            case SceneSky.Backdrop:
                return;
            case SceneSky.Day:
                SkyKit.Sky(canvas, Floor, Tint.Hex(0x7cc8ff), Tint.Hex(0xdff3ff));
                SkyKit.Sun(canvas, 600, 250, 56, Tint.Hex(0xffd84a));
                SkyKit.Cloud(canvas, SKRect.Create(40, 200, 200, 86), SKColors.White);
                return;
            case SceneSky.Sunset:
                SkyKit.Sky(canvas, Floor, Tint.Hex(0x6a4fa8), Tint.Hex(0xf08a7a), Tint.Hex(0xffc46b));
                SkyKit.Sun(canvas, 560, Floor - 150, 70, Tint.Hex(0xff9f45));
                SkyKit.Cloud(canvas, SKRect.Create(30, 260, 200, 70), Tint.Hex(0xffd0c0), 200);
                return;
            case SceneSky.Night:
                SkyKit.Sky(canvas, Floor, Tint.Hex(0x141a48), Tint.Hex(0x2c2f74), Tint.Hex(0x4a3f8a));
                SkyKit.Stars(canvas, new SKRect(0, 130, W, Floor - 120), 40, "night sky", Tint.Hex(0xfff4c0));
                SkyKit.Moon(canvas, 600, 250, 54);
                return;
            case SceneSky.Overcast:
                SkyKit.Sky(canvas, Floor, Tint.Hex(0x7f8799), Tint.Hex(0xaeb5c4), Tint.Hex(0xc9ced8));
                SkyKit.Cloud(canvas, SKRect.Create(-60, 140, 330, 130), Tint.Hex(0x9aa1b3));
                SkyKit.Cloud(canvas, SKRect.Create(420, 170, 360, 140), Tint.Hex(0x8b92a6));
                SkyKit.Cloud(canvas, SKRect.Create(160, 330, 250, 90), Tint.Hex(0xb3b9c7), 220);
                return;
            case SceneSky.Snowfall:
                SkyKit.Sky(canvas, Floor, Tint.Hex(0xaab8d6), Tint.Hex(0xd3dcee), Tint.Hex(0xeef2fa));
                SkyKit.Cloud(canvas, SKRect.Create(-40, 150, 300, 110), Tint.Hex(0xe2e7f2));
                SkyKit.Cloud(canvas, SKRect.Create(440, 200, 320, 120), Tint.Hex(0xd6dcea));
                return;
            case SceneSky.Underwater:
                // The gradient runs to the bottom of the canvas rather than to Floor, so water
                // also shows wherever the ground painted later leaves a gap.
                Ink.VerticalGradient(canvas, new SKRect(0, 0, W, H), Tint.Hex(0x5fd0e6), Tint.Hex(0x2a8fc0), Tint.Hex(0x1d5f9a));
                foreach (var x in new[] { 120f, 330f, 560f })
                {
                    // Each ray leans right and widens on its way down: for x = 120 it spans 90 to
                    // 160 at the top and 140 to 260 at the floor. The low alpha, 34 of 255, lets
                    // the gradient show through.
                    using var ray = Shapes.Polygon([new(x - 30, 0), new(x + 40, 0), new(x + 140, Floor), new(x + 20, Floor)]);
                    Ink.Flat(canvas, ray, SKColors.White.WithAlpha(34));
                }
                return;
            case SceneSky.Space:
                // H replaces Floor here, so the dark gradient continues behind the ground, while
                // the star area on the next line still ends at Floor.
                SkyKit.Sky(canvas, H, Tint.Hex(0x0c0d2a), Tint.Hex(0x231a55), Tint.Hex(0x3b2370));
                SkyKit.Stars(canvas, new SKRect(0, 120, W, Floor), 60, "space", Tint.Hex(0xfff4d0));
                return;
            case SceneSky.RoomWall:
                RoomKit.StripedWall(canvas, Floor, Tint.Hex(0xfbe6dc), Tint.Hex(0xf5d7cb), 44);
                RoomKit.Skirting(canvas, Floor, Tint.Hex(0xd9a78a));
                return;
            case SceneSky.RoomNight:
                RoomKit.StripedWall(canvas, Floor, Tint.Hex(0x3a3f7a), Tint.Hex(0x343872), 44);
                // The window goes over the wall stripes but before the skirting, which therefore
                // stays in front.
                NightWindow(canvas, new SKRect(470, 170, 690, 430));
                RoomKit.Skirting(canvas, Floor, Tint.Hex(0x2c2f62));
                return;
        }
    }

    /// <summary>Tints what is already painted (not the sky) with the light of the sky over it.</summary>
    public static void Dim(SKCanvas canvas, SceneSky sky)
    {
        // Alpha sets the strength of the light: 120 of 255 mixes about 47% tint into an opaque
        // pixel, 60 about 24%. Skies not listed give null, and the canvas is then left as it is.
        SKColor? light = sky switch
        {
            SceneSky.Night => Tint.Hex(0x1a1f55).WithAlpha(120),
            SceneSky.RoomNight => Tint.Hex(0x1a1f55).WithAlpha(90),
            SceneSky.Space => Tint.Hex(0x1a1f55).WithAlpha(60),
            SceneSky.Overcast => Tint.Hex(0x5f6880).WithAlpha(100),
            SceneSky.Sunset => Tint.Hex(0xff8a4a).WithAlpha(40),
            _ => null,
        };
        if (light is not { } colour) return;
        // SrcATop colours only where the canvas already has paint and keeps the alpha found there,
        // so transparent areas stay transparent. With the default blend mode the rectangle would
        // show as a coloured sheet over the whole scene.
        using var paint = new SKPaint { Color = colour, BlendMode = SKBlendMode.SrcATop };
        canvas.DrawRect(0, 0, W, H, paint);
    }

    /// <summary>
    /// Far shapes are painted first and nearer ones over them, so the order of calls within a case
    /// matters. BackdropFloor paints nothing and keeps the floor already on the canvas.
    /// </summary>
    public static void Ground(SKCanvas canvas, SceneGround ground)
    {
        switch (ground)
        {
            case SceneGround.BackdropFloor:
                return;
            case SceneGround.Grass:
                OutdoorKit.Hill(canvas, Floor - 120, Floor - 170, Tint.Hex(0xa8dc92), 40);
                OutdoorKit.Hill(canvas, Floor, Floor - 16, Tint.Hex(0x8fd47c), 14);
                return;
            case SceneGround.Snow:
                OutdoorKit.Hill(canvas, Floor - 130, Floor - 190, Tint.Hex(0xeef4ff), 40);
                OutdoorKit.Hill(canvas, Floor, Floor - 16, SKColors.White, 14);
                return;
            case SceneGround.Beach:
                // Sea and sand are both given Floor + 30 as their shared edge; move one and the
                // other has to follow.
                OutdoorKit.Sea(canvas, Floor - 200, Floor + 30, Tint.Hex(0x3aa7e0), Tint.Hex(0x8fe0f0));
                OutdoorKit.Sand(canvas, Floor + 30, Tint.Hex(0xf6dca0));
                return;
            case SceneGround.Pitch:
                Field(canvas, Tint.Hex(0x6cc26a), Tint.Hex(0x5db35c));
                Ink.Segment(canvas, new SKPoint(0, Floor + 150), new SKPoint(W, Floor + 150), SKColors.White.WithAlpha(230), 8);
                // The oval runs from Floor + 100 to Floor + 200, so its centre sits on the line
                // just drawn at Floor + 150. It is wider than high, 280 by 100, to look like a
                // circle lying on the ground.
                using (var circle = Shapes.Oval(new SKRect(220, Floor + 100, 500, Floor + 200))) Ink.Line(canvas, circle, SKColors.White.WithAlpha(230), 8);
                return;
            case SceneGround.Track:
                Field(canvas, Tint.Hex(0xe07a5a), Tint.Hex(0xd46c4e));
                for (var y = Floor + 60; y < H; y += 90) Ink.Segment(canvas, new SKPoint(0, y), new SKPoint(W, y), SKColors.White.WithAlpha(220), 6);
                return;
            case SceneGround.Court:
                Field(canvas, Tint.Hex(0x4f9ad6), Tint.Hex(0x4590cc));
                // The side lines spread from x 60 and 660 at the back to the canvas corners at the
                // front, which gives the court its depth. The back line overshoots them by 20 on
                // each side.
                Ink.Segment(canvas, new SKPoint(60, Floor + 40), new SKPoint(0, H), SKColors.White, 8);
                Ink.Segment(canvas, new SKPoint(660, Floor + 40), new SKPoint(W, H), SKColors.White, 8);
                Ink.Segment(canvas, new SKPoint(40, Floor + 40), new SKPoint(680, Floor + 40), SKColors.White, 8);
                return;
            case SceneGround.Pool:
                Tiles(canvas, Tint.Hex(0xf4f7fb), Tint.Hex(0xd7e2ee));
                // The water is 20 wider than the canvas on both sides, so the outline's upright
                // edges and its corners of radius 10 fall out of view and only the long edges
                // show. Its lower edge, Floor - 10, is where the tiles begin.
                using (var water = Shapes.RoundRect(new SKRect(-20, Floor - 120, W + 20, Floor - 10), 10))
                {
                    Ink.VerticalGradient(canvas, new SKRect(0, Floor - 120, W, Floor - 10), Tint.Hex(0x4ec9f0), Tint.Hex(0x86e2f7));
                    Ink.Line(canvas, water, Tint.Hex(0x3a8fbf), 6);
                }
                return;
            case SceneGround.Street:
                using (var pavement = new SKPaint { Color = Tint.Hex(0xdcd5e4) }) canvas.DrawRect(0, Floor, W, H - Floor, pavement);
                for (var y = Floor + 45; y < H; y += 90) Ink.Segment(canvas, new SKPoint(0, y), new SKPoint(W, y), Tint.Hex(0xc6bcd2), 3);
                // Drawn after the pavement so that its full width covers the pavement's top edge.
                Ink.Segment(canvas, new SKPoint(0, Floor), new SKPoint(W, Floor), Tint.Hex(0xa99ab8), 8);
                return;
            case SceneGround.WoodFloor:
                RoomKit.WoodFloor(canvas, Floor, Tint.Hex(0xe2ad74));
                return;
            case SceneGround.Moon:
                OutdoorKit.Hill(canvas, Floor, Floor - 30, Tint.Hex(0xc9c6d6), 30);
                foreach (var (x, y, r) in new[] { (90f, 860f, 40f), (610f, 900f, 52f), (260f, 1000f, 30f), (520f, 1080f, 44f) })
                {
                    // Half the height is 0.4 of half the width, so r = 40 gives a crater 80 wide
                    // and 32 high, as if seen at a slant. The centres are plain canvas positions
                    // and don't move with Floor.
                    using var crater = Shapes.Oval(new SKRect(x - r, y - r * 0.4f, x + r, y + r * 0.4f));
                    Toon.Flat(canvas, crater, Tint.Hex(0xa9a5bb), 3);
                }
                return;
            case SceneGround.Seabed:
                OutdoorKit.Sand(canvas, Floor, Tint.Hex(0xeed7a0));
                return;
            case SceneGround.Desert:
                OutdoorKit.Hill(canvas, Floor - 90, Floor - 150, Tint.Hex(0xe9a869), 50);
                OutdoorKit.Hill(canvas, Floor, Floor - 20, Tint.Hex(0xf2c88a), 14);
                return;
            case SceneGround.Lake:
                OutdoorKit.Hill(canvas, Floor - 140, Floor - 190, Tint.Hex(0x9dd68a), 30);
                // The lake ends at Floor + 20, the same value the near bank below starts from, and
                // is painted over the foot of the far hill.
                OutdoorKit.Sea(canvas, Floor - 120, Floor + 20, Tint.Hex(0x4aa8d8), Tint.Hex(0x9ee0f0));
                OutdoorKit.Hill(canvas, Floor + 20, Floor, Tint.Hex(0x8fd47c), 10);
                return;
        }
    }

    private static void Field(SKCanvas canvas, SKColor light, SKColor dark)
    {
        // Bands of 70 alternate from light at Floor to dark at Floor + 70 and so on, until one
        // would start at or below H. The last band may run past the canvas edge, where it is cut
        // off.
        for (var i = 0; Floor + i * 70 < H; i++)
        {
            using var stripe = new SKPaint { Color = i % 2 == 0 ? light : dark };
            canvas.DrawRect(0, Floor + i * 70, W, 70, stripe);
        }
        Ink.Segment(canvas, new SKPoint(0, Floor), new SKPoint(W, Floor), Style.Ink.Outline(dark), 6);
    }

    private static void Tiles(SKCanvas canvas, SKColor tile, SKColor grout)
    {
        using var paint = new SKPaint { Color = tile };
        // Starts 10 above Floor to meet the pool's lower edge; without the extra 10 in the height
        // the fill would stop short of the bottom.
        canvas.DrawRect(0, Floor - 10, W, H - Floor + 10, paint);
        for (var y = Floor + 30; y < H; y += 60) Ink.Segment(canvas, new SKPoint(0, y), new SKPoint(W, y), grout, 3);
        for (var x = 30f; x < W; x += 60) Ink.Segment(canvas, new SKPoint(x, Floor), new SKPoint(x, H), grout, 3);
    }

    private static void NightWindow(SKCanvas canvas, SKRect frame)
    {
        using var outer = Shapes.RoundRect(frame, 18);
        Toon.Fill(canvas, outer, Tint.Hex(0xe8e0f6), outline: 6, shade: false);
        // SKRect is a struct, so shrinking this copy leaves the frame as it was. The 220 by 260
        // window of RoomNight gets glass of 188 by 228.
        var glass = frame;
        glass.Inflate(-16, -16);
        Ink.VerticalGradient(canvas, glass, Tint.Hex(0x10163f), Tint.Hex(0x2f3580));
        SkyKit.Moon(canvas, glass.Left + glass.Width * 0.65f, glass.Top + glass.Height * 0.35f, 34);
        using var bars = new SKPaint { IsAntialias = true, Color = Tint.Hex(0xe8e0f6) };
        // The bars come last so they cross in front of the moon. Taking 5 off the middle centres a
        // bar 10 thick.
        canvas.DrawRect(glass.MidX - 5, glass.Top, 10, glass.Height, bars);
        canvas.DrawRect(glass.Left, glass.MidY - 5, glass.Width, 10, bars);
    }
}
