using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Tools;

/// <summary>
/// The canvas where the run stands, saved as a PNG with its label report beside it, the canvas
/// behind its texts, the window with its banner strip when a banner shows and, when asked, a
/// strip of the frames that follow.
/// </summary>
internal sealed class Screenshot(string file, int? stripCanvases, Log log)
{
    public void Take(ToolWindow window)
    {
        var (host, pipeline) = (window.Host, window.Pipeline);
        var report = new LabelReport();
        pipeline.Capture(host, report);
        CanvasCapture.SavePng(pipeline.Canvas, file);
        report.Write(LabelReport.PathBeside(file), host.Current?.Root);
        if (window.BannerShown is { } banner)
            WindowCapture.SavePng(window.Device, pipeline.Canvas, window.Banners, banner, host, WindowCapture.PathBeside(file));
        pipeline.CaptureBehindText(host);
        CanvasCapture.SavePng(pipeline.Canvas, LabelReport.BehindPathBeside(file));
        log.Info($"canvas of scene \"{host.Current?.Name}\" saved to {file}");
        if (stripCanvases is { } canvases)
            FrameStrip.Save(window.Device, canvases, () =>
            {
                pipeline.Capture(host, new LabelReport());
                return pipeline.Canvas;
            }, () => host.Frame(WindowTool.CountedFrameSeconds), FrameStrip.PathBeside(file));
    }
}
