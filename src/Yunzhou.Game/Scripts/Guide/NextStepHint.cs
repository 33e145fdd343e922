namespace Yunzhou.Game;

/// <summary>What the main window's hint line suggests, from the player's state, most useful first: a finished
/// raise or a waiting harvest, a tribulation due, a pill that can be eaten, herbs enough for a furnace.</summary>
public enum NextStep
{
    None,
    Collect,
    FinishRaise,
    DuJie,
    EatPill,
    Brew,
}

public static class NextStepHint
{
    const int HerbsPerFurnace = 15, WoodPerFurnace = 3;

    public static NextStep Find()
    {
        var data = DataSvc.Instance;
        var buildings = data.CharacterData.BuildingList ?? [];
        foreach (var b in buildings)
            if (b.BuildStage == BuildingStage.UpgradeOver) return NextStep.FinishRaise;
        foreach (var b in buildings)
            if (BuildingSys.HarvestWaits(b)) return NextStep.Collect;
        var lv = ResSvc.Instance.GetXiuLianCfg(data.CharacterData.Level);
        if (lv != null && XiuXingSys.IsDuJieDue(lv)) return NextStep.DuJie;
        if (lv != null && data.CharacterData.BaoShiDu < lv.BaoShiDu && HoldsCultivationPill()) return NextStep.EatPill;
        if (data.IsInDongFu && data.GetItemNum(StartingState.LingCaoItemId) >= HerbsPerFurnace
            && data.GetItemNum(StartingState.LingMuItemId) >= WoodPerFurnace) return NextStep.Brew;
        return NextStep.None;
    }

    public static string Line(NextStep step) => step switch
    {
        NextStep.FinishRaise => "建筑修建完成，点此收取",
        NextStep.Collect => "有收获可以领取，点此一键收获",
        NextStep.DuJie => "修为圆满，点此前去渡劫",
        NextStep.EatPill => "还能服用丹药，点此修行",
        NextStep.Brew => "灵草足够炼丹，点此打开炼丹房",
        _ => "",
    };

    /// <summary>Opens the way to the step.</summary>
    public static void Go(NextStep step)
    {
        switch (step)
        {
            case NextStep.FinishRaise or NextStep.Collect: BuildingSys.Instance.CollectAll(); break;
            case NextStep.DuJie or NextStep.EatPill: MainSys.Instance.MainWnd.Ui.XiuXingToggle.IsOn = true; break;
            case NextStep.Brew: BuildingSys.Instance.EnterLianDanFang(); break;
        }
    }

    static bool HoldsCultivationPill()
    {
        foreach (var item in DataSvc.Instance.CharacterData.ItemDic?.Values ?? Enumerable.Empty<ItemData>())
            if (item.Num > 0 && ResSvc.Instance.FindRow<UseDanYaoCfg>(item.ItemID) is { AddXiuWeiZhi: > 0 }) return true;
        return false;
    }
}
