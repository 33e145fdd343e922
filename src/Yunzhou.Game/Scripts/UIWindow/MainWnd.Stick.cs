using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>The movement stick that steers the avatar (appearing where the thumb goes down), and the walking keys
/// (WASD and the arrows) for a keyboard.</summary>
public partial class MainWnd
{
    TouchStick? stick;
    readonly KeyWalk keyWalk = new();

    TouchStick Stick => stick ??= new TouchStick(Ui.ImgDirBg, Ui.ImgDirPoint, dir => BuildingSys.Instance.SetMoveDir(dir), hideWhenIdle: true);

    /// <summary>Largest knob distance from the stick centre, in screen pixels.</summary>
    public float PointDis => Stick.PointDis;
    /// <summary>Touch-down point, screen pixels.</summary>
    public Vector2 StartPos => Stick.StartPos;
    /// <summary>Resting place of the stick base, canvas position.</summary>
    public Vector2 DefaultPos => Stick.DefaultPos;
    public Vector2 CurrentDir => Stick.CurrentDir;
    /// <summary>The centre of the stick base, screen pixels.</summary>
    public Vector2 StickBaseCentre => Stick.BaseCentre;

    /// <summary>The stick's reach on a screen of this height.</summary>
    public static float PointDisFor(int screenHeight) => TouchStick.PointDisFor(screenHeight);

    void InitStick()
    {
        Stick.Init(World);
        keyWalk.Reset();
        OnClickDown(Ui.ImgTouch.Owner, OnStickDown);
        OnClickUp(Ui.ImgTouch.Owner, OnStickUp);
        OnDrag(Ui.ImgTouch.Owner, Stick.Drag);
        // Only the dwelling has someone to steer; in the sect grounds the stick's area lets taps through to the
        // buildings under it.
        Ui.StickHint.Owner.SetActive(DataSvc.Instance.IsInDongFu);
        Ui.ImgTouch.RaycastTarget = DataSvc.Instance.IsInDongFu;
    }

    void OnStickDown(PointerEventData evt)
    {
        Ui.StickHint.Owner.SetActive(false);
        Stick.Down(evt);
    }

    void OnStickUp(PointerEventData evt)
    {
        Stick.Up(evt);
        Ui.StickHint.Owner.SetActive(DataSvc.Instance.IsInDongFu);
    }

    /// <summary>The walking keys steer the avatar while the stick is not held.</summary>
    protected override void Update()
    {
        if (!DataSvc.Instance.IsInDongFu || Stick.IsHeld) return;
        if (keyWalk.Poll(World, out var dir)) BuildingSys.Instance.SetMoveDir(dir);
    }
}
