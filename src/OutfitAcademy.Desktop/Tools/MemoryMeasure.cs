using OutfitAcademy.Automation;
using OutfitAcademy.Desktop.Launch;
using OutfitAcademy.Desktop.Native;
using OutfitAcademy.Desktop.Rendering;

namespace OutfitAcademy.Desktop.Tools;

/// <summary>
/// What the game costs in memory along the tour of a player's session: the process's peak
/// resident set, which is what a player's machine must hold at the worst moment, with the scene
/// it was reached in, beside what each scene settles at once the collector has run. The game
/// keeps only the open scene's pictures and the interface's, so the scenes differ by their pictures.
/// </summary>
internal sealed class MemoryMeasure(HeadlessGame game, TextWriter output) : WindowTool
{
    public const long BudgetBytes = 180L * 1024 * 1024;

    // The tour plays and draws its own frames.
    public override bool Plays => false;

    public override int? Step(ToolWindow window)
    {
        var (device, pipeline) = (window.Device, window.Pipeline);
        var scenes = new Dictionary<string, (long Resident, long Pictures)>(StringComparer.Ordinal);
        var (peak, peakScene) = (0L, "");
        void Draw()
        {
            var back = device.PresentationParameters;
            var destination = Letterbox.Fit(back.BackBufferWidth, back.BackBufferHeight).Destination;
            pipeline.Update(game.Host, destination.Size);
            pipeline.Present(device, destination, game.Host.Time);
            // The library deletes released textures when a frame is presented.
            device.Present();
            var now = ResidentMemory.Read().Peak;
            if (now > peak) (peak, peakScene) = (now, game.Host.Current?.Name ?? "");
        }
        var outcome = MemoryTour.Walk(game, Draw, scene =>
        {
            var now = (SettledResident(), pipeline.Pictures.TextureBytes);
            if (now.Item1 > scenes.GetValueOrDefault(scene).Resident) scenes[scene] = now;
        });
        if (!outcome.Passed)
        {
            // A tour that did not go its whole way measured less than a player meets.
            output.WriteLine($"the tour stopped at {outcome.Message}");
            return Launcher.CouldNotRun;
        }

        foreach (var (scene, (resident, pictures)) in scenes)
            output.WriteLine($"scene {scene}: {Megabytes(resident)} MB resident settled, {Megabytes(pictures)} MB of pictures");
        var (_, (settled, _)) = scenes.MaxBy(s => s.Value.Resident);
        output.WriteLine($"worst scene: {peakScene}, {Megabytes(peak)} MB peak resident (settled at most {Megabytes(settled)} MB; budget {Megabytes(BudgetBytes)} MB)");
        return peak <= BudgetBytes ? 0 : 1;
    }

    // What stays once the collector has run: garbage waiting for a collection is not the scene's cost.
    internal static long SettledResident()
    {
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        NativeHeap.Trim();
        return ResidentMemory.Read().Resident;
    }

    private static long Megabytes(long bytes) => ResidentMemory.Megabytes(bytes);
}
