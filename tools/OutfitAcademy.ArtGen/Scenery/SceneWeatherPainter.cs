/*
 * Scatters one kind of weather over the stage. Paint makes a noise source from the seed and the
 * weather, and its chosen case hands Scatter a count, a height range and a drawing callback.
 * Scatter calls that back with a position and an index for each item, and the callback derives
 * size, colour or turn from the index. Nothing is carried from one call to the next, so equal
 * arguments give equal positions.
 */
using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// The moving layer of a stage scene on a transparent canvas: what falls or twinkles over the
/// whole stage. Each is scattered from its own seed, so reruns paint the same pixels.
/// </summary>
public static class SceneWeatherPainter
{
    private const int W = SkyKit.Width;
    private const float Floor = StageBackdrops.Floor;

    /// <summary>
    /// Picked by item index modulo the length, so reordering or adding colours repaints existing
    /// confetti: with five, item 7 takes the third.
    /// </summary>
    private static readonly SKColor[] Festive =
        [Tint.Hex(0xff6f9f), Tint.Hex(0xffd23f), Tint.Hex(0x5fc8ff), Tint.Hex(0x7fe0a8), Tint.Hex(0xb58cff)];

    private static readonly SKColor[] Autumn = [Tint.Hex(0xf2a04a), Tint.Hex(0xe0733f), Tint.Hex(0xd9b54a)];

    public static void Paint(SKCanvas canvas, SceneWeather weather, string seed)
    {
        // The weather's name is part of the seed, so renaming an enum member moves its items.
        var noise = new StableNoise(seed + " " + weather);
        switch (weather)
        {
            case SceneWeather.Rain:
                Scatter(noise, 90, 0, Floor + 200, (x, y, i) =>
                    Ink.Segment(canvas, new SKPoint(x, y), new SKPoint(x - 12, y + 54), Tint.Hex(0x6f8fc4).WithAlpha(200), 5));
                break;
            case SceneWeather.Snow:
                Scatter(noise, 70, 0, Floor + 200, (x, y, i) =>
                {
                    // Items 0, 3, 6 and so on become drawn snowflakes, 24 of the 70; the others
                    // are dots with radii from 4 to 8.
                    if (i % 3 == 0)
                    {
                        Motifs.Snowflake(canvas, x, y, 14, SKColors.White);
                        return;
                    }
                    using var flake = Shapes.Circle(x, y, 4 + i % 5);
                    Toon.Flat(canvas, flake, SKColors.White, 1.5f);
                });
                break;
            case SceneWeather.Leaves:
                // Adding 500 keeps the turn's noise index clear of those Scatter uses for
                // positions, here 0 to 43.
                Scatter(noise, 22, 0, Floor, (x, y, i) => SceneProps.Leaf(canvas, x, y, 34, noise.Range(i + 500, -70, 70), Autumn[i % Autumn.Length]));
                break;
            case SceneWeather.Petals:
                Scatter(noise, 36, 0, Floor, (x, y, i) =>
                {
                    using var petal = Shapes.Oval(SKRect.Create(x, y, 18, 12));
                    Toon.Flat(canvas, petal, Tint.Hex(0xffb8d2), 2);
                });
                break;
            case SceneWeather.Confetti:
                Scatter(noise, 46, 0, Floor, (x, y, i) =>
                {
                    canvas.Save();
                    // Turns about the strip's own centre; Save and Restore keep the turn from
                    // adding up across strips.
                    canvas.RotateDegrees(noise.Range(i + 500, 0, 360), x, y);
                    using var strip = Shapes.RoundRect(SKRect.Create(x - 6, y - 11, 12, 22), 3);
                    Toon.Flat(canvas, strip, Festive[i % Festive.Length], 2);
                    canvas.Restore();
                });
                break;
            case SceneWeather.Hearts:
                Scatter(noise, 24, 0, Floor, (x, y, i) =>
                {
                    using var heart = Figures.Heart(x, y, 30);
                    Toon.Flat(canvas, heart, i % 2 == 0 ? Tint.Hex(0xff6f9f) : Tint.Hex(0xffb8d2), 2.5f);
                });
                break;
            case SceneWeather.Stars:
                Scatter(noise, 26, 120, Floor - 200, (x, y, i) =>
                {
                    // The remainder is taken before multiplying, so sizes cycle through 16, 21 and
                    // 26.
                    using var sparkle = Shapes.Sparkle(x, y, 16 + i % 3 * 5);
                    Ink.Flat(canvas, sparkle, Tint.Hex(0xfff4c0));
                });
                break;
            case SceneWeather.Bubbles:
                Scatter(noise, 30, 100, Floor + 100, (x, y, i) =>
                {
                    using var bubble = Shapes.Circle(x, y, 8 + i % 4 * 5);
                    Ink.Line(canvas, bubble, SKColors.White.WithAlpha(190), 3);
                });
                break;
        }
    }

    private static void Scatter(StableNoise noise, int count, float top, float bottom, Action<float, float, int> draw)
    {
        // Item i takes x from noise index 2i and y from 2i + 1, so item 3 uses 6 and 7. Raising
        // the count adds items without moving earlier ones.
        for (var i = 0; i < count; i++) draw(noise.Range(i * 2, 10, W - 10), noise.Range(i * 2 + 1, top, bottom), i);
    }
}
