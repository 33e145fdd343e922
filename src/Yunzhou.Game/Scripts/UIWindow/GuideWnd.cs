using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game;

/// <summary>
/// The first-hour guide on a new character: a ring and a pointer over the real thing to do next and one line
/// saying it, from walking with the stick to the first battle. A step ends when the player has done it; the guide
/// takes no tap but its skip button, never lies over its target, and is kept in the save so it never repeats.
/// While another window stands over the way, it points at that window's way out.
/// </summary>
[Window(WindowLayer.Pop, 40)]
public class GuideWnd : WindowRoot<GuideWndLayout>
{
    public const string DoneTips = "新手指引已完成，祝道友仙途坦荡";
    public const string CloseWindowLine = "先关闭这个窗口";
    const float LookInterval = 0.2f, RingMargin = 36, Gap = 12;

    readonly GuideProgress progress = new();
    SceneObject? winLayer;
    SceneObject? target;
    SceneObject? lookedOver;
    bool targetInWorld;
    float sinceLook = LookInterval;
    Sprite? up, down;

    /// <summary>The step pointed at now, for tests and scripts.</summary>
    public GuideStep Step => (GuideStep)DataSvc.Instance.GuideData.Step;
    /// <summary>What the guide points at now (null while it waits, hidden).</summary>
    public SceneObject? Target => target;

    protected override void Awake()
    {
        UIWire.Click(Ui.SkipButton, Skip);
        winLayer = Owner.Transform.Parent?.Parent?.Owner.Find(nameof(WindowLayer.Win));
        up = World.Assets.LoadSpriteOrStandIn(KitSprite.GuidePointer);
        down = World.Assets.LoadSpriteOrStandIn(KitSprite.GuidePointerDown);
        World.Events.AddListener(EventSysType.UseXiuWeiDan, progress.PillEaten);
    }

    protected override void OnDestroy() => World.Events.RemoveListener(EventSysType.UseXiuWeiDan, progress.PillEaten);

    protected override void InitWnd()
    {
        base.InitWnd();
        progress.Begin();
        sinceLook = LookInterval;
        ShowNothing();
    }

    /// <summary>Opens the guide where it stopped, unless it is done.</summary>
    public void ShowIfDue()
    {
        if (!DataSvc.Instance.GuideData.Done && !Owner.ActiveSelf) SetWndState(true);
    }

    /// <summary>The guide from its first step again (the settings).</summary>
    public void Restart()
    {
        DataSvc.Instance.GuideData = new GuideData();
        if (Owner.ActiveSelf) SetWndState(false);
        SetWndState(true);
    }

    void Skip()
    {
        DataSvc.Instance.GuideData.Done = true;
        SetWndState(false);
    }

    protected override void LateUpdate()
    {
        var guide = DataSvc.Instance.GuideData;
        if (guide.Done) { SetWndState(false); return; }
        while (progress.IsDone(Step))
        {
            if (guide.Step >= GuideProgress.LastStep)
            {
                guide.Done = true;
                GameRoot.AddTips(DoneTips);
                SetWndState(false);
                return;
            }
            guide.Step++;
            progress.Begin();
            sinceLook = LookInterval;
        }
        sinceLook += World.Time.UnscaledDeltaTime;
        // A window opening or closing changes the way at once.
        if (sinceLook >= LookInterval || OpenWindow() != lookedOver)
        {
            sinceLook = 0;
            Look();
        }
        Place();
    }

    /// <summary>Finds what the step points at: in an open window first, then in the dwelling; a window standing
    /// over the way is closed first.</summary>
    void Look()
    {
        target = null;
        targetInWorld = false;
        lookedOver = OpenWindow();
        if (!MayShow()) return;
        foreach (var path in GuideTargets.UiPaths(Step))
            if (ObjectPath.Find(World, path) is { ActiveInHierarchy: true } found) { target = found; SetText(Ui.GuideText, GuideTargets.Line(Step)); return; }
        if (OpenWindow() is { } wnd)
        {
            target = Widgets.FindObject(wnd, "ReturnButton") is { ActiveInHierarchy: true } back ? back
                : Widgets.FindObject(wnd, "CloseButton") is { ActiveInHierarchy: true } close ? close : null;
            SetText(Ui.GuideText, CloseWindowLine);
            return;
        }
        target = GuideTargets.WorldTarget(Step, World);
        targetInWorld = target is { RectTransform: null };
        SetText(Ui.GuideText, GuideTargets.Line(Step));
    }

