using OutfitAcademy.Platform;

namespace OutfitAcademy.Progress;

/// <summary>
/// One achievement: its number (its stored key's), the String row of its name, the count that
/// earns it and how far the player is, worked out from what the store holds. It is earned once its
/// progress reaches the count, and stays earned once the game has stored it so.
/// </summary>
public sealed record Achievement(int Number, int NameId, int Target, Func<PrefStore, int> Reached)
{
    public int Progress(PrefStore store) => Math.Clamp(Reached(store), 0, Target);

    public bool IsEarned(PrefStore store) => store.ReadInt(ProgressKeys.Achieved(Number)) == 1 || Reached(store) >= Target;
}
