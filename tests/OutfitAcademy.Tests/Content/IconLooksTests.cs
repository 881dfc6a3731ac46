using OutfitAcademy.Automation;
using OutfitAcademy.Automation.Content;
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Platform;

namespace OutfitAcademy.Tests.Content;

/// <summary>Options are told apart by how their generated icons read on a button.</summary>
public sealed class IconLooksTests
{
    private static readonly Lazy<IconLooks> Shipped = new(() =>
        IconLooks.Parse(File.ReadAllText(Path.Combine(ContentPaths.Locate().Generated, IconLooks.File))));

    [Theory]
    // Pairs players took for each other, picking by picture alone.
    [InlineData("bottom", 10, 5, true)] // black leggings and black dress trousers
    [InlineData("shoes", 4, 27, true)] // blue high-tops and grey trail boots
    [InlineData("bottom", 8, 6, true)] // jeans and navy police trousers
    [InlineData("hat", 3, 34, true)] // a khaki safari helmet and a khaki bucket hat
    // Pairs they told apart: other outlines, other colours, or the same head with other eyes.
    [InlineData("bottom", 39, 33, false)] // a white tennis skirt and a yellow flower skirt
    [InlineData("bag", 15, 32, false)] // a flower tote and a birthday gift bag
    [InlineData("face", 2, 1, false)] // a sleepy face and a wink
    [InlineData("shoes", 21, 15, false)] // yellow rain boots and brown sandals
    public void The_generated_icons_look_alike_exactly_where_players_confuse_them(string column, int a, int b, bool alike)
    {
        Assert.Equal(alike, Shipped.Value.LookAlike(column, a, b));
        Assert.Equal(Shipped.Value.Distance(column, a, b), Shipped.Value.Distance(column, b, a));
    }

    [Theory]
    [InlineData("{")]
    [InlineData("{ \"grid\": 24, \"icons\": { \"icon/hat/01\": { \"mask\": \"#\", \"cells\": \"ffffff\" } } }")]
    public void Unreadable_looks_are_one_problem_and_every_other_check_still_runs(string looks)
    {
        using var folder = new TempDirectory();
        var paths = ContentFixture.Fair().RemoveRows("Keyword", 105).WriteTo(folder.Path);
        File.WriteAllText(Path.Combine(paths.Generated, IconLooks.File), looks);
        var output = new StringWriter();

        var problems = ContentChecker.Run(paths, output);

        Assert.Equal(2, problems);
        Assert.StartsWith("generated: the icons' looks (looks.json) cannot be read", output.ToString());
        Assert.Contains("Keyword (stage 105): no row for this stage", output.ToString());
    }
}
