using OutfitAcademy.ArtGen.Scenery;

namespace OutfitAcademy.ArtGen.Tests;

/// <summary>Each class is played in a setting that fits its subject, in the order the class list gives the subjects.</summary>
public class ClassBackdropTests
{
    // The catalogue sits in content/wardrobe; the class list's subjects in content/tables.
    private static string[] SubjectsInEnglish()
    {
        var content = Path.GetDirectoryName(Path.GetDirectoryName(Repo.CataloguePath))!;
        var lines = File.ReadAllLines(Path.Combine(content, "tables", "Subject.csv"));
        var english = Array.IndexOf(lines[0].Split(','), "subject_en");
        return lines.Skip(1).Where(l => l.Length > 0).Select(l => l.Split(',')[english]).ToArray();
    }

    [Theory]
    [InlineData(1, "Seasons and weather", nameof(StageBackdrops.Park))]
    [InlineData(2, "School and outings", nameof(StageBackdrops.Classroom))]
    [InlineData(3, "Jobs", nameof(StageBackdrops.CityStreet))]
    [InlineData(4, "Parties and festivals", nameof(StageBackdrops.RunwayStudio))]
    [InlineData(5, "Fairy tales and the stage", nameof(StageBackdrops.ConcertHall))]
    public void Each_class_is_drawn_in_a_setting_of_its_subject(int classNum, string subject, string setting)
    {
        Assert.Equal(subject, SubjectsInEnglish()[classNum - 1]);
        Assert.Equal(setting, BackgroundPictures.ClassBackdrops[classNum - 1].Method.Name);
    }
}
