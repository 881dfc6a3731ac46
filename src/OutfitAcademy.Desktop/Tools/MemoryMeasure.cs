using OutfitAcademy.Desktop.Native;
using OutfitAcademy.Desktop.Rendering;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Tools;

/// <summary>
/// What the game costs in memory: the resident set in each scene along a tour of every scene
/// and every closet panel. The game keeps only the open scene's pictures and the interface's,
/// so the worst scene is what a player's machine must hold.
/// </summary>
internal sealed class MemoryMeasure(TextWriter output) : WindowTool
{
    public const long BudgetBytes = 200L * 1024 * 1024;

    // The tour plays and draws its own frames.
    public override bool Plays => false;

    public override int? Step(ToolWindow window)
    {
        var (device, pipeline, host) = (window.Device, window.Pipeline, window.Host);
        var scenes = new Dictionary<string, (long Resident, long Pictures)>(StringComparer.Ordinal);
        void Draw()
        {
            var back = device.PresentationParameters;
            var destination = Letterbox.Fit(back.BackBufferWidth, back.BackBufferHeight).Destination;
            pipeline.Update(host, destination.Size);
            pipeline.Present(device, destination, host.Time);
            // The library deletes released textures when a frame is presented.
            device.Present();
        }
        MemoryTour.Walk(host, Draw, scene =>
        {
            var now = (SettledResident(), pipeline.Pictures.TextureBytes);
            if (now.Item1 > scenes.GetValueOrDefault(scene).Resident) scenes[scene] = now;
        });

        foreach (var (scene, (resident, pictures)) in scenes)
            output.WriteLine($"scene {scene}: {Megabytes(resident)} MB resident, {Megabytes(pictures)} MB of pictures");
        var (worstScene, (worst, _)) = scenes.MaxBy(s => s.Value.Resident);
        var (_, peak) = ResidentMemory.Read();
        output.WriteLine($"worst scene: {worstScene}, {Megabytes(worst)} MB resident (peak {Megabytes(peak)} MB, budget {Megabytes(BudgetBytes)} MB)");
        return worst <= BudgetBytes ? 0 : 1;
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
