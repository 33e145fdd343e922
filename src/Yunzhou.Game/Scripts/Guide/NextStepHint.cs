namespace Yunzhou.Game;

/// <summary>What the main window's hint line suggests, from the player's state, most useful first: a finished
/// raise or a waiting harvest, a bounty done, a tribulation due, a pill that can be eaten, herbs enough for a
/// furnace, a herb plot the player can buy.</summary>
public enum NextStep
{
    None,
    Collect,
    FinishRaise,
    /// <summary>A taken bounty whose goal is reached waits to be handed in at the board (悬赏台).</summary>
    BountyDone,
    DuJie,
    EatPill,
    Brew,
    /// <summary>The herb plot for sale (灵田) can be paid now.</summary>
    BuyPlot,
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
        if (BountyDone()) return NextStep.BountyDone;
        var lv = ResSvc.Instance.GetXiuLianCfg(data.CharacterData.Level);
        if (lv != null && XiuXingSys.IsDuJieDue(lv)) return NextStep.DuJie;
        if (lv != null && data.CharacterData.BaoShiDu < lv.BaoShiDu && HoldsCultivationPill()) return NextStep.EatPill;
        if (data.IsInDongFu && data.GetItemNum(StartingState.LingCaoItemId) >= HerbsPerFurnace
            && data.GetItemNum(StartingState.LingMuItemId) >= WoodPerFurnace) return NextStep.Brew;
        if (data.IsInDongFu && PlotAffordable()) return NextStep.BuyPlot;
        return NextStep.None;
    }

    public static string Line(NextStep step) => step switch
    {
        NextStep.FinishRaise => "建筑修建完成，点此收取",
        NextStep.Collect => "有收获可以领取，点此一键收获",
        NextStep.DuJie => "修为圆满，点此前去渡劫",
        NextStep.EatPill => "还能服用丹药，点此修行",
        NextStep.Brew => "灵草足够炼丹，点此打开炼丹房",
        NextStep.BountyDone => "悬赏任务已完成，点此前往悬赏台",
        NextStep.BuyPlot => "可以扩建灵田了，走上待售的灵田即可付款",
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
            case NextStep.BountyDone: GoToBoard(); break;
            case NextStep.BuyPlot: GameRoot.AddTips("待售的灵田立着价牌，走上去站一会儿便会付款"); break;
        }
    }

    /// <summary>The board stands in the sect grounds: there it opens, from the dwelling the way leads there first.</summary>
    static void GoToBoard()
    {
        if (DataSvc.Instance.IsInDongFu) MainSys.Instance.MainWnd.Ui.ZongMenToggle.IsOn = true;
        else BuildingSys.Instance.XuanShangTaiWnd.SetWndState(true);
    }

    static bool BountyDone()
    {
        var tasks = DataSvc.Instance.GetXuanShangTaiData()?.ShowTaskList;
        if (tasks == null) return false;
        foreach (var task in tasks.Values)
            if (task.TaskStage == TaskStage.Get && XuanShangBoard.IsDone(task)) return true;
        return false;
    }

    /// <summary>The herb plot for sale: its condition met and what is still owed held.</summary>
    static bool PlotAffordable()
    {
        var data = DataSvc.Instance;
        var plot = data.GetPlotData(BaseResType.LingCao);
        var cfg = ResSvc.Instance.GetBuildingPlotCfg(plot.CurrentUnLockPosition, BaseResType.LingCao);
        if (cfg == null || string.IsNullOrEmpty(cfg.UpConsume)) return false;
        var c = data.CharacterData;
        bool met = cfg.UpCondition == 1 ? (int)c.ZhiWu >= cfg.UpParameter : c.Level >= cfg.UpParameter;
        if (!met) return false;
        var price = new List<int[]>();
        if (!ListString.TryParse(cfg.UpConsume, price, out _)) return false;
        foreach (var pair in price)
        {
            if (pair.Length < 2) return false;
            int owed = pair[1] - plot.ConsumeItemDic!.GetValueOrDefault(pair[0]);
            if (owed > 0 && data.GetItemNum(pair[0]) < owed) return false;
        }
        return true;
    }

    static bool HoldsCultivationPill()
    {
        foreach (var item in DataSvc.Instance.CharacterData.ItemDic?.Values ?? Enumerable.Empty<ItemData>())
            if (item.Num > 0 && ResSvc.Instance.FindRow<UseDanYaoCfg>(item.ItemID) is { AddXiuWeiZhi: > 0 }) return true;
        return false;
    }
}
