using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Finds the named widgets a window or item binds when it is first created. Names are looked up breadth first
/// below the owner (shallowest first), and a name may go on with a slash path ("bg/Percent_Text"). A missing
/// child or component is a mistake in a layout and throws an error naming the owner, the child and the type.
/// </summary>
public static class Widgets
{
    public static T Get<T>(SceneObject owner, string name) where T : class
    {
        var obj = GetObject(owner, name);
        return obj.GetComponent<T>()
            ?? throw new InvalidOperationException($"{owner.Name}: child \"{name}\" has no {typeof(T).Name}");
    }

    public static SceneObject GetObject(SceneObject owner, string name) =>
        FindObject(owner, name) ?? throw new InvalidOperationException($"{owner.Name}: no child \"{name}\"");

    /// <summary>The named descendant (first segment searched breadth first, the rest as a path), or null.</summary>
    public static SceneObject? FindObject(SceneObject owner, string name)
    {
        int slash = name.IndexOf('/');
        string first = slash < 0 ? name : name[..slash];
        var queue = new Queue<Transform>();
        queue.Enqueue(owner.Transform);
        while (queue.Count > 0)
        {
            var t = queue.Dequeue();
            foreach (var c in t.Children)
            {
                if (c.Owner.Name == first)
                {
                    if (slash < 0) return c.Owner;
                    var rest = c.Find(name[(slash + 1)..]);
                    if (rest != null) return rest.Owner;
                }
                queue.Enqueue(c);
            }
        }
        return null;
    }
}
