namespace OutfitAcademy.Platform;

/// <summary>What happened to the player's saved progress that the player should hear about.</summary>
public enum StoreNoticeKind
{
    /// <summary>The saved file could not be read at all; it was moved aside and play started afresh.</summary>
    SetAside,

    /// <summary>Some saved values could not be read; the rest were kept and the original file copied aside.</summary>
    PartlyRead,

    /// <summary>Progress cannot be written; the game plays on with what it holds in memory.</summary>
    NotSaved,

    /// <summary>There is no data folder to save in at all this run; progress lasts until the game closes.</summary>
    NoDataFolder,
}

/// <summary>One such event, with the file it concerns (where the kept copy is, or where saving failed), or for <see cref="StoreNoticeKind.NoDataFolder"/> which folder and why.</summary>
public sealed record StoreNotice(StoreNoticeKind Kind, string Where);
