using OutfitAcademy.ArtGen.Style;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Scenery;

/// <summary>
/// Every full-screen backdrop, and the round thumbnails of the closet's seven backgrounds that
/// its background panel offers.
/// </summary>
public sealed class BackgroundPictures : IPictureSource
{
    private const int ThumbSize = 110;

    /// <summary>The stage's backdrops in class order: seasons and weather, school and outings, jobs, parties, the stage.</summary>
    public static readonly Action<SKCanvas>[] ClassBackdrops =
    [
        StageBackdrops.Park, StageBackdrops.Classroom, StageBackdrops.CityStreet,
        StageBackdrops.RunwayStudio, StageBackdrops.ConcertHall,
    ];

    /// <summary>The closet's backgrounds in the order of its background buttons.</summary>
    public static readonly Action<SKCanvas>[] ClosetBackgrounds =
    [
        ClosetBackdrops.DressingRoom, ClosetBackdrops.Garden, ClosetBackdrops.Beach, ClosetBackdrops.SnowyStreet,
        ClosetBackdrops.NightCity, ClosetBackdrops.CastleGrounds, ClosetBackdrops.Stage,
    ];

    public IEnumerable<PictureJob> Pictures()
    {
        for (var i = 0; i < ClassBackdrops.Length; i++)
        {
            yield return FullScreen($"bg/class{i + 1}", ClassBackdrops[i]);
        }
        for (var i = 0; i < ClosetBackgrounds.Length; i++)
        {
            var backdrop = ClosetBackgrounds[i];
            yield return FullScreen($"bg/closet{i + 1}", backdrop);
            yield return new PictureJob($"ui/bg_thumb{i + 1}", ThumbSize, ThumbSize, canvas => Thumbnail(canvas, backdrop));
        }
        yield return FullScreen("bg/title", MenuBackdrops.Title);
        yield return FullScreen("bg/home", MenuBackdrops.Home);
        yield return FullScreen("bg/setting", MenuBackdrops.Setting);
        yield return FullScreen("bg/logo", MenuBackdrops.Logo);
    }

    private static PictureJob FullScreen(string name, Action<SKCanvas> draw) =>
        new(name, SkyKit.Width, SkyKit.Height, draw);

    /// <summary>The middle square of the backdrop, where the character stands, in a round frame.</summary>
    private static void Thumbnail(SKCanvas canvas, Action<SKCanvas> backdrop)
    {
        var centre = ThumbSize / 2f;
        var r = centre - 7;
        using var disc = Shapes.Circle(centre, centre - 1, r);
        Ink.DropShadow(canvas, disc, 3, 2);
        canvas.Save();
        canvas.ClipPath(disc, antialias: true);
        var crop = SkyKit.Width * 1.15f;
        var scale = 2 * r / crop;
        canvas.Translate(centre, centre - 1);
        canvas.Scale(scale);
        canvas.Translate(-SkyKit.Width / 2f, -ClosetBackdrops.Floor + 60);
        backdrop(canvas);
        canvas.Restore();
        Ink.Line(canvas, disc, Palette.Paper, 7);
        using var rim = Shapes.Circle(centre, centre - 1, r + 3.5f);
        Ink.Line(canvas, rim, Style.Ink.Outline(Tint.Hex(0xc3a9f5)), 3);
    }
}
