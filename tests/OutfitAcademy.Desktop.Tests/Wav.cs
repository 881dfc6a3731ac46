using OutfitAcademy.ArtGen.Pipeline;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>Small WAV files for the audio tests, written by the generator's own encoder.</summary>
public static class Wav
{
    public static void WriteSilence(string path, double seconds, int rate = 22050) =>
        File.WriteAllBytes(path, WavCodec.Encode(new float[(int)(seconds * rate)], rate));
}
