using OutfitAcademy.Platform;

namespace OutfitAcademy.Tests.Platform;

/// <summary>A log whose lines a test can read back.</summary>
internal sealed class CapturedLog
{
    public CapturedLog()
    {
        Log = new Log(Lines.Add);
    }

    public List<string> Lines { get; } = [];

    public Log Log { get; }
}
