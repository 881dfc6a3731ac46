using System.Globalization;
using OutfitAcademy.Closet;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Progress;

/// <summary>
/// The look a closet picture carries: a PNG text chunk "Outfit Academy look" holding
/// "version=1;Bag=3;Hat=0;…;Socks=0;Bg=2", every category of the closet's order and then the
/// background, each once and in that order. Reading is strict: the picture must be whole (every
/// chunk's checksum holds) and the text exactly of that form.
/// </summary>
internal static class LookCard
{
    public const string Keyword = "Outfit Academy look";
    private const int Version = 1;
    private const string VersionName = "version";

    public static string TextOf(ClosetOutfit worn)
    {
        var look = LookFormat.Shown(worn);
        var fields = new List<string> { Field(VersionName, Version) };
        fields.AddRange(LookFormat.Words.Select((word, c) => Field(word, look.Items[c])));
        fields.Add(Field(LookFormat.BackgroundWord, look.Bg));
        return string.Join(";", fields);
    }

    public static LookReading Read(ReadOnlySpan<byte> file)
    {
        var (status, text) = PngText.Read(file, Keyword);
        return status switch
        {
            PngTextStatus.NotPng => LookReading.Failed(LookProblem.NotAPicture),
            PngTextStatus.Damaged => LookReading.Failed(LookProblem.DamagedCard),
            PngTextStatus.Absent => LookReading.Failed(LookProblem.NoLookInPicture),
            _ => ReadText(text!),
        };
    }

    private static LookReading ReadText(string text)
    {
        var fields = text.Split(';');
        if (!TryField(fields[0], VersionName, out var version)) return LookReading.Failed(LookProblem.DamagedCard);
        if (version > Version) return LookReading.Failed(LookProblem.NewerVersion);
        var names = LookFormat.Words.Append(LookFormat.BackgroundWord).ToArray();
        if (version != Version || fields.Length != 1 + names.Length) return LookReading.Failed(LookProblem.DamagedCard);
        var values = new int[names.Length];
        for (var i = 0; i < names.Length; i++)
            if (!TryField(fields[1 + i], names[i], out values[i])) return LookReading.Failed(LookProblem.DamagedCard);
        return LookReading.Checked(values[..^1], values[^1]);
    }

    private static string Field(string name, int value) => name + "=" + value.ToString(CultureInfo.InvariantCulture);

    // Digits only: no sign, no spaces, no leading plus, at most what an int holds.
    private static bool TryField(string field, string name, out int value)
    {
        value = 0;
        var prefix = name + "=";
        return field.StartsWith(prefix, StringComparison.Ordinal)
            && field.Length > prefix.Length
            && field.AsSpan(prefix.Length).IndexOfAnyExceptInRange('0', '9') < 0
            && int.TryParse(field.AsSpan(prefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out value);
    }
}
