/*
 * Turns the frame's pointer input into handler calls on scene objects. ProcessInput lays out,
 * converts the pointer position, finds the hit object (UI first, then world) and runs hover,
 * press, move, release, scroll and keys in that order. Press picks the targets, which stay in
 * fields until Release clears them, so a drag keeps its target wherever the pointer goes. Handlers
 * are found by climbing from the hit object and are all passed the same reused pointer object.
 */
using System.Numerics;

namespace Yunzhou.Engine.UI;

public sealed partial class UISystem
{
    const double DoubleClickSeconds = 0.35;

    readonly PointerEventData pointer = new();
    readonly List<SceneObject> hovered = new(16);
    readonly List<SceneObject> hoverScratch = new(16);
    SceneObject? lastHit;
    SceneObject? pressTarget, clickTarget, dragTarget;
    SceneObject? lastClickTarget;
    /// <summary>
    /// Negative infinity makes the time since the last click infinite, so the first press cannot
    /// count as a double click.
    /// </summary>
    double lastClickTime = double.NegativeInfinity;
    bool pointerOverUi;
    bool hasPointerPosition;

    /// <summary>The pointer data of the current (or last) press, as the handlers saw it.</summary>
    public PointerEventData Pointer => pointer;

    /// <summary>Lays out, then delivers this frame's pointer and key input. Called by the world before any Update.</summary>
    internal void ProcessInput()
    {
        UpdateLayout();
        var input = world.Input;
        var fit = ScreenFit.For(world.Platform);
        var window = input.PointerPosition;
        var reference = fit.WindowToReference(window);
        // Position and CanvasPosition have y up, while window and reference y run down: with a
        // reference height of 1920, reference y 300 becomes canvas y 1620.
        var screen = new Vector2(window.X, fit.WindowHeight - window.Y);
        var canvas = new Vector2(reference.X, ScreenFit.ReferenceHeight - reference.Y);
        // Both deltas need the previous positions, so they are taken before those are overwritten;
        // the first frame has none and gets zero.
        pointer.Delta = hasPointerPosition ? screen - pointer.Position : Vector2.Zero;
        pointer.CanvasDelta = hasPointerPosition ? canvas - pointer.CanvasPosition : Vector2.Zero;
        hasPointerPosition = true;
        pointer.Position = screen;
        pointer.CanvasPosition = canvas;
        pointer.ReferencePosition = reference;
        pointer.WorldPosition = ReferenceToWorld(reference);
        pointer.Button = PointerButton.Left;
        pointer.IsPressed = input.PointerHeld;
        pointer.ScrollDelta = Vector2.Zero;

        var hit = RaycastUI(reference);
        // Read before the world fallback, so a hit on a world object does not count as over the
        // UI.
        pointerOverUi = hit != null;
        hit ??= RaycastWorld(reference);
        pointer.PointerCurrentRaycast = hit;

        UpdateHover(hit);
        // With this order, a press and release within one frame still make a click.
        if (input.PointerPressed) Press(hit);
        if (pressTarget != null || dragTarget != null) Move();
        if (input.PointerReleased) Release(hit);
        if (input.WheelDelta != 0f) Scroll(hit, input.WheelDelta);
        ProcessKeys();
    }

    void Press(SceneObject? hit)
    {
        pointer.PressPosition = pointer.Position;
        pointer.CanvasPressPosition = pointer.CanvasPosition;
        pointer.ReferencePressPosition = pointer.ReferencePosition;
        pointer.PressOverUI = pointerOverUi;
        pointer.Dragging = false;
        var down = FindHandler<IPointerDownHandler>(hit);
        clickTarget = FindHandler<IPointerClickHandler>(hit);
        // The two can differ: a child that handles only the press gets down and up, while the
        // button above it gets the click.
        pressTarget = down ?? clickTarget;
        dragTarget = FindHandler<IDragHandler>(hit) ?? FindHandler<IBeginDragHandler>(hit);
        double now = world.Time.Time;
        // Time runs from the last click's release to this press. After a release at 10.0, a press
        // on the same target at 10.3 counts 2, and one at 10.4 starts again at 1.
        pointer.ClickCount = pressTarget != null && pressTarget == lastClickTarget && now - lastClickTime <= DoubleClickSeconds ? pointer.ClickCount + 1 : 1;
        pointer.PointerPress = pressTarget;
        pointer.PointerDrag = dragTarget;

        // A press on an input field gives it the keyboard; a press anywhere else takes the keyboard away.
        var field = pressTarget != null && pointerOverUi ? FindEnabled<InputField>(pressTarget) : null;
        SetFocus(field);

        // Runs last, so the handler sees the pointer data filled in and the focus already moved.
        if (down != null) Execute<IPointerDownHandler>(down, static (h, e) => h.OnPointerDown(e));
    }

