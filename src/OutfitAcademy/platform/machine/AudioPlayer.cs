namespace OutfitAcademy.Platform;

/// <summary>A sound by name, as authored in a scene ("click", "victory", "bgm").</summary>
public sealed record AudioClip(string Name);

/// <summary>The audio player of one scene object; its own clip is the one it starts and stops.</summary>
public abstract class AudioPlayer
{
    /// <summary>Plays a clip once, over whatever else plays.</summary>
    public abstract void PlayOnce(AudioClip clip);

    /// <summary>Starts the player's own clip from its beginning, also when it already plays.</summary>
    public abstract void StartClip();

    public abstract void StopClip();
}

/// <summary>Makes audio players for scene objects.</summary>
public abstract class AudioSystem
{
    public abstract AudioPlayer CreatePlayer(AudioClip? ownClip, bool loop);
}
