using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>The movement stick: a touch area, a base that appears where the finger goes down and a knob that
/// follows the finger up to <see cref="PointDis"/> screen pixels away. Only the direction counts, never how far
/// the knob is pushed.</summary>
public partial class MainWnd
{
    /// <summary>Largest knob distance from the stick centre, in screen pixels.</summary>
    public float PointDis;
    /// <summary>Touch-down point, screen pixels.</summary>
    public Vector2 StartPos;
    /// <summary>Resting place of the stick base, canvas position.</summary>
    public Vector2 DefaultPos;
    public Vector2 CurrentDir;
    /// <summary>A faint stick at the resting place while the live one is hidden (a layout may leave it out).</summary>

    /// <summary>The stick's reach on a screen of this height.</summary>
    public static float PointDisFor(int screenHeight) => (float)screenHeight / Constants.ScreenStandardHeight * Constants.ScreenOPDis;

    void InitStick()
    {
        PointDis = PointDisFor(World.Platform.ScreenHeight);
        DefaultPos = Ui.ImgDirBg.RectTransform.AnchoredPosition;
        SetActive(Ui.ImgDirPoint, false);
        CurrentDir = Vector2.Zero;
        OnClickDown(Ui.ImgTouch.Owner, OnStickDown);
        OnClickUp(Ui.ImgTouch.Owner, OnStickUp);
        OnDrag(Ui.ImgTouch.Owner, OnStickDrag);
        SetActive(Ui.ImgDirBg, false);
        // Only the dwelling has someone to steer; in the sect grounds the stick's area lets taps through to the
        // buildings under it.
        Ui.StickHint.Owner.SetActive(DataSvc.Instance.IsInDongFu);
        Ui.ImgTouch.RaycastTarget = DataSvc.Instance.IsInDongFu;
    }

    void OnStickDown(PointerEventData evt)
    {
        Ui.StickHint.Owner.SetActive(false);
        SetActive(Ui.ImgDirBg, true);
        Ui.ImgDirBg.RectTransform.ScreenPosition = evt.Position;
        StartPos = evt.Position;
        SetActive(Ui.ImgDirPoint, true);
        Ui.ImgDirPoint.RectTransform.AnchoredPosition = Vector2.Zero;
    }

    void OnStickDrag(PointerEventData evt)
    {
        var offset = evt.Position - StartPos;
        float distance = offset.Length();
        Ui.ImgDirPoint.RectTransform.ScreenPosition = distance > PointDis ? StartPos + offset / distance * PointDis : evt.Position;
        var dir = distance > 0.00001f ? offset / distance : Vector2.Zero;
        CurrentDir = dir;
        BuildingSys.Instance.SetMoveDir(dir);
    }

    void OnStickUp(PointerEventData evt)
    {
        Ui.ImgDirBg.RectTransform.AnchoredPosition = DefaultPos;
        SetActive(Ui.ImgDirBg, false);
        SetActive(Ui.ImgDirPoint, false);
        Ui.ImgDirPoint.RectTransform.AnchoredPosition = Vector2.Zero;
        CurrentDir = Vector2.Zero;
        BuildingSys.Instance.SetMoveDir(Vector2.Zero);
        Ui.StickHint.Owner.SetActive(DataSvc.Instance.IsInDongFu);
    }
}
