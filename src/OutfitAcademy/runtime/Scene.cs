using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>The open scene: its element tree, its managers in scene order and its button bindings.</summary>
public sealed class Scene
{
    private readonly Dictionary<Element, (Manager Manager, string Operation, Action Call)> bindings = [];

    internal Scene(string name, Element root, IReadOnlyList<Manager> managers)
    {
        Name = name;
        Root = root;
        Managers = managers;
    }

    public string Name { get; }
    public Element Root { get; }
    public IReadOnlyList<Manager> Managers { get; }

    internal void Bind(Element button, Manager manager, string operation, Action call) => bindings[button] = (manager, operation, call);

    internal bool TryGetBinding(Element button, out (Manager Manager, string Operation, Action Call) binding) =>
        bindings.TryGetValue(button, out binding);

    public T? Manager<T>() where T : Manager => Managers.OfType<T>().FirstOrDefault();

    /// <summary>
    /// Finds an element by its names from the root joined by "/" (the root's own name may lead),
    /// or by a single name that is unique in the scene.
    /// </summary>
    public Element? Find(string path) => Find(Root, path, out _, names ??= new NameIndex(Root));

    private NameIndex? names;

    /// <summary>As <see cref="Find(string)"/> from any root; <paramref name="index"/>, when given, must be of that root's finished tree.</summary>
    internal static Element? Find(Element root, string path, out string? problem, NameIndex? index = null)
    {
        problem = null;
        if (!path.Contains('/'))
        {
            if (path == root.Name) return root;
            var matches = Named(root, path, index);
            if (matches.Count == 1) return matches[0];
            problem = matches.Count == 0 ? $"no element named \"{path}\"" : $"more than one element named \"{path}\"";
            return null;
        }
        var parts = path.Split('/');
        var at = root;
        var start = parts[0] == root.Name ? 1 : 0;
        // A path may also start at a name unique in the scene (btnLock3/imageLockShut).
        if (start == 0 && root.FindChild(parts[0]) is null)
        {
            var anchors = Named(root, parts[0], index);
            if (anchors.Count == 1) (at, start) = (anchors[0], 1);
        }
        for (var i = start; i < parts.Length; i++)
        {
            // A figure drawn from an outfit slot has no element per item: it answers for its parts itself.
            var next = at is OutfitFigure figure ? figure.Part(parts.AsSpan(i)) : at.FindChild(parts[i]);
            if (next is null)
            {
                problem = $"no element at \"{path}\"";
                return null;
            }
            if (at is OutfitFigure) return next;
            at = next;
        }
        return at;
    }

    private static IReadOnlyList<Element> Named(Element root, string name, NameIndex? index) =>
        index?.Named(name) ?? root.SelfAndDescendants().Where(e => e.Name == name).Take(2).ToList();
}
