using System.Numerics;

namespace Yunzhou.Engine.UI;

public sealed partial class UISystem
{
    readonly List<HitTarget> hitTargets = new(256);

    /// <summary>
    /// The object of the topmost graphic that takes the pointer at a reference point (origin top-left, y down),
    /// as of the last layout; null when the point is over no UI element.
    /// </summary>
    public SceneObject? RaycastUI(Vector2 referencePoint)
    {
        for (int i = hitTargets.Count - 1; i >= 0; i--)
        {
            var h = hitTargets[i];
            if (h.HasClip && !h.Clip.Contains(referencePoint)) continue;
            var g = h.Graphic;
            if (g.IsDestroyed || !g.RaycastTarget) continue;
            var rt = g.Owner.RectTransform;
            // Still shown: a handler earlier in this frame may have closed its window since the layout.
            if (rt != null && rt.ReferenceRect.Contains(referencePoint) && g.IsVisible) return g.Owner;
        }
        return null;
    }

    /// <summary>True when a reference point lies over a UI element that takes the pointer.</summary>
    public bool IsOverUI(Vector2 referencePoint) => RaycastUI(referencePoint) != null;

    /// <summary>True when the pointer (as this frame's input left it) is over a UI element that takes the pointer.</summary>
    public bool IsPointerOverUI() => pointerOverUi;

    /// <summary>The object of the topmost 2D collider under a reference point, seen through the main camera, or null.</summary>
    public SceneObject? RaycastWorld(Vector2 referencePoint)
    {
        if (!ScreenFit.OnReferenceScreen(referencePoint)) return null;
        return PickWorldObject(ReferenceToWorld(referencePoint));
    }

    readonly List<Collider2D> worldHits = new(8);

    /// <summary>
    /// The object of the collider at a world point. Where colliders overlap, the one whose sprite draws on top
    /// wins (sorting order, then the later renderer); a collider without a sprite is under those with one, and
    /// among those the smallest wins (a building over the ground it stands on).
    /// </summary>
    SceneObject? PickWorldObject(Vector2 worldPoint)
    {
        worldHits.Clear();
        world.Physics.OverlapPointAll(worldPoint, worldHits);
        Collider2D? best = null;
        long bestOrder = long.MinValue;
        float bestArea = float.MaxValue;
        for (int i = 0; i < worldHits.Count; i++)
        {
            var c = worldHits[i];
            var r = c.Owner.GetComponentInParent<SpriteRenderer>();
            long order = r != null && r.Enabled ? ((long)r.SortingOrder << 40) + (r.sequence & 0xFF_FFFF_FFFF) : long.MinValue;
            var b = c.Bounds;
            float area = b.Width * b.Height;
            if (order > bestOrder || (order == bestOrder && area <= bestArea)) { best = c; bestOrder = order; bestArea = area; }
        }
        worldHits.Clear();
        return best?.Owner;
    }
}
