namespace Yunzhou.Engine;

/// <summary>Marks a copy made by an <see cref="ObjectPool"/>: which pool it belongs to and whether it rests there.</summary>
public sealed class PoolMember : Component
{
    public ObjectPool? Pool { get; internal set; }
    public bool IsResting { get; internal set; }

    /// <summary>Sends the copy back to its pool.</summary>
    public void ReturnToPool() => Pool?.Return(Owner);
}
