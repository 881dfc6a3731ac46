using OutfitAcademy.Stage;

namespace OutfitAcademy.Tests.Stage;

/// <summary>The hint's Korean sentence takes the particles each category's last syllable calls for.</summary>
public sealed class KoreanGrammarTests
{
    [Theory]
    [InlineData(new[] { "신발" }, "신발을")]
    [InlineData(new[] { "모자" }, "모자를")]
    [InlineData(new[] { "손에 든 것" }, "손에 든 것을")]
    [InlineData(new[] { "신발", "모자" }, "신발과 모자를")]
    [InlineData(new[] { "모자", "신발" }, "모자와 신발을")]
    [InlineData(new[] { "상의", "양말", "신발" }, "상의, 양말, 신발을")]
    // A word not ending in Hangul reads as ending in a vowel.
    [InlineData(new[] { "T셔츠", "OK" }, "T셔츠와 OK를")]
    public void A_list_of_categories_takes_its_joining_and_object_particles(string[] nouns, string expected) =>
        Assert.Equal(expected, KoreanGrammar.ObjectOf(KoreanGrammar.List(nouns)));
}
