namespace Yunzhou.Engine;

/// <summary>Moves 2D bodies in fixed steps and reports contacts between colliders.</summary>
public sealed class PhysicsWorld2D
{
    readonly World world;
    internal PhysicsWorld2D(World world) => this.world = world;

    internal void Step(float dt) { }
    internal void OnDeactivated(SceneObject root) { }
    internal void OnActivated(SceneObject root) { }
}
