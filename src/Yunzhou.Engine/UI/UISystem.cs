using System.Numerics;

namespace Yunzhou.Engine.UI;

/// <summary>
/// The UI of one world: its canvases, the layout of their rects, drawing, and the event system that takes
/// the pointer and the keys to widgets (and, when no widget is under the pointer, to world objects with
/// colliders). Reached as <c>world.UI</c>. The world lays out and dispatches input before any Update and
/// draws after LateUpdate; <see cref="UpdateLayout"/> brings the rects up to date in between when needed.
/// </summary>
public sealed partial class UISystem
{
    readonly World world;
    readonly List<Canvas> canvases = new(8);
    bool canvasOrderDirty;
    long canvasCounter;

    internal UISystem(World world)
    {
        this.world = world;
        drawContext = new UIDrawContext(world.Platform.Text);
    }

    /// <summary>The enabled canvases in draw order (world canvases first, then screen canvases by sort order).</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get { SortCanvases(); return canvases; }
    }

    /// <summary>How far (reference pixels) a press must move before it counts as a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    internal void AddCanvas(Canvas c)
    {
        c.registrationIndex = ++canvasCounter;
        canvases.Add(c);
        canvasOrderDirty = true;
    }

    internal void RemoveCanvas(Canvas c) => canvases.Remove(c);

    internal void OnCanvasOrderChanged() => canvasOrderDirty = true;

    void SortCanvases()
    {
        if (!canvasOrderDirty) return;
        canvasOrderDirty = false;
        // Insertion sort: stable, allocation-free, and the list is short and nearly sorted.
        for (int i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            int j = i - 1;
            while (j >= 0 && DrawsAfter(canvases[j], c)) { canvases[j + 1] = canvases[j]; j--; }
            canvases[j + 1] = c;
        }
    }

    static bool DrawsAfter(Canvas a, Canvas b)
    {
        int ka = a.RenderMode == CanvasRenderMode.World ? 0 : 1, kb = b.RenderMode == CanvasRenderMode.World ? 0 : 1;
        if (ka != kb) return ka > kb;
        if (a.SortOrder != b.SortOrder) return a.SortOrder > b.SortOrder;
        return a.registrationIndex > b.registrationIndex;
    }

    /// <summary>A canvas inside another enabled canvas is laid out and drawn as part of the outer one.</summary>
    static bool IsNested(Canvas c)
    {
        for (var t = c.Transform.Parent; t != null; t = t.Parent)
        {
            var outer = t.Owner.GetComponent<Canvas>();
            if (outer != null && outer.IsActiveAndEnabled) return true;
        }
        return false;
    }

    /// <summary>Where a world point appears on the reference screen, through the main camera.</summary>
    public Vector2 WorldToReference(Vector3 worldPoint) => UICameraView.WorldToReference(world, worldPoint);

    /// <summary>The world point under a reference-screen point, through the main camera.</summary>
    public Vector2 ReferenceToWorld(Vector2 referencePoint) => UICameraView.ReferenceToWorld(world, referencePoint);

}
