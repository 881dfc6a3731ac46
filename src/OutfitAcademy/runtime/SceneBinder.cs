/*
 * Turns a scene definition into a live Scene in two passes: the managers are built by reflection
 * first, and the buttons are tied to them afterwards. Bind drives both; for each manager entry
 * SetFields converts the JSON values through Convert, which resolves element paths with
 * Scene.Find. BindButtons then splits each button's press text and lets Target pick the manager
 * instance it calls. A mistake in the definition is reported and its entry, field or button
 * skipped, so one load can report several. The only state kept between scenes is the cache of
 * authored fields per class.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Nodes;
using OutfitAcademy.Platform;

namespace OutfitAcademy.Runtime;

/// <summary>
/// Creates a scene's managers from its definition, sets their authored fields and binds the
/// buttons, adding every problem to the scene's report.
/// </summary>
internal static class SceneBinder
{
    /// <summary>Binds the scene for <paramref name="host"/>; without one (a content check) the managers are made and bound but cannot run.</summary>
    public static Scene Bind(SceneDefinition def, GameHost? host)
    {
        var problems = def.Problems;
        var managers = new List<Manager>();
        var names = def.Names;
        foreach (var entry in def.Managers)
        {
            var type = ManagerTypes.Find(entry.Type);
            if (type is null)
            {
                problems.Add(entry.Where, $"unknown manager \"{entry.Type}\"");
                continue;
            }
            string? onProblem = null;
            // An entry without "on" sits on the scene's root. The name index must belong to this
            // same finished tree, or lookups would miss elements.
            var on = string.IsNullOrEmpty(entry.On) ? def.Root : Scene.Find(def.Root, entry.On, out onProblem, names);
            if (on is null)
            {
                problems.Add(entry.Where, $"\"on\": {onProblem}");
                continue;
            }
            // Needs a public constructor without parameters; a manager class lacking one throws
            // here instead of adding a problem.
            var manager = (Manager)Activator.CreateInstance(type)!;
            manager.Attach(host, on);
            SetFields(manager, entry, def.Root, names, problems);
            managers.Add(manager);
        }
        var scene = new Scene(def.Name, def.Root, managers);
        // Runs last because a button may name any manager in the scene, and its call is bound to
        // an instance. A manager skipped above therefore also makes its buttons report a problem.
        BindButtons(scene, problems);
        return scene;
    }

    // A manager class's authored fields by name, with whether each may be left unset: found once per
    // class for the whole run, as every scene opened binds the same few classes again.
    private static readonly ConcurrentDictionary<Type, IReadOnlyDictionary<string, (FieldInfo Field, bool Optional)>> AuthoredByClass = new();

    private static IReadOnlyDictionary<string, (FieldInfo Field, bool Optional)> AuthoredFields(Type managerClass) =>
        AuthoredByClass.GetOrAdd(managerClass, type =>
        {
            // Names match by exact case. Private fields declared on a base class are not returned
            // by GetFields, so an authored field meant for subclasses must be at least protected.
            var fields = new Dictionary<string, (FieldInfo, bool)>(StringComparer.Ordinal);
            foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
                if (f.GetCustomAttribute<AuthoredAttribute>() is { } authored) fields.Add(f.Name, (f, authored.Optional));
            return fields;
        });

    private static void SetFields(Manager manager, ManagerEntry entry, Element root, NameIndex names, SceneProblems problems)
    {
        var fields = AuthoredFields(manager.GetType());
        foreach (var (name, value) in entry.Fields)
        {
            if (!fields.TryGetValue(name, out var authored))
            {
                problems.Add(entry.Where, $"no authored field \"{name}\"");
                continue;
            }
            var field = authored.Field;
            // Null means failure, so zero and false still count as values because they arrive
            // boxed. On failure the field keeps what the constructor gave it.
            if (Convert(field.FieldType, value, root, names, out var problem) is { } converted) field.SetValue(manager, converted);
            else problems.Add($"{entry.Where}.{name}", problem ?? "bad value");
        }
        foreach (var (field, optional) in fields.Values)
        {
            // Only references are required: a number, flag or string left out silently keeps its
            // default. A field that was written but failed to convert is not reported a second
            // time here.
            if (!optional && !entry.Fields.ContainsKey(field.Name) && IsReference(field.FieldType))
                problems.Add(entry.Where, $"field \"{field.Name}\" is not set");
        }
    }

    private static bool IsReference(Type t) =>
        typeof(Element).IsAssignableFrom(t) || t == typeof(AudioClip) || ElementType(t) is not null;

    /// <summary>
    /// The item type of an array or List of elements, such as TextLabel for TextLabel[], and null
    /// for every other type, including string[].
    /// </summary>
    private static Type? ElementType(Type t)
    {
        if (t.IsArray) return typeof(Element).IsAssignableFrom(t.GetElementType()) ? t.GetElementType() : null;
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
        {
            var arg = t.GetGenericArguments()[0];
            return typeof(Element).IsAssignableFrom(arg) ? arg : null;
        }
        return null;
    }

    /// <summary>
    /// Returns the value boxed for FieldInfo.SetValue, or null with the problem filled in. Elements
    /// and lists of them are tried before plain values, as both are written as paths.
    /// </summary>
    private static object? Convert(Type type, JsonNode? value, Element root, NameIndex names, out string? problem)
    {
        problem = null;
        if (typeof(Element).IsAssignableFrom(type))
            return value is JsonValue v && v.TryGetValue<string>(out var path) ? Reference(type, path, root, names, out problem) : Wrong(out problem, "a path");
        if (ElementType(type) is { } itemType)
        {
            var paths = Paths(value, root, names, out problem);
            if (paths is null) return null;
            var items = new List<object>();
            foreach (var p in paths)
            {
                // One bad path fails the whole list, so a manager never gets a list with items
                // missing or shifted.
                if (Reference(itemType, p, root, names, out problem) is not { } e) return null;
                items.Add(e);
            }
            if (type.IsArray)
            {
                // The array is made with the field's own item type, as reflection refuses to store
                // an object[] in a TextLabel[] field.
                var array = Array.CreateInstance(itemType, items.Count);
                for (var i = 0; i < items.Count; i++) array.SetValue(items[i], i);
                return array;
            }
            var list = (IList)Activator.CreateInstance(type)!;
            foreach (var item in items) list.Add(item);
            return list;
        }
        if (value is not JsonValue scalar) return Wrong(out problem, "a value");
        // Read as a double, so both 3 and 0.25 suit a float field. An int field takes whole
        // numbers only: 2.5 falls through to "expected a Int32".
        if (type == typeof(float) && scalar.TryGetValue<double>(out var f)) return (float)f;
        if (type == typeof(int) && scalar.TryGetValue<int>(out var i32)) return i32;
        if (type == typeof(bool) && scalar.TryGetValue<bool>(out var b)) return b;
        if (type == typeof(string) && scalar.TryGetValue<string>(out var s)) return s;
        if (type == typeof(AudioClip) && scalar.TryGetValue<string>(out var clip)) return new AudioClip(clip);
        return Wrong(out problem, $"a {type.Name}");
    }

    /// <summary>
    /// Returns null so that a caller can set the problem and fail in one expression.
    /// </summary>
    private static object? Wrong(out string? problem, string wanted)
    {
        problem = $"expected {wanted}";
        return null;
    }

    // A list field is written as an array of paths, or as {"childrenOf": path} for every child in order.
    private static List<string>? Paths(JsonNode? value, Element root, NameIndex names, out string? problem)
    {
        problem = null;
        if (value is JsonArray a)
        {
            var list = new List<string>();
            foreach (var item in a)
            {
                if (item is JsonValue v && v.TryGetValue<string>(out var s))
                {
                    list.Add(s);
                }
                else
                {
                    problem = "a list holds paths only";
                    return null;
                }
            }
            return list;
        }
        if (value is JsonObject o && o["childrenOf"] is JsonValue cv && cv.TryGetValue<string>(out var parentPath))
        {
            var parent = Scene.Find(root, parentPath, out problem, names);
            // The children go back as paths, so the caller looks each up again and checks its type
            // like a hand-written one. A parent without children gives an empty list, which counts
            // as set.
            return parent?.Children.Select(c => c.Path).ToList();
        }
        problem = "expected a list of paths or {\"childrenOf\": path}";
        return null;
    }

    private static Element? Reference(Type type, string path, Element root, NameIndex names, out string? problem)
    {
        var e = Scene.Find(root, path, out problem, names);
        if (e is null) return null;
        // A path can find an element of the wrong kind, which SetValue would reject with an
        // exception; checking here makes it a reported problem.
        if (!type.IsInstanceOfType(e))
        {
            problem = $"\"{path}\" is a {e.Kind}, not a {(type == typeof(TextLabel) ? "label" : type.Name)}";
            return null;
        }
        return e;
    }

    private static void BindButtons(Scene scene, SceneProblems problems)
    {
        // Keyed by the class's short name exactly, so a subclass is not found under its base's
        // name. A missing key yields an empty sequence, which Target reports.
        var managersByClass = scene.Managers.ToLookup(m => m.GetType().Name, StringComparer.Ordinal);
        var operations = new ButtonOperations();
        foreach (var button in scene.Root.SelfAndDescendants())
        {
            if (button.Press is not { } press) continue;
            var dot = press.IndexOf('.');
            // Catches both no dot (-1) and a leading dot (0). "Shop.Buy" has its dot at 4, giving
            // "Shop" and "Buy"; only the first dot splits, so later ones stay in the operation.
            if (dot <= 0)
            {
                problems.Add(button.Path, $"\"press\" must be \"Manager.Operation\", not \"{press}\"");
                continue;
            }
            var typeName = press[..dot];
            var target = Target(managersByClass[typeName], button, typeName, out var targetProblem);
            if (target is null)
            {
                problems.Add(button.Path, targetProblem!);
                continue;
            }
            var op = press[(dot + 1)..];
            var call = operations.Find(target, op, out var problem);
            if (call is null) problems.Add(button.Path, problem!);
            else scene.Bind(button, target, op, call);
        }
    }

    // With several managers of one type, a button calls the one it sits inside (the nearest ancestor).
    private static Manager? Target(IEnumerable<Manager> ofClass, Element button, string typeName, out string? problem)
    {
        problem = null;
        var candidates = ofClass as IList<Manager> ?? ofClass.ToList();
        // A sole manager of the class serves every button that names it, wherever the two sit in
        // the tree.
        if (candidates.Count == 1) return candidates[0];
        if (candidates.Count == 0)
        {
            problem = $"no {typeName} in the scene";
            return null;
        }
        // The walk starts at the button itself and goes outwards, so the innermost manager wins;
        // of two on the same element, the first in scene order does.
        for (var e = button; e is not null; e = e.Parent)
            if (candidates.FirstOrDefault(m => m.Element == e) is { } owner) return owner;
        problem = $"more than one {typeName} in the scene, and none sits on the button or around it";
        return null;
    }
}
