using System.Numerics;

namespace Yunzhou.Engine.UI;

/// <summary>
/// The pointer as the UI events see it. Positions come in two spaces: window pixels (origin bottom-left,
/// y up: <see cref="Position"/>, <see cref="PressPosition"/>, <see cref="Delta"/>) and canvas pixels of the
/// 1080×1920 reference screen (origin bottom-left, y up: <see cref="CanvasPosition"/> and friends), which is
/// the space of anchored positions on a screen canvas. One object is reused for every event.
/// </summary>
public sealed class PointerEventData
{
    /// <summary>Current position in window pixels, y up.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Where the current press began, window pixels, y up.</summary>
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Movement since the previous frame, window pixels, y up.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Current position in reference canvas pixels (1080×1920), y up.</summary>
    public Vector2 CanvasPosition { get; internal set; }

    public Vector2 CanvasPressPosition { get; internal set; }

    public Vector2 CanvasDelta { get; internal set; }

    /// <summary>Current position in reference pixels with the origin top-left and y down (as scripts and dumps use).</summary>
    public Vector2 ReferencePosition { get; internal set; }

    /// <summary>Where the current press began, reference pixels with the origin top-left and y down.</summary>
    public Vector2 ReferencePressPosition { get; internal set; }

    /// <summary>The pointer in world units through the main camera.</summary>
    public Vector2 WorldPosition { get; internal set; }

    public PointerButton Button { get; internal set; }

    /// <summary>1 for a single click, 2 for a double click on the same object within a short time, and so on.</summary>
    public int ClickCount { get; internal set; }

    /// <summary>The object that took the current press (null once a drag elsewhere took it over).</summary>
    public SceneObject? PointerPress { get; internal set; }

    /// <summary>The object being dragged, or that would be once the pointer moves far enough.</summary>
    public SceneObject? PointerDrag { get; internal set; }

    /// <summary>The object under the pointer when the event was raised (a UI graphic's object or a world collider's).</summary>
    public SceneObject? PointerCurrentRaycast { get; internal set; }

    /// <summary>True while the current press moves as a drag.</summary>
    public bool Dragging { get; internal set; }

    /// <summary>True when the current press began over a UI element.</summary>
    public bool PressOverUI { get; internal set; }

    /// <summary>True while the pointer button is held.</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Wheel turn for scroll events (y positive away from the user).</summary>
    public Vector2 ScrollDelta { get; internal set; }
}
