/*
 * Synthesises the victory sound by mixing a fixed table of bell notes into a two-second buffer and
 * normalising the result.
 */
namespace OutfitAcademy.ArtGen.Sounds;

/// <summary>The stage-passed jingle: a rising arpeggio into a ringing major chord with twinkles, two seconds long.</summary>
public static class VictoryJingle
{
    public const float Seconds = 2.0f;

    /// <summary>
    /// Start and length are in seconds. The chord, C, E and G over a low C, ends at 1.95, inside
    /// the buffer; a non-looping mixer drops anything later.
    /// </summary>
    private static readonly (float Start, float Length, int Midi, float Gain)[] Notes =
    [
        (0.00f, 0.30f, 72, 0.5f), (0.10f, 0.30f, 76, 0.5f), (0.20f, 0.30f, 79, 0.5f), (0.30f, 0.30f, 84, 0.55f),
        (0.45f, 1.50f, 84, 0.45f), (0.45f, 1.50f, 88, 0.4f), (0.45f, 1.50f, 91, 0.35f), (0.45f, 1.50f, 60, 0.45f),
        (0.55f, 0.25f, 96, 0.18f), (0.70f, 0.25f, 100, 0.16f), (0.85f, 0.25f, 103, 0.14f), (1.00f, 0.30f, 108, 0.12f),
    ];

    public static float[] Render()
    {
        var mixer = new Mixer(Synth.Samples(Seconds), loop: false);
        foreach (var (start, length, midi, gain) in Notes)
        {
            var samples = Synth.Samples(length);
            var step = 2 * MathF.PI * Synth.Frequency(midi) / Synth.SampleRate;
            // The 0.25 s release spans the whole of a 0.25 s twinkle, which therefore fades from
            // its start.
            mixer.Add(Synth.Samples(start), samples, i =>
                gain * Synth.Bell(i * step) * Synth.Envelope(i, samples, Synth.Samples(0.006f), Synth.Samples(0.25f), 0.35f, 3f));
        }
        return Synth.Normalise(mixer.Samples, 0.6f);
    }
}
