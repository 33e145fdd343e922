using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// The battle controls: the stick (appearing under the thumb), one button per skill with its cool-down, the
/// all-manual switch, the keyboard (1–7 release the skills in bar order, WASD and the arrows walk), and the pause
/// panel with the speed button.
/// </summary>
[Window(WindowLayer.Hud, 10)]
public partial class PlayerCtrlWnd : WindowRoot<PlayerCtrlWndLayout>
{
    public const string YiJianOffLabel = "全部手动";
    public const string YiJianOnLabel = "恢复";

    /// <summary>The keys of the skill bar in order; F and G (past the bar's seven skills) release nothing.</summary>
    static readonly Key[] SkillKeys = [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7];

    public List<SkillData> SkillDatas = new();
    readonly List<SkillButtonItem> buttons = new();
    TouchStick? stick;
    readonly KeyWalk keyWalk = new();

    TouchStick Stick => stick ??= new TouchStick(Ui.ImgDirBg, Ui.ImgDirPoint, SteerFromStick, hideWhenIdle: false);

    /// <summary>How far the knob may leave the touch point, screen pixels.</summary>
    public float PointDis => Stick.PointDis;
    public Vector2 StartPos => Stick.StartPos;
    public Vector2 DefaultPos => Stick.DefaultPos;
    /// <summary>The centre of the stick base, screen pixels.</summary>
    public Vector2 StickBaseCentre => Stick.BaseCentre;
    /// <summary>The stick's (or the walking keys') direction, unit length or zero; the battle reads it as the
    /// player's input.</summary>
    public Vector2 CurrentDir;

    public IReadOnlyList<SkillButtonItem> SkillButtons => buttons;

    protected override void Awake()
    {
        UIWire.Changed(Ui.YiJianToggle, YiJianToggleHandle);
        AwakePause();
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        Stick.Init(World);
        keyWalk.Reset();
        OnClickDown(Ui.ImgTouch.Owner, Stick.Down);
        OnClickUp(Ui.ImgTouch.Owner, Stick.Up);
        OnDrag(Ui.ImgTouch.Owner, Stick.Drag);
        CurrentDir = Vector2.Zero;
        SetActive(Ui.SkillGroupObj, false);
        Ui.YiJianToggle.IsOn = false;
        SetText(Ui.YiJianTipText, YiJianOffLabel);
        SetText(Ui.TaskTipText, "");
        InitPause();
    }

    protected override void ClearWnd()
    {
        ClearPause();
        base.ClearWnd();
    }

    /// <summary>One button per skill, in bar order: the buttons of the last battle are reused, more are made.</summary>
    public void InitSkillGroup(List<SkillData> skills)
    {
        SkillDatas = skills;
        SetActive(Ui.SkillGroupObj, true);
        for (int i = 0; i < skills.Count; i++)
        {
            if (i == buttons.Count)
            {
                var made = ResSvc.LoadPrefab(PathDefine.SkillButtonItem)
                    ?? throw new InvalidOperationException($"template \"{PathDefine.SkillButtonItem}\" is missing");
                made.Transform.SetParent(Ui.SkillGroupObj.Transform, keepWorldPosition: false);
                made.Name = "SkillButtonItem" + i;
                buttons.Add(made.GetComponent<SkillButtonItem>()!);
            }
            var button = buttons[i];
            var slot = SkillButtonItemLayout.Slot(i);
            button.Owner.At(Pin.BottomRight, slot.X, slot.Y, SkillButtonItemLayout.Size, SkillButtonItemLayout.Size);
            button.Owner.SetActive(true);
            button.Init(skills[i]);
        }
        for (int i = skills.Count; i < buttons.Count; i++) buttons[i].Owner.SetActive(false);
    }

    public void SetTaskTip(string tip) => SetText(Ui.TaskTipText, tip);

    public void RefreshUI() { }

    /// <summary>Steers the player as the stick does: a direction of unit length, zero to stand.</summary>
    public void Steer(Vector2 dir)
    {
        CurrentDir = Controller.Normalized(dir);
        BattleSys.Instance.SetMoveDir(CurrentDir);
    }

    void SteerFromStick(Vector2 dir)
    {
        CurrentDir = dir;
        BattleSys.Instance.SetMoveDir(dir);
    }

    /// <summary>All manual: the automatic mode releases none of the player's skills; buttons and keys still do.</summary>
    void YiJianToggleHandle(bool isOn)
    {
        SetText(Ui.YiJianTipText, isOn ? YiJianOnLabel : YiJianOffLabel);
        foreach (var skill in SkillDatas) skill.IsYiJian = isOn;
        World.Events.Broadcast(EventSysType.RefreshSkillButtonStage);
    }

    protected override void Update()
    {
        UpdatePause();
        if (IsPaused || World.UI.FocusedField != null) return;
        var input = World.Input;
        for (int i = 0; i < SkillKeys.Length; i++)
            if (input.GetKeyDown(SkillKeys[i])) BattleSys.Instance.SetReleaseSkill(i);
        if (input.GetKeyDown(Key.F)) BattleSys.Instance.SetReleaseSkill(7);
        if (input.GetKeyDown(Key.G)) BattleSys.Instance.SetReleaseSkill(8);
        if (!Stick.IsHeld && keyWalk.Poll(World, out var dir)) SteerFromStick(dir);
    }
}
