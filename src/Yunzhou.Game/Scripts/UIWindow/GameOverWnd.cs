using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The battle's result: the victory or defeat mark, one row per item won, and the way home.</summary>
public class GameOverWnd : WindowRoot
{
    public Button CloseButton = null!;
    public Image SuccessImage = null!;
    public Image FailImage = null!;
    public SceneObject GetItemGroupContent = null!;

    protected override void Awake()
    {
        CloseButton = Widgets.Get<Button>(Owner, nameof(CloseButton));
        SuccessImage = Widgets.Get<Image>(Owner, nameof(SuccessImage));
        FailImage = Widgets.Get<Image>(Owner, nameof(FailImage));
        GetItemGroupContent = Widgets.GetObject(Owner, nameof(GetItemGroupContent));
        UIWire.Click(CloseButton, CloseButtonHandle);
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        SetActive(SuccessImage, DataSvc.IsWin);
        SetActive(FailImage, !DataSvc.IsWin);
        var rows = DataSvc.BattleGetDataList ?? new List<ItemData>();
        var content = GetItemGroupContent.Transform;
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
