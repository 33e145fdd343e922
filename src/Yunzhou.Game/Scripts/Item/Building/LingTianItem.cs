using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// One herb plot of the row. An open plot bears its 4 × 4 herbs. The plot for sale shows its lock and what is
/// still to pay; standing on it for a second sets the price aside one unit a frame, and the plot opens once every
/// part of the price is covered. Stepping off pays what was set aside so far towards the plot.
/// </summary>
public class LingTianItem : ItemRoot
{
    /// <summary>Seconds on the plot before paying starts, and between two units set aside.</summary>
    public const float PayDelay = 1f, PayInterval = 0.01f;
    public const int GridSize = 4;
    /// <summary>The herb grid is laid out on a plot one unit wide; the painted plot is this many units wide.</summary>
    public const float PlotSpan = 3.2f;

    public int Position;
    public SceneObject? LockObj;
    public Text? LingShiText;
    public Text? LingMuText;
    public BuildingPlotCfg? PlotCfg;
    public PlotData? PlotData;
    public bool IsConsumeItem;
    public float EnterTime;
    public float ReductTime;
    public bool IsInitOver;

    List<int[]> price = new();

    public void Init(PlotData plotData)
    {
        base.Init();
        PlotData = plotData;
        PlotCfg = ResSvc.GetBuildingPlotCfg(Position, BaseResType.LingCao);
        price = PlotCfg == null ? new List<int[]>() : StringTools.SplitString(PlotCfg.UpConsume);
        if (Position == plotData.CurrentUnLockPosition)
        {
            LockObj?.SetActive(true);
            foreach (var pair in price)
                ShowRemainder(pair[0], pair[1] - plotData.ConsumeItemDic!.GetValueOrDefault(pair[0]));
            return;
        }
        LockObj?.SetActive(false);
        HideTexts();
        if (!IsInitOver) PlantLingCao();
        IsInitOver = true;
    }

    void HideTexts()
    {
        LingShiText?.Owner.SetActive(false);
        LingMuText?.Owner.SetActive(false);
    }

    /// <summary>The plot's text of an item shows what is left to pay of it; other items have no text.</summary>
    void ShowRemainder(int itemId, int remainder)
    {
        var text = itemId switch
        {
            StartingState.LingShiItemId => LingShiText,
            StartingState.LingMuItemId => LingMuText,
            _ => null,
        };
        if (text == null) return;
        text.Owner.SetActive(remainder > 0);
        if (remainder > 0) text.Value = remainder.ToString();
    }

    void PlantLingCao()
    {
        for (int i = 1; i <= GridSize; i++)
            for (int j = 1; j <= GridSize; j++)
            {
                var herb = ResSvc.LoadPrefab(PathDefine.LingCaoItem, false)
                    ?? throw new InvalidOperationException($"template \"{PathDefine.LingCaoItem}\" is missing");
                herb.Name = $"LingCao_{i}_{j}";
                herb.Transform.SetParent(Transform, false);
                herb.Transform.LocalPosition = new Vector3((i * 0.25f - 0.625f) * PlotSpan, (0.625f - j * 0.25f) * PlotSpan, 0);
                herb.GetComponent<LingCaoItem>()!.Init();
            }
    }

    bool IsForSale => PlotData != null && Position == PlotData.CurrentUnLockPosition;

    bool ConditionMet()
    {
        var c = DataSvc.Instance.CharacterData;
        return PlotCfg!.UpCondition == 1 ? (int)c.ZhiWu >= PlotCfg.UpParameter : c.Level >= PlotCfg.UpParameter;
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!IsForSale || PlotCfg == null || other.Owner.Tag != YangChengPlayerTemplate.PlayerTag) return;
        if (!ConditionMet())
        {
            if (!string.IsNullOrEmpty(PlotCfg.UnLockTip)) GameRoot.AddTips(PlotCfg.UnLockTip);
            return;
        }
        EnterTime = 0;
        ReductTime = 0;
        IsConsumeItem = true;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (!IsConsumeItem || other.Owner.Tag != YangChengPlayerTemplate.PlayerTag) return;
        IsConsumeItem = false;
        World.Events.Broadcast(EventSysType.UnLockPlotAddItem, BaseResType.LingCao);
    }

    protected override void Update()
    {
        if (!IsConsumeItem) return;
        float dt = World.Time.DeltaTime;
        if (EnterTime < PayDelay)
        {
            EnterTime += dt;
            return;
        }
        ReductTime += dt;
        if (ReductTime < PayInterval) return;
        ReductTime = 0;
        PayPass();
    }

    /// <summary>Sets aside one unit of the first part of the price that is not covered yet; opens the plot once all are.</summary>
    void PayPass()
    {
        var data = DataSvc.Instance;
        int settled = 0;
        foreach (var pair in price)
        {
            int item = pair[0];
            int reserved = data.GetLockAddItem(item);
            int remainder = pair[1] - PlotData!.ConsumeItemDic!.GetValueOrDefault(item) - reserved;
            if (remainder <= 0)
            {
                settled++;
                ShowRemainder(item, 0);
                continue;
            }
            if (data.GetItemNum(item) - reserved >= 1)
            {
                data.SetLockAddItem(item, 1);
                ShowRemainder(item, remainder - 1);
                if (item == StartingState.LingShiItemId) MainSys.Instance.RefreshMainTopUI(data.GetLockAddItem(item));
                BuildingSys.Instance.SetCangKuResUI(BaseResType.LingMu);
                BuildingSys.Instance.SetCangKuResUI(BaseResType.LingCao);
                return;
            }
            BuildingSys.Instance.SetCangKuResUI(BaseResType.LingMu);
            BuildingSys.Instance.SetCangKuResUI(BaseResType.LingCao);
        }
        if (settled == price.Count)
        {
            IsConsumeItem = false;
            World.Events.Broadcast(EventSysType.UnLockPlot, BaseResType.LingCao);
        }
    }
}
