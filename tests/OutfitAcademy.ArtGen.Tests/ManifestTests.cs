/*
 * Checks the manifest and the picture files that a full generator run writes. The fixture supplies
 * two output folders and the parsed manifest, and xUnit shares one fixture among the tests of this
 * class, so they read the same output. Most tests walk the manifest's JSON and hold it against the
 * catalogue or against the sizes stored in the PNG files; the last one compares the two folders
 * and runs the generator again over the second.
 */
using System.Buffers.Binary;
using System.Text.Json;
using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Pipeline;

namespace OutfitAcademy.ArtGen.Tests;

public sealed class ManifestTests(GeneratedOutputFixture output) : IClassFixture<GeneratedOutputFixture>
{
    private JsonElement Root => output.Manifest.RootElement;
    private JsonElement Character => Root.GetProperty("character");
    private JsonElement Pictures => Root.GetProperty("pictures");

    [Fact]
    public void Every_item_has_layers_except_designed_empty_item_zeros()
    {
        foreach (var category in WardrobeCatalogue.Categories)
        {
            // Lists are indexed by item id, so the equal count makes every id from 0 up have its
            // own entry, even an empty one.
            var lists = Character.GetProperty("categories").GetProperty(category).EnumerateArray().ToList();
            Assert.Equal(Repo.Catalogue.Value.Items(category).Count, lists.Count);
            for (var id = 0; id < lists.Count; id++)
            {
                // The "or" words belong to the pattern after "is", so id == 0 applies to all five
                // categories. The check below works both ways: these must be empty, and every
                // other item must have a layer.
                var designedEmpty = id == 0 && category is "Socks" or "Hat" or "Necklace" or "Hand" or "Bag";
                Assert.True(designedEmpty == (lists[id].GetArrayLength() == 0), $"{category} {id}");
            }
        }
    }

    [Fact]
    public void Every_layer_lies_inside_the_canvas_and_matches_its_file()
    {
        var width = Character.GetProperty("width").GetInt32();
        var height = Character.GetProperty("height").GetInt32();
        // Flattens category, item and layer into one list and adds the body's own layers, which
        // obey the same rules.
        var layers = Character.GetProperty("categories").EnumerateObject()
            .SelectMany(c => c.Value.EnumerateArray().SelectMany(item => item.EnumerateArray()))
            .Concat(Character.GetProperty("body").EnumerateArray()).ToList();
        // A floor on the count keeps the loop from passing on a nearly empty manifest.
        Assert.True(layers.Count > 400);
        foreach (var layer in layers)
        {
            int x = layer.GetProperty("x").GetInt32(), y = layer.GetProperty("y").GetInt32();
            int w = layer.GetProperty("w").GetInt32(), h = layer.GetProperty("h").GetInt32();
            var name = layer.GetProperty("picture").GetString()!;
            Assert.True(x >= 0 && y >= 0 && x + w <= width && y + h <= height, $"{name} at {x},{y} {w}x{h}");
            // Trimmed: a layer that filled the canvas would mean its painter ignored the anchors.
            Assert.True(w * h < width * height / 2, $"{name} is not trimmed");
            var file = Path.Combine(output.First, Pictures.GetProperty(name).GetProperty("file").GetString()!);
            // The size in the manifest must be the size of the trimmed file itself, or the layer
            // would be stretched or cut when placed.
            Assert.Equal((w, h), PngSize(file));
        }
    }

    [Fact]
    public void Every_item_and_category_has_an_icon_inside_the_atlas()
    {
        var atlas = PngSize(Path.Combine(output.First, "pictures", "icons.png"));
        var names = Repo.Catalogue.Value.AllItems.Select(i => $"icon/{i.Key}")
            .Concat(WardrobeCatalogue.Categories.Select(c => $"icon/category/{c.ToLowerInvariant()}")).ToList();
        // One icon per item plus one per category. Adding or removing an item changes this total,
        // so the number has to be updated with the catalogue.
        Assert.Equal(383, names.Count);
        var cells = new HashSet<(int, int)>();
        foreach (var name in names)
        {
            var region = Pictures.GetProperty(name);
            Assert.Equal("pictures/icons.png", region.GetProperty("file").GetString());
            int x = region.GetProperty("x").GetInt32(), y = region.GetProperty("y").GetInt32();
            Assert.True(x + region.GetProperty("w").GetInt32() <= atlas.Width && y + region.GetProperty("h").GetInt32() <= atlas.Height, name);
            // Add returns false for a corner already taken, so two icons starting at the same
            // point fail here.
            Assert.True(cells.Add((x, y)), $"{name} shares a cell");
        }
    }

