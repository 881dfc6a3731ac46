/*
 * Compares the generator's pictures with SceneryCatalogue in both directions: a listed name must
 * be produced exactly once at its size, and the scenery namespace must produce no name outside the
 * list.
 */
namespace OutfitAcademy.ArtGen.Tests;

public class SceneryNameTests
{
    [Theory]
    [MemberData(nameof(SceneryCatalogue.All), MemberType = typeof(SceneryCatalogue))]
    public void Every_picture_the_scenes_name_is_produced_once_at_its_size(string name, int width, int height)
    {
        var job = Assert.Single(PictureSources.Jobs, j => j.Name == name);
        Assert.Equal((width, height), (job.Width, job.Height));
    }

    [Fact]
    public void Scenery_produces_no_picture_the_scenes_do_not_name()
    {
        var expected = SceneryCatalogue.Expected.Select(e => e.Name).ToHashSet();
        // Sources in this exact namespace are created here by reflection, so each must be a
        // concrete class with a parameterless constructor.
        var scenery = typeof(IPictureSource).Assembly.GetTypes()
            .Where(t => typeof(IPictureSource).IsAssignableFrom(t) && t.Namespace == "OutfitAcademy.ArtGen.Scenery")
            .SelectMany(t => ((IPictureSource)Activator.CreateInstance(t)!).Pictures())
            .Select(j => j.Name)
            .ToList();
        var unlisted = scenery.Except(expected).ToList();
        Assert.True(unlisted.Count == 0, $"unlisted pictures: {string.Join(", ", unlisted)}");
    }
}
