using Yunzhou.Engine;

namespace Yunzhou.Game;

public partial class BuildingSys
{
    public void SetUpBuildingWndStage(bool isActive) => UpBuildingWnd.SetWndState(isActive);

    public void SetLianDanFangWndStage(bool isActive) => LianDanFangWnd.SetWndState(isActive);

    public void SetShenYuanDongKuWndStage(bool isActive) => ShenYuanDongKuWnd.SetWndState(isActive);

    public void SetChuanSongZhenWndStage(bool isActive) => ChuanSongZhenWnd.SetWndState(isActive);

    public void EnterLianDanFang() => LianDanFangWnd.SetWndState(true);

    /// <summary>The forging page has no window of its own yet.</summary>
    public void SetDuanZaoWndStage(bool isActive) { }

    /// <summary>Opens the recipe chooser; the known recipes are set up the first time only.</summary>
    public void SetChooseLianDanWndStage(bool isActive)
    {
        FillKnownRecipes();
        ChooseLianDanWnd.SetWndState(isActive);
    }

    /// <summary>The first time only: every recipe of the recipe table becomes known, by pill kind, in table order.</summary>
    public void FillKnownRecipes()
    {
        var data = DataSvc.Instance;
        if (data.PeifangDic != null) return;
        var known = new Dictionary<DanYaoType, List<int>> { [DanYaoType.XiuWeiDan] = [], [DanYaoType.DuJieDan] = [] };
        foreach (var recipe in ResSvc.Instance.GetLianDanCfgList())
            if (known.TryGetValue((DanYaoType)recipe.Type, out var list)) list.Add(recipe.ID);
        data.SetPeifangDic(known);
    }

    /// <summary>A portal or the abyss entrance chose a map: close their lists and the main window, then fight.</summary>
    public void EnterBattleButtonHandle(int mapID)
    {
        ShenYuanDongKuWnd.SetWndState(false);
        ChuanSongZhenWnd.SetWndState(false);
        DataSvc.MapID = mapID;
        MainSys.Instance.MainWnd.SetWndState(false);
        BattleSys.Instance.StartBattle(mapID);
    }
}
