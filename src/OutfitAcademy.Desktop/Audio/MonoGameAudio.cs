using Microsoft.Xna.Framework.Audio;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Audio;

/// <summary>
/// Sounds from the generated WAV files, loaded the first time they play. A player's own clip is
/// the music, at the music volume; clips played once are effects, at the effects volume; both
/// follow the player's settings while they play. A machine without an audio device (or whose
/// audio fails in any way) runs the game silent, saying so once.
/// </summary>
internal sealed class MonoGameAudio(string soundsDir, Log log, PlayerSettings? settings = null) : AudioSystem, IDisposable
{
    // Opening the audio device is the slowest step of the first scene's start; it begins as the
    // audio is made, on a thread of its own, and the first sound waits for it (and meets its failure).
    private readonly Task opening = Task.Run(OpenDevice);
    private readonly PlayerSettings settings = settings ?? new PlayerSettings();
    private readonly Dictionary<string, SoundEffect?> effects = new(StringComparer.Ordinal);
    private readonly List<SoundEffectInstance> music = [];
    private readonly List<SoundEffectInstance> playingEffects = [];
    private bool silent;
    private bool paused;

    public override AudioPlayer CreatePlayer(AudioClip? ownClip, bool loop) => new Player(this, ownClip, loop);

    /// <summary>The gain of the music as set now, 0 to 1.</summary>
    public float MusicGain => Gain(settings.MusicVolume);

    /// <summary>The gain of the effects as set now, 0 to 1.</summary>
    public float EffectsGain => Gain(settings.EffectsVolume);

    /// <summary>The gains the music and the effects play at this moment, for checking.</summary>
    internal IEnumerable<float> MusicGains => music.Select(m => m.Volume);

    internal IEnumerable<float> EffectGains => playingEffects.Select(e => e.Volume);

    internal IEnumerable<SoundState> MusicStates => music.Select(m => m.State);

    /// <summary>Once a frame: what plays takes up volumes changed on the settings screen at once.</summary>
    public void FollowSettings()
    {
        Safely(() =>
        {
            foreach (var m in music) m.Volume = MusicGain;
            playingEffects.RemoveAll(Finished);
            foreach (var e in playingEffects) e.Volume = EffectsGain;
        });
    }

    /// <summary>The music holds where it is while the game is not in front, and goes on from there.</summary>
    public void Pause(bool pause)
    {
        if (pause == paused) return;
        paused = pause;
        Safely(() =>
        {
            foreach (var m in music)
            {
                if (pause && m.State == SoundState.Playing) m.Pause();
                else if (!pause && m.State == SoundState.Paused) m.Resume();
            }
        });
    }

    // Loudness is heard on a logarithmic scale: a squared gain makes the steps of the percent even to the ear.
    private static float Gain(int percent)
    {
        var fraction = percent / (float)PlayerSettings.MaxVolume;
        return fraction * fraction;
    }

    private static bool Finished(SoundEffectInstance effect)
    {
        if (effect.State != SoundState.Stopped) return false;
        effect.Dispose();
        return true;
    }

    private SoundEffect? Effect(string clip)
    {
        if (silent) return null;
        if (effects.TryGetValue(clip, out var cached)) return cached;
        var file = Path.Combine(soundsDir, clip + ".wav");
        SoundEffect? effect = null;
        if (!File.Exists(file))
        {
            log.Error($"sound \"{clip}\" not found at {file}: it stays silent");
        }
        else
        {
            Safely(() =>
            {
                opening.GetAwaiter().GetResult();
                using var stream = File.OpenRead(file);
                effect = SoundEffect.FromStream(stream);
            });
        }

        if (!silent) effects[clip] = effect;
        return effect;
    }

    // The framework opens the device for its first sound: a silent one of a single sample.
    private static void OpenDevice()
    {
        using var silence = new SoundEffect(new byte[2], 8000, AudioChannels.Mono);
    }

    private void PlayEffect(SoundEffect effect) => Safely(() =>
    {
        playingEffects.RemoveAll(Finished);
        var shot = effect.CreateInstance();
        shot.Volume = EffectsGain;
        shot.Play();
        playingEffects.Add(shot);
    });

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
        foreach (var instance in music.Concat(playingEffects)) instance.Dispose();
        foreach (var effect in effects.Values) effect?.Dispose();
    }

    private sealed class Player(MonoGameAudio audio, AudioClip? own, bool loop) : AudioPlayer
    {
        private SoundEffectInstance? instance;

        public override void PlayOnce(AudioClip clip)
        {
            if (audio.Effect(clip.Name) is { } effect) audio.PlayEffect(effect);
        }

        public override void StartClip()
        {
            if (Instance() is { } playing)
            {
                audio.Safely(() =>
                {
                    playing.Stop();
                    playing.Volume = audio.MusicGain;
                    playing.Play();
                    // Started while the game is not in front: it waits for the player to come back.
                    if (audio.paused) playing.Pause();
                });
            }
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
                audio.music.Add(instance);
            });
            return instance;
        }
    }
}
