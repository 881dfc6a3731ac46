/*
 * Checks by LayerRule that no namespace of the game uses one in a higher layer, and that each
 * namespace has a layer at all. The rule itself is tested on the small Low and High fixture
 * namespaces in this test assembly, where known types break the order on purpose. Without those
 * tests, a rule that found nothing would pass unnoticed.
 */
using OutfitAcademy.Runtime;
using OutfitAcademy.Tests.Layers.Fixture.Low;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Layers;

/// <summary>The game's folders are its layers: none uses one above it (the order CONTRIBUTING.md gives).</summary>
public sealed class LayerTests
{
    /// <summary>
    /// Layers run from lowest to highest, and namespaces in the same brackets share one. A new
    /// namespace must be added here or the test for unplaced ones fails.
    /// </summary>
    private static readonly LayerRule GameLayers = new(
        "OutfitAcademy",
        ["OutfitAcademy"],
        ["OutfitAcademy.Platform"],
        ["OutfitAcademy.Core"],
        ["OutfitAcademy.Runtime"],
        ["OutfitAcademy.Shell", "OutfitAcademy.Home", "OutfitAcademy.Stage", "OutfitAcademy.Closet", "OutfitAcademy.Progress"],
        ["OutfitAcademy.Automation", "OutfitAcademy.Automation.Content"]);

    [Fact]
    public void No_layer_of_the_game_uses_a_layer_above_it()
    {
        var violations = GameLayers.Violations(typeof(Manager).Assembly);
        Assert.True(violations.Count == 0, string.Join("\n", violations.Select(v => v.Text)));
    }

    [Fact]
    public void Every_namespace_of_the_game_has_its_layer()
    {
        Assert.Empty(GameLayers.Unplaced(typeof(Manager).Assembly));
    }

    private static readonly LayerRule FixtureLayers = new(
        "OutfitAcademy.Tests.Layers.Fixture",
        ["OutfitAcademy.Tests.Layers.Fixture.Low"],
        ["OutfitAcademy.Tests.Layers.Fixture.High"]);

    /// <summary>
    /// The complete list of fixture types that break the order. It feeds the theory and is also the
    /// exact expected result below, so a new planted type must be added here.
    /// </summary>
    private static readonly Type[] Planted =
    [
        typeof(InAField), typeof(InAParameter), typeof(InAReturn), typeof(InALocal), typeof(InACall),
        typeof(InALambda), typeof(InAGenericArgument), typeof(InAnAttribute), typeof(InABaseType), typeof(InATypeOf),
        typeof(InAnIterator),
    ];

    public static TheoryData<Type> PlantedUses() => new(Planted);

    // Each planted type of the low layer reaches the high one in one way only, most of them
    // inside a method's code where no signature shows it.
    [Theory]
    [MemberData(nameof(PlantedUses))]
    public void A_use_of_a_higher_layer_is_found_wherever_it_is_made(Type planted)
    {
        var users = FixtureLayers.Violations(typeof(LayerTests).Assembly).Select(v => v.User);
        Assert.Contains(planted, users);
    }

    [Fact]
    public void A_higher_layer_may_use_a_lower_one_and_a_layer_itself()
    {
        // One type may be reported more than once, hence Distinct. Comparing the whole set shows
        // that nothing else is reported, such as Upper, which uses Lower from above.
        var users = FixtureLayers.Violations(typeof(LayerTests).Assembly).Select(v => v.User).Distinct();
        Assert.Equal(Planted.OrderBy(t => t.Name), users.OrderBy(t => t.Name));
    }

    [Fact]
    public void A_namespace_left_out_of_the_layers_is_named()
    {
        var partial = new LayerRule("OutfitAcademy.Tests.Layers.Fixture", ["OutfitAcademy.Tests.Layers.Fixture.Low"]);
        Assert.Equal(["OutfitAcademy.Tests.Layers.Fixture.High"], partial.Unplaced(typeof(LayerTests).Assembly));
    }
}
