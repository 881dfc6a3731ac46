using System.Diagnostics;
using OutfitAcademy.Desktop.Native;

namespace OutfitAcademy.Desktop.Tools;

/// <summary>
/// What a burst of pictures costs in memory: in the live window, once the game has settled, F12
/// is pressed through SDL's event queue a few times a frame until the count is reached, as fast
/// as a player hammering the key; once every picture is written or turned away, the resident
/// memory is compared with where it stood before. Pictures waiting to be written are bounded, so
/// the difference must stay small. The longest frame of the burst says whether play waited for the disk.
/// </summary>
internal sealed class PictureBurst(int presses, TextWriter output) : WindowTool
{
    /// <summary>Most growth allowed between before the burst and after its last picture is written.</summary>
    public const long BudgetBytes = 60L * 1024 * 1024;

    private const int SettleFrames = 180;
    private const int PressesPerFrame = 5;
    private const int F12Scancode = 69;
    private const int F12Key = 0x4000_0045;

    // SDL's queue is read once per tick, and a slow machine runs several updates in one tick, so
    // the last presses pushed may not have reached the game yet when the writer falls quiet. The
    // run waits until the game has heard every press, or gives up after this many frames so that
    // a press that was really lost shows in the figures instead of holding the run.
    private const int MostFramesToHearPresses = 600;

    private int frame;
    private int pressed;
    private int framesSinceLastPress;
    private long before;
    private readonly Stopwatch sinceLastFrame = new();
    private TimeSpan longestFrame;

    public override bool Plays => true;

    // The burst is as fast as real frames let it be.
    public override double? FrameSeconds => null;

    /// <summary>Once a frame, after the game's frame; once the run is over, 0 within the budget, 1 beyond it.</summary>
    public override int? Step(ToolWindow window)
    {
        var writer = window.Pictures;
        frame++;
        if (frame < SettleFrames) return null;
        if (frame == SettleFrames) before = MemoryMeasure.SettledResident();
        else if (sinceLastFrame.Elapsed > longestFrame) longestFrame = sinceLastFrame.Elapsed;
        sinceLastFrame.Restart();
        if (pressed < presses)
        {
            for (int i = 0; i < PressesPerFrame && pressed < presses; i++, pressed++)
                if (!Sdl.PushKeyPress(F12Scancode, F12Key)) throw new InvalidOperationException("SDL's event queue refused a key press");
            return null;
        }
        if (writer is null || writer.HasPending) return null;
        if (writer.Asked < presses && ++framesSinceLastPress < MostFramesToHearPresses) return null;

        var after = MemoryMeasure.SettledResident();
        var (_, peak) = ResidentMemory.Read();
        output.WriteLine($"{presses} presses of F12: {writer.Asked} pictures asked for, {writer.Saved.Count} written; longest frame {longestFrame.TotalMilliseconds:F0} ms");
        output.WriteLine($"resident before {ResidentMemory.Megabytes(before)} MB, after the last was written {ResidentMemory.Megabytes(after)} MB "
            + $"(peak {ResidentMemory.Megabytes(peak)} MB, growth {ResidentMemory.Megabytes(after - before)} MB, budget {ResidentMemory.Megabytes(BudgetBytes)} MB)");
        return after - before <= BudgetBytes ? 0 : 1;
    }
}
