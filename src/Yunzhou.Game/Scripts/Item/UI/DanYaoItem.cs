using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>One cultivation pill in the pill window: its cell with the owned count, its name, the points it gives,
/// and the button that eats one.</summary>
public class DanYaoItem : ItemRoot
{
    public ItemGroup ItemGroup = null!;
    public Text ItemNameText = null!;
    public Text AddXiuWeiZhiText = null!;
    public Button UseButton = null!;

    int itemID;

    protected override void Awake()
    {
        ItemGroup = Widgets.Get<ItemGroup>(Owner, nameof(ItemGroup));
        ItemNameText = Widgets.Get<Text>(Owner, nameof(ItemNameText));
        AddXiuWeiZhiText = Widgets.Get<Text>(Owner, nameof(AddXiuWeiZhiText));
        UseButton = Widgets.Get<Button>(Owner, nameof(UseButton));
        UIWire.Click(UseButton, Use);
    }

    public void Init(ItemCfg cfg)
    {
        base.Init();
        itemID = cfg.ID;
        ItemGroup.Init(cfg.ID, 0, ShowItemType.Normal);
        SetText(ItemNameText, cfg.Name ?? "");
        SetText(AddXiuWeiZhiText, "修为 +" + ResSvc.GetUseDanYaoCfg(cfg.ID).AddXiuWeiZhi);
    }

    void Use()
    {
        int gain = ResSvc.Instance.GetUseDanYaoCfg(itemID).AddXiuWeiZhi;
        if (XiuXingSys.Instance.UseXiuWeiDan(itemID)) XiuXingSys.Instance.UseDanYaoWnd.ShowGain(gain);
    }
}
