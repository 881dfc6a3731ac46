using System.Text.Json;
using StbImageSharp;

namespace OutfitAcademy.Desktop.Tests;

/// <summary>A saved canvas, decoded, with the labels and elements the program reported drawing on it.</summary>
public sealed class Screenshot
{
    private readonly Pixels? behind;

    private Screenshot(ImageResult image, JsonElement report, Pixels? behind)
    {
        Image = image;
        this.behind = behind;
        Labels = report.GetProperty("labels");
        Elements = report.GetProperty("elements");
    }

    public ImageResult Image { get; }

    /// <summary>The label report: an array of { text, bounds, size, bold, lines, width, height }.</summary>
    public JsonElement Labels { get; }

    /// <summary>The elements on screen: an array of { path, kind, rect: [x, y, width, height] }.</summary>
    public JsonElement Elements { get; }

    /// <summary>The same canvas drawn without its labels: what each text stands on.</summary>
    public Pixels Behind => behind ?? throw new InvalidOperationException("no canvas without labels was saved beside this screenshot");

    public static Screenshot Load(string png)
    {
        var image = Decode(png);
        var behindPng = Path.ChangeExtension(png, ".behind.png");
        var behind = File.Exists(behindPng) ? Decode(behindPng) : null;
        using var report = JsonDocument.Parse(File.ReadAllText(Path.ChangeExtension(png, ".labels.json")));
        return new Screenshot(image, report.RootElement.Clone(), behind is null ? null : new Pixels(behind.Width, behind.Height, behind.Data));
    }

    private static ImageResult Decode(string png)
    {
        using var stream = File.OpenRead(png);
        return ImageResult.FromStream(stream, ColorComponents.RedGreenBlue);
    }

    public JsonElement Label(string text) =>
        Labels.EnumerateArray().Single(l => l.GetProperty("text").GetString() == text);

    /// <summary>Variance of the pixels' brightness over a region (the whole canvas by default).</summary>
    public double Variance(int x = 0, int y = 0, int? width = null, int? height = null)
    {
        var values = Brightness(x, y, width ?? Image.Width - x, height ?? Image.Height - y).ToList();
        var mean = values.Average();
        return values.Average(v => (v - mean) * (v - mean));
    }

    /// <summary>The mean brightness (0 to 255) of a region.</summary>
    public double MeanBrightness(int x, int y, int width, int height) => Brightness(x, y, width, height).Average();

    /// <summary>How many pixels of the region are darker than the given brightness (0 to 255).</summary>
    public int CountDarkerThan(double brightness, int x, int y, int width, int height) =>
        Brightness(x, y, width, height).Count(v => v < brightness);

    /// <summary>How many pixels of the region are within <paramref name="tolerance"/> of a colour in every channel.</summary>
    public int CountNear((byte R, byte G, byte B) colour, int tolerance, int x, int y, int width, int height)
    {
        var count = 0;
        for (var row = y; row < y + height; row++)
        {
            for (var column = x; column < x + width; column++)
            {
                var at = (row * Image.Width + column) * 3;
                if (Math.Abs(Image.Data[at] - colour.R) <= tolerance && Math.Abs(Image.Data[at + 1] - colour.G) <= tolerance
                    && Math.Abs(Image.Data[at + 2] - colour.B) <= tolerance)
                {
                    count++;
                }
            }
        }

        return count;
    }

    private IEnumerable<double> Brightness(int x, int y, int width, int height)
    {
        for (var row = y; row < y + height; row++)
        {
            for (var column = x; column < x + width; column++)
            {
                var at = (row * Image.Width + column) * 3;
                yield return 0.299 * Image.Data[at] + 0.587 * Image.Data[at + 1] + 0.114 * Image.Data[at + 2];
            }
        }
    }
}
