using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The backpack: one page per item kind, best first (quality, then grade, then inventory order). Rebuilt from
/// the inventory on every opening and tab change; cells are reused and the spare ones switched off.
/// </summary>
[Window(WindowLayer.Win, 20)]
public class KnapsackWnd : WindowRoot<KnapsackWndLayout>
{
    readonly List<(ItemCfg cfg, int num)> pageItems = new();

    protected override void Awake()
    {
        UIWire.Changed(Ui.ItemToggle, on => PageToggleOnValueChange(on, ItemType.Item));
        UIWire.Changed(Ui.MaterialsToggle, on => PageToggleOnValueChange(on, ItemType.Materials));
        UIWire.Changed(Ui.EquipToggle, on => PageToggleOnValueChange(on, ItemType.Equip));
        UIWire.Changed(Ui.FaBaoToggle, on => PageToggleOnValueChange(on, ItemType.FaBao));
        UIWire.Click(Ui.MaskCloseButton, () => SetWndState(false));
        UIWire.Click(Ui.CloseButton, () => SetWndState(false));
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        Ui.ItemToggle.IsOn = true;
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

        var content = Ui.ContentObj.Transform;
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
