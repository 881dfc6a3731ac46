using OutfitAcademy.ArtGen.AppIcon;
using OutfitAcademy.ArtGen.Catalogue;
using OutfitAcademy.ArtGen.Character;
using OutfitAcademy.ArtGen.Icons;
using OutfitAcademy.ArtGen.Wardrobe;
using SkiaSharp;

namespace OutfitAcademy.ArtGen.Pipeline;

/// <summary>What one generation run did, for the command line's report.</summary>
public sealed record GenerationSummary(int Pictures, int Sounds, int FilesRewritten);

/// <summary>
/// Renders the wardrobe, every discovered picture family and every sound into an output folder
/// and writes manifest.json. Output depends only on the catalogue and the code.
/// </summary>
public sealed class Generator(WardrobeCatalogue catalogue, Work work)
{
    public GenerationSummary Run(string outDir)
    {
        var folder = new OutputFolder(outDir);
        var wardrobeJobs = WardrobeJobs().ToList();
        var sceneryJobs = SourceDiscovery.Find<IPictureSource>().SelectMany(s => s.Pictures()).ToList();
        var jobs = wardrobeJobs.Concat(sceneryJobs).ToList();
        var duplicate = jobs.GroupBy(j => j.Name).FirstOrDefault(g => g.Count() > 1);
        if (duplicate is not null) throw new InvalidOperationException($"two pictures are named {duplicate.Key}");

        // Render, encode and write in one pass per picture so bitmaps never pile up in memory.
        var placed = work.Map(jobs, job =>
        {
            var r = Rasterizer.Render(job);
            folder.Write(FileOf(job.Name), PngCodec.Encode(r.Bitmap));
            var placement = new Placement(r.Name, r.CanvasRect, r.CanvasWidth, r.CanvasHeight, r.Trimmed);
            r.Bitmap.Dispose();
            return placement;
        }).ToDictionary(p => p.Name, StringComparer.Ordinal);

        AppIconFiles.Write(folder);

        var iconJobs = IconJobs(name => ToDesign(placed[name].Rect));
        var icons = work.Map(iconJobs, Rasterizer.Render);
        using (var atlas = IconAtlas.Pack(icons)) folder.Write(FileOf(IconAtlas.Picture), PngCodec.Encode(atlas));
        // The item icons come first; the content check compares them as their buttons show them.
        folder.Write(IconLooks.File, IconLooks.Json(icons.Take(catalogue.AllItems.Count())));
        foreach (var icon in icons) icon.Bitmap.Dispose();

        var sounds = SourceDiscovery.Find<ISoundSource>().SelectMany(s => s.Sounds()).ToList();
        work.Map(sounds, s =>
        {
            folder.Write($"sounds/{s.Name}.wav", WavCodec.Encode(s.Render(), s.SampleRate));
            return s.Name;
        });

        var manifest = ManifestBuilder.Build(catalogue, placed, iconJobs.Select(j => j.Name).ToList(), sounds.Select(s => s.Name).ToList());
        folder.Write("manifest.json", JsonTree.Serialize(manifest));
        folder.RemoveStale();
        return new GenerationSummary(jobs.Count + 1, sounds.Count, folder.Rewritten);
    }

    public static string FileOf(string pictureName) => $"pictures/{pictureName}.png";

    private IEnumerable<PictureJob> WardrobeJobs() =>
        WardrobeLayers.Body.Concat(catalogue.AllItems.SelectMany(WardrobeLayers.Of))
            .Select(l => new PictureJob(l.Picture, Anchors.PixelWidth, Anchors.PixelHeight, c =>
            {
                c.Scale(Anchors.Resolution);
                l.Draw(c);
            }, Trim: true));

    /// <summary>A layer's pixel rectangle back in design units, where the icon painters work.</summary>
    private static SKRectI ToDesign(SKRectI r) => new(
        (int)MathF.Floor(r.Left / Anchors.Resolution), (int)MathF.Floor(r.Top / Anchors.Resolution),
        (int)MathF.Ceiling(r.Right / Anchors.Resolution), (int)MathF.Ceiling(r.Bottom / Anchors.Resolution));

    /// <summary>Item icons in catalogue order, then the ten category icons; the atlas keeps this order.</summary>
    private List<PictureJob> IconJobs(Func<string, SKRectI> bounds) =>
        catalogue.AllItems
            .Select(item => new PictureJob(IconPainter.NameOf(item), IconPainter.Size, IconPainter.Size,
                c => IconPainter.Draw(c, item, catalogue, bounds)))
            .Concat(WardrobeCatalogue.Categories.Select(cat => new PictureJob(CategoryIcons.NameOf(cat), IconPainter.Size, IconPainter.Size,
                c => CategoryIcons.Draw(c, cat, catalogue, bounds))))
            .ToList();
}

/// <summary>Where a rendered picture landed: its rectangle on its canvas.</summary>
public sealed record Placement(string Name, SKRectI Rect, int CanvasWidth, int CanvasHeight, bool Trimmed);
