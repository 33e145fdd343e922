/*
 * Opening the window shows the first kind's page, and from there control runs one way: ShowPage
 * lists the recipes, SelectRecipe loads one and works out how many furnaces the stock covers,
 * SetCount stores the number and RefreshMaterials redraws the cost cells. Tabs, slider and buttons
 * enter that chain at their own step. The steps share the page's recipe ids, the chosen recipe,
 * its parsed materials and the cap, so a recipe must be selected before a count means anything.
 * The start button hands recipe and count to LianDanBrewing.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The recipe chooser: a page per pill kind with a tab per known recipe, the chosen recipe's pill, yield, effect
/// and materials, and how many furnaces to brew — at most what the materials allow. Brewing is done at once:
/// one pill per furnace, rolled from the recipe's products, shown in the reward window.
/// </summary>
[Window(WindowLayer.Win, 100)]
public class ChooseLianDanWnd : WindowRoot<ChooseLianDanWndLayout>
{
    /// <summary>
    /// Starting cap before the materials lower it; it stands as the cap for a recipe that consumes
    /// nothing.
    /// </summary>
    public const int NoLimit = 99999;
    public const string ShortTips = "材料不足，无法炼制";
    public const string EmptyTips = "丹炉空空，无法炼制";
    public ItemGroup ItemGroup = null!;

    /// <summary>
    /// Recipe ids of the page shown, in tab order: tab i stands for entry i.
    /// </summary>
    public List<int> DanFangList = new();
    public int MaxNum;
    public LianDanCfg? LianDanCfg;
    /// <summary>
    /// Materials of the chosen recipe for one furnace, as pairs of item id and amount.
    /// </summary>
    readonly List<int[]> consume = new();

    protected override void Awake()
    {
        ItemGroup = Ui.ProductCell;

        Ui.ChooseNumSlider.WholeNumbers = true;
        Ui.ChooseNumSlider.MinValue = 0;
        UIWire.Changed(Ui.XiuWeiToggle, on => { if (on) ShowPage(DanYaoType.XiuWeiDan); });
        UIWire.Changed(Ui.DuJieToggle, on => { if (on) ShowPage(DanYaoType.DuJieDan); });
        for (int i = 0; i < Ui.DanYaoGroupContent.Transform.ChildCount; i++)
        {
            // A copy per pass, because the handler runs later and would otherwise see the loop
            // variable's final value.
            int index = i;
            var tab = Ui.DanYaoGroupContent.Transform.GetChild(i).Owner.GetComponent<Toggle>()!;
            UIWire.Changed(tab, on => { if (on && index < DanFangList.Count) SelectRecipe(DanFangList[index]); });
        }
        Ui.ChooseNumSlider.OnValueChanged.AddListener(v => SetCount((int)v));
        UIWire.Click(Ui.ReductNumButton, () => { if (Count > 0) SetCount(Count - 1); });
        UIWire.Click(Ui.AddNumButton, () => { if (Count < MaxNum) SetCount(Count + 1); });
        UIWire.Click(Ui.MaxNumButton, MaxNumButtonHandle);
        UIWire.Click(Ui.StartLianDanButton, StartLianDan);
        UIWire.Click(Ui.CloseButton, () => SetWndState(false));
        UIWire.Click(Ui.MaskCloseButton, () => SetWndState(false));
    }

    /// <summary>
    /// The slider is the only store of the count, so changes go through SetCount, which also
    /// updates the texts and cells.
    /// </summary>
    int Count => (int)Ui.ChooseNumSlider.Value;

    protected override void InitWnd()
    {
        base.InitWnd();
        BuildingSys.Instance.FillKnownRecipes();
        // Both toggles are set without notice, so the page is built once, by the call below.
        Ui.XiuWeiToggle.SetIsOnWithoutNotify(true);
        Ui.DuJieToggle.SetIsOnWithoutNotify(false);
        ShowPage(DanYaoType.XiuWeiDan);
    }

    public void ShowPage(DanYaoType kind)
    {
        DanFangList = DataSvc.Instance.GetPeiFangList(kind);
        var tabs = Ui.DanYaoGroupContent.Transform;
        for (int i = 0; i < tabs.ChildCount; i++)
        {
            var tab = tabs.GetChild(i).Owner;
            bool shown = i < DanFangList.Count;
            tab.SetActive(shown);
            if (shown) Widgets.Get<Text>(tab, "DanYaoName_Text").Value = ResSvc.Instance.GetLianDanCfg(DanFangList[i]).Name ?? "";
        }
        if (DanFangList.Count == 0) return;
        tabs.GetChild(0).Owner.GetComponent<Toggle>()!.SetIsOnWithoutNotify(true);
        SelectRecipe(DanFangList[0]);
    }

    /// <summary>Shows a recipe and sets the count to 1, or 0 when the materials do not make one furnace.</summary>
    public void SelectRecipe(int recipeId)
    {
        var cfg = LianDanCfg = ResSvc.Instance.GetLianDanCfg(recipeId);
        var products = StringTools.SplitString(cfg.Production);
        if (products.Count > 0) ItemGroup.Init(products[0][0], 0, ShowItemType.Show);
        Ui.DanYaoNameText.Value = cfg.Name ?? "";
        var yields = StringTools.SplitString(cfg.Num);
        // The range runs from the first group's leading number to the last group's, so the groups
        // must be in ascending order; without groups it reads 1~1.
        string low = yields.Count > 0 ? yields[0][0].ToString() : "1";
        string high = yields.Count > 0 ? yields[^1][0].ToString() : "1";
        Ui.DanYaoNumTipText.Value = "每炉炼制出" + low + "~" + high + "颗 " + cfg.Name;
        Ui.DanYaoEffectText.Value = (cfg.EffectIntroduce ?? "") + BrewOdds.SuperiorLine(cfg);

        consume.Clear();
        consume.AddRange(StringTools.SplitString(cfg.Consume));
        var data = DataSvc.Instance;
        MaxNum = NoLimit;
        // Whole furnaces only, and the scarcest material decides: holding 10 and 5 where a furnace
        // takes 3 and 2 gives 3, then 2. An amount of 0 would divide by zero.
        foreach (var pair in consume) MaxNum = Math.Min(MaxNum, data.GetItemNum(pair[0]) / pair[1]);
        Ui.ChooseNumSlider.MaxValue = MaxNum;
        SetCount(MaxNum > 0 ? 1 : 0);
    }

    public void SetCount(int n)
    {
        // Written without notice, since the slider's listener calls this method.
        Ui.ChooseNumSlider.SetValueWithoutNotify(n);
        Ui.ChooseNumText.Value = n.ToString();
        Ui.UseTimeObj.SetActive(n != 0);
        if (n != 0 && LianDanCfg != null) Ui.UseTimeText.Value = StringTools.FormatTime(LianDanCfg.Time * n);
        RefreshMaterials(n);
    }

    void RefreshMaterials(int n)
    {
        var cells = Ui.ConsumeGroupObj.Transform;
        for (int i = 0; i < cells.ChildCount; i++)
        {
            var cell = cells.GetChild(i).Owner;
            cell.SetActive(i < consume.Count);
            // A count of 0 still shows the cost of one furnace: an amount of 3 reads 3 at count 0
            // and 12 at count 4.
            if (i < consume.Count)
                cell.GetComponent<ItemGroup>()!.Init(consume[i][0], consume[i][1] * Math.Max(n, 1), ShowItemType.Conmuse);
        }
    }

    void MaxNumButtonHandle()
    {
        if (MaxNum <= 0)
        {
            GameRoot.AddTips(ShortTips);
            return;
        }
        SetCount(MaxNum);
    }

    void StartLianDan()
    {
        if (LianDanCfg == null) return;
        if (Count <= 0)
        {
            GameRoot.AddTips(EmptyTips);
            return;
        }
        if (!LianDanBrewing.Brew(LianDanCfg, Count)) GameRoot.AddTips(ShortTips);
    }
}