    /// <summary>True when the guide may show: in a home scene with the main window up, no story or loading.</summary>
    bool MayShow() =>
        MainSys.Instance.MainWnd.Owner.ActiveSelf && !GameRoot.Instance.LoadingWnd.Owner.ActiveSelf
        && !PlotSys.Instance.PlotWnd.Owner.ActiveSelf;

    /// <summary>The topmost open ordinary window, or null.</summary>
    SceneObject? OpenWindow()
    {
        if (winLayer == null) return null;
        var children = winLayer.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
            if (children[i].Owner.ActiveSelf) return children[i].Owner;
        return null;
    }

    void ShowNothing()
    {
        SetActive(Ui.GuideRing, false);
        SetActive(Ui.GuidePointer, false);
        SetActive(Ui.GuidePlate, false);
    }

    /// <summary>The ring around the target, the pointer beside it (below, or above when the target is low) and
    /// the plate in the half of the screen the target is not in.</summary>
    void Place()
    {
        if (target == null || target.IsDestroyed || !target.ActiveInHierarchy) { ShowNothing(); return; }
        RectF rect;
        if (targetInWorld)
        {
            if (World.MainCamera is not { } camera) { ShowNothing(); return; }
            var at = camera.WorldToScreen(target.Transform.Position);
            // Off screen the ring waits at the edge in its direction, clear of the column of round buttons.
            at.X = Math.Clamp(at.X, 120, 820);
            at.Y = Math.Clamp(at.Y, MainWndLayout.TopBarHeight + 120, 1920 - MainWndLayout.TabBarHeight - 120);
            rect = new RectF(at.X - 80, at.Y - 80, 160, 160);
        }
        else rect = target.RectTransform!.ReferenceRect;

        float size = Math.Max(rect.Width, rect.Height) + 2 * RingMargin;
        var centre = rect.Center;
        Ui.GuideRing.Owner.At(Pin.TopLeft, centre.X - size / 2, centre.Y - size / 2, size, size);
        bool low = centre.Y > 1920 * 0.6f;
        float pointerY = low ? centre.Y - size / 2 - Gap - GuideWndLayout.PointerHeight : centre.Y + size / 2 + Gap;
        float pointerX = Math.Clamp(centre.X - GuideWndLayout.PointerWidth / 2, 0, 1080 - GuideWndLayout.PointerWidth);
        var sprite = low ? down : up;
        if (Ui.GuidePointer.Sprite != sprite) Ui.GuidePointer.Sprite = sprite;
        float bob = MathF.Sin((float)World.Time.Time * 6f) * 10f;
        Ui.GuidePointer.Owner.At(Pin.TopLeft, pointerX, pointerY + (low ? -bob : bob), GuideWndLayout.PointerWidth, GuideWndLayout.PointerHeight);
        // The plate keeps to the half of the screen away from the target.
        // It stays left of the main window's column of round buttons, so its skip button covers none of them.
        // Over a window it lies on the tab bar, below the window's frame.
        float plateY = lookedOver != null ? 1920 - GuideWndLayout.PlateHeight - 4
            : centre.Y < 960 ? 1920 - MainWndLayout.TabBarHeight - 324 - GuideWndLayout.PlateHeight : 600;
        Ui.GuidePlate.At(Pin.TopLeft, 24, plateY, GuideWndLayout.PlateWidth, GuideWndLayout.PlateHeight);
        SetText(Ui.GuideStepText, $"新手指引 {(int)Step + 1}/{GuideProgress.LastStep + 1}");
        SetActive(Ui.GuideRing, true);
        SetActive(Ui.GuidePointer, true);
        SetActive(Ui.GuidePlate, true);
        // Over a window the skip button could lie on one of its buttons; it waits for the main screen.
        SetActive(Ui.SkipButton, lookedOver == null);
    }
}
