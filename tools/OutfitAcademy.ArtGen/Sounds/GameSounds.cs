namespace OutfitAcademy.ArtGen.Sounds;

/// <summary>The game's three sounds, all synthesised: the button click, the victory jingle and the background loop.</summary>
public sealed class GameSounds : ISoundSource
{
    public IEnumerable<SoundJob> Sounds()
    {
        yield return new SoundJob("click", Synth.SampleRate, ClickSound.Render);
        yield return new SoundJob("victory", Synth.SampleRate, VictoryJingle.Render);
        yield return new SoundJob("bgm", Synth.SampleRate, BackgroundTune.Render);
    }
}
