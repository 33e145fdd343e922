using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Which layers of a battle meet: bullets only touch fighters, pick-ups only the player's side.</summary>
public static class BattlePhysics
{
    public static void Configure(PhysicsWorld2D physics)
    {
        foreach (var layer in (ReadOnlySpan<int>)[Layers.Default, Layers.Bullet, Layers.Pickup, Layers.Wall, Layers.Area])
        {
            physics.SetLayerCollision(Layers.Bullet, layer, false);
            physics.SetLayerCollision(Layers.Pickup, layer, false);
        }
    }
}
