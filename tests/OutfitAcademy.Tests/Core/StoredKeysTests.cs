/*
 * Pins the exact text of the keys that saved values are stored under. A key that changes would no
 * longer find what was saved under its former text, so these literals should move only on purpose.
 */
using OutfitAcademy.Core;

namespace OutfitAcademy.Tests.Core;

public sealed class StoredKeysTests
{
    [Fact]
    public void The_catalogue_holds_226_distinct_keys_all_beginning_with_save()
    {
        var keys = StoredKeys.All().ToList();

        Assert.Equal(226, keys.Count);
        // Two entries with the same text would overwrite each other's value in the store.
        Assert.Equal(keys.Count, keys.Distinct(StringComparer.Ordinal).Count());
        Assert.All(keys, k => Assert.StartsWith("save", k, StringComparison.Ordinal));
    }

    /// <summary>
    /// The slot number follows the word directly: Bag and 3 give saveBackUpBag3, not 03.
    /// </summary>
    [Theory]
    [InlineData("Socks", 20, "saveBackUpSocks20")]
    [InlineData("Bag", 3, "saveBackUpBag3")]
    [InlineData("Top", 9, "saveBackUpTop9")]
    [InlineData("Hat", 12, "saveBackUpHat12")]
    public void Slot_keys_put_the_category_first_and_the_slot_without_leading_zeros(string word, int slot, string key) =>
        Assert.Equal(key, StoredKeys.BackUp(word, slot));

    [Fact]
    public void Class_keys_and_the_closet_background_key_are_formed_as_the_store_expects()
    {
        Assert.Equal("saveMyStageId3", StoredKeys.MyStageId(3));
        Assert.Equal("savePassQuizNum2", StoredKeys.PassQuizNum(2));
        Assert.Equal(StoredKeys.MyBg, StoredKeys.My("Bg"));
        Assert.Equal("saveMySocks", StoredKeys.My("Socks"));
    }
}
