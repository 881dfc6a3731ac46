using Microsoft.Xna.Framework.Input;
using OutfitAcademy.Desktop.Input;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Tests;

public sealed class KeyMapTests
{
    [Theory]
    [InlineData(Keys.Tab, false, GameKey.Next)]
    [InlineData(Keys.Tab, true, GameKey.Previous)]
    [InlineData(Keys.Up, false, GameKey.Up)]
    [InlineData(Keys.Down, true, GameKey.Down)]
    [InlineData(Keys.Left, false, GameKey.Left)]
    [InlineData(Keys.Right, false, GameKey.Right)]
    [InlineData(Keys.Enter, false, GameKey.Press)]
    [InlineData(Keys.Space, false, GameKey.Press)]
    [InlineData(Keys.Escape, false, GameKey.Back)]
    [InlineData(Keys.A, false, null)]
    [InlineData(Keys.F11, false, null)]
    public void Keys_map_to_the_game_keys(Keys key, bool shift, GameKey? expected)
    {
        Assert.Equal(expected, KeyMap.ToGameKey(key, shift));
    }
}
