using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The battle's pools of what comes and goes many times a second — bullets, warning markers, dropped rewards —
/// one per template path, on the battle root, so the copies of one battle never outlive it. A copy that ends goes
/// back to its pool; anything not pooled is destroyed as before.
/// </summary>
public class BattlePools : Behaviour
{
    readonly Dictionary<string, ObjectPool?> pools = new(StringComparer.Ordinal);

    /// <summary>A copy of the template switched on at a place, or null when there is no such template.</summary>
    public SceneObject? Take(string path, Vector3 position)
    {
        if (!pools.TryGetValue(path, out var pool))
        {
            var template = World.Assets.LoadTemplate(path);
            pools[path] = pool = template == null ? null : new ObjectPool(World, template);
        }
        return pool?.Take(position);
    }

    /// <summary>Ends a copy: back to its pool when it came from one, else destroyed.</summary>
    public static void Release(SceneObject obj)
    {
        if (obj.IsDestroyed || obj.IsDestroyPending) return;
        if (obj.GetComponent<PoolMember>() is { IsResting: false } member) member.ReturnToPool();
        else if (obj.GetComponent<PoolMember>() == null) obj.World.Destroy(obj);
    }

    public int ActiveCount
    {
        get
        {
            int n = 0;
            foreach (var p in pools.Values) n += p?.ActiveCount ?? 0;
            return n;
        }
    }
}
