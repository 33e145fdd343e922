using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>The movement stick: a touch area, a base that appears where the finger goes down and a knob that
/// follows the finger up to <see cref="PointDis"/> screen pixels away. Only the direction counts, never how far
/// the knob is pushed.</summary>
public partial class MainWnd
{
    public Image ImgTouch = null!;
    public Image ImgDirBg = null!;
    public Image ImgDirPoint = null!;
    /// <summary>Largest knob distance from the stick centre, in screen pixels.</summary>
    public float PointDis;
    /// <summary>Touch-down point, screen pixels.</summary>
    public Vector2 StartPos;
    /// <summary>Resting place of the stick base, canvas position.</summary>
    public Vector2 DefaultPos;
    public Vector2 CurrentDir;
    /// <summary>A faint stick at the resting place while the live one is hidden (a layout may leave it out).</summary>
    SceneObject? stickHint;

    /// <summary>The stick's reach on a screen of this height.</summary>
    public static float PointDisFor(int screenHeight) => (float)screenHeight / Constants.ScreenStandardHeight * Constants.ScreenOPDis;

    void InitStick()
    {
        PointDis = PointDisFor(World.Platform.ScreenHeight);
        DefaultPos = ImgDirBg.RectTransform.AnchoredPosition;
        SetActive(ImgDirPoint, false);
        CurrentDir = Vector2.Zero;
        OnClickDown(ImgTouch.Owner, OnStickDown);
        OnClickUp(ImgTouch.Owner, OnStickUp);
        OnDrag(ImgTouch.Owner, OnStickDrag);
        SetActive(ImgDirBg, false);
        // Only the dwelling has someone to steer.
        stickHint?.SetActive(DataSvc.Instance.IsInDongFu);
    }

    void OnStickDown(PointerEventData evt)
    {
        stickHint?.SetActive(false);
        SetActive(ImgDirBg, true);
        ImgDirBg.RectTransform.ScreenPosition = evt.Position;
        StartPos = evt.Position;
        SetActive(ImgDirPoint, true);
        ImgDirPoint.RectTransform.AnchoredPosition = Vector2.Zero;
    }

    void OnStickDrag(PointerEventData evt)
    {
        var offset = evt.Position - StartPos;
        float distance = offset.Length();
        ImgDirPoint.RectTransform.ScreenPosition = distance > PointDis ? StartPos + offset / distance * PointDis : evt.Position;
        var dir = distance > 0.00001f ? offset / distance : Vector2.Zero;
        CurrentDir = dir;
        BuildingSys.Instance.SetMoveDir(dir);
    }

    void OnStickUp(PointerEventData evt)
    {
        ImgDirBg.RectTransform.AnchoredPosition = DefaultPos;
        SetActive(ImgDirBg, false);
        SetActive(ImgDirPoint, false);
        ImgDirPoint.RectTransform.AnchoredPosition = Vector2.Zero;
        CurrentDir = Vector2.Zero;
        BuildingSys.Instance.SetMoveDir(Vector2.Zero);
        stickHint?.SetActive(DataSvc.Instance.IsInDongFu);
    }
}
