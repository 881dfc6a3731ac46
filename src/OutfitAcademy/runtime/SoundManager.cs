using OutfitAcademy.Core;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// Plays every sound of the game: the background clip of its own audio player, the click and
/// the victory sound. It lives in the first scene and survives every scene change; the stored
/// sound switch is read anew at every call.
/// </summary>
public sealed class SoundManager : Manager, IClassWide
{
    public static SoundManager? instance;

    [Authored] private AudioClip soundButton = null!;
    [Authored] private AudioClip soundVictory = null!;

    private AudioPlayer? mySound;

    static void IClassWide.ResetClassWide() => instance = null;

    public override void Create()
    {
        if (Register(ref instance, this)) KeepAcrossScenes();
    }

    public override void Start()
    {
        mySound = Element.Audio ?? throw new ContentException($"the sound manager's element {Element.Path} has no audio player");
        StopSound();
    }

    public void playSoundBtn() => PlayIfOn(soundButton);

    public void playSoundVictory() => PlayIfOn(soundVictory);

    /// <summary>Brings the background clip in line with the switch: stopped for 1, started from its beginning otherwise.</summary>
    public void StopSound()
    {
        if (Store.ReadInt(StoredKeys.Sound) == 1) Player.StopClip();
        else Player.StartClip();
    }

    private void PlayIfOn(AudioClip clip)
    {
        if (Store.ReadInt(StoredKeys.Sound) == 0) Player.PlayOnce(clip);
    }

    private AudioPlayer Player => mySound ?? throw new ContentException("the sound manager has not started");
}
