using System.Reflection;
using OutfitAcademy.Runtime;
using OutfitAcademy.Stage;
using OutfitAcademy.Tests.Support;

namespace OutfitAcademy.Tests.Runtime;

/// <summary>Class-wide state never leaks from one game into the next, headless runs one after another included.</summary>
[Collection(GameCollection.Name)]
public sealed class ClassWideStateTests
{
    public static TheoryData<Type> GameManagers() =>
        [.. typeof(Manager).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Manager)) && !t.IsAbstract)];

    // A static field that can be assigned holds state one game would hand to the next unless a new game resets it.
    [Theory]
    [MemberData(nameof(GameManagers))]
    public void A_manager_with_a_static_field_that_can_change_is_reset_by_every_new_game(Type manager)
    {
        var changeable = manager.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(f => !f.IsLiteral && !f.IsInitOnly).Select(f => f.Name).ToList();
        if (changeable.Count > 0)
            Assert.True(manager.IsAssignableTo(typeof(IClassWide)), $"{manager.Name} keeps {string.Join(", ", changeable)} across games without a reset");
    }

    [Fact]
    public void A_new_game_starts_from_the_initial_values_whatever_the_last_one_left()
    {
        var first = new OutfitAcademy.Automation.HeadlessGame().Boot();
        first.Open("Home");
        first.Press("btnClassGo0");
        Assert.Equal(1, DressManager.classNum);
        Assert.NotNull(DressManager.instance);

        new OutfitAcademy.Automation.HeadlessGame();

        Assert.Equal(0, DressManager.classNum);
        Assert.Null(DressManager.instance);
    }
}
