/*
 * Builds notices from a fake published game and checks both the text and the refusals. The first
 * test reads a complete result; the next two damage the fake before building and expect a
 * ReleaseException that names the package. The last one leaves the fake aside and checks the real
 * catalogue copied beside the test assembly.
 */
using System.Text.Json;

namespace OutfitAcademy.Release.Tests;

/// <summary>The notices cover exactly what a published game ships, with every licence's text.</summary>
public sealed class NoticesTests
{
    /// <summary>
    /// Nothing is read from the published folder until Build is given it, so a test may alter the
    /// fake before calling this.
    /// </summary>
    private static Notices NoticesFor(FakePublish fake) => new(fake.NoticesDir, fake.PackageFolder, fake.FontLicence);

    [Fact]
    public void Every_shipped_package_is_listed_with_its_version_licence_and_text()
    {
        using var fake = new FakePublish();

        var text = NoticesFor(fake).Build(fake.Publish, "1.2.3");

        Assert.StartsWith("Outfit Academy 1.2.3: third-party notices", text);
        Assert.Contains("- Microsoft.NETCore.App.Runtime 10.0.12 (.NET runtime): MIT", text);
        Assert.Contains("- MonoGame.Library.SDL 2.32.10.2 (SDL 2): Zlib", text);
        // Texts from the package itself (byte order mark dropped), from the notices folder, and the font's.
        foreach (var licence in new[] { "runtime MIT text", "\nSDL zlib text", "Microsoft Public License text", "GNU Lesser General Public License text", "SIL OPEN FONT LICENSE" })
            Assert.Contains(licence, text);
        Assert.Contains("Copyright (c) the MonoGame Team", text);
        Assert.Contains("replaceable", text);
        // The game's own entry in deps.json has the type "project" and must not be listed as
        // third-party.
        Assert.DoesNotContain("OutfitAcademy/1.0.0", text);
    }

    [Fact]
    public void A_package_with_no_known_licence_stops_the_release_and_is_named()
    {
        using var fake = new FakePublish();
        var deps = Path.Combine(fake.Publish, "OutfitAcademy.deps.json");
        // Swaps SDL for a name that packages.json does not contain, while the other packages stay
        // resolvable.
        File.WriteAllText(deps, File.ReadAllText(deps).Replace("\"MonoGame.Library.SDL/2.32.10.2\"", "\"Surprise.Package/0.1.0\""));

        var failure = Assert.Throws<ReleaseException>(() => NoticesFor(fake).Build(fake.Publish, "1.0.0"));

        Assert.Contains("Surprise.Package", failure.Message);
    }

    [Fact]
    public void A_licence_the_package_should_carry_but_cannot_be_found_stops_the_release()
    {
        using var fake = new FakePublish();
        // SDL's catalogue entry points at a text inside its package, so without the folder
        // PackageFolder returns null and the text can't be found.
        Directory.Delete(Path.Combine(fake.Packages, "monogame.library.sdl"), recursive: true);

        var failure = Assert.Throws<ReleaseException>(() => NoticesFor(fake).Build(fake.Publish, "1.0.0"));

        Assert.Contains("MonoGame.Library.SDL 2.32.10.2", failure.Message);
    }

    [Fact]
    public void Every_licence_text_the_real_catalogue_names_is_in_the_notices_folder()
    {
        var noticesDir = Path.Combine(AppContext.BaseDirectory, "notices");
        using var catalogue = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(noticesDir, "packages.json")));
        // Texts marked "package:" come from the packages themselves and are skipped; a file shared
        // by several packages is checked once.
        var texts = catalogue.RootElement.GetProperty("packages").EnumerateObject()
            .SelectMany(p => p.Value.GetProperty("texts").EnumerateArray().Select(t => t.GetString()!))
            .Where(t => !t.StartsWith("package:", StringComparison.Ordinal))
            .Distinct()
            .ToList();

        // Assert.All passes on an empty list, so an empty catalogue has to be caught here.
        Assert.NotEmpty(texts);
        // Length throws when the file does not exist, so absence fails the test as well as a file
        // of 200 bytes or less.
        Assert.All(texts, t => Assert.True(new FileInfo(Path.Combine(noticesDir, t)).Length > 200, $"{t} is missing or not a licence"));
    }
}
