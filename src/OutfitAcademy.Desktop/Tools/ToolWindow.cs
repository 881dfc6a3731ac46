using Microsoft.Xna.Framework.Graphics;
using OutfitAcademy.Desktop.Rendering;
using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Tools;

/// <summary>What the window lends a tool run: the game, the graphics device and the pipeline that draws its canvas.</summary>
internal sealed class ToolWindow(GameHost host, GraphicsDevice device, FramePipeline pipeline, CanvasRenderer renderer, BannerPainter banners, Func<HouseBanner?> bannerShown)
{
    public GameHost Host { get; } = host;
    public GraphicsDevice Device { get; } = device;
    public FramePipeline Pipeline { get; } = pipeline;
    public CanvasRenderer Renderer { get; } = renderer;
    public BannerPainter Banners { get; } = banners;

    /// <summary>The banner the window shows beside the canvas now, if any.</summary>
    public HouseBanner? BannerShown => bannerShown();

    /// <summary>The writer of the game's pictures, when they are written as files.</summary>
    public PngPictureWriter? Pictures => Host.Services.PictureWriter as PngPictureWriter;
}
