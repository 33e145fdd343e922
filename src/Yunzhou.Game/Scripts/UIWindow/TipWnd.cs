using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>A message panel with a title text, a message and a follow-up action run by its buttons; and the
/// details of an item (a tap on any item cell): what it is and does, how many are held and where it comes from,
/// each source a link to the place where that can be done.</summary>
[Window(WindowLayer.Pop, 30)]
public class TipWnd : WindowRoot<TipWndLayout>
{
    public const string GoHomeTips = "回到洞府后再去";
    public const string GoSectTips = "去宗门后再去";
    static readonly string[] QualityNames = ["", "凡品", "良品", "上品", "极品", "仙品"];

    /// <summary>What the buttons run once, or null.</summary>
    public Action? Action;

    /// <summary>The item on show in the details, 0 when none.</summary>
    public int ShownItemID { get; private set; }
    /// <summary>The sources listed for the item on show, in the order of the list.</summary>
    public IReadOnlyList<ItemSource> ShownSources => sources;

    readonly List<ItemSource> sources = new();
    ItemSourceFinder? finder;

    protected override void Awake()
    {
        UIWire.Click(Ui.NextButton, NextHandle);
        UIWire.Click(Ui.CloseButton, NextHandle);
        UIWire.Click(Ui.ItemCloseButton, CloseItem);
        UIWire.Click(Ui.ItemVeil, CloseItem);
        Ui.ItemCell.OnCellClick = () => { };
        for (int i = 0; i < Ui.SourceButtons.Count; i++)
        {
            int row = i;
            UIWire.Click(Ui.SourceButtons[i], () => GoToSource(row));
        }
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        SetActive(Ui.MessageText, false);
    }

    public void ShowTips(Action? action, string tips, string message)
    {
        SetActive(Ui.ItemPanel, false);
        SetActive(Ui.TipPanel, true);
        SetText(Ui.TipText, tips);
        SetText(Ui.MessageText, message);
        Action = action;
    }

    public void NextHandle()
    {
        if (Action != null)
        {
            var run = Action;
            Action = null;
            run();
        }
        SetActive(Ui.TipPanel, false);
        if (!Ui.ItemPanel.ActiveSelf) SetWndState(false);
    }

    /// <summary>Opens the details of an item over whatever window shows its cell.</summary>
    public void ShowItem(int itemId)
    {
        var cfg = ResSvc.Instance.GetItemCfg(itemId);
        if (cfg == null) return;
        if (!Owner.ActiveSelf) SetWndState(true);
        SetActive(Ui.TipPanel, false);
        SetActive(Ui.ItemPanel, true);
        ShownItemID = itemId;
        Ui.ItemCell.Init(itemId, 0, ShowItemType.Show);
        SetText(Ui.ItemNameText, cfg.Name ?? "");
        SetText(Ui.QualityText, "品质：" + (cfg.Quality is > 0 and < 6 ? QualityNames[cfg.Quality] : "—")
            + (cfg.ItemLevel > 0 ? "　" + cfg.ItemLevel + "阶" : ""));
        SetText(Ui.HeldText, "持有：" + DataSvc.Instance.GetItemNum(itemId));
        SetText(Ui.DescriptionText, cfg.Description ?? "");
        SetText(Ui.EffectText, ItemEffectText.Of(cfg));
        SetText(Ui.GetItemTypeText, cfg.GetItemType ?? "");

        finder ??= ItemSourceFinder.For(World);
        sources.Clear();
        sources.AddRange(finder.Find(itemId));
        for (int i = 0; i < Ui.SourceButtons.Count; i++)
        {
            var button = Ui.SourceButtons[i];
            bool shown = i < sources.Count;
            SetActive(button.Owner, shown);
            if (shown) Widgets.Get<Text>(button.Owner, "Text").Value = "· " + sources[i].Text;
        }
        if (sources.Count == 0)
        {
            SetActive(Ui.SourceButtons[0].Owner, true);
            Widgets.Get<Text>(Ui.SourceButtons[0].Owner, "Text").Value = "· " + (string.IsNullOrEmpty(cfg.GetItemType) ? "暂无" : cfg.GetItemType);
        }
    }

    void CloseItem()
    {
        ShownItemID = 0;
        SetActive(Ui.ItemPanel, false);
        SetWndState(false);
    }

    /// <summary>Takes the player to where a source can be done: a dwelling building's window, the alchemy house,
    /// the battle menu, the bounty board or the hall of achievements. Where that cannot be reached from here, a
    /// notice says where to go.</summary>
    void GoToSource(int row)
    {
        if (row >= sources.Count) return;
        var source = sources[row];
        bool home = DataSvc.Instance.IsInDongFu;
        switch (source.Kind)
        {
            case ItemSourceKind.Building or ItemSourceKind.Recipe:
                if (!home) { GameRoot.AddTips(GoHomeTips); return; }
                var type = source.Kind == ItemSourceKind.Recipe ? BuildingType.LianDanFang : (BuildingType)source.TargetId;
                var record = DataSvc.Instance.CharacterData.BuildingList?.Find(b => b.BuildingType == type);
                if (record == null) { GameRoot.AddTips(BuildingSys.NotOpenNotice); return; }
                CloseItem();
                CloseCoveringWindows();
                BuildingSys.Instance.BuildingOnClickHandle(record.Id);
                break;
            case ItemSourceKind.Monster or ItemSourceKind.MapAward:
                CloseItem();
                CloseCoveringWindows();
                MainSys.Instance.MainWnd.OpenBattleMenu();
                break;
            case ItemSourceKind.Bounty:
                if (home) { GameRoot.AddTips(GoSectTips); return; }
                CloseItem();
                CloseCoveringWindows();
                BuildingSys.Instance.ZongMenBuildingOnClickHandle(BuildingType.XuanShangTai);
                break;
            case ItemSourceKind.Achievement:
                if (home) { GameRoot.AddTips(GoSectTips); return; }
                var step = ResSvc.Instance.FindRow<ChengJiuCfg>(source.TargetId);
                CloseItem();
                CloseCoveringWindows();
                BuildingSys.Instance.ZongMenBuildingOnClickHandle((BuildingType)(step?.BuildingType ?? (int)BuildingType.ZongMenDaDian));
                break;
        }
    }

    /// <summary>The windows a cell is tapped in (backpack, rewards) step aside for the place the player goes to.</summary>
    static void CloseCoveringWindows()
    {
        MainSys.Instance.SetKnapsackWndStage(false);
        GameRoot.Instance.GetItemWnd.SetWndState(false);
    }
}
