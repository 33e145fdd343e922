using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Small conveniences for building layouts.</summary>
public static class SceneObjectUI
{
    /// <summary>The parent object (layouts use it to place the frame a maker returned the inner widget of).</summary>
    public static SceneObject Parent(this SceneObject obj) =>
        obj.Transform.Parent?.Owner ?? throw new InvalidOperationException($"{obj.Name} has no parent");
}
