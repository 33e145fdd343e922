namespace Yunzhou.Game.Tests;

/// <summary>What was gathered survives quitting: the plots bought and paid towards, what the avatar carries and
/// what a warehouse took but had not banked yet.</summary>
public class GatheringSaveTests
{
    [Fact]
    public void Plots_carried_herbs_and_unbanked_wood_come_back_after_quitting()
    {
        using var runs = new SavedRuns().EnterNew();
        var plots = runs.Data.GetPlotData(BaseResType.LingCao);
        plots.PlotItemLockDic![1] = true;
        plots.CurrentUnLockPosition = 2;
        plots.ConsumeItemDic![StartingState.LingShiItemId] = 120; // paid towards plot 2
        runs.Data.SetPlayerGetItemCount(BaseResType.LingCao, 7);
        runs.Data.SetShouJiItemCount(BaseResType.LingMu, 3);

        runs.Restart().Enter();

        var back = runs.Data.GetPlotData(BaseResType.LingCao);
        Assert.Equal(2, back.CurrentUnLockPosition);
        Assert.True(back.PlotItemLockDic![1]);
        Assert.Equal(120, back.ConsumeItemDic![StartingState.LingShiItemId]);
        Assert.Equal(7, runs.Data.GetPlayerGetItemCount(BaseResType.LingCao));
        Assert.Equal(3, runs.Data.GetShouJiItemCount(BaseResType.LingMu));

        // The dwelling is laid out from them: plot 1 bears herbs, plot 2 shows the rest of its price, the avatar
        // shows what it carries.
        var manager = BuildingSys.Instance.YangChengMgr!.PlotManagers[0];
        var herbs = new List<LingCaoItem>();
        manager.PlotItemList[1].Owner.GetComponentsInChildren(herbs);
        Assert.Equal(16, herbs.Count);
        Assert.Equal("180", manager.PlotItemList[2].LingShiText!.Value);
        Assert.Equal("7", BuildingSys.Instance.GetPlayer()!.GetComponent<YangChengController>()!.LingCaoCountText!.Value);
        Assert.Empty(runs.Errors);
    }

    [Fact]
    public void Quitting_in_the_middle_of_a_payment_loses_no_stones()
    {
        using var runs = new SavedRuns().EnterNew();
        var plot = BuildingSys.Instance.YangChengMgr!.PlotManagers[0].PlotItemList[1];
        var p = plot.Transform.Position;
        BuildingSys.Instance.GetPlayer()!.Transform.Position = new System.Numerics.Vector3(p.X, p.Y - YangChengPlayerTemplate.ColliderRadius, 0);
        runs.Host.RunSeconds(1.3f);
        Assert.True(runs.Data.GetLockAddItem(StartingState.LingShiItemId) > 0);

        runs.Restart().Enter();

        int held = runs.Data.GetItemNum(StartingState.LingShiItemId);
        int paid = runs.Data.GetPlotData(BaseResType.LingCao).ConsumeItemDic!.GetValueOrDefault(StartingState.LingShiItemId);
        Assert.Equal(200, held + paid);
        Assert.Equal(0, runs.Data.GetLockAddItem(StartingState.LingShiItemId));
        Assert.Empty(runs.Errors);
    }
}
