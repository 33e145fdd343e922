using System.Numerics;

namespace Yunzhou.Engine;

/// <summary>A 2D shape on an object; a trigger reports contacts, a solid one also blocks bodies.</summary>
public abstract class Collider2D : Component
{
    public bool IsTrigger { get; set; }
    public Vector2 Offset { get; set; }
}
