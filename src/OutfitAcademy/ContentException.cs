namespace OutfitAcademy;

/// <summary>
/// A fault in the shipped content (a missing table, a misspelt column, a cell of the wrong kind).
/// It ends the step that met it; the host logs it and the frame loop goes on.
/// </summary>
public sealed class ContentException : Exception
{
    public ContentException(string message)
        : base(message)
    {
    }

    public ContentException(string message, Exception inner)
        : base(message, inner)
    {
    }
}
