using Yunzhou.Engine;

namespace Yunzhou.Game;

public partial class BuildingSys
{
    public void SetUpBuildingWndStage(bool isActive) => upBuildingWnd.SetWndState(isActive);

    public void SetLianDanFangWndStage(bool isActive) => lianDanFangWnd.SetWndState(isActive);

    public void SetShenYuanDongKuWndStage(bool isActive) => shenYuanDongKuWnd.SetWndState(isActive);

    public void SetChuanSongZhenWndStage(bool isActive) => chuanSongZhenWnd.SetWndState(isActive);

    public void EnterLianDanFang() => lianDanFangWnd.SetWndState(true);

    /// <summary>The forging page has no window of its own yet.</summary>
    public void SetDuanZaoWndStage(bool isActive) { }

    /// <summary>Opens the recipe chooser; the known recipes are set up the first time only: every recipe of the
    /// recipe table, by pill kind, in table order.</summary>
    public void SetChooseLianDanWndStage(bool isActive)
    {
        if (dataSvc.PeifangDic == null)
        {
            var known = new Dictionary<DanYaoType, List<int>> { [DanYaoType.XiuWeiDan] = [], [DanYaoType.DuJieDan] = [] };
            foreach (var recipe in resSvc.GetLianDanCfgList())
                if (known.TryGetValue((DanYaoType)recipe.Type, out var list)) list.Add(recipe.ID);
            dataSvc.SetPeifangDic(known);
        }
        chooseLianDanWnd.SetWndState(isActive);
    }

    /// <summary>A portal or the abyss entrance chose a map: close their lists and the main window, then fight.</summary>
    public void EnterBattleButtonHandle(int mapID)
    {
        shenYuanDongKuWnd.SetWndState(false);
        chuanSongZhenWnd.SetWndState(false);
        dataSvc.MapID = mapID;
        MainSys.Instance.mainWnd.SetWndState(false);
        BattleSys.Instance.StartBattle(mapID);
    }
}
