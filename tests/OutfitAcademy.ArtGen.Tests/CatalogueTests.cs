/*
 * Checks the wardrobe catalogue as data: item counts and ids, names, themes, styles and distinct
 * looks. Most tests read the shared catalogue from Repo, so they fail when the content changes,
 * not only when the code does. The loader tests instead parse small catalogues built by Fixture,
 * which puts one item into each category. Layer counts come from WardrobeLayers, which ties the
 * data to what is really drawn.
 */
using System.Text.RegularExpressions;
using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Wardrobe;

namespace OutfitAcademy.ArtGen.Tests;

public sealed partial class CatalogueTests
{
    private static WardrobeCatalogue Catalogue => Repo.Catalogue.Value;

    /// <summary>
    /// These counts are pinned, so adding or removing an item means changing its row here. They add
    /// up to 373, a total the icon test in ManifestTests also depends on.
    /// </summary>
    [Theory]
    [InlineData("Bag", 42)]
    [InlineData("Hat", 43)]
    [InlineData("Face", 12)]
    [InlineData("Hair", 47)]
    [InlineData("Top", 58)]
    [InlineData("Hand", 17)]
    [InlineData("Necklace", 13)]
    [InlineData("Bottom", 58)]
    [InlineData("Shoes", 51)]
    [InlineData("Socks", 32)]
    public void Category_has_its_item_count_in_id_order(string category, int count)
    {
        var items = Catalogue.Items(category);
        Assert.Equal(count, items.Count);
        // Ids must run 0, 1, 2 and so on without gaps, so an id doubles as the item's position in
        // its list.
        Assert.Equal(Enumerable.Range(0, count), items.Select(i => i.Id));
    }

    /// <summary>
    /// One matching character anywhere is enough, so a Korean name may also contain Latin letters
    /// or digits.
    /// </summary>
    [Fact]
    public void Every_item_is_named_in_Korean_and_English()
    {
        Assert.All(Catalogue.AllItems, item =>
        {
            Assert.Matches(Hangul(), item.Ko);
            Assert.Matches(Latin(), item.En);
        });
        Assert.All(Catalogue.Themes, theme =>
        {
            Assert.Matches(Hangul(), theme.Ko);
            Assert.Matches(Latin(), theme.En);
        });
    }

    [Theory]
    [InlineData("Face", "default")]
    [InlineData("Hair", "default")]
    [InlineData("Top", "tee")]
    [InlineData("Bottom", "shorts")]
    [InlineData("Shoes", "sneakers")]
    [InlineData("Socks", "none")]
    [InlineData("Hat", "none")]
    [InlineData("Necklace", "none")]
    [InlineData("Hand", "none")]
    [InlineData("Bag", "none")]
    public void Item_zero_is_the_plain_default_look(string category, string style)
    {
        var item = Catalogue.Item(category, 0);
        Assert.Equal(style, item.Style);
        Assert.Null(item.Pattern);
        Assert.Null(item.Motif);
        Assert.Empty(item.Tags);
        // Works in both directions: style "none" must give no layers, and any other style must
        // give at least one.
        Assert.Equal(style == StyleBook.None, WardrobeLayers.Of(item).Count == 0);
    }

