using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The sect hall, one window for the three halls and titled after the one tapped. The message page shows the rank,
/// the contribution, the five professions and the sect functions of the rank; the rank page the two conditions of
/// the next rank with their bars, its rewards, this hall's achievement lines and the join button. The third tab is
/// not open yet. The window opens on its first page every time and rebuilds a page whenever it is shown.
/// </summary>
[Window(WindowLayer.Win, 110)]
public class DaDianWnd : FramedWnd<DaDianWndLayout>
{
    public const string ClosedTabNotice = "功能暂未解锁";

    bool canJoin;

    public bool CanJoin => canJoin;

    protected override void Awake()
    {
        base.Awake();
        UIWire.Changed(Ui.MessageToggle, on => ClickToggle("Message", on));
        UIWire.Changed(Ui.ZhiWuToggle, on => ClickToggle("ZhiWu", on));
        UIWire.Changed(Ui.FaLingToggle, on => ClickToggle("FaLing", on));
        UIWire.Click(Ui.JoinButton, Join);
        SetActive(Ui.ZhiWuGroupObj, false);
        World.Events.AddListener(EventSysType.GetChengJiuAwardSuccess, OnChengJiuClaimed);
        World.Events.AddListener<int>(EventSysType.ChangeItemNum, OnItemChanged);
    }

    protected override void OnDestroy()
    {
        World.Events.RemoveListener(EventSysType.GetChengJiuAwardSuccess, OnChengJiuClaimed);
        World.Events.RemoveListener<int>(EventSysType.ChangeItemNum, OnItemChanged);
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        Ui.MessageToggle.IsOn = true;
        ClickToggle("Message", true);
    }

    /// <summary>The tab step. Toggle notices can come while the window is closing, so the pages reach the services
    /// through their instances.</summary>
    void ClickToggle(string page, bool isOn)
    {
        switch (page, isOn)
        {
            case ("Message", true):
                SetActive(Ui.MessageGroupObj, true);
                RefreshMessage();
                break;
            case ("ZhiWu", true):
                SetActive(Ui.ZhiWuGroupObj, true);
                RefreshZhiWu();
                break;
            case ("FaLing", true):
                Ui.MessageToggle.IsOn = true;
                GameRoot.AddTips(ClosedTabNotice);
                SetActive(Ui.MessageGroupObj, true);
                RefreshMessage();
                break;
            case ("Message", false):
                SetActive(Ui.MessageGroupObj, false);
                break;
            case ("ZhiWu", false):
                SetActive(Ui.ZhiWuGroupObj, false);
                break;
        }
    }

    /// <summary>The hall's own title; an unknown building gives none.</summary>
    public static string HallTitle(BuildingType hall) => hall switch
    {
        BuildingType.ZongMenDaDian => "宗门大殿",
        BuildingType.WaiMenDaDian => "外门大殿",
        BuildingType.XianFengDaDian => "仙峰大殿",
        _ => "",
    };

    void RefreshMessage()
    {
        var data = DataSvc.Instance;
        var zw = ResSvc.Instance.GetZhiWuCfg(data.CharacterData.ZhiWu);
        SetText(Ui.TipText, HallTitle(data.ClickZongMenBuilding));
        SetText(Ui.ZhiWuText, "职务： " + zw.Name);
        SetText(Ui.GongXianText, "贡献： " + ZhiWuPromotion.Needs().GongXian.Have);
        var professions = data.GetZongMenMessageData().ZhiYeDic;
        SetText(Ui.ZhanXiuLevel_Text, "Lv: " + Level(professions, ZhiYeType.ZhanXiu));
        SetText(Ui.NongZhiFuLevel_Text, "Lv: " + Level(professions, ZhiYeType.NongZhiFu));
        SetText(Ui.LinZhiFuLevel_Text, "Lv: " + Level(professions, ZhiYeType.LinZhiFu));
        SetText(Ui.LianDanShiLevel_Text, "Lv: " + Level(professions, ZhiYeType.LianDanShi));
        SetText(Ui.CaiKuangShiLevel_Text, "Lv: " + Level(professions, ZhiYeType.CaiKuangShi));

        var functions = StringTools.SplitString(zw.FunctionType);
        for (int i = 0; i < functions.Count; i++)
            ListCells.Entry<FunctionItem>(Ui.FunctionContent, i, PathDefine.FunctionItem).Init((ZongMenFunctionType)functions[i][0]);
        ListCells.HideFrom(Ui.FunctionContent, functions.Count);
    }

