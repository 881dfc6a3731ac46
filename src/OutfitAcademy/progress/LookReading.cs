using OutfitAcademy.Closet;

namespace OutfitAcademy.Progress;

/// <summary>Why a code or a file gave no look.</summary>
public enum LookProblem
{
    None,

    /// <summary>The text is not an outfit code at all.</summary>
    NotACode,

    /// <summary>The code's check character does not match: a typo or a cut.</summary>
    MistypedCode,

    /// <summary>The file is not a PNG picture.</summary>
    NotAPicture,

    /// <summary>A whole picture, but it carries no look.</summary>
    NoLookInPicture,

    /// <summary>The picture or its look was changed or cut short since it was written.</summary>
    DamagedCard,

    /// <summary>Written by a later version of the game, in a form this one does not know.</summary>
    NewerVersion,

    /// <summary>It names an item or background the closet does not have.</summary>
    UnknownItem,
}

/// <summary>What reading a code or a look card gave: the look, or the problem and, for an unknown item, which one.</summary>
internal sealed record LookReading(ClosetOutfit? Look, LookProblem Problem, string Category = "", int Item = 0)
{
    public static LookReading Failed(LookProblem problem) => new(null, problem);

    /// <summary>The look when every number names something the closet has, else the first that does not.</summary>
    public static LookReading Checked(IReadOnlyList<int> items, int bg)
    {
        for (var c = 0; c < LookFormat.Words.Count; c++)
        {
            var word = LookFormat.Words[c];
            if (items[c] < 0 || items[c] >= LookFormat.ItemCount(word)) return new(null, LookProblem.UnknownItem, word, items[c]);
        }
        if (bg < 0 || bg >= LookFormat.BackgroundCount) return new(null, LookProblem.UnknownItem, LookFormat.BackgroundWord, bg);
        return new(new ClosetOutfit(items.ToArray(), bg), LookProblem.None);
    }
}
