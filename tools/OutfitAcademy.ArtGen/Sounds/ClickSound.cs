namespace OutfitAcademy.ArtGen.Sounds;

/// <summary>The button click: a soft falling "pop" of 60 ms with a whisper of noise at its front.</summary>
public static class ClickSound
{
    public const float Seconds = 0.06f;

    public static float[] Render()
    {
        var length = Synth.Samples(Seconds);
        var samples = new float[length];
        var phase = 0f;
        for (var i = 0; i < length; i++)
        {
            var t = i / (float)Synth.SampleRate;
            var frequency = 600 + 800 * MathF.Exp(-t * 60);
            phase += 2 * MathF.PI * frequency / Synth.SampleRate;
            var body = MathF.Sin(phase) * MathF.Exp(-t * 70);
            var tick = Synth.Noise(i, 0xC11Cu) * MathF.Exp(-t * 900) * 0.25f;
            samples[i] = (body + tick) * Synth.Envelope(i, length, Synth.Samples(0.0015f), Synth.Samples(0.008f));
        }
        return Synth.Normalise(samples, 0.5f);
    }
}
