using OutfitAcademy.Desktop.Audio;
using OutfitAcademy.Runtime;

namespace OutfitAcademy.Desktop.Settings;

/// <summary>
/// Holds the game still while its window is minimised or another one is in front (its clock and
/// its music wait); once a frame of play it also carries the player's settings to the audio and
/// the motion switch.
/// </summary>
internal sealed class BackgroundHold(GameHost host, MonoGameAudio? audio, bool motionAlwaysReduced)
{
    private bool held;
    private bool wasInFront;

    /// <summary>False while the game is held: its clock does not move and the music waits.</summary>
    public bool Runs(bool minimised, bool focused)
    {
        // A window that never had the focus (a bare X server, the pointer elsewhere) has lost nothing.
        wasInFront |= focused;
        var inBackground = minimised || (wasInFront && !focused);
        host.MotionEnabled = !(motionAlwaysReduced || host.Services.Settings.ReducedMotion);
        audio?.FollowSettings();
        audio?.Pause(inBackground);
        if (inBackground != held)
        {
            held = inBackground;
            host.Services.Log.Info(held
                ? $"the window is not in front: the game holds at {host.Time:F2} s"
                : $"the window is in front again: the game goes on from {host.Time:F2} s");
        }
        return !held;
    }
}
