/*
 * Turns the chords and melody of TuneScore into the samples of the looping background music.
 * Render walks the bars and adds bass, chord stabs, drums and melody to one looping Mixer, each
 * voice being a function from sample offset to value. Voices only add to the buffer, so their
 * order does not matter musically, but the final normalising must come after all of them.
 */
namespace OutfitAcademy.ArtGen.Sounds;

/// <summary>
/// The cheerful background loop: sixteen bars at 120 beats a minute (32 s) of bass, offbeat
/// chords, a bell melody with an echo and light drums. The length is a whole number of bars and
/// every voice is mixed round the loop, so it repeats without a click.
/// </summary>
public static class BackgroundTune
{
    /// <summary>
    /// Integer arithmetic that comes out exact at this tempo: 44100 * 60 / 120 = 22050 per beat,
    /// 88200 per bar and 11025 per eighth. A tempo that does not divide evenly would be truncated
    /// and shift the beat slightly.
    /// </summary>
    public const int SamplesPerBeat = Synth.SampleRate * 60 / TuneScore.BeatsPerMinute;
    public const int SamplesPerBar = SamplesPerBeat * TuneScore.BeatsPerBar;
    private const int SamplesPerEighth = SamplesPerBeat / 2;

    /// <summary>
    /// The chord list sets the length, so Melody needs at least as many entries or indexing it
    /// throws.
    /// </summary>
    public static int Bars => TuneScore.Chords.Length;

    public static float[] Render()
    {
        // Sixteen bars give 1,411,200 samples. Looping matters for the last bar: the echo of its
        // final note starts nine eighths in, which wraps to the second eighth of the tune.
        var mixer = new Mixer(Bars * SamplesPerBar, loop: true);
        for (var bar = 0; bar < Bars; bar++)
        {
            var barStart = bar * SamplesPerBar;
            var chord = TuneScore.Chords[bar].Notes;
            Bass(mixer, barStart, chord[0] - 12);
            for (var beat = 0; beat < TuneScore.BeatsPerBar; beat++)
            {
                foreach (var note in chord) Stab(mixer, barStart + beat * SamplesPerBeat + SamplesPerEighth, note);
                Drums(mixer, barStart + beat * SamplesPerBeat, beat);
            }
            foreach (var (start, length, midi) in TuneScore.ParseBar(TuneScore.Melody[bar]))
            {
                // ParseBar has already counted the rest's length into the next start, so skipping
                // it keeps later notes in time.
                if (midi is not { } note) continue;
                var at = barStart + start * SamplesPerEighth;
                var samples = length * SamplesPerEighth;
                Lead(mixer, at, samples, note, 0.34f);
                // A soft echo three eighths later fills the gaps between melody notes.
                Lead(mixer, at + 3 * SamplesPerEighth, samples, note, 0.1f);
            }
        }
        // Scales the mix in place to a peak of 0.55, so the voices' gains matter only relative to
        // one another.
        return Synth.Normalise(mixer.Samples, 0.55f);
    }

    /// <summary>
    /// The pattern fills all eight eighths with root, root, fifth and octave. Each note stops 0.02
    /// s (882 samples) early, which separates the repeated roots.
    /// </summary>
    private static void Bass(Mixer mixer, int barStart, int root)
    {
        (int Eighth, int Length, int Midi)[] pattern = [(0, 3, root), (3, 1, root), (4, 2, root + 7), (6, 2, root + 12)];
        foreach (var (eighth, length, midi) in pattern)
        {
            var samples = length * SamplesPerEighth - Synth.Samples(0.02f);
            var step = 2 * MathF.PI * Synth.Frequency(midi) / Synth.SampleRate;
            mixer.Add(barStart + eighth * SamplesPerEighth, samples, i =>
                0.42f * Synth.Triangle(i * step) * Synth.Envelope(i, samples, Synth.Samples(0.004f), Synth.Samples(0.03f), 0.7f, 6));
        }
    }

    /// <summary>
    /// Lasts 0.16 s, or 7056 samples, so it ends before the next beat, 11025 samples after its
    /// start.
    /// </summary>
    private static void Stab(Mixer mixer, int at, int midi)
    {
        var samples = Synth.Samples(0.16f);
        var step = 2 * MathF.PI * Synth.Frequency(midi) / Synth.SampleRate;
        mixer.Add(at, samples, i =>
            0.07f * Synth.Bell(i * step) * Synth.Envelope(i, samples, Synth.Samples(0.004f), Synth.Samples(0.05f), 0.3f, 14));
    }

    private static void Lead(Mixer mixer, int at, int samples, int midi, float gain)
    {
        var step = 2 * MathF.PI * Synth.Frequency(midi) / Synth.SampleRate;
        // A gentle 5.5 Hz vibrato of 0.4 % in pitch, expressed as a swing of the phase.
        const float vibratoRate = 5.5f;
        var wobble = 2 * MathF.PI * vibratoRate / Synth.SampleRate;
        // Differentiating the phase gives step * (1 + 0.004 * cos), the intended pitch swing. For
        // A4 the depth is 440 * 0.004 / 5.5 = 0.32 radians.
        var depth = step * Synth.SampleRate * 0.004f / vibratoRate / (2 * MathF.PI);
        mixer.Add(at, samples, i =>
            gain * Synth.Bell(i * step + depth * MathF.Sin(i * wobble))
                * Synth.Envelope(i, samples, Synth.Samples(0.008f), Synth.Samples(0.06f), 0.55f, 5));
    }

    /// <summary>
    /// Kick on beats 0 and 2, clap on 1 and 3, and a hat halfway through every beat.
    /// </summary>
    private static void Drums(Mixer mixer, int beatStart, int beat)
    {
        if (beat % 2 == 0)
        {
            var kick = Synth.Samples(0.16f);
            mixer.Add(beatStart, kick, i =>
            {
                var t = i / (float)Synth.SampleRate;
                // The closed integral of a frequency falling from 120 Hz towards 45 Hz. A voice
                // sees only its offset, so it cannot accumulate phase from sample to sample.
                var phase = 2 * MathF.PI * (45 * t + (120 - 45) * (1 - MathF.Exp(-t * 30)) / 30);
                return 0.5f * MathF.Sin(phase) * Synth.Envelope(i, kick, Synth.Samples(0.002f), Synth.Samples(0.04f), 0, 22);
            });
        }
        else
        {
            var clap = Synth.Samples(0.12f);
            mixer.Add(beatStart, clap, i =>
                0.16f * Synth.Noise(i, 0xC1A9u) * Synth.Envelope(i, clap, Synth.Samples(0.002f), Synth.Samples(0.03f), 0, 30));
        }
        var hat = Synth.Samples(0.04f);
        // Subtracting the neighbouring noise sample weakens the low frequencies, leaving a thin
        // hiss.
        mixer.Add(beatStart + SamplesPerEighth, hat, i =>
            0.07f * (Synth.Noise(i, 0x4A7u) - Synth.Noise(i - 1, 0x4A7u)) * Synth.Envelope(i, hat, Synth.Samples(0.001f), Synth.Samples(0.015f), 0, 80));
    }
}
