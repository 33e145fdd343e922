using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The battle controls. Built so far: the objective tip at the top and the player's skill list; the stick, the
/// skill buttons and the all-manual switch are still to come — until then the player fights in the automatic
/// mode and <see cref="CurrentDir"/> is what a script steers with.
/// </summary>
[Window(WindowLayer.Hud, 10)]
public class PlayerCtrlWnd : WindowRoot<PlayerCtrlWndLayout>
{
    public List<SkillData> SkillDatas = new();
    /// <summary>The stick's direction, unit length or zero; the battle reads it as the player's input.</summary>
    public Vector2 CurrentDir;

    public const string YiJianOffLabel = "全部手动";

    protected override void InitWnd()
    {
        base.InitWnd();
        CurrentDir = Vector2.Zero;
        SetActive(Ui.SkillGroupObj, false);
        SetText(Ui.YiJianTipText, YiJianOffLabel);
        SetText(Ui.TaskTipText, "");
    }

    public void InitSkillGroup(List<SkillData> skills) => SkillDatas = skills;

    public void SetTaskTip(string tip) => SetText(Ui.TaskTipText, tip);

    /// <summary>Steers the player as the stick does: a direction of unit length, zero to stand.</summary>
    public void Steer(Vector2 dir)
    {
        CurrentDir = Controller.Normalized(dir);
        BattleSys.Instance.SetMoveDir(CurrentDir);
    }
}
