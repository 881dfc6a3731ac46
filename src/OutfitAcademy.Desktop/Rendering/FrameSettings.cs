using Microsoft.Xna.Framework.Graphics;

namespace OutfitAcademy.Desktop.Rendering;

/// <summary>How the window's back buffer is set up: for the fewest pixels filled a frame.</summary>
internal static class FrameSettings
{
    public static void Apply(PresentationParameters back)
    {
        back.MultiSampleCount = 0;
        // A back buffer that "discards" is cleared by the library whenever it is made the target
        // again, though the canvas covers it all but the bars.
        back.RenderTargetUsage = RenderTargetUsage.PreserveContents;
        back.DepthStencilFormat = DepthFormat.None;
    }
}
