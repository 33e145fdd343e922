namespace Yunzhou.Engine.UI;

/// <summary>Where a canvas draws: over the whole reference screen, or in the world carried by a scene object.</summary>
public enum CanvasRenderMode
{
    /// <summary>The 1080×1920 reference screen; canvases draw over the world by sort order.</summary>
    Screen,

    /// <summary>A rect in the world, 0.01 units per pixel, seen through the main camera (markers, damage numbers).</summary>
    World,
}