    [Fact]
    public void Layers_stack_in_the_documented_order()
    {
        // Finds the one layer of an item whose picture name ends in the given part; Single throws
        // if there is none or more than one, so the ids used below must be items that have that
        // part.
        int Z(string category, int id, string part) => Character.GetProperty("categories").GetProperty(category)[id].EnumerateArray()
            .Single(l => l.GetProperty("picture").GetString()!.EndsWith(part, StringComparison.Ordinal)).GetProperty("z").GetInt32();
        var body = Character.GetProperty("body").EnumerateArray().ToDictionary(l => l.GetProperty("picture").GetString()!, l => l.GetProperty("z").GetInt32());
        int[] order =
        [
            body["char/shadow"], Z("Hand", 1, "back"), Z("Hat", 8, "back"), Z("Top", 14, "back"), Z("Bag", 1, "back"), Z("Hair", 0, "back"),
            body["char/body"], Z("Face", 0, "front"), Z("Socks", 1, "front"), Z("Shoes", 0, "front"), Z("Bottom", 0, "front"),
            Z("Top", 0, "front"), Z("Necklace", 1, "front"), Z("Bag", 1, "front"), Z("Hair", 0, "front"), Z("Hat", 8, "front"),
            Z("Hand", 1, "front"), body["char/hands"],
        ];
        // Sorting must change nothing, and the distinct count then rules out ties: depths 1, 2, 2
        // would pass the first check but fail the second with 2 against 3.
        Assert.Equal(order.Order(), order);
        Assert.Equal(order.Length, order.Distinct().Count());
    }

    [Fact]
    public void Dresses_are_listed_so_the_game_hides_the_bottom()
    {
        // The list holds ids of tops, so the names are looked up in the catalogue first; a dress
        // must be in it, an ordinary top and the default top 0 must not.
        var onePiece = Character.GetProperty("onePieceTops").EnumerateArray().Select(e => e.GetInt32()).ToList();
        var tops = Repo.Catalogue.Value.Items("Top");
        Assert.Contains(tops.First(t => t.En == "Wedding dress").Id, onePiece);
        Assert.DoesNotContain(0, onePiece);
        Assert.DoesNotContain(tops.First(t => t.En == "Breton top").Id, onePiece);
    }

    [Fact]
    public void Every_item_is_named_in_both_languages_in_id_order()
    {
        var names = Character.GetProperty("names");
        foreach (var category in WardrobeCatalogue.Categories)
        {
            var listed = names.GetProperty(category).EnumerateArray()
                .Select(n => (n.GetProperty("ko").GetString(), n.GetProperty("en").GetString())).ToList();
            // Sequence equality also checks the order, since a name is found by its position,
            // which is the item's id.
            Assert.Equal(Repo.Catalogue.Value.Items(category).Select(i => ((string?)i.Ko, (string?)i.En)), listed);
        }
    }

    [Fact]
    public void Two_runs_write_identical_files_and_a_rerun_rewrites_nothing()
    {
        var first = GeneratedOutputFixture.Hashes(output.First);
        Assert.Equal(first, GeneratedOutputFixture.Hashes(output.Second));
        // Runs over a folder that already holds the same output, so any file counted as rewritten
        // means unchanged content was written again.
        var again = new Generator(Repo.Catalogue.Value, new Work(parallel: true)).Run(output.Second);
        Assert.Equal(0, again.FilesRewritten);
        Assert.Equal(first.Count, output.FirstRun.FilesRewritten);
    }

    /// <summary>
    /// Reads the size from the header without decoding the picture. A PNG opens with an 8-byte
    /// signature, then the first chunk's 4-byte length and 4-byte type, so the width starts at byte
    /// 16 and the height at byte 20, both big-endian.
    /// </summary>
    private static (int Width, int Height) PngSize(string file)
    {
        Span<byte> header = stackalloc byte[24];
        using var stream = File.OpenRead(file);
        stream.ReadExactly(header);
        return (BinaryPrimitives.ReadInt32BigEndian(header[16..]), BinaryPrimitives.ReadInt32BigEndian(header[20..]));
    }
}
