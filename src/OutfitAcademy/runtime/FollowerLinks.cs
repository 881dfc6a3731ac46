using System.Text.Json.Nodes;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// The scene keys "shownWhile" and "shownUnless": an element drawn only while another element
/// of the scene is visible (a mark on the icon of the item being worn), or only while it is
/// hidden (a shade over a category the stage does not offer). The other element may come later
/// in the file, so the paths are resolved once the whole tree is built.
/// </summary>
internal sealed class FollowerLinks
{
    private readonly List<(Element Follower, string Path, bool WhenHidden, string Where)> pending = new();

    public void Read(Element element, JsonObject node, string where)
    {
        var whileShown = node["shownWhile"]?.GetValue<string>();
        var unless = node["shownUnless"]?.GetValue<string>();
        if (whileShown is not null && unless is not null)
        {
            pending.Add((element, "", false, where));
            return;
        }
        if ((whileShown ?? unless) is { } path) pending.Add((element, path, unless is not null, where));
    }

    public void Link(Element root, SceneProblems problems)
    {
        foreach (var (follower, path, whenHidden, where) in pending)
        {
            if (path.Length == 0)
            {
                problems.Add(where, "\"shownWhile\" and \"shownUnless\" cannot both be given");
                continue;
            }
            var followed = Scene.Find(root, path, out var problem);
            if (followed is null)
            {
                problems.Add(where, $"shown with {problem}");
                continue;
            }
            follower.Follows = followed;
            follower.FollowsWhenHidden = whenHidden;
        }
    }
}