    static int Level(Dictionary<ZhiYeType, ZhiYeData>? professions, ZhiYeType type) =>
        professions != null && professions.TryGetValue(type, out var p) ? p.ZhiYeLevel : 1;

    void RefreshZhiWu()
    {
        var data = DataSvc.Instance;
        var zw = ResSvc.Instance.GetZhiWuCfg(data.CharacterData.ZhiWu);
        SetText(Ui.TipText, "职务");
        SetText(Ui.ZhiWuNameText, zw.Name ?? "");
        var (gongXian, chengJiu) = ZhiWuPromotion.Needs();
        SetText(Ui.GongXianNumText, "贡献: " + gongXian.Have);
        SetSlider(Ui.GongxianSlider, gongXian.Fraction);
        SetText(Ui.GongXianNeedText, NeedLine(gongXian));
        SetText(Ui.ChengJiuNumText, "成就: " + chengJiu.Have);
        SetSlider(Ui.ChengJiuSlider, chengJiu.Fraction);
        SetText(Ui.ChengJiuNeedText, NeedLine(chengJiu));

        var lines = ChengJiuLines.OfHall(data.ClickZongMenBuilding);
        for (int i = 0; i < lines.Count; i++)
        {
            var (type, steps) = lines[i];
            var entry = ListCells.Entry<ChengJiuItem>(Ui.ChengJiuContent, i, PathDefine.ChengJiuItem);
            entry.Owner.Name = ChengJiuItem.EntryName(type);
            var step = ChengJiuLines.Current(steps, type);
            if (step != null) entry.Init(step, ChengJiuLines.CanClaim(step));
            else entry.InitComplete(steps[^1]);
        }
        ListCells.HideFrom(Ui.ChengJiuContent, lines.Count);

        ListCells.Rewards(Ui.AwardGroupObj, zw.UpLevelAward);
        canJoin = ZhiWuPromotion.CanJoin();
        SetActive(Ui.JoinMaskObj, !canJoin);
    }

    /// <summary>What the next rank asks; nothing at the top rank.</summary>
    static string NeedLine(ZhiWuPromotion.Need need) => ZhiWuPromotion.IsTopRank ? "" : "晋升需要 " + need.Needed;

    /// <summary>The join step: without the conditions the player is told so (the grey mask shows it but lets the
    /// tap through); with them the rank rises and the page shows the next rank's conditions.</summary>
    void Join()
    {
        if (!canJoin)
        {
            GameRoot.AddTips(ZhiWuPromotion.IsTopRank ? ZhiWuPromotion.TopRankNotice : ZhiWuPromotion.NotEnoughNotice);
            return;
        }
        if (ZhiWuPromotion.Join()) RefreshZhiWu();
    }

    void OnChengJiuClaimed()
    {
        if (Owner.ActiveInHierarchy && Ui.ZhiWuGroupObj.ActiveSelf) RefreshZhiWu();
    }

    /// <summary>Contribution or points that arrive while the hall is open show on its page at once.</summary>
    void OnItemChanged(int itemId)
    {
        if (!Owner.ActiveInHierarchy) return;
        if (Ui.ZhiWuGroupObj.ActiveSelf) RefreshZhiWu();
        else if (Ui.MessageGroupObj.ActiveSelf) RefreshMessage();
    }
}
