using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The item cell of every window that shows items: quality frame, icon, grade badge and a number whose meaning
/// depends on the display mode. Lives on the template "Prefab/UIItem/ItemGroup".
/// </summary>
public class ItemGroup : ItemRoot
{
    public Image QualityImage = null!;
    public SceneObject NewItemObj = null!;
    public Image ItemImage = null!;
    public SceneObject PinJieObj = null!;
    public Text PinJieText = null!;
    public RichText ItemNumText = null!;
    public Button ClickButton = null!;
    public SceneObject MaskObj = null!;

    /// <summary>The item shown since the last <see cref="Init(int, int, ShowItemType)"/>, 0 before.</summary>
    public int ItemID { get; private set; }
    /// <summary>The count handed to the last Init (shown or not by the mode).</summary>
    public int Num { get; private set; }

    protected override void Awake()
    {
        QualityImage = Widgets.Get<Image>(Owner, nameof(QualityImage));
        NewItemObj = Widgets.GetObject(Owner, nameof(NewItemObj));
        ItemImage = Widgets.Get<Image>(Owner, nameof(ItemImage));
        PinJieObj = Widgets.GetObject(Owner, nameof(PinJieObj));
        PinJieText = Widgets.Get<Text>(Owner, nameof(PinJieText));
        ItemNumText = Widgets.Get<RichText>(Owner, nameof(ItemNumText));
        ClickButton = Widgets.Get<Button>(Owner, nameof(ClickButton));
        MaskObj = Widgets.GetObject(Owner, nameof(MaskObj));
        UIWire.Click(ClickButton, OnClickItem);
    }

    public void Init(int itemId, int num, ShowItemType showItemType)
    {
        base.Init();
        ItemID = itemId;
        Num = num;
        int held = DataSvc.GetItemNum(itemId);
        var cfg = ResSvc.GetItemCfg(itemId)
            ?? throw new KeyNotFoundException($"ResConfig/ItemCfg: no item {itemId}");

        SetImage(QualityImage, PathDefine.ItemQualityImage + cfg.Quality);
        SetImage(ItemImage, PathDefine.ItemIconImage + cfg.Icon);
        if (cfg.ItemLevel != 0)
        {
            SetActive(PinJieObj, true);
            SetText(PinJieText, cfg.ItemLevel + "阶");
        }
        else SetActive(PinJieObj, false);

        SetActive(MaskObj, false);
        SetActive(ItemNumText, true);
        switch (showItemType)
        {
            case ShowItemType.Normal:
                SetText(ItemNumText, held);
                if (held == 1) SetActive(ItemNumText, false);
                break;
            case ShowItemType.Conmuse:
                if (held < num)
                {
                    SetText(ItemNumText, StringTools.SetStringColor(num.ToString(), StringTools.TextColor.Red));
                    SetActive(MaskObj, true);
                }
                else SetText(ItemNumText, num);
                break;
            case ShowItemType.Harvest:
                SetText(ItemNumText, num);
                break;
            case ShowItemType.Show:
                SetActive(ItemNumText, false);
                break;
        }
    }

    /// <summary>What a click on the cell does when the window showing it wants something else than the item's
    /// details (which a click opens otherwise).</summary>
    public Action? OnCellClick;

    void OnClickItem()
    {
        if (OnCellClick != null) OnCellClick();
        else if (ItemID != 0) GameRoot.Instance.TipWnd.ShowItem(ItemID);
    }
}
