using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>One map of a portal's or the abyss's list: its name, introduction and the first one or two items of
/// its award, and the button that starts its battle. Which map is set where the list is laid out.</summary>
public class ShenYuanDongKuItem : ItemRoot
{
    public int MapID;
    public Text MapName = null!;
    public ItemGroup ItemGroup1 = null!;
    public ItemGroup ItemGroup2 = null!;
    public Text IntroduceText = null!;
    /// <summary>The map's two likeliest drops with the real chance of a kill.</summary>
    public Text DropText = null!;
    public Button EnterButton = null!;
    MapCfg? mapCfg;

    public MapCfg? MapCfg => mapCfg;

    protected override void Awake()
    {
        MapName = Widgets.Get<Text>(Owner, nameof(MapName));
        ItemGroup1 = Widgets.Get<ItemGroup>(Owner, nameof(ItemGroup1));
        ItemGroup2 = Widgets.Get<ItemGroup>(Owner, nameof(ItemGroup2));
        IntroduceText = Widgets.Get<Text>(Owner, nameof(IntroduceText));
        DropText = Widgets.Get<Text>(Owner, nameof(DropText));
        EnterButton = Widgets.Get<Button>(Owner, nameof(EnterButton));
        UIWire.Click(EnterButton, EnterButtonHandle);
    }

    /// <summary>Drawn afresh from the map table on every opening. A map without a row, or without an award,
    /// shows what it has and hides the cells it cannot fill.</summary>
    public override void Init()
    {
        base.Init();
        mapCfg = ResSvc.FindRow<MapCfg>(MapID);
        SetText(IntroduceText, mapCfg?.Introduce ?? "");
        SetText(DropText, MapDropsLine());
        var award = string.IsNullOrWhiteSpace(mapCfg?.Award) ? [] : StringTools.SplitString(mapCfg.Award);
        ShowCell(ItemGroup1, award, 0);
        ShowCell(ItemGroup2, award, 1);
        SetText(MapName, mapCfg?.Name ?? "");
        EnterButton.Interactable = mapCfg != null;
    }

    /// <summary>The best chances of a kill on the map for what its monsters drop, stones left out.</summary>
    string MapDropsLine()
    {
        if (mapCfg == null) return "";
        drops ??= ItemSourceFinder.For(World).MapDrops(MapID, 2);
        if (drops.Count == 0) return "";
        var parts = drops.Select(d => (ResSvc.GetItemCfg(d.ItemId)?.Name ?? "?") + WeightedOdds.Percent(d.Chance));
        return "掉落：" + string.Join("、", parts);
    }

    List<(int ItemId, double Chance)>? drops;

    static void ShowCell(ItemGroup cell, List<int[]> award, int index)
    {
        bool shown = index < award.Count && award[index].Length >= 2;
        cell.Owner.SetActive(shown);
        if (shown) cell.Init(award[index][0], award[index][1], ShowItemType.Harvest);
    }

    public void EnterButtonHandle() => BuildingSys.Instance.EnterBattleButtonHandle(MapID);
}
