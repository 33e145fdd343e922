using Yunzhou.Engine;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game;

/// <summary>What the guide points at for each step: the widget in a window that is open (first found wins), else
/// the thing in the dwelling to walk to or tap.</summary>
public static class GuideTargets
{
    static readonly string[] None = [];
    static readonly string[] Walk = ["**/MainWnd/**/StickHint"];
    static readonly string[] Brew = ["**/ChooseLianDanWnd/**/StartLianDanButton", "**/LianDanFangWnd/**/ChooseButton"];
    static readonly string[] Eat =
    [
        "**/GetItemWnd/**/ItemGroup0", "**/UseDanYaoWnd/**/DanYaoContent/*/UseButton",
        "**/CharacterMessageWnd/**/UseDanYaoButton", "**/XiuXingWnd/**/MessageToggle",
    ];
    static readonly string[] EatFromHome = ["**/MainWnd/**/XiuXingToggle"];
    static readonly string[] Repair = ["**/RepairBuildingWnd/**/RepairButton"];
    static readonly string[] Battle = ["**/MainWnd/**/Scenes1", "**/MainWnd/**/EnterBattleButton"];

    public static IReadOnlyList<string> UiPaths(GuideStep step) => step switch
    {
        GuideStep.Walk => Walk,
        GuideStep.Brew => Brew,
        // The cultivation tab is the way only with a pill in hand and nothing else open.
        GuideStep.EatPill => GuideProgress.HoldsPill() ? Eat : Brew,
        // A realm too low for every ruin: another pill first.
        GuideStep.Repair => RepairableRuin() != null ? Repair : GuideProgress.HoldsPill() ? Eat : Brew,
        GuideStep.Battle => Battle,
        _ => None,
    };

    public const string MoreRealmLine = "境界不足以修复废墟，再服一颗聚气丹";
    public const string MoreHerbsLine = "境界不足以修复废墟，再采灵草炼丹";

    /// <summary>The step's line while the guide points at what the step needs first.</summary>
    public static string Line(GuideStep step) =>
        step == GuideStep.Repair && RepairableRuin() == null ? (GuideProgress.HoldsPill() ? MoreRealmLine : MoreHerbsLine)
        : GuideProgress.Line(step);

    /// <summary>The step's way when no window is open: a widget of the main window or a thing in the dwelling.</summary>
    public static SceneObject? WorldTarget(GuideStep step, World world)
    {
        if (step == GuideStep.Repair && RepairableRuin() == null)
            return GuideProgress.HoldsPill() ? ObjectPath.Find(world, EatFromHome[0])
                : DataSvc.Instance.GetItemNum(StartingState.LingCaoItemId) >= 15 ? ObjectPath.Find(world, "**/LianDanFang/WalkIn")
                : DataSvc.Instance.GetPlayerGetItemCount(BaseResType.LingCao) > 0 ? ObjectPath.Find(world, "**/LingTianCangKu/WalkIn")
                : ObjectPath.Find(world, "**/LingTian_0");
        switch (step)
        {
            case GuideStep.PickHerbs: return ObjectPath.Find(world, "**/LingTian_0");
            case GuideStep.BankHerbs: return ObjectPath.Find(world, "**/LingTianCangKu/WalkIn");
            case GuideStep.Brew: return ObjectPath.Find(world, "**/LianDanFang/WalkIn");
            case GuideStep.EatPill:
                return GuideProgress.HoldsPill() ? ObjectPath.Find(world, EatFromHome[0]) : ObjectPath.Find(world, "**/LianDanFang/WalkIn");
            case GuideStep.Repair: return RepairableRuin();
            default: return null;
        }
    }

    /// <summary>The first ruin of the dwelling whose repair the character's realm allows.</summary>
    public static SceneObject? RepairableRuin()
    {
        if (BuildingSys.Instance.LiveMgr is not { } mgr) return null;
        int level = DataSvc.Instance.CharacterData.Level;
        foreach (var item in mgr.BuildingItems)
        {
            var record = item.Record;
            if (record.Level != 0 || record.BuildStage != BuildingStage.Lock) continue;
            var cfg = ResSvc.Instance.GetBuildingCfg(item.BuildingType, 0);
            if (cfg != null && (cfg.UpCondition != 2 || cfg.UpParameter <= level)) return item.Owner;
        }
        return null;
    }
}