    void Move()
    {
        // Measured in canvas pixels, so the distance needed does not depend on the window size.
        if (dragTarget != null && !pointer.Dragging && world.Input.PointerHeld
            && Vector2.Distance(pointer.CanvasPosition, pointer.CanvasPressPosition) >= DragThreshold)
        {
            pointer.Dragging = true;
            if (pressTarget != null && pressTarget != dragTarget)
            {
                // A drag taken by something else (a scroll view under a button) cancels the press: no click.
                Execute<IPointerUpHandler>(pressTarget, static (h, e) => h.OnPointerUp(e));
                // With both cleared, Release sends no second up and no click. When press and drag
                // share one object, the press stays alive.
                pressTarget = clickTarget = null;
                pointer.PointerPress = null;
            }
            Execute<IBeginDragHandler>(dragTarget, static (h, e) => h.OnBeginDrag(e));
        }
        if (pointer.Dragging && dragTarget != null && pointer.Delta != Vector2.Zero)
            Execute<IDragHandler>(dragTarget, static (h, e) => h.OnDrag(e));
    }

    void Release(SceneObject? hit)
    {
        pointer.IsPressed = false;
        if (pressTarget != null) Execute<IPointerUpHandler>(pressTarget, static (h, e) => h.OnPointerUp(e));
        // The handler is looked up again from the release hit, so pressing a button's label and
        // releasing on its icon still clicks.
        if (clickTarget != null && FindHandler<IPointerClickHandler>(hit) == clickTarget)
        {
            lastClickTarget = pressTarget;
            lastClickTime = world.Time.Time;
            Execute<IPointerClickHandler>(clickTarget, static (h, e) => h.OnPointerClick(e));
        }
        if (pointer.Dragging && dragTarget != null) Execute<IEndDragHandler>(dragTarget, static (h, e) => h.OnEndDrag(e));
        pointer.Dragging = false;
        // Cleared only after up, click and end drag have run, in that order.
        pressTarget = clickTarget = dragTarget = null;
        pointer.PointerPress = null;
        pointer.PointerDrag = null;
    }

    void Scroll(SceneObject? hit, float wheel)
    {
        pointer.ScrollDelta = new Vector2(0f, wheel);
        var target = FindHandler<IScrollHandler>(hit);
        if (target != null) Execute<IScrollHandler>(target, static (h, e) => h.OnScroll(e));
    }

    /// <summary>Enter and exit go to every object on the chain from the hit object up to its root.</summary>
    void UpdateHover(SceneObject? hit)
    {
        // While the hit object stays the same and active, the chain is not rebuilt.
        if (hit == lastHit && (hit == null || hit.ActiveInHierarchy)) return;
        lastHit = hit;
        hoverScratch.Clear();
        for (var t = hit?.Transform; t != null; t = t.Parent) hoverScratch.Add(t.Owner);
        // Chains are stored from the hit object up, so exits run child first and the enters below
        // run parent first. Moving between two siblings sends nothing to their shared parents.
        for (int i = 0; i < hovered.Count; i++)
        {
            var o = hovered[i];
            if (!hoverScratch.Contains(o)) Execute<IPointerExitHandler>(o, static (h, e) => h.OnPointerExit(e));
        }
        for (int i = hoverScratch.Count - 1; i >= 0; i--)
        {
            var o = hoverScratch[i];
            if (!hovered.Contains(o)) Execute<IPointerEnterHandler>(o, static (h, e) => h.OnPointerEnter(e));
        }
        hovered.Clear();
        hovered.AddRange(hoverScratch);
    }

    /// <summary>The first object, from <paramref name="start"/> up through its parents, with a live handler of the kind.</summary>
    internal static SceneObject? FindHandler<T>(SceneObject? start) where T : class
    {
        if (start == null || !start.ActiveInHierarchy) return null;
        for (var t = start.Transform; t != null; t = t.Parent)
            if (FindEnabled<T>(t.Owner) != null) return t.Owner;
        return null;
    }

    /// <summary>Calls every live handler of the kind on the object, in component order.</summary>
    void Execute<T>(SceneObject target, Action<T, PointerEventData> call) where T : class
    {
        // An earlier handler in the same frame may have destroyed the target; each component is
        // checked again below for the same reason.
        if (target.IsDestroyed) return;
        var comps = target.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not T h || !IsLive(comps[i])) continue;
            // An exception that Faults takes is reported and the next handler still runs; others
            // propagate. The slice drops the leading "I" and the trailing "Handler", so
            // IPointerDownHandler is reported as PointerDown.
            try { call(h, pointer); }
            catch (Exception e) when (world.Faults.Takes(e)) { world.Faults.Report(e, $"{comps[i].GetType().Name}.{typeof(T).Name[1..^7]}", target); }
        }
    }
}
