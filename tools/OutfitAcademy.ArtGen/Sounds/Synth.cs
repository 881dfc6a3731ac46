namespace OutfitAcademy.ArtGen.Sounds;

/// <summary>The little synthesiser every generated sound is built from: pitches, wave shapes, envelopes, noise.</summary>
public static class Synth
{
    public const int SampleRate = 44100;

    /// <summary>Frequency of a MIDI note number (69 is A4 at 440 Hz).</summary>
    public static float Frequency(float midi) => 440f * MathF.Pow(2, (midi - 69) / 12f);

    /// <summary>A soft bell-like tone: a sine with a touch of its second and third harmonics.</summary>
    public static float Bell(float phase) =>
        MathF.Sin(phase) + 0.28f * MathF.Sin(2 * phase) + 0.08f * MathF.Sin(3 * phase);

    /// <summary>A rounded triangle, warm enough for a bass line.</summary>
    public static float Triangle(float phase)
    {
        var t = phase / (2 * MathF.PI);
        t -= MathF.Floor(t);
        return 4 * MathF.Abs(t - 0.5f) - 1;
    }

    /// <summary>
    /// Attack, decay to a sustain level and release, over a note of the given length in samples.
    /// It is exactly 0 at the first and the last sample, so notes never start or stop with a click.
    /// </summary>
    public static float Envelope(int i, int length, int attack, int release, float sustain = 1, float decayPerSecond = 0)
    {
        if (i <= 0 || i >= length - 1) return 0;
        var level = i < attack ? i / (float)attack : sustain + (1 - sustain) * MathF.Exp(-(i - attack) * decayPerSecond / SampleRate);
        var fromEnd = length - 1 - i;
        if (fromEnd < release) level *= fromEnd / (float)release;
        return level;
    }

    /// <summary>Repeatable white noise in -1..1: a hashed sample index, the same on every run.</summary>
    public static float Noise(int i, uint seed)
    {
        var h = (uint)i * 0x9E3779B1u ^ seed;
        h ^= h >> 16;
        h *= 0x85EBCA6Bu;
        h ^= h >> 13;
        h *= 0xC2B2AE35u;
        h ^= h >> 16;
        return h / (float)uint.MaxValue * 2 - 1;
    }

    public static int Samples(float seconds) => (int)MathF.Round(seconds * SampleRate);

    /// <summary>Scales the samples so the loudest one sits at the given peak, well below clipping.</summary>
    public static float[] Normalise(float[] samples, float peak)
    {
        var loudest = samples.Max(MathF.Abs);
        if (loudest == 0) return samples;
        var gain = peak / loudest;
        for (var i = 0; i < samples.Length; i++) samples[i] *= gain;
        return samples;
    }
}
