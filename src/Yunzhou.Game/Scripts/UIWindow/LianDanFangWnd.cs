/*
 * Shows the state of the furnace building that was clicked last. InitWnd is the single refresh
 * path: it rereads the building and its run, then shows either the choose view or, through
 * ShowRun, the pill, the countdown and the harvest cells. The StartLianDan event runs it again
 * while the window is open. The countdown routine is the state to watch: InitWnd and ClearWnd both
 * stop it, and ShowRun starts it only for an unfinished run.
 */
using System.Collections;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The alchemy house. An idle furnace shows its tip and the button to the recipes (the choose view). A furnace
/// with a run shows the pill being brewed, its progress counted down once a second, and the pills waiting; a
/// furnace in another stage without a run falls back to the choose view.
/// </summary>
[Window(WindowLayer.Win, 90)]
public class LianDanFangWnd : WindowRoot<LianDanFangWndLayout>
{

    public BuildingData? BuildingData;
    Routine? countDown;
    /// <summary>
    /// Set once Awake has subscribed, so OnDestroy does not remove a listener that was never added.
    /// </summary>
    bool listening;

    protected override void Awake()
    {

        UIWire.Click(Ui.ChooseButton, () => BuildingSys.Instance.SetChooseLianDanWndStage(true));
        UIWire.Click(Ui.CloseButton, () => SetWndState(false));
        UIWire.Click(Ui.MaskCloseButton, () => SetWndState(false));
        World.Events.AddListener(EventSysType.StartLianDan, Reopen);
        listening = true;
    }

    protected override void OnDestroy()
    {
        if (listening) World.Events.RemoveListener(EventSysType.StartLianDan, Reopen);
    }

    void Reopen()
    {
        // The subscription lasts from Awake to OnDestroy, so the event also arrives while the
        // window is closed and must not start a countdown then.
        if (Owner.ActiveSelf) InitWnd();
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        // InitWnd can run again on an open window; without this stop, two countdown loops would
        // write to the same widgets.
        StopRoutine(countDown);
        countDown = null;
        BuildingData = DataSvc.ClickBuildingData;
        var run = BuildingData == null ? null : DataSvc.GetLianDanData(BuildingData.Id);
        // A null run also selects the choose view, which is why the call to ShowRun below can rely
        // on run being set.
        bool choose = BuildingData == null || BuildingData.BuildStage == BuildingStage.Unlock || run == null;
        Ui.HarvestObj.SetActive(!choose);
        Ui.DanYaoItemObj.SetActive(!choose);
        Ui.LianDanTipText.Owner.SetActive(choose);
        Ui.ChooseButton.Owner.SetActive(choose);
        Ui.IdleFurnaceObj.SetActive(choose);
        if (!choose) ShowRun(run!);
    }

    void ShowRun(LianDanData run)
    {
        var recipe = ResSvc.GetLianDanCfg(run.PeiFangID);
        var products = StringTools.SplitString(recipe.Production);
        // A recipe may list several products; the first one stands for the run in the picture and
        // name.
        if (products.Count > 0 && ResSvc.GetItemCfg(products[0][0]) is { } pill)
        {
            SetImage(Ui.QualityImage, PathDefine.ItemQualityImage + pill.Quality);
            SetImage(Ui.ItemImage, PathDefine.ItemIconImage + pill.Icon);
            Ui.NameNumText.Value = pill.Name + "  " + run.HarvesTimes + "/" + run.LianDanCount;
        }
        bool over = run.HarvesTimes >= run.LianDanCount;
        Ui.LianDanSlider.Owner.Parent().SetActive(!over);
        Ui.LianDanOverTipObj.SetActive(over);
        if (!over) countDown = StartRoutine(CountDown(run, recipe));
        ShowHarvest(run);
    }

    IEnumerator CountDown(LianDanData run, LianDanCfg recipe)
    {
        while (true)
        {
            // Time spent on the current pill, after skipping those already harvested. With 60
            // seconds a pill, 2 of 5 harvested and 130 seconds since the start, elapsed is 10, the
            // bar shows 10/60 and left is 60 * 3 - 10 = 170. HarvesTimes is read afresh on each
            // pass, so a harvest shows within a second.
            var elapsed = World.Clock.Now - run.StartLianDanTime.AddSeconds(run.HarvesTimes * recipe.Time);
            // A recipe time of zero or less shows a full bar instead of dividing by it.
            Ui.LianDanSlider.FillAmount = recipe.Time <= 0 ? 1 : Math.Clamp((float)(elapsed.TotalSeconds / recipe.Time), 0, 1);
            int left = recipe.Time * (run.LianDanCount - run.HarvesTimes) - (int)elapsed.TotalSeconds;
            Ui.TimeText.Value = StringTools.FormatTime(Math.Max(0, left));
            yield return new WaitForSeconds(1);
        }
    }

    void ShowHarvest(LianDanData run)
    {
        // Cells from earlier calls are reused and new ones are loaded only when they run out. With
        // 2 items and 4 cells, the first two are refilled and the last two hidden.
        var cells = Ui.HarvestContent.Transform;
        int i = 0;
        foreach (var item in run.HarvestItemDic!.Values)
        {
            SceneObject cell;
            if (i < cells.ChildCount) cell = cells.GetChild(i).Owner;
            else
            {
                cell = ResSvc.LoadPrefab(PathDefine.ItemGroup, true)
                    ?? throw new InvalidOperationException($"template \"{PathDefine.ItemGroup}\" is missing");
                cell.Transform.SetParent(cells, false);
            }
            // A reused cell may have been hidden by an earlier, shorter harvest.
            cell.SetActive(true);
            cell.GetComponent<ItemGroup>()!.Init(item.ItemID, item.Num, ShowItemType.Harvest);
            i++;
        }
        for (; i < cells.ChildCount; i++) cells.GetChild(i).Owner.SetActive(false);
    }

    protected override void ClearWnd()
    {
        StopRoutine(countDown);
        countDown = null;
        // BuildingData is still null if the window was never initialised, and then there is no
        // building to refresh.
        if (BuildingData != null) World.Events.Broadcast(EventSysType.RefreshBuilding, BuildingData.Id);
        base.ClearWnd();
    }
}
