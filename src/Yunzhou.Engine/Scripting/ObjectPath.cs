namespace Yunzhou.Engine.Scripting;

/// <summary>
/// Finds objects by a slash path of names from a root object. "**" stands for any number of levels (none
/// included) and "*" for any one name, so "**/LoginWnd/**/EnterGameButton" finds the button wherever the
/// layout puts it. Matches are taken in hierarchy order: roots kept across scenes first, then the scene's
/// roots, each tree depth first in child order.
/// </summary>
public static class ObjectPath
{
    /// <summary>The first match that is active in the hierarchy, or null; <paramref name="anyMatch"/> is the first match of all.</summary>
    public static SceneObject? Find(World world, string path, out SceneObject? anyMatch)
    {
        var parts = Split(path);
        anyMatch = null;
        var names = new List<string>(16);
        foreach (var root in Roots(world))
        {
            var found = Search(root, parts, names, ref anyMatch);
            if (found != null) return found;
        }
        return null;
    }

    public static SceneObject? Find(World world, string path) => Find(world, path, out _);

    /// <summary>Every match in hierarchy order, active or not.</summary>
    public static List<SceneObject> FindAll(World world, string path)
    {
        var parts = Split(path);
        var result = new List<SceneObject>();
        var names = new List<string>(16);
        foreach (var root in Roots(world)) Collect(root, parts, names, result);
        return result;
    }

    public static IEnumerable<SceneObject> Roots(World world) => world.Scenes.KeptRoots.Concat(world.Scenes.Roots).Where(r => !r.IsDestroyed);

    /// <summary>The slash path of names from the root down to an object.</summary>
    public static string Of(SceneObject o)
    {
        var names = new List<string>();
        for (var t = o.Transform; t != null; t = t.Parent) names.Add(t.Owner.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    static string[] Split(string path) => path.Split('/', StringSplitOptions.RemoveEmptyEntries);

    static SceneObject? Search(SceneObject o, string[] parts, List<string> names, ref SceneObject? any)
    {
        names.Add(o.Name);
        SceneObject? found = null;
        if (Matches(parts, 0, names, 0))
        {
            any ??= o;
            if (o.ActiveInHierarchy) found = o;
        }
        if (found == null)
            foreach (var c in o.Transform.Children)
            {
                found = Search(c.Owner, parts, names, ref any);
                if (found != null) break;
            }
        names.RemoveAt(names.Count - 1);
        return found;
    }

    static void Collect(SceneObject o, string[] parts, List<string> names, List<SceneObject> into)
    {
        names.Add(o.Name);
        if (Matches(parts, 0, names, 0)) into.Add(o);
        foreach (var c in o.Transform.Children) Collect(c.Owner, parts, names, into);
        names.RemoveAt(names.Count - 1);
    }

    /// <summary>Whether the names from the root match the pattern parts (a glob over levels).</summary>
    static bool Matches(string[] parts, int p, List<string> names, int n)
    {
        if (p == parts.Length) return n == names.Count;
        if (parts[p] == "**")
        {
            for (int skip = n; skip <= names.Count; skip++)
                if (Matches(parts, p + 1, names, skip)) return true;
            return false;
        }
        if (n == names.Count) return false;
        return (parts[p] == "*" || parts[p] == names[n]) && Matches(parts, p + 1, names, n + 1);
    }
}