    [Fact]
    public void Only_designed_empty_item_zeros_draw_nothing()
    {
        var empty = Catalogue.AllItems.Where(i => WardrobeLayers.Of(i).Count == 0).Select(i => i.Key);
        // Sorting ordinally makes the comparison independent of category order. Face, hair, top,
        // bottom and shoes are missing from the list because their item 0 must draw something.
        Assert.Equal(["bag/00", "hand/00", "hat/00", "necklace/00", "socks/00"], empty.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Enough_themes_and_each_has_items_in_five_categories()
    {
        Assert.True(Catalogue.Themes.Count >= 60, $"only {Catalogue.Themes.Count} themes");
        Assert.Equal(Catalogue.Themes.Count, Catalogue.Themes.Select(t => t.Id).Distinct().Count());
        foreach (var theme in Catalogue.Themes)
        {
            // Counts categories, not items: a theme with ten tops and nothing else counts as one
            // category and fails.
            var categories = Catalogue.AllItems.Where(i => i.Tags.Contains(theme.Id)).Select(i => i.Category).Distinct().ToList();
            Assert.True(categories.Count >= 5, $"{theme.Id} has items in only {string.Join(", ", categories)}");
        }
    }

    [Fact]
    public void Tags_name_themes_and_styles_patterns_motifs_exist()
    {
        var themes = Catalogue.Themes.Select(t => t.Id).ToHashSet();
        Assert.All(Catalogue.AllItems, item =>
        {
            Assert.All(item.Tags, tag => Assert.Contains(tag, themes));
            // The result is discarded because the lookup itself is the check: an exception from it
            // fails the test.
            _ = StyleBook.Get(item.Category, item.Style);
            if (item.Pattern is not null) Assert.Contains(item.Pattern, Style.Pattern.Kinds);
            if (item.Motif is not null) Assert.True(Style.Motifs.Exists(item.Motif), item.Motif);
        });
    }

    [Fact]
    public void No_two_items_of_a_category_look_the_same()
    {
        foreach (var category in WardrobeCatalogue.Categories)
        {
            // A look is style, colours in their listed order, pattern and motif. Names and tags
            // are left out, so two items that differ only in those are reported as a pair of keys.
            var looks = Catalogue.Items(category)
                .GroupBy(i => $"{i.Style}|{string.Join(",", i.Colors)}|{i.Pattern}|{i.Motif}")
                .Where(g => g.Count() > 1)
                .Select(g => string.Join(" = ", g.Select(i => i.Key)));
            Assert.Empty(looks);
            // English names must also be unique, but only within a category.
            Assert.Equal(Catalogue.Items(category).Count, Catalogue.Items(category).Select(i => i.En).Distinct().Count());
        }
    }

    [Fact]
    public void Loader_rejects_ids_out_of_order_and_unknown_colours()
    {
        // The item is first in its list, where id 0 is expected, so id 1 is already out of order.
        var outOfOrder = Fixture("""{ "id": 1, "ko": "가", "en": "a", "style": "none" }""");
        Assert.Contains("id", Assert.Throws<FormatException>(() => CatalogueLoader.Parse(outOfOrder)).Message);
        // The fixture's palette defines only "white". The message must quote the unknown name so
        // that the faulty entry can be found.
        var badColour = Fixture("""{ "id": 0, "ko": "가", "en": "a", "style": "none", "colors": ["nosuch"] }""");
        Assert.Contains("nosuch", Assert.Throws<FormatException>(() => CatalogueLoader.Parse(badColour)).Message);
    }

    [Fact]
    public void Loader_accepts_comments_and_trailing_commas()
    {
        // Covers a line comment (from Fixture), a block comment after the item, and trailing
        // commas in both the array and the object. Color(1) is the second colour, so a literal hex
        // value is shown to work beside the palette name.
        var catalogue = CatalogueLoader.Parse(Fixture("""{ "id": 0, "ko": "가", "en": "a", "style": "none", "colors": ["white", "#102030",], } /* item */"""));
        Assert.Equal(new SkiaSharp.SKColor(0x10, 0x20, 0x30), catalogue.Item("Bag", 0).Color(1));
    }

    /// <summary>A catalogue whose every category holds the one given item.</summary>
    private static string Fixture(string item) =>
        "// fixture\n{ \"palette\": { \"white\": \"#FFFFFF\" }, \"themes\": [], \"items\": {" +
        string.Join(",", WardrobeCatalogue.Categories.Select(c => $"\"{c}\": [{item}]")) + "} }";

    /// <summary>
    /// Matches one precomposed syllable such as 가; single jamo letters lie in other Unicode blocks
    /// and do not match.
    /// </summary>
    [GeneratedRegex(@"\p{IsHangulSyllables}")]
    private static partial Regex Hangul();

    [GeneratedRegex("[A-Za-z]")]
    private static partial Regex Latin();
}
