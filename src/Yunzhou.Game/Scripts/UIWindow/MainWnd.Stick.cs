using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>The movement stick: a touch area, a base that appears where the finger goes down and a knob that
/// follows the finger up to <see cref="pointDis"/> screen pixels away. Only the direction counts, never how far
/// the knob is pushed.</summary>
public partial class MainWnd
{
    public Image imgTouch = null!;
    public Image imgDirBg = null!;
    public Image imgDirPoint = null!;
    /// <summary>Largest knob distance from the stick centre, in screen pixels.</summary>
    public float pointDis;
    /// <summary>Touch-down point, screen pixels.</summary>
    public Vector2 startPos;
    /// <summary>Resting place of the stick base, canvas position.</summary>
    public Vector2 defaultPos;
    public Vector2 currentDir;
    /// <summary>A faint stick at the resting place while the live one is hidden (a layout may leave it out).</summary>
    SceneObject? stickHint;

    /// <summary>The stick's reach on a screen of this height.</summary>
    public static float PointDisFor(int screenHeight) => (float)screenHeight / Constants.ScreenStandardHeight * Constants.ScreenOPDis;

    void InitStick()
    {
        pointDis = PointDisFor(World.Platform.ScreenHeight);
        defaultPos = imgDirBg.RectTransform.AnchoredPosition;
        SetActive(imgDirPoint, false);
        currentDir = Vector2.Zero;
        OnClickDown(imgTouch.Owner, OnStickDown);
        OnClickUp(imgTouch.Owner, OnStickUp);
        OnDrag(imgTouch.Owner, OnStickDrag);
        SetActive(imgDirBg, false);
        // Only the dwelling has someone to steer.
        stickHint?.SetActive(DataSvc.Instance.IsInDongFu);
    }

    void OnStickDown(PointerEventData evt)
    {
        stickHint?.SetActive(false);
        SetActive(imgDirBg, true);
        imgDirBg.RectTransform.ScreenPosition = evt.Position;
        startPos = evt.Position;
        SetActive(imgDirPoint, true);
        imgDirPoint.RectTransform.AnchoredPosition = Vector2.Zero;
    }

    void OnStickDrag(PointerEventData evt)
    {
        var offset = evt.Position - startPos;
        float distance = offset.Length();
        imgDirPoint.RectTransform.ScreenPosition = distance > pointDis ? startPos + offset / distance * pointDis : evt.Position;
        var dir = distance > 0.00001f ? offset / distance : Vector2.Zero;
        currentDir = dir;
        BuildingSys.Instance.SetMoveDir(dir);
    }

    void OnStickUp(PointerEventData evt)
    {
        imgDirBg.RectTransform.AnchoredPosition = defaultPos;
        SetActive(imgDirBg, false);
        SetActive(imgDirPoint, false);
        imgDirPoint.RectTransform.AnchoredPosition = Vector2.Zero;
        currentDir = Vector2.Zero;
        BuildingSys.Instance.SetMoveDir(Vector2.Zero);
        stickHint?.SetActive(DataSvc.Instance.IsInDongFu);
    }
}
