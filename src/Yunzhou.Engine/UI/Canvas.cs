using System.Numerics;

namespace Yunzhou.Engine.UI;

/// <summary>
/// The root of a tree of UI elements. A screen canvas covers the 1080×1920 reference screen whatever its own
/// rect says; a world canvas is a rect of its own size placed in the world by its object's transform, with
/// 0.01 world units per pixel (its local scale). Within a canvas the hierarchy order is the draw order (later
/// siblings on top); world canvases draw under screen canvases, and canvases of one kind by <see cref="SortOrder"/>.
/// A canvas under another canvas is just part of the outer one.
/// </summary>
public sealed class Canvas : Behaviour
{
    public const float WorldUnitsPerPixel = 0.01f;

    CanvasRenderMode renderMode;
    int sortOrder;

    internal long registrationIndex;

    public CanvasRenderMode RenderMode
    {
        get => renderMode;
        set
        {
            if (renderMode == value) return;
            renderMode = value;
            if (value == CanvasRenderMode.World && Transform.LocalScale == Vector3.One)
                Transform.LocalScale = new Vector3(WorldUnitsPerPixel, WorldUnitsPerPixel, 1f);
            if (IsAttached && enabledCalled) World.UI.OnCanvasOrderChanged();
        }
    }

    /// <summary>Higher draws later (on top) among canvases of the same render mode.</summary>
    public int SortOrder
    {
        get => sortOrder;
        set
        {
            if (sortOrder == value) return;
            sortOrder = value;
            if (IsAttached && enabledCalled) World.UI.OnCanvasOrderChanged();
        }
    }

    public RectTransform RectTransform => Owner.RectTransform
        ?? throw new InvalidOperationException($"Canvas on {Owner.Name} needs a UI object (made with isUi: true)");

    protected internal override void OnEnable() => World.UI.AddCanvas(this);
    protected internal override void OnDisable() => World.UI.RemoveCanvas(this);
}
