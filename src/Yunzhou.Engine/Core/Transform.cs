/*
 * Keeps the parent and child links of the scene tree and converts points between local and world
 * space. World values are recomputed up the parent chain on each read and nothing is cached, so a
 * moved parent needs no push to its descendants. A link lives in two places, the child's Parent
 * and the parent's ordered list, while parentless objects are entered in the world's scene roots;
 * SetParent keeps these in step and reports a changed active state. Copies take a barer path:
 * ResetAfterClone drops the links, SetParentRaw sets them, and NotifyParentChanged runs the hook
 * afterwards.
 */
using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>
/// Position, rotation about z (degrees, counter-clockwise) and scale relative to the parent, and the ordered
/// children. World values are composed from the parents on demand.
/// </summary>
public class Transform : Component
{
    internal List<Transform> children = new();
    Vector3 localPosition;
    float localRotation;
    Vector3 localScale = Vector3.One;

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;
    public Transform GetChild(int index) => children[index];

    public Vector3 LocalPosition { get => localPosition; set { localPosition = value; OnChanged(); } }
    public float LocalRotation { get => localRotation; set { localRotation = value; OnChanged(); } }
    public Vector3 LocalScale { get => localScale; set { localScale = value; OnChanged(); } }

    public Vector3 Position
    {
        get => Parent == null ? localPosition : Parent.TransformPoint(localPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>
    /// Angles simply add up the chain and are not wrapped: a parent at 270 with a local 180 reads
    /// 450.
    /// </summary>
    public float Rotation
    {
        get => Parent == null ? localRotation : Parent.Rotation + localRotation;
        set => LocalRotation = Parent == null ? value : value - Parent.Rotation;
    }

    /// <summary>The product of the scales up the chain (rotation is ignored for scale, as the game never skews).</summary>
    public Vector3 LossyScale => Parent == null ? localScale : Parent.LossyScale * localScale;

    /// <summary>
    /// Scales, then rotates, then moves, and hands the result to the parent. With scale 2, rotation
    /// 90 and position (10, 0), the local point (1, 0) becomes (2, 0), then (0, 2), then (10, 2).
    /// </summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var p = local * localScale;
        if (localRotation != 0f)
        {
            float r = localRotation * MathF.PI / 180f, c = MathF.Cos(r), s = MathF.Sin(r);
            p = new Vector3(p.X * c - p.Y * s, p.X * s + p.Y * c, p.Z);
        }
        p += localPosition;
        return Parent == null ? p : Parent.TransformPoint(p);
    }

    /// <summary>
    /// Undoes TransformPoint in reverse order: the outermost parent first, then this node's
    /// position, rotation and scale.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var p = Parent == null ? world : Parent.InverseTransformPoint(world);
        p -= localPosition;
        if (localRotation != 0f)
        {
            float r = -localRotation * MathF.PI / 180f, c = MathF.Cos(r), s = MathF.Sin(r);
            p = new Vector3(p.X * c - p.Y * s, p.X * s + p.Y * c, p.Z);
        }
        return new Vector3(Div(p.X, localScale.X), Div(p.Y, localScale.Y), Div(p.Z, localScale.Z));
    }

    /// <summary>
    /// An axis scaled to zero has no inverse; it gives 0 rather than infinity or NaN.
    /// </summary>
    static float Div(float a, float b) => b == 0f ? 0f : a / b;

    /// <summary>
    /// The delta is in world space: under an unrotated parent of scale 2, a delta of 4 changes the
    /// local position by 2.
    /// </summary>
    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Moves this transform under a new parent (null: a root of its scene), at the end of the children.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent) return;
        // Starts at the new parent itself, so self-parenting is refused too, and runs before any
        // link changes, so a throw leaves the tree intact.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"{Name} cannot be put under its own child {parent!.Name}");
        var world = Owner.World;
        // Active state and world values depend on the parent chain, so they are read before the
        // links change.
        bool wasActive = Owner.ActiveInHierarchy;
        var worldPos = Position;
        var worldRot = Rotation;
        if (Parent != null) Parent.children.Remove(this);
        else world.Scenes.RemoveRoot(Owner);
        Parent = parent;
        if (parent != null) parent.children.Add(this);
        else world.Scenes.AddRoot(Owner);
        // The setters convert through the new Parent, so this must follow the relinking. Scale is
        // not compensated.
        if (keepWorldPosition) { Position = worldPos; Rotation = worldRot; }
        OnParentChanged();
        bool nowActive = Owner.ActiveInHierarchy;
        if (wasActive != nowActive) world.Lifecycle.OnHierarchyActiveChanged(Owner, nowActive);
    }

    public int GetSiblingIndex() => Parent == null ? 0 : Parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        var list = Parent.children;
        list.Remove(this);
        // The index counts positions after removal: moving A to 1 in A, B, C gives B, A, C.
        // Clamping lets int.MaxValue mean last.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        OnParentChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a slash path of names ("Canvas/Production_Obj/Production_Image"),
    /// inactive ones included; the first child of a matching name wins.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        int start = 0;
        // Allows start to equal the length, so a trailing slash ends normally. Empty parts are
        // skipped, and an empty path returns this transform.
        while (start <= path.Length)
        {
            int slash = path.IndexOf('/', start);
            int end = slash < 0 ? path.Length : slash;
            var part = path.AsSpan(start, end - start);
            if (part.Length > 0)
            {
                Transform? next = null;
                foreach (var c in current.children)
                    if (part.SequenceEqual(c.Owner.Name)) { next = c; break; }
                // There is no backtracking: a later sibling of the same name is not tried when the
                // first lacks the rest of the path.
                if (next == null) return null;
                current = next;
            }
            if (slash < 0) break;
            start = slash + 1;
        }
        return current;
    }

    /// <summary>
    /// Counts the transform as a child of itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.Parent) if (t == other) return true;
        return false;
    }

    /// <summary>Hook for layout: rect transforms mark themselves dirty.</summary>
    protected virtual void OnChanged() { }
    protected virtual void OnParentChanged() => OnChanged();

    internal void NotifyParentChanged() => OnParentChanged();

    /// <summary>
    /// Leaves the old parent's list, the scene roots and the hooks alone, so the transform must be
    /// unlinked beforehand.
    /// </summary>
    internal void SetParentRaw(Transform? parent)
    {
        Parent = parent;
        parent?.children.Add(this);
    }

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        children = new List<Transform>(); // the cloner rebuilds them
        Parent = null;
    }
}
