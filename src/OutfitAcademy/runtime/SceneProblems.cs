/*
 * Keeps mistakes as "place: what" text in the order found, repeats included, so the scene reader
 * can note one and carry on.
 */
namespace OutfitAcademy.Runtime;

/// <summary>Every problem found while loading one scene, reported together.</summary>
public sealed class SceneProblems
{
    private readonly List<string> problems = [];

    public SceneProblems(string scene) => Scene = scene;

    public string Scene { get; }
    public IReadOnlyList<string> All => problems;
    public bool Any => problems.Count > 0;

    public void Add(string where, string what) => problems.Add($"{where}: {what}");

    /// <summary>
    /// Makes the place into text only once there is a problem to report.
    /// </summary>
    internal void Add(ElementPlace where, string what) => Add(where.ToString(), what);

    public override string ToString() => $"scene \"{Scene}\": " + string.Join("; ", problems);
}
