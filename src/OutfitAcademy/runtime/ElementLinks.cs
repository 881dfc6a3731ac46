using System.Text.Json.Nodes;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// Scene keys that name another element of the scene: "shownWhile" and "shownUnless" draw an
/// element only while another one is visible (a mark on the icon of the item being worn) or
/// only while it is hidden (a shade over a category the stage does not offer); "closes" makes a
/// button hide the panel it confirms once its operation has run; "sinksWith" lowers an element
/// by the height of the rows a flowing container leaves empty. The other element may come
/// later in the file, so the paths are resolved once the whole tree is built.
/// </summary>
internal sealed class ElementLinks
{
    private enum Link { ShownWhile, ShownUnless, Closes, SinksWith }

    private static readonly (ElementKey Key, Link Link)[] Keys =
        [(ElementKey.ShownWhile, Link.ShownWhile), (ElementKey.ShownUnless, Link.ShownUnless), (ElementKey.Closes, Link.Closes), (ElementKey.SinksWith, Link.SinksWith)];

    private readonly List<(Element From, Link Link, string Path, ElementPlace Where)> pending = [];

    public void Read(Element element, ElementObject node, RepeatIndices indices, ElementPlace where)
    {
        if (node[ElementKey.ShownWhile] is not null && node[ElementKey.ShownUnless] is not null)
        {
            pending.Add((element, Link.ShownWhile, "", where));
            return;
        }
        foreach (var (key, link) in Keys)
            if (indices.Text(node[key]) is { } path) pending.Add((element, link, path, where));
    }

    /// <summary>Links every element to the one it names, once the tree is finished, by <paramref name="names"/> (of that finished tree).</summary>
    public void Resolve(Element root, NameIndex names, SceneProblems problems)
    {
        foreach (var (from, link, path, where) in pending)
        {
            if (path.Length == 0)
            {
                problems.Add(where, "\"shownWhile\" and \"shownUnless\" cannot both be given");
                continue;
            }
            var other = Scene.Find(root, path, out var problem, names);
            if (other is null)
            {
                problems.Add(where, $"linked to {problem}");
                continue;
            }
            if (link == Link.Closes)
            {
                if (from.Kind != ElementKind.Button) problems.Add(where, "only a button closes a panel");
                from.ClosesAfterPress = other;
                continue;
            }
            if (link == Link.SinksWith)
            {
                if (!other.Flows) problems.Add(where, $"\"sinksWith\" names {other.Path}, which does not flow");
                else other.AddSinker(from);
                continue;
            }
            from.Follows = other;
            from.FollowsWhenHidden = link == Link.ShownUnless;
        }
    }
}
