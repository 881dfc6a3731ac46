namespace OutfitAcademy.Platform;

/// <summary>
/// The game's only memory between launches: 32-bit integers under case-sensitive keys.
/// An absent key reads as 0; the game never asks whether a key exists.
/// </summary>
public abstract class PrefStore
{
    public abstract int ReadInt(string key);

    /// <summary>Stores the value; the next <see cref="ReadInt"/> sees it at once.</summary>
    public abstract void WriteInt(string key, int value);

    public abstract void EraseAll();

    /// <summary>Grows with every write or erase that changed the contents, so a reader of many keys can tell when to read them again.</summary>
    public long Changes { get; protected set; }

    /// <summary>Called by the host at the end of every frame; a store that persists makes the frame's writes durable here.</summary>
    public virtual void EndFrame()
    {
    }

    /// <summary>The oldest event about the saved progress that the player has not been told of yet, taken off the list; null when there is none.</summary>
    public virtual StoreNotice? TakeNotice() => null;

    /// <summary>Every stored key and value, ordered by key, for inspection tools.</summary>
    public abstract IReadOnlyDictionary<string, int> Snapshot();
}
