namespace Yunzhou.Engine;

/// <summary>A behaviour on a pooled copy that resets itself between uses (see <see cref="ObjectPool"/>).</summary>
public interface IPoolable
{
    /// <summary>The copy was just handed out, switched on at its new place.</summary>
    void OnTaken();

    /// <summary>The copy is about to rest: drop targets, stop effects, clear what this use set.</summary>
    void OnReturned();
}
