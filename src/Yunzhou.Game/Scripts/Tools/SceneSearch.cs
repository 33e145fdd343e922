using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Finding the objects a loaded scene is known by.</summary>
public static class SceneSearch
{
    /// <summary>The first active object of the loaded scenes carrying the tag, depth first in scene order.</summary>
    public static SceneObject? FindActiveWithTag(World world, string tag)
    {
        foreach (var root in world.Scenes.Roots)
            if (FindActiveWithTag(root.Transform, tag) is { } found) return found;
        return null;
    }

    static SceneObject? FindActiveWithTag(Transform t, string tag)
    {
        if (!t.Owner.ActiveInHierarchy) return null;
        if (t.Owner.Tag == tag) return t.Owner;
        foreach (var child in t.Children)
            if (FindActiveWithTag(child, tag) is { } found) return found;
        return null;
    }
}
