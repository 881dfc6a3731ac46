using Microsoft.Xna.Framework.Audio;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Audio;

/// <summary>
/// Sounds from the generated WAV files, loaded the first time they play. A machine without an
/// audio device (or whose audio fails in any way) runs the game silent, saying so once.
/// </summary>
internal sealed class MonoGameAudio(string soundsDir, Log log) : AudioSystem, IDisposable
{
    private readonly Dictionary<string, SoundEffect?> effects = new(StringComparer.Ordinal);
    private readonly List<SoundEffectInstance> instances = new();
    private bool silent;

    public override AudioPlayer CreatePlayer(AudioClip? ownClip, bool loop) => new Player(this, ownClip, loop);

    private SoundEffect? Effect(string clip)
    {
        if (silent) return null;
        if (effects.TryGetValue(clip, out var cached)) return cached;
        var file = Path.Combine(soundsDir, clip + ".wav");
        SoundEffect? effect = null;
        if (!File.Exists(file))
            log.Error($"sound \"{clip}\" not found at {file}: it stays silent");
        else
            Safely(() =>
            {
                using var stream = File.OpenRead(file);
                effect = SoundEffect.FromStream(stream);
            });
        if (!silent) effects[clip] = effect;
        return effect;
    }

    // Audio failures never stop the game: the first one turns sound off for the rest of the run.
    private void Safely(Action action)
    {
        if (silent) return;
        try
        {
            action();
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            silent = true;
            log.Error($"audio unavailable, running silent: {failure.GetType().Name}: {failure.Message}");
        }
    }

    public void Dispose()
    {
        foreach (var instance in instances) instance.Dispose();
        foreach (var effect in effects.Values) effect?.Dispose();
    }

    private sealed class Player(MonoGameAudio audio, AudioClip? own, bool loop) : AudioPlayer
    {
        private SoundEffectInstance? instance;

        public override void PlayOnce(AudioClip clip)
        {
            if (audio.Effect(clip.Name) is { } effect) audio.Safely(() => effect.Play());
        }

        public override void StartClip()
        {
            if (Instance() is { } playing)
                audio.Safely(() =>
                {
                    playing.Stop();
                    playing.Play();
                });
        }

        public override void StopClip()
        {
            if (instance is { } playing) audio.Safely(playing.Stop);
        }

        private SoundEffectInstance? Instance()
        {
            if (instance is not null || own is null || audio.Effect(own.Name) is not { } effect) return instance;
            audio.Safely(() =>
            {
                instance = effect.CreateInstance();
                instance.IsLooped = loop;
                audio.instances.Add(instance);
            });
            return instance;
        }
    }
}
