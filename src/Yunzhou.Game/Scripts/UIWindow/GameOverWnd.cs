using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The battle's result: the victory or defeat mark, one row per item won, and the way home.</summary>
[Window(WindowLayer.Win, 170)]
public class GameOverWnd : WindowRoot<GameOverWndLayout>
{

    protected override void Awake()
    {
        UIWire.Click(Ui.CloseButton, CloseButtonHandle);
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        SetActive(Ui.SuccessImage, DataSvc.IsWin);
        SetActive(Ui.FailImage, !DataSvc.IsWin);
        var rows = DataSvc.BattleGetDataList ?? new List<ItemData>();
        var content = Ui.GetItemGroupContent.Transform;
        for (int i = 0; i < rows.Count; i++)
        {
            var row = i < content.ChildCount ? content.GetChild(i).Owner : ResSvc.LoadPrefab(PathDefine.ItemGroup);
            if (row == null) break;
            if (row.Transform.Parent != content) row.Transform.SetParent(content, keepWorldPosition: false);
            row.SetActive(true);
            row.GetComponent<ItemGroup>()!.Init(rows[i].ItemID, rows[i].Num, ShowItemType.Harvest);
        }
        for (int i = rows.Count; i < content.ChildCount; i++) content.GetChild(i).Owner.SetActive(false);
    }

    /// <summary>Home to the dwelling; the battle's root goes with the battle.</summary>
    public void CloseButtonHandle()
    {
        SetWndState(false);
        BattleSys.Instance.ReleaseBattle();
        MainSys.Instance.EnterDongfuScene();
    }
}
