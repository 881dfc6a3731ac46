using OutfitAcademy.Desktop.Audio;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Desktop.Tests;

public sealed class AudioTests
{
    private readonly List<string> log = new();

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

        Assert.Collection(log,
            line => Assert.Contains("sound \"click\" not found", line),
            line => Assert.Contains("sound \"bgm\" not found", line));
    }

    [Fact]
    public void An_audio_failure_turns_the_sound_off_for_the_rest_of_the_run_with_one_line()
    {
        using var folder = new TempFolder();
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
}
