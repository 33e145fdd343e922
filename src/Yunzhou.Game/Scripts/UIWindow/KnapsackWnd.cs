using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The backpack: one page per item kind, best first (quality, then grade, then inventory order). Rebuilt from
/// the inventory on every opening and tab change; cells are reused and the spare ones switched off.
/// </summary>
public class KnapsackWnd : WindowRoot
{
    public Button MaskCloseButton = null!;
    public Toggle ItemToggle = null!;
    public Toggle MaterialsToggle = null!;
    public Toggle EquipToggle = null!;
    public Toggle FaBaoToggle = null!;
    public Button CloseButton = null!;
    public SceneObject ContentObj = null!;

    readonly List<(ItemCfg cfg, int num)> pageItems = new();

    protected override void Awake()
    {
        MaskCloseButton = Widgets.Get<Button>(Owner, nameof(MaskCloseButton));
        ItemToggle = Widgets.Get<Toggle>(Owner, nameof(ItemToggle));
        MaterialsToggle = Widgets.Get<Toggle>(Owner, nameof(MaterialsToggle));
        EquipToggle = Widgets.Get<Toggle>(Owner, nameof(EquipToggle));
        FaBaoToggle = Widgets.Get<Toggle>(Owner, nameof(FaBaoToggle));
        CloseButton = Widgets.Get<Button>(Owner, nameof(CloseButton));
        ContentObj = Widgets.GetObject(Owner, nameof(ContentObj));

        UIWire.Changed(ItemToggle, on => PageToggleOnValueChange(on, ItemType.Item));
        UIWire.Changed(MaterialsToggle, on => PageToggleOnValueChange(on, ItemType.Materials));
        UIWire.Changed(EquipToggle, on => PageToggleOnValueChange(on, ItemType.Equip));
        UIWire.Changed(FaBaoToggle, on => PageToggleOnValueChange(on, ItemType.FaBao));
        UIWire.Click(MaskCloseButton, () => SetWndState(false));
        UIWire.Click(CloseButton, () => SetWndState(false));
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        ItemToggle.IsOn = true;
        PageToggleOnValueChange(true, ItemType.Item);
    }

    public void PageToggleOnValueChange(bool ison, ItemType itemType)
    {
        if (!ison) return;
        // A tab can change while the window is closing; the services are reached directly then.
        var res = ResSvc.Instance;
        pageItems.Clear();
        var items = DataSvc.Instance.CharacterData.ItemDic;
        if (items != null)
            foreach (var item in items.Values)
            {
                if (item.Num <= 0) continue;
                var cfg = res.GetItemCfg(item.ItemID)
                    ?? throw new KeyNotFoundException($"ResConfig/ItemCfg: no item {item.ItemID}");
                if (cfg.Type == (int)itemType) pageItems.Add((cfg, item.Num));
            }
        // Best first; a stable sort keeps equal items in inventory order.
        var sorted = pageItems.OrderByDescending(p => p.cfg.Quality).ThenByDescending(p => p.cfg.ItemLevel).ToList();

        var content = ContentObj.Transform;
        int existing = content.ChildCount;
        for (int i = 0; i < sorted.Count; i++)
        {
            SceneObject cell;
            if (i < existing)
            {
                cell = content.GetChild(i).Owner;
                cell.SetActive(true);
            }
            else
            {
                cell = res.LoadPrefab(PathDefine.ItemGroup, true)
                    ?? throw new InvalidOperationException($"template \"{PathDefine.ItemGroup}\" is missing");
                cell.Transform.SetParent(content, false);
            }
            cell.GetComponent<ItemGroup>()!.Init(sorted[i].cfg.ID, sorted[i].num, ShowItemType.Normal);
        }
        for (int i = sorted.Count; i < existing; i++) content.GetChild(i).Owner.SetActive(false);
    }
}
