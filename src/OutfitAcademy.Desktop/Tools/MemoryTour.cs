using OutfitAcademy.Platform;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Tools;

/// <summary>
/// A walk through every scene the way a player reaches it, opening every closet panel on the
/// way, drawing as it goes. After each step it tells which scene is open, so the resident
/// memory can be read scene by scene.
/// </summary>
internal static class MemoryTour
{
    private static readonly string[] ClosetPanels =
        ["btnPanelBg", "btnPanelHat", "btnPanelHair", "btnPanelFace", "btnPanelTop", "btnPanelBottom", "btnPanelSocks",
         "btnPanelShoes", "btnPanelNecklace", "btnPanelHand", "btnPanelBag"];

    /// <summary>Plays the tour on <paramref name="host"/>; <paramref name="draw"/> draws a frame, <paramref name="visited"/> is told after each step.</summary>
    public static void Walk(GameHost host, Action draw, Action<string> visited)
    {
        void Frames(double seconds)
        {
            for (var i = 0; i < seconds * 60; i++)
            {
                host.Frame(1.0 / 60);
                // Every few frames is enough to load whatever the scene shows as it plays.
                if (i % 6 == 0) draw();
            }
            draw();
            visited(host.Current?.Name ?? "");
        }
        void Press(string name, double seconds)
        {
            if (host.Current?.Find(name) is { IsShown: true } button)
            {
                host.Pointer.Down(button.Bounds.CenterX, button.Bounds.CenterY);
                host.Pointer.Up(button.Bounds.CenterX, button.Bounds.CenterY);
            }
            Frames(seconds);
        }

        host.Boot();
        Frames(2.5);                      // the logo, then the title
        Press("btnExam", 1);              // the tutorial, on a first launch
        for (var page = 0; page < 20 && host.Current?.Name == "CutScene"; page++) Press("btnNext", 1.2);
        Press("btnClassGo0", 1);          // the first stage
        Press("btnSubmit", 9);            // the judge's verdict and the result panel
        host.Open("Setting");
        Frames(1);
        host.Services.Store.WriteInt("saveClassClear", 5);
        host.Open("Closet");
        Frames(1);
        foreach (var panel in ClosetPanels)
        {
            Press(panel, 0.5);
            Press("btnBackToCategory", 0.2);
        }
        Press("btnSavePanel", 1.5);
        Press("btnCloseSave", 0.5);
    }
}
