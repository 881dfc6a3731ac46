using OutfitAcademy.Platform;

namespace OutfitAcademy.Automation;

/// <summary>Audio for runs without sound: every player writes what it was asked to do into one shared record.</summary>
public sealed class RecordingAudio : AudioSystem
{
    private readonly List<string> events = new();

    /// <summary>"PlayOnce click", "StartClip bgm", "StopClip bgm", in order.</summary>
    public IReadOnlyList<string> Events => events;

    public void Clear() => events.Clear();

    public override AudioPlayer CreatePlayer(AudioClip? ownClip, bool loop) => new Player(this, ownClip);

    private sealed class Player(RecordingAudio owner, AudioClip? own) : AudioPlayer
    {
        public override void PlayOnce(AudioClip clip) => owner.events.Add($"PlayOnce {clip.Name}");

        public override void StartClip() => owner.events.Add($"StartClip {own?.Name}");

        public override void StopClip() => owner.events.Add($"StopClip {own?.Name}");
    }
}
