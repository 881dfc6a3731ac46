/*
 * Plays sounds through MonoGameAudio from a temporary folder and checks what it logs, how loud it
 * plays and how it pauses. Players made by CreatePlayer start their own clip with StartClip and
 * one-off effects with PlayOnce. Log lines are gathered in a list; xUnit makes a new instance of
 * the class for each test, so the list starts empty.
 */
using Microsoft.Xna.Framework.Audio;
using OutfitAcademy.Desktop.Audio;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Tests;

public sealed class AudioTests
{
    private readonly List<string> log = [];

    private MonoGameAudio AudioFrom(TempFolder folder) => new(folder.Path, new Log(log.Add));

    [Fact]
    public void A_missing_sound_is_reported_once_by_name_and_the_game_goes_on()
    {
        using var folder = new TempFolder();
        using var audio = AudioFrom(folder);
        var button = audio.CreatePlayer(null, loop: false);
        var music = audio.CreatePlayer(new AudioClip("bgm"), loop: true);

        button.PlayOnce(new AudioClip("click"));
        button.PlayOnce(new AudioClip("click"));
        music.StartClip();
        music.StartClip();
        music.StopClip();

        // Collection demands exactly these two lines in this order, so the repeated click and the
        // repeated music start must have added nothing.
        Assert.Collection(log,
            line => Assert.Contains("sound \"click\" not found", line),
            line => Assert.Contains("sound \"bgm\" not found", line));
    }

    [Fact]
    public void An_audio_failure_turns_the_sound_off_for_the_rest_of_the_run_with_one_line()
    {
        using var folder = new TempFolder();
        // The file exists but is no valid WAV, so the failure comes from loading it and not from a
        // missing sound.
        File.WriteAllBytes(folder.File("click.wav"), [1, 2, 3, 4, 5, 6, 7, 8]);
        using var audio = AudioFrom(folder);
        var button = audio.CreatePlayer(new AudioClip("bgm"), loop: true);

        button.PlayOnce(new AudioClip("click"));
        button.PlayOnce(new AudioClip("click"));
        button.StartClip();

        // Silent from the first failure on: not even the missing music is looked for.
        Assert.Single(log);
        Assert.Contains("audio unavailable, running silent", log[0]);
    }

    // Runs where OpenAL plays into its null device (ALSOFT_DRIVERS=null, as the test script sets).
    [Fact]
    public void The_music_and_the_effects_play_at_the_settings_volumes_and_follow_a_change_at_once()
    {
        using var folder = new TempFolder();
        // Three seconds keep both sounds playing while their gains are read and changed below.
        Wav.WriteSilence(folder.File("bgm.wav"), seconds: 3);
        Wav.WriteSilence(folder.File("click.wav"), seconds: 3);
        var settings = new PlayerSettings { MusicVolume = 50, EffectsVolume = 100 };
        using var audio = new MonoGameAudio(folder.Path, new Log(log.Add), settings);
        var sound = audio.CreatePlayer(new AudioClip("bgm"), loop: true);

        sound.StartClip();
        sound.PlayOnce(new AudioClip("click"));
        Assert.Empty(log);
        // The gain is the square of the volume's share: 50 gives 0.5 × 0.5 = 0.25, 100 gives 1,
        // and 30 further down gives 0.09.
        Assert.Equal([0.25f], audio.MusicGains);
        Assert.Equal([1f], audio.EffectGains);

        settings.MusicVolume = 0;
        settings.EffectsVolume = 30;
        // The audio holds the same settings object; this call carries the new volumes over to
        // sounds that are already playing.
        audio.FollowSettings();

        Assert.Equal([0f], audio.MusicGains);
        // Compared to four places because 0.3 squared in floating point need not be exactly 0.09.
        Assert.Equal(0.09f, Assert.Single(audio.EffectGains), precision: 4);
    }

    [Fact]
    public void Held_music_waits_where_it_was_and_music_started_while_held_waits_too()
    {
        using var folder = new TempFolder();
        Wav.WriteSilence(folder.File("bgm.wav"), seconds: 3);
        using var audio = AudioFrom(folder);
        var sound = audio.CreatePlayer(new AudioClip("bgm"), loop: true);
        sound.StartClip();

        audio.Pause(true);
        Assert.Equal([SoundState.Paused], audio.MusicStates);
        // Starting the music again while it is held must neither make it sound nor add a second
        // entry to the states.
        sound.StartClip();
        Assert.Equal([SoundState.Paused], audio.MusicStates);

        audio.Pause(false);
        Assert.Equal([SoundState.Playing], audio.MusicStates);
        Assert.Empty(log);
    }
}
