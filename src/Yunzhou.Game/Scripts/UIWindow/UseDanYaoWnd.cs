using System.Collections;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The pill window: the realm and its points, the attributes now and at the next level, the cultivation pills of
/// this realm and below (best first), and the satiety — with the time until the next pill fits while the stomach is
/// full. Rebuilt on opening, after every pill, and each second while satiety falls.
/// </summary>
[Window(WindowLayer.Win, 150)]
public class UseDanYaoWnd : WindowRoot<UseDanYaoWndLayout>
{
    const float GainSeconds = 1.2f;

    readonly List<ItemCfg> pills = new();
    float nextSatietyTick;
    Routine? gainRoutine;

    protected override void Awake()
    {

        UIWire.Click(Ui.MaskCloseButton, () => XiuXingSys.Instance.SetUseDanYaoWndStage(false));
        UIWire.Click(Ui.CloseButton, () => XiuXingSys.Instance.SetUseDanYaoWndStage(false));
        UIWire.Click(Ui.DuJieButton, () => XiuXingSys.Instance.SetDuJieWndStage(true, false, true));
        World.Events.AddListener(EventSysType.UseXiuWeiDan, RefreshOpen);
    }

    protected override void OnDestroy() => World.Events.RemoveListener(EventSysType.UseXiuWeiDan, RefreshOpen);

    protected override void InitWnd()
    {
        base.InitWnd();
        SetActive(Ui.GainText, false);
        RefreshUI();
    }

    protected override void ClearWnd()
    {
        base.ClearWnd();
        World.Events.Broadcast(EventSysType.CloseUseDanYaoWnd);
    }

    void RefreshOpen()
    {
        if (Owner.ActiveSelf) RefreshUI();
    }

    public void RefreshUI()
    {
        var res = ResSvc.Instance;
        var me = DataSvc.Instance.CharacterData;
        var lv = XiuXingSys.Instance.CurrentLevelCfg();

        SetText(Ui.XiuWeiZhiNumText, me.XiuWeiZhi + " / " + lv.XiuWei);
        Ui.XiuWeiZhiSlider.FillAmount = Math.Clamp(XiuXingSys.Progress(lv), 0f, 1f);
        SetActive(Ui.DuJieButton, XiuXingSys.IsDuJieDue(lv));
        SetText(Ui.LevelText, XiuXingSys.LevelName(lv));

        var now = res.GetAttributeCfg(me.Level, MonsterLevelType.Player);
        var next = res.GetAttributeCfg(me.Level + 1, MonsterLevelType.Player) ?? now;
        SetAttribute("Attack", now?.Attack ?? 0, next?.Attack ?? 0);
        SetAttribute("Defense", now?.Defense ?? 0, next?.Defense ?? 0);
        SetAttribute("Hp", now?.HP ?? 0, next?.HP ?? 0);
        SetAttribute("ZhenYuan", now?.MP ?? 0, next?.MP ?? 0);

        ShowPills(lv);
        RefreshSatiety();
    }

    void SetAttribute(string row, int now, int next)
    {
        SetText(Widgets.Get<Text>(Ui.AttributeGroupObj, row + "/Num_Text"), now);
        var add = Widgets.Get<Text>(Ui.AttributeGroupObj, row + "/AddNum_Text");
        SetActive(add, next != now);
        if (next != now) SetText(add, next);
    }

    /// <summary>The cultivation pills held of this realm and below, higher realm first, then better quality; equal
    /// keys keep inventory order. Rows are reused and the spare ones switched off.</summary>
    void ShowPills(XiuLianCfg lv)
    {
        var res = ResSvc.Instance;
        pills.Clear();
        var items = DataSvc.Instance.CharacterData.ItemDic;
        if (items != null)
            foreach (var item in items.Values)
            {
                if (item.Num <= 0) continue;
                var cfg = res.GetItemCfg(item.ItemID);
                if (cfg is { PropType: "xiuweidan" } && cfg.ItemLevel <= lv.BigLevel) pills.Add(cfg);
            }
        var sorted = pills.OrderByDescending(p => p.ItemLevel).ThenByDescending(p => p.Quality).ToList();

        var content = Ui.DanYaoContent.Transform;
        int existing = content.ChildCount;
        for (int i = 0; i < sorted.Count; i++)
        {
            SceneObject row;
            if (i < existing)
            {
                row = content.GetChild(i).Owner;
                row.SetActive(true);
            }
            else
            {
                row = res.LoadPrefab(PathDefine.DanYaoItem)
                    ?? throw new InvalidOperationException($"template \"{PathDefine.DanYaoItem}\" is missing");
                row.Transform.SetParent(content, false);
            }
            row.GetComponent<DanYaoItem>()!.Init(sorted[i]);
        }
        for (int i = sorted.Count; i < existing; i++) content.GetChild(i).Owner.SetActive(false);
    }

    /// <summary>Satiety as a share of the level's limit (at most 100%), and while full the wait until a pill fits.</summary>
    void RefreshSatiety()
    {
        var xiuXing = XiuXingSys.Instance;
        int wait = xiuXing.SecondsUntilPillFits();
        SetText(Ui.BaoShiDuText, xiuXing.BaoShiDuText());
        SetActive(Ui.BaoShiDuTimeText, wait > 0);
        if (wait > 0)
            SetText(Ui.BaoShiDuTimeText, wait == int.MaxValue ? "饱食度不再消退" : StringTools.FormatTime(wait).Trim() + "后可再服丹药");
        nextSatietyTick = (float)World.Time.Time + 1f;
    }

    /// <summary>Satiety falls while the window is open: its texts follow once a second.</summary>
    protected override void Update()
    {
        if (World.Time.Time < nextSatietyTick) return;
        RefreshSatiety();
    }

    /// <summary>"修为 +N" over the bar for a moment.</summary>
    public void ShowGain(int points)
    {
        if (!Owner.ActiveSelf) return;
        StopRoutine(gainRoutine);
        SetText(Ui.GainText, "修为 +" + points);
        SetActive(Ui.GainText, true);
        gainRoutine = StartRoutine(HideGain());
    }

    IEnumerator HideGain()
    {
        yield return new WaitForSeconds(GainSeconds);
        SetActive(Ui.GainText, false);
    }
}
