using System.Numerics;

namespace Yunzhou.Game;

/// <summary>
/// Whether the player has done the guide's step, judged from the game's state against what it was when the step
/// began (so nothing ends on a timer, and a step done before it was reached ends at once), and the line the guide
/// says for each step.
/// </summary>
public sealed class GuideProgress
{
    public const int LastStep = (int)GuideStep.Battle;
    const int JuQiDan = 11010101;

    Vector3? walkFrom;
    int herbsHeld, brews, raised;
    bool ate;

    public static string Line(GuideStep step) => step switch
    {
        GuideStep.Walk => "按住左下角的摇杆，走动一下",
        GuideStep.PickHerbs => "走进灵田，采摘成熟的灵草",
        GuideStep.BankHerbs => "把灵草送进灵草仓库",
        GuideStep.Brew => "走进炼丹房，炼制聚气丹",
        GuideStep.EatPill => "打开修行，服用聚气丹",
        GuideStep.Repair => "点击一处废墟，把它修复",
        GuideStep.Battle => "点击历练，开始第一场战斗",
        _ => "",
    };

    /// <summary>Takes the state the step is measured against.</summary>
    public void Begin()
    {
        var data = DataSvc.Instance;
        walkFrom = BuildingSys.Instance.GetPlayer()?.Transform.Position;
        herbsHeld = data.GetItemNum(StartingState.LingCaoItemId);
        brews = data.GetTask(TaskType.LianDanTimes, null);
        raised = RaisedBuildings();
        ate = false;
    }

    /// <summary>A cultivation pill was eaten (heard from the event).</summary>
    public void PillEaten() => ate = true;

    public bool IsDone(GuideStep step)
    {
        var data = DataSvc.Instance;
        switch (step)
        {
            case GuideStep.Walk:
                var avatar = BuildingSys.Instance.GetPlayer();
                if (avatar == null) return false;
                walkFrom ??= avatar.Transform.Position;
                return Vector3.Distance(walkFrom.Value, avatar.Transform.Position) > 1f;
            case GuideStep.PickHerbs:
                return data.PlayerGetItemDic.GetValueOrDefault(BaseResType.LingCao) > 0
                    || data.GetItemNum(StartingState.LingCaoItemId) > herbsHeld;
            case GuideStep.BankHerbs:
                return data.GetItemNum(StartingState.LingCaoItemId) > herbsHeld;
            case GuideStep.Brew:
                return data.GetTask(TaskType.LianDanTimes, null) > brews;
            case GuideStep.EatPill:
                return ate;
            case GuideStep.Repair:
                return RaisedBuildings() > raised;
            case GuideStep.Battle:
                return BattleSys.Instance.PlayerCtrlWnd.Owner.ActiveSelf;
            default:
                return true;
        }
    }

    /// <summary>Buildings standing or being raised from ruins.</summary>
    static int RaisedBuildings()
    {
        int n = 0;
        foreach (var b in DataSvc.Instance.CharacterData.BuildingList ?? [])
            if (b.Level > 0 || b.BuildStage is BuildingStage.Upgrading or BuildingStage.UpgradeOver) n++;
        return n;
    }

    /// <summary>True when a pill the step asks to eat is held (else the guide points at the furnace again).</summary>
    public static bool HoldsPill() => DataSvc.Instance.GetItemNum(JuQiDan) + DataSvc.Instance.GetItemNum(JuQiDan + 1) > 0;
}
