using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>
/// A 2D shape on an object. A trigger only reports contacts (OnTriggerEnter2D/Stay2D/Exit2D); a solid one also
/// blocks dynamic bodies and reports OnCollisionEnter2D/Stay2D/Exit2D. Boxes and circles ignore the object's rotation
/// (a box that turns with its object is <see cref="OrientedBoxCollider2D"/>); the scale is applied to all.
/// </summary>
public abstract class Collider2D : Component
{
    bool enabled = true;
    internal int physicsIndex = -1;
    internal int id;
    internal Rigidbody2D? body;
    internal Vector2 min, max; // world box of the last step
    internal List<Collider2D> touching = new(2); // the other side of each live contact, so ending them looks at no other contact

    public bool IsTrigger { get; set; }
    public Vector2 Offset { get; set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!value && IsAttached && physicsIndex >= 0) World.Physics.EndContactsOf(this);
        }
    }

    /// <summary>The body this collider moves with (on its object or a parent), or null for a fixed collider.</summary>
    public Rigidbody2D? AttachedRigidbody => body;

    /// <summary>The world box of the collider as of the last physics step (x, y = bottom-left).</summary>
    public RectF Bounds => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    internal bool IsLive => enabled && !IsDestroyed && Owner.ActiveInHierarchy;

    /// <summary>The shape's centre in world units.</summary>
    public Vector2 WorldCenter
    {
        get
        {
            var p = Transform.TransformPoint(new Vector3(Offset.X, Offset.Y, 0));
            return new Vector2(p.X, p.Y);
        }
    }

    internal Vector2 Scale2D
    {
        get { var s = Transform.LossyScale; return new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y)); }
    }

    /// <summary>Refreshes <see cref="min"/> and <see cref="max"/> from the transform.</summary>
    internal abstract void UpdateBounds();

    public abstract bool OverlapPoint(Vector2 point);

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        physicsIndex = -1;
        id = 0;
        touching = new(2);
    }

    internal override void OnAddedToWorld() => World.Physics.AddCollider(this);
    internal override void OnRemoved() => World.Physics.RemoveCollider(this);
}
