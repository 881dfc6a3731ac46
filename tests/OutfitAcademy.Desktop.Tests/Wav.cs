using System.Text;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>Small WAV files for the audio tests: 16-bit mono PCM.</summary>
public static class Wav
{
    public static void WriteSilence(string path, double seconds, int rate = 22050)
    {
        var samples = (int)(seconds * rate);
        using var file = new BinaryWriter(File.Create(path));
        file.Write(Encoding.ASCII.GetBytes("RIFF"));
        file.Write(36 + samples * 2);
        file.Write(Encoding.ASCII.GetBytes("WAVEfmt "));
        file.Write(16);
        file.Write((short)1);
        file.Write((short)1);
        file.Write(rate);
        file.Write(rate * 2);
        file.Write((short)2);
        file.Write((short)16);
        file.Write(Encoding.ASCII.GetBytes("data"));
        file.Write(samples * 2);
        file.Write(new byte[samples * 2]);
    }
}
