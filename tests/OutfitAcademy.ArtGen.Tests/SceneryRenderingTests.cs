/*
 * Renders catalogue pictures to bitmaps and checks their transparency and repeatability. Backdrops
 * and cut-scene pages must be opaque in every pixel, the listed overlays must be painted within a
 * given share and clear in the corner, and a pill button must be opaque under its label area. Each
 * test fetches its job with PictureSources.Named, draws it with Raster.Render and disposes the
 * bitmap itself.
 */
namespace OutfitAcademy.ArtGen.Tests;

public class SceneryRenderingTests
{
    /// <summary>Full-screen backdrops and the picture-book pages of the cut scenes.</summary>
    public static TheoryData<string> OpaquePictures()
    {
        var data = new TheoryData<string>();
        // Picking by prefix brings a new bg/ or cut/ entry of the catalogue under the opacity test
        // without an edit here.
        foreach (var (name, _, _) in SceneryCatalogue.Expected.Where(e =>
            e.Name.StartsWith("bg/", StringComparison.Ordinal) || e.Name.StartsWith("cut/", StringComparison.Ordinal)))
        {
            data.Add(name);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(OpaquePictures))]
    public void A_backdrop_or_page_covers_its_whole_canvas(string name)
    {
        using var bitmap = Raster.Render(PictureSources.Named(name));
        Assert.All(Raster.Alphas(bitmap), alpha => Assert.Equal(255, alpha));
    }

    [Theory]
    [InlineData("fx/success", 0.05, 0.8)]
    [InlineData("fx/fail1", 0.05, 0.8)]
    [InlineData("fx/fail2", 0.05, 0.8)]
    [InlineData("judges/success", 0.3, 0.95)]
    [InlineData("judges/fail", 0.3, 0.95)]
    [InlineData("ui/btn_submit", 0.5, 0.98)]
    [InlineData("title/logo_ko", 0.15, 0.9)]
    [InlineData("title/logo_en", 0.15, 0.9)]
    [InlineData("ui/bg_thumb1", 0.6, 0.9)]
    [InlineData("ui/bg_thumb7", 0.6, 0.9)]
    public void An_overlay_is_painted_but_keeps_transparent_surroundings(string name, double least, double most)
    {
        using var bitmap = Raster.Render(PictureSources.Named(name));
        // Bounded on both sides: a share under the lower limit means next to nothing was painted,
        // one over the upper limit that the surroundings were filled in.
        Assert.InRange(Raster.PaintedShare(bitmap), least, most);
        Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
    }

    [Theory]
    [InlineData("bg/closet3")]
    [InlineData("fx/success")]
    [InlineData("title/logo_en")]
    public void Rendering_twice_gives_the_same_pixels(string name)
    {
        var job = PictureSources.Named(name);
        using var first = Raster.Render(job);
        using var second = Raster.Render(job);
        Assert.Equal(first.Bytes, second.Bytes);
    }

    [Theory]
    [InlineData("ui/btn_submit")]
    [InlineData("ui/btn_next")]
    [InlineData("ui/btn_go")]
    [InlineData("ui/btn_save")]
    public void A_pill_label_area_lies_wholly_on_the_button_face(string name)
    {
        var job = PictureSources.Named(name);
        var area = Scenery.ButtonFace.PillLabelArea(job.Width, job.Height, hasIcon: true);
        using var bitmap = Raster.Render(job);
        // The cast starts the scan at the pixel holding the edge, and a partly covered last pixel
        // counts too: an area from 10.4 to 20.3 checks 10 to 20.
        for (var y = (int)area.Top; y < area.Bottom; y++)
        {
            for (var x = (int)area.Left; x < area.Right; x++) Assert.Equal(255, bitmap.GetPixel(x, y).Alpha);
        }
    }
}
