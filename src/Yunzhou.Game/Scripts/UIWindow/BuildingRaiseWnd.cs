using System.Collections;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// What the repair window and the upgrade page share: the condition or progress group, the cost cells with the
/// resource strip, the duration line, the count-down of a running raise and the finish button.
/// </summary>
public abstract class BuildingRaiseWnd<TLayout> : WindowRoot<TLayout> where TLayout : BuildingRaiseLayout, new()
{
    public const string RunningCaption = "修复中";
    public const string OverText = "修复完成了！";


    /// <summary>The building shown.</summary>
    public BuildingData? BuildingData;
    Routine? countDown;

    protected override void Awake()
    {
        UIWire.Click(Ui.BuildOverButton, BuildOverButtonHandle);
    }

    /// <summary>Draws the whole window again from the building's record.</summary>
    public abstract void Redraw();

    protected override void ClearWnd()
    {
        StopCountDown();
        base.ClearWnd();
        MainSys.Instance.SetTopResWndStage(false, null);
    }

    /// <summary>A running or finished raise: the progress group instead of the cost, and the count-down or the
    /// finish button.</summary>
    protected void ShowRunning(BuildingData building, Button startButton)
    {
        SetActive(Ui.ConditionGroupObj, true);
        SetActive(Ui.ConsumeGroupObj, false);
        SetActive(Ui.RepairTimeText, false);
        SetActive(startButton, false);
        SetText(Ui.ConditionTipText, RunningCaption);
        if (building.BuildStage == BuildingStage.UpgradeOver)
        {
            SetText(Ui.ConditionText, OverText);
            SetActive(Ui.BuildOverButton, true);
        }
        else if (building.BuildStage == BuildingStage.Upgrading) StartCountDown(building);
    }

    /// <summary>What opens the row (no cost, no time on show).</summary>
    protected void ShowCondition(string text)
    {
        SetText(Ui.ConditionText, text);
        SetActive(Ui.ConditionGroupObj, true);
        SetActive(Ui.ConsumeGroupObj, false);
        SetActive(Ui.RepairTimeText, false);
    }

    /// <summary>The condition of a row as the windows write it; the repair window names realm levels by the
    /// cultivation table.</summary>
    public static string ConditionString(BuildingCfg cfg, bool realmByTable)
    {
        if (cfg.UpCondition == 1)
            return "宗门职务达到" + StringTools.SetStringColor(StringTools.ZhiWuToString((ZhiWuType)cfg.UpParameter), StringTools.TextColor.Cheng);
        var realm = realmByTable ? ResSvc.Instance.GetXiuLianCfg(cfg.UpParameter)?.Name ?? "" : StringTools.LevelToString(cfg.UpParameter);
        return "境界达到" + StringTools.SetStringColor(realm, StringTools.TextColor.Cheng);
    }

    /// <summary>The cost cells of the row (reused, then made), its items in the resource strip, and the duration.</summary>
    protected void ShowCost(BuildingCfg cfg)
    {
        SetActive(Ui.ConditionGroupObj, false);
        SetActive(Ui.ConsumeGroupObj, true);
        SetActive(Ui.RepairTimeText, true);
        SetText(Ui.RepairTimeText, "耗时 " + StringTools.FormatTime(cfg.UpTime));
        var groups = StringTools.SplitString(cfg.UpConsume);
        var ids = new List<int>(groups.Count);
        foreach (var g in groups) ids.Add(g[0]);
        MainSys.Instance.SetTopResWndStage(true, ids);
        ItemCells.Fill(Ui.ItemGroupObj, groups.Count, (cell, i) => cell.Init(groups[i][0], groups[i][1], ShowItemType.Conmuse));
    }

    void StartCountDown(BuildingData building)
    {
        StopCountDown();
        int left = BuildingSys.Instance.UpgradeSecondsLeft(building);
        if (left < 0)
        {
            Finish(building);
            return;
        }
        SetText(Ui.ConditionText, StringTools.FormatTime(left));
        countDown = StartRoutine(CountDown(building, left));
    }

    void StopCountDown()
    {
        StopRoutine(countDown);
        countDown = null;
    }

    /// <summary>One step a second; after showing 0 the raise is over. The building's clock may have marked it
    /// already, in which case the window only redraws.</summary>
    IEnumerator CountDown(BuildingData building, int left)
    {
        while (left >= 0 && building.BuildStage == BuildingStage.Upgrading)
        {
            SetText(Ui.ConditionText, StringTools.FormatTime(left));
            yield return new WaitForSeconds(1);
            left--;
        }
        countDown = null;
        Finish(building);
    }

    void Finish(BuildingData building)
    {
        BuildingSys.Instance.MarkUpgradeOver(building);
        Redraw();
    }

    /// <summary>Takes the finished raise: the building goes up a level.</summary>
    public virtual void BuildOverButtonHandle()
    {
        if (BuildingData == null) return;
        BuildingSys.Instance.FinishUpBuilding(BuildingData);
        Redraw();
    }
}
