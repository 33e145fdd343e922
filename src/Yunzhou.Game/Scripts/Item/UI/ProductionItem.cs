/*
 * Presents one production option and passes its start to BuildingSys. Init must come first: it
 * stores the building, config, position and extra ingredients, derives the duration and fills the
 * product cell. ProductionToggleOnValueChange then fills either the specialty list or the
 * consumption cells from that stored state, and the execute button hands the same state to
 * BuildingSys.TryStartProduction.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>One option of the production window: a duration with its product, its consumption or its possible
/// specialties, and the button that starts it.</summary>
public class ProductionItem : ItemRoot
{
    public ItemGroup ProductionItemObj = null!;
    public SceneObject ConsumeGroupObj = null!;
    public SceneObject ConsumeContentObj = null!;
    public SceneObject AddConsumeObj = null!;
    public Button AddConsumeButton = null!;
    public SceneObject SpecialtyGroupObj = null!;
    public SceneObject SpecialtyContentObj = null!;
    public Button ExecuteButton = null!;
    public Text ProductionTimeText = null!;

    BuildingData? buildingData;
    CreateBuildingCfg? createBuildingCfg;
    /// <summary>Duration of the option in seconds.</summary>
    public int Time { get; private set; }
    public int Position { get; private set; }
    /// <summary>
    /// Item id to count. Init replaces it with the caller's own dictionary, not a copy, so later
    /// changes to that object show at the next toggle and go into the start call.
    /// </summary>
    Dictionary<int, int> addItemDic = new();

    protected override void Awake()
    {
        ProductionItemObj = Widgets.GetObject(Owner, nameof(ProductionItemObj)).GetComponent<ItemGroup>()!;
        ConsumeGroupObj = Widgets.GetObject(Owner, nameof(ConsumeGroupObj));
        ConsumeContentObj = Widgets.GetObject(Owner, nameof(ConsumeContentObj));
        AddConsumeObj = Widgets.GetObject(Owner, nameof(AddConsumeObj));
        AddConsumeButton = Widgets.Get<Button>(Owner, nameof(AddConsumeButton));
        SpecialtyGroupObj = Widgets.GetObject(Owner, nameof(SpecialtyGroupObj));
        SpecialtyContentObj = Widgets.GetObject(Owner, nameof(SpecialtyContentObj));
        ExecuteButton = Widgets.Get<Button>(Owner, nameof(ExecuteButton));
        ProductionTimeText = Widgets.Get<Text>(Owner, nameof(ProductionTimeText));
        UIWire.Click(ExecuteButton, ExecuteButtonHandle);
        // Extra ingredients bring nothing yet; the slot says so rather than staying silent.
        UIWire.Click(AddConsumeButton, () => GameRoot.AddTips("功能暂未开放"));
    }

    /// <summary>
    /// Computed from Time on each read, and it multiplies product and main ingredient alike: 3
    /// units of an amount of 2 show 6.
    /// </summary>
    int Units => BuildingSys.Instance.Units(Time);

    public void Init(BuildingData building, CreateBuildingCfg cfg, int pos, Dictionary<int, int> addItems)
    {
        base.Init();
        buildingData = building;
        createBuildingCfg = cfg;
        Position = pos;
        addItemDic = addItems;
        // Set before the product cell is filled below, because Units reads Time.
        Time = BuildingSys.OptionSeconds(cfg, pos);
        SetText(ProductionTimeText, StringTools.FormatRaceTime(Time));
        var (productId, amount) = BuildingSys.FirstGroup(cfg.Production);
        ProductionItemObj.Init(productId, Units * amount, ShowItemType.Harvest);
    }

    /// <summary>Shows the specialties the option may bring, or what it consumes.</summary>
    public void ProductionToggleOnValueChange(bool isChaKan)
    {
        var cfg = createBuildingCfg;
        if (cfg == null) return;
        SetActive(ConsumeGroupObj, !isChaKan);
        SetActive(SpecialtyGroupObj, isChaKan);
        if (isChaKan)
        {
            var specialties = StringTools.SplitString(cfg.SpecialtyProduction);
            // The 0 is never seen, as Show mode hides the number.
            ItemCells.Fill(SpecialtyContentObj, specialties.Count, (cell, i) => cell.Init(specialties[i][0], 0, ShowItemType.Show));
            return;
        }
        var (consumeId, amount) = BuildingSys.FirstGroup(cfg.Consume);
        var content = ConsumeContentObj.Transform;
        // Child 0 must be a cell for the main ingredient; this mode turns the number red and masks
        // the cell when fewer are held than needed.
        content.GetChild(0).Owner.GetComponent<ItemGroup>()!.Init(consumeId, Units * amount, ShowItemType.Conmuse);
        var pieces = StringTools.GetStringListByStringTo_(cfg.AddConsume);
        // The second piece is the limit on extra ingredients; a missing or non-numeric one counts
        // as 0, which hides the add slot. With a limit of 2, the slot shows at one chosen and
        // hides at two.
        int allowed = pieces.Count >= 2 && int.TryParse(pieces[1], out var n) ? n : 0;
        SetActive(AddConsumeObj, !string.IsNullOrEmpty(cfg.AddConsume) && addItemDic.Count < allowed);
        // The extra ingredients chosen, in table order, after the main one; the add slot stays last.
        int child = 1;
        foreach (var (itemId, count) in addItemDic)
        {
            // Only the children between the first and last are extra cells: of 5 children, 1 to 3
            // are, and further entries get no cell.
            if (child >= content.ChildCount - 1) break;
            var cell = content.GetChild(child++).Owner;
            cell.SetActive(true);
            cell.GetComponent<ItemGroup>()?.Init(itemId, count, ShowItemType.Normal);
        }
        // Hides cells left active by an earlier, longer selection.
        for (; child < content.ChildCount - 1; child++) content.GetChild(child).Owner.SetActive(false);
    }

    public void ExecuteButtonHandle()
    {
        if (buildingData == null || createBuildingCfg == null) return;
        BuildingSys.Instance.TryStartProduction(buildingData, createBuildingCfg, Position, addItemDic);
    }
}
