/*
 * Checks the generated sounds as arrays of samples: their length, their peak, the silence at the
 * ends of one-shot sounds and the seam of the background loop. The last two tests look at the
 * score behind the tune, its bar lengths and its note names.
 */
using OutfitAcademy.ArtGen.Sounds;

namespace OutfitAcademy.ArtGen.Tests;

public class SoundTests
{
    /// <summary>
    /// Static, so the tests share one rendering of each sound, made when first asked for. Sound
    /// names must be unique, or building the dictionary throws.
    /// </summary>
    private static readonly Dictionary<string, Lazy<float[]>> Rendered = new GameSounds().Sounds()
        .ToDictionary(s => s.Name, s => new Lazy<float[]>(s.Render));

    private static float[] Samples(string name) => Rendered[name].Value;

    [Theory]
    [InlineData("click", 0.04, 0.08)]
    [InlineData("victory", 1.8, 2.5)]
    [InlineData("bgm", 30, 60)]
    public void A_sound_lasts_as_long_as_its_use_needs(string name, double shortest, double longest)
    {
        Assert.InRange(Samples(name).Length / (double)Synth.SampleRate, shortest, longest);
    }

    [Theory]
    [InlineData("click")]
    [InlineData("victory")]
    [InlineData("bgm")]
    public void A_sound_is_clearly_audible_and_well_below_clipping(string name)
    {
        // The peak is taken from absolute values, so a deep negative swing counts as much as a
        // positive one.
        var peak = Samples(name).Max(MathF.Abs);
        Assert.InRange(peak, 0.3f, 0.8f);
    }

    [Theory]
    [InlineData("click")]
    [InlineData("victory")]
    public void A_one_shot_sound_starts_and_ends_in_silence(string name)
    {
        // A first or last sample away from zero would be a jump against the silence around it,
        // heard as a click.
        var samples = Samples(name);
        Assert.Equal(0f, samples[0]);
        Assert.Equal(0f, samples[^1]);
    }

    [Fact]
    public void The_background_loop_is_a_whole_number_of_bars()
    {
        Assert.Equal(BackgroundTune.Bars * BackgroundTune.SamplesPerBar, Samples("bgm").Length);
    }

    [Fact]
    public void The_background_loop_continues_smoothly_across_its_seam()
    {
        var x = Samples("bgm");
        var n = x.Length;
        // The loop is judged against itself: sorted differences between neighbouring samples give
        // a median step.
        var steps = Enumerable.Range(0, n - 1).Select(i => MathF.Abs(x[i + 1] - x[i])).Order().ToArray();
        // The second difference measures how sharply the wave turns. Samples 0.1, 0.2, 0.3 give 0,
        // while 0.1, 0.2, 0.4 give 0.1.
        var bends = Enumerable.Range(1, n - 2).Select(i => MathF.Abs(x[i + 1] - 2 * x[i] + x[i - 1])).Order().ToArray();
        var typicalStep = steps[steps.Length / 2];
        var typicalBend = bends[bends.Length / 2];

        // When looping, the first sample follows the last, so their difference is held to the
        // scale of an ordinary step.
        Assert.True(MathF.Abs(x[0] - x[n - 1]) <= 2 * typicalStep, $"seam jump {x[0] - x[n - 1]:E2}, typical step {typicalStep:E2}");
        // These two bends are centred on the last and the first sample, the points whose
        // neighbours lie across the seam.
        Assert.True(MathF.Abs(x[0] - 2 * x[n - 1] + x[n - 2]) <= 4 * typicalBend, "the waveform bends sharply before the seam");
        Assert.True(MathF.Abs(x[1] - 2 * x[0] + x[n - 1]) <= 4 * typicalBend, "the waveform bends sharply after the seam");
    }

    [Fact]
    public void Every_melody_bar_fills_exactly_one_bar()
    {
        Assert.Equal(TuneScore.Chords.Length, TuneScore.Melody.Length);
        // Note lengths are counted in half beats, so a bar of four beats would have to add up to
        // 8.
        Assert.All(TuneScore.Melody, bar => Assert.Equal(2 * TuneScore.BeatsPerBar, TuneScore.ParseBar(bar).Sum(n => n.Length)));
    }

    /// <summary>
    /// Octaves change at C, so B4 is 71 and C5 is 72. E6 is 12 * (6 + 1) + 4 = 88.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C5", 72)]
    [InlineData("B4", 71)]
    [InlineData("E6", 88)]
    public void Note_names_map_to_their_midi_numbers(string name, int midi)
    {
        Assert.Equal(midi, TuneScore.Midi(name));
    }
}
