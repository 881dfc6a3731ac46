using OutfitAcademy.Platform;

namespace OutfitAcademy.Automation;

/// <summary>
/// Audio for runs without sound: every player writes what it was asked to do into one shared
/// record. The record keeps the latest <see cref="Kept"/> events, so a long headless run does not grow without end.
/// </summary>
public sealed class RecordingAudio : AudioSystem
{
    /// <summary>Far more than any scene asks for between two looks at the record.</summary>
    public const int Kept = 4096;

    private readonly List<string> events = [];

    /// <summary>"PlayOnce click", "StartClip bgm", "StopClip bgm", in order, oldest first.</summary>
    public IReadOnlyList<string> Events => events;

    public void Clear() => events.Clear();

    public override AudioPlayer CreatePlayer(AudioClip? ownClip, bool loop) => new Player(this, ownClip);

    private void Record(string what)
    {
        if (events.Count == Kept) events.RemoveAt(0);
        events.Add(what);
    }

    private sealed class Player(RecordingAudio owner, AudioClip? own) : AudioPlayer
    {
        public override void PlayOnce(AudioClip clip) => owner.Record($"PlayOnce {clip.Name}");

        public override void StartClip() => owner.Record($"StartClip {own?.Name}");

        public override void StopClip() => owner.Record($"StopClip {own?.Name}");
    }
}
