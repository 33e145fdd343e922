using System.Numerics;

namespace Yunzhou.Engine;

public enum RigidbodyType2D
{
    /// <summary>Moved by velocity and pushed by contacts.</summary>
    Dynamic,
    /// <summary>Moved by velocity only; nothing pushes it.</summary>
    Kinematic,
    /// <summary>Never moves.</summary>
    Static,
}

/// <summary>
/// A 2D body: each physics step its object moves by <see cref="Velocity"/> × the step (units per second; there
/// is no gravity, the game is seen from above). Dynamic bodies are pushed out of solid colliders; kinematic
/// bodies move but are never pushed; static bodies stay. Colliders on the object or its children belong to it.
/// </summary>
public sealed class Rigidbody2D : Component
{
    internal int physicsIndex = -1;

    public Vector2 Velocity { get; set; }
    public RigidbodyType2D BodyType { get; set; } = RigidbodyType2D.Dynamic;

    /// <summary>How hard the body is to push: two dynamic bodies that meet part in the inverse ratio of their masses.</summary>
    public float Mass { get; set; } = 1f;

    public bool IsKinematic
    {
        get => BodyType == RigidbodyType2D.Kinematic;
        set => BodyType = value ? RigidbodyType2D.Kinematic : RigidbodyType2D.Dynamic;
    }

    public Vector2 Position
    {
        get { var p = Transform.Position; return new Vector2(p.X, p.Y); }
        set => MovePosition(value);
    }

    /// <summary>Puts the body at a point at once (depth kept).</summary>
    public void MovePosition(Vector2 p) => Transform.Position = new Vector3(p.X, p.Y, Transform.Position.Z);

    internal override void ResetAfterClone() { base.ResetAfterClone(); physicsIndex = -1; }

    internal override void OnAddedToWorld() => World.Physics.AddBody(this);
    internal override void OnRemoved() => World.Physics.RemoveBody(this);
}
