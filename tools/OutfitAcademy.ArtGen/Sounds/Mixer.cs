namespace OutfitAcademy.ArtGen.Sounds;

/// <summary>
/// Sums note voices into a buffer. In loop mode a note that runs past the end carries on from
/// the start, so the last sample leads into the first exactly as any sample leads into the next:
/// the tune loops without a seam by construction.
/// </summary>
public sealed class Mixer(int length, bool loop)
{
    private readonly float[] samples = new float[length];

    public int Length => samples.Length;

    /// <summary>Adds a voice of the given length; <paramref name="voice"/> gives its sample at each offset.</summary>
    public void Add(int start, int voiceLength, Func<int, float> voice)
    {
        for (var i = 0; i < voiceLength; i++)
        {
            var at = start + i;
            if (loop) at = ((at % samples.Length) + samples.Length) % samples.Length;
            else if (at < 0 || at >= samples.Length) continue;
            samples[at] += voice(i);
        }
    }

    public float[] Samples => samples;
}
