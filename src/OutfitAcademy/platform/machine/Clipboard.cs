namespace OutfitAcademy.Platform;

/// <summary>The machine's clipboard, text only: the desktop's is the system's, a headless run's lives in memory.</summary>
public abstract class Clipboard
{
    /// <summary>The text on the clipboard, or null when it holds none (or something that is not text).</summary>
    public abstract string? GetText();

    public abstract void SetText(string text);
}

/// <summary>A clipboard of the game's own, for runs without a desktop.</summary>
public sealed class MemoryClipboard : Clipboard
{
    private string? text;

    public override string? GetText() => text;

    public override void SetText(string value) => text = value;
}
