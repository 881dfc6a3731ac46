namespace OutfitAcademy.Platform;

public enum TextAlign { Start, Center, End }

/// <summary>How a label's text is drawn.</summary>
public sealed record LabelStyle(
    float Size = 32,
    bool Bold = false,
    Rgba Colour = default,
    TextAlign Align = TextAlign.Center,
    TextAlign VerticalAlign = TextAlign.Center,
    bool Wrap = false,
    Rgba? Outline = null);

/// <summary>An element that shows a text; managers set the text from the localized tables.</summary>
public sealed class TextLabel : Element
{
    public TextLabel(string name, Rect rect, string text, LabelStyle style)
        : base(name, ElementKind.Label, rect)
    {
        Text = text;
        Style = style;
    }

    public string Text { get; private set; }
    public LabelStyle Style { get; }

    public void SetText(string text)
    {
        if (Text == text) return;
        Text = text;
        NoteDrawChange();
    }
}
