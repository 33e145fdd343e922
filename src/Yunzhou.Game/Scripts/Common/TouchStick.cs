using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// An on-screen stick: the base appears under the thumb where it touches down, the knob follows the thumb up to
/// <see cref="PointDis"/> screen pixels away, and only the direction of the drag counts, never its length. Shared
/// by the dwelling's stick and the battle's.
/// </summary>
public sealed class TouchStick
{
    readonly Image stickBase;
    readonly Image knob;
    readonly Action<Vector2> steer;
    readonly bool hideWhenIdle;

    /// <summary>Largest knob distance from the touch point, in screen pixels.</summary>
    public float PointDis;
    /// <summary>Where the current touch began, screen pixels.</summary>
    public Vector2 StartPos;
    /// <summary>Resting place of the base, its anchored position.</summary>
    public Vector2 DefaultPos;
    /// <summary>The stick's direction: unit length, or zero while untouched.</summary>
    public Vector2 CurrentDir;

    public TouchStick(Image stickBase, Image knob, Action<Vector2> steer, bool hideWhenIdle)
    {
        this.stickBase = stickBase;
        this.knob = knob;
        this.steer = steer;
        this.hideWhenIdle = hideWhenIdle;
    }

    /// <summary>The stick's reach on a screen of this height.</summary>
    public static float PointDisFor(int screenHeight) => (float)screenHeight / Constants.ScreenStandardHeight * Constants.ScreenOPDis;

    public bool IsHeld { get; private set; }

    /// <summary>The centre of the base, screen pixels (y up), as last laid out.</summary>
    public Vector2 BaseCentre => ScreenOf(stickBase.RectTransform.ReferenceRect.Center);

    Vector2 ScreenOf(Vector2 reference)
    {
        var fit = ScreenFit.For(stickBase.World.Platform);
        var window = fit.ReferenceToWindow(reference);
        return new Vector2(window.X, fit.WindowHeight - window.Y);
    }

    /// <summary>At the window's opening: at rest, the knob hidden, the reach for this screen.</summary>
    public void Init(World world)
    {
        PointDis = PointDisFor(world.Platform.ScreenHeight);
        DefaultPos = stickBase.RectTransform.AnchoredPosition;
        knob.Owner.SetActive(false);
        CurrentDir = Vector2.Zero;
        IsHeld = false;
        stickBase.Owner.SetActive(!hideWhenIdle);
    }

    public void Down(PointerEventData evt)
    {
        IsHeld = true;
        stickBase.Owner.SetActive(true);
        knob.Owner.SetActive(true);
        knob.RectTransform.AnchoredPosition = Vector2.Zero;
        // The base was put back at rest by the last release, which the layout has not seen yet while it was hidden;
        // laying out first keeps the base from jumping away from the thumb.
        stickBase.World.UI.UpdateLayout();
        // Its centre, not its pivot (a corner, as laid out), goes under the thumb.
        stickBase.RectTransform.ScreenPosition += evt.Position - BaseCentre;
        StartPos = evt.Position;
    }

    public void Drag(PointerEventData evt)
    {
        var offset = evt.Position - StartPos;
        float distance = offset.Length();
        knob.RectTransform.ScreenPosition = distance > PointDis ? StartPos + offset / distance * PointDis : evt.Position;
        CurrentDir = distance > 0.00001f ? offset / distance : Vector2.Zero;
        steer(CurrentDir);
    }

    public void Up(PointerEventData evt)
    {
        IsHeld = false;
        stickBase.RectTransform.AnchoredPosition = DefaultPos;
        stickBase.Owner.SetActive(!hideWhenIdle);
        knob.Owner.SetActive(false);
        knob.RectTransform.AnchoredPosition = Vector2.Zero;
        CurrentDir = Vector2.Zero;
        steer(Vector2.Zero);
    }
}
