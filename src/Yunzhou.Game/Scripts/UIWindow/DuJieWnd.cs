using System.Collections;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The tribulation: the realm, the tribulation pills of this realm in their slots, the chance and the
/// breakthrough. A fed pill leaves the stock at once; backing out — or closing the window in any other way —
/// gives every fed pill back. The breakthrough is a moment: thunder, lightning over the window, then the result.
/// </summary>
[Window(WindowLayer.Win, 160)]
public class DuJieWnd : WindowRoot<DuJieWndLayout>
{
    public const string NoPillTips = "没有更多丹药了";
    public const string FullTips = "吃不下了，不能再多了";
    const float BoltFrameSeconds = 0.08f;
    const int BoltStrikes = 3;

    /// <summary>The tribulation pills of this realm, in slot order.</summary>
    readonly List<ItemCfg> itemCfgs = new();
    Image[] bolts = [];
    Image flash = null!;
    Sprite?[] boltFrames = [];
    Routine? strike;

    /// <summary>The pills fed in during this visit; kept in the player state so they are never lost.</summary>
    static Dictionary<int, ItemData> TuPoDanList => XiuXingSys.FedDuJieDan();

    protected override void Awake()
    {
        flash = Widgets.Get<Image>(Ui.ThunderFx, "Flash");
        bolts = new Image[DuJieWndLayout.Bolts];
        for (int i = 0; i < bolts.Length; i++) bolts[i] = Widgets.Get<Image>(Ui.ThunderFx, "Bolt" + i);

        UIWire.Click(Ui.ReturnButton, BackOut);
        if (Widgets.FindObject(Owner, "MaskCloseButton")?.GetComponent<Button>() is Button veil) UIWire.Click(veil, BackOut);
        UIWire.Click(Ui.DuJieButton, Breakthrough);
        int slot = 0;
        foreach (var child in Ui.DanYaoGroupObj.Transform.Children)
        {
            int i = slot++;
            UIWire.Click(Widgets.Get<Button>(child.Owner, "UseDanYao_Button"), () => Feed(i));
        }
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        // Pills left over from a visit that never ended (the game closed meanwhile) go back first.
        XiuXingSys.ReturnFedDuJieDan();
        SetActive(Ui.ThunderFx, false);
        SetButtons(true);
        Refresh();
    }

    /// <summary>However the window closes, pills still fed in go back to the stock.</summary>
    protected override void ClearWnd()
    {
        base.ClearWnd();
        StopRoutine(strike);
        XiuXingSys.ReturnFedDuJieDan();
    }

    public void Refresh()
    {
        var res = ResSvc.Instance;
        var lv = XiuXingSys.Instance.CurrentLevelCfg();
        string realm = StringTools.LevelToString(lv.BigLevel);
        SetText(Ui.LevelText, realm + "圆满");

        itemCfgs.Clear();
        foreach (var cfg in res.GetItemCfgList("dujiedan"))
            if (cfg.ItemLevel == lv.BigLevel) itemCfgs.Add(cfg);
        var slots = Ui.DanYaoGroupObj.Transform;
        for (int i = 0; i < slots.ChildCount; i++)
        {
            var slot = slots.GetChild(i).Owner;
            bool used = i < itemCfgs.Count;
            slot.SetActive(used);
            if (!used) continue;
            DuJieWndLayout.PlaceSlot(slot, i, Math.Min(itemCfgs.Count, slots.ChildCount));
            var cfg = itemCfgs[i];
            Widgets.Get<ItemGroup>(slot, "ItemGroup").Init(cfg.ID, 0, ShowItemType.Normal);
            SetText(Widgets.Get<Text>(slot, "tipBg/AddProbability_Text"),
                "+" + XiuXingSys.RateText(res.GetUseDanYaoCfg(cfg.ID).DuJieProbability) + "%");
            SetActive(Widgets.GetObject(slot, "Mask_Obj"), DataSvc.Instance.GetItemNum(cfg.ID) <= 0);
        }

        float rate = XiuXingSys.DuJieRate(lv, out int fed);
        SetText(Ui.UseDanYaoNumText, fed + " / " + lv.DuJieDanNum);
        SetText(Ui.DuJieProbabilityText, "突破" + realm + "成功率：" + XiuXingSys.RateText(rate) + "%");
    }

    void Feed(int slot)
    {
        if (slot >= itemCfgs.Count) return;
        var data = DataSvc.Instance;
        var lv = XiuXingSys.Instance.CurrentLevelCfg();
        int itemID = itemCfgs[slot].ID;
        if (data.GetItemNum(itemID) <= 0)
        {
            GameRoot.AddTips(NoPillTips);
            return;
        }
        XiuXingSys.DuJieRate(lv, out int fed);
        if (fed >= lv.DuJieDanNum)
        {
            GameRoot.AddTips(FullTips);
            return;
        }
        if (TuPoDanList.TryGetValue(itemID, out var entry)) entry.Num += 1;
        else TuPoDanList.Add(itemID, new ItemData { ItemID = itemID, Num = 1 });
        data.SetItemNum(itemID, -1);
        Refresh();
    }

    void BackOut()
    {
        if (strike is { IsDone: false }) return;
        XiuXingSys.ReturnFedDuJieDan();
        XiuXingSys.Instance.SetDuJieWndStage(false, false, true);
    }

    void Breakthrough()
    {
        if (strike is { IsDone: false }) return;
        strike = StartRoutine(Strike());
    }

    /// <summary>Thunder and three bolts with a flash each, then the draw.</summary>
    IEnumerator Strike()
    {
        SetButtons(false);
        AudioSvc.Instance.PlayUIAudio(Constants.SfxThunder);
        if (boltFrames.Length == 0) boltFrames = LoadBoltFrames();
        SetActive(Ui.ThunderFx, true);
        for (int s = 0; s < BoltStrikes; s++)
        {
            for (int b = 0; b < bolts.Length; b++) SetActive(bolts[b], (b + s) % 2 == 0);
            for (int f = 0; f < boltFrames.Length; f++)
            {
                foreach (var bolt in bolts) bolt.Sprite = boltFrames[f];
                flash.Color = new Color(235, 240, 255, (byte)(f switch { 0 => 170, 1 => 60, _ => 0 }));
                yield return new WaitForSeconds(BoltFrameSeconds);
            }
        }
        SetActive(Ui.ThunderFx, false);
        SetButtons(true);
        XiuXingSys.Instance.DuJie();
    }

    Sprite?[] LoadBoltFrames()
    {
        var frames = new Sprite?[4];
        for (int i = 0; i < frames.Length; i++) frames[i] = World.Assets.LoadSpriteOrStandIn("Sprites/Bullet/bullet_tianlei_fly_" + i);
        return frames;
    }

    void SetButtons(bool interactable)
    {
        Ui.DuJieButton.Interactable = interactable;
        Ui.ReturnButton.Interactable = interactable;
    }
}
