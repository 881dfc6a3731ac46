namespace OutfitAcademy.Runtime;

/// <summary>
/// A manager class with class-wide state: static fields every instance shares (its registered
/// instance, a value one scene leaves for the next). A new game resets every such class, so each
/// run, headless runs one after another included, starts from the initial values.
/// </summary>
internal interface IClassWide
{
    static abstract void ResetClassWide();
}
