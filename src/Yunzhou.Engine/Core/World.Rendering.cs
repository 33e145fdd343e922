namespace Yunzhou.Engine;

public sealed partial class World
{
    /// <summary>The camera the world is drawn through (see <see cref="Camera"/>), or null.</summary>
    public Camera? MainCamera => Rendering.MainCamera;

    partial void DrawWorldLayer(RenderList list) => Rendering.Draw(list);
}
