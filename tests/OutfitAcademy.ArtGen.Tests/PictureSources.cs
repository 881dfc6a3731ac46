using System.Reflection;

namespace OutfitAcademy.ArtGen.Tests;

/// <summary>Every picture job of the generator, found the way the generator finds its sources.</summary>
public static class PictureSources
{
    public static readonly IReadOnlyList<PictureJob> Jobs = typeof(IPictureSource).Assembly.GetTypes()
        .Where(t => typeof(IPictureSource).IsAssignableFrom(t) && t is { IsInterface: false, IsAbstract: false })
        .OrderBy(t => t.FullName, StringComparer.Ordinal)
        .SelectMany(t => ((IPictureSource)Activator.CreateInstance(t)!).Pictures())
        .ToList();

    public static PictureJob Named(string name) => Jobs.Single(j => j.Name == name);
}
