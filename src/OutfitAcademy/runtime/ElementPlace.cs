namespace OutfitAcademy.Runtime;

/// <summary>
/// Where an element is written in a scene file: the place of what holds it and its own name,
/// joined ("Closet/Closet/uiSave/savePanel") only when something is reported there or the
/// element has children of its own. Most elements are leaves with nothing to report.
/// </summary>
internal readonly record struct ElementPlace(string Parent, string Name)
{
    public override string ToString() => $"{Parent}/{Name}";
}
