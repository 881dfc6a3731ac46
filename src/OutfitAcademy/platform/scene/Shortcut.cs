namespace OutfitAcademy.Platform;

/// <summary>
/// Keys that stand for one button rather than moving the focus: each presses the shown button
/// authored with it (Ctrl+Z the closet's undo, Ctrl+V its code paste); Picture with no such button keeps the whole canvas.
/// </summary>
public enum Shortcut { Undo, Redo, Picture, Paste }

/// <summary>How scene files and scenarios write shortcuts: in lower case (undo, redo, picture, paste).</summary>
public static class ShortcutNames
{
    public static string Known => string.Join(", ", Enum.GetNames<Shortcut>().Select(n => n.ToLowerInvariant()));

    public static bool TryParse(string word, out Shortcut shortcut) =>
        Enum.TryParse(word, ignoreCase: true, out shortcut) && Enum.IsDefined(shortcut) && !char.IsDigit(word[0]);
}
