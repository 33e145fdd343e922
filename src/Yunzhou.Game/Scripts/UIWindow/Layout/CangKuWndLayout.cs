/*
 * Builds the warehouse window on the shared building frame and fills its widget fields. Build
 * first makes the frame with its two tabs, then stacks level text, description, resource rows and
 * total bar down one page with a Column, and last looks most widgets up by name. The name strings
 * tie the two halves together: a name changed where a widget is made must change in its lookup
 * too. The fields hold null until Build has run.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The warehouse: one row per resource item with its share, the fill of the whole and the next level.</summary>
public sealed class CangKuWndLayout : WindowLayout
{
    /// <summary>One prepared row per resource item of the item table (灵草, 灵木, 灵矿, 玄铁).</summary>
    public const int ResourceRows = 4;

    public Button MaskCloseButton = null!;
    public Toggle ProductionToggle = null!;
    public Toggle UpBuildingToggle = null!;
    public Text TipText = null!;
    public Button CloseButton = null!;
    public SceneObject CangKuGroupObj = null!;
    public Text BuildLevelText = null!;
    /// <summary>
    /// Set directly from the Kit call in Build, unlike the other fields here, which come from
    /// lookups by name.
    /// </summary>
    public RichText UpDescriptionText = null!;
    public SceneObject ItemGroupObj = null!;
    public Slider AllNumSlider = null!;
    public Text AllNumText = null!;

    public override void Build(SceneObject wnd)
    {
        var frame = BuildingFrame.Build(wnd, "仓库", ("ProductionToggle", "库存"), ("UpBuildingToggle", "升级"));
        var page = BuildingFrame.Body(frame, "CangKuGroupObj");
        float w = BuildingFrame.Width - 2 * Kit.FrameInset;
        var c = new Column(page, 0, 0, w, 14);
        c.Text("BuildLevelText", "", KitFont.Body, Alignment.Center);
        var next = c.Group("UpDescription", 60);
        UpDescriptionText = Kit.Rich(next, "UpDescriptionText", "", KitFont.Label, KitPalette.InkSoft).Fill();

        // Reserves 4 * 150 = 600 units. Rows start every 150 units and are 136 high, so 14 units
        // part them and the last row ends at 586.
        var rows = c.Group("ItemGroupObj", ResourceRows * 150);
        for (int i = 0; i < ResourceRows; i++)
        {
            // The children carry the same names in each row, so code that fills a row has to
            // search from "Row0" to "Row3" and not from the window.
            var row = Kit.Image(rows, "Row" + i, KitSprite.ListRow, sliced: true);
            row.Owner.TopBand(i * 150, 136);
            Kit.Picture(row.Owner, "Item_Image", null).Owner.At(Pin.Left, 24, 0, 112, 112);
            Kit.Label(row.Owner, "ItemName_Text", "", KitFont.Body, KitPalette.Ink, Alignment.Left).Owner.At(Pin.Left, 160, 0, 260, 60);
            Kit.Label(row.Owner, "ItemNum_Text", "", KitFont.Body, KitPalette.Ink, Alignment.Right).Owner.At(Pin.Right, 230, 0, 220, 60);
            var bg = Kit.Image(row.Owner, "bg", KitSprite.NamePlate, sliced: true);
            bg.Owner.At(Pin.Right, 24, 0, 180, 64);
            Kit.LightLabel(bg.Owner, "Percent_Text", "", KitFont.Small).Owner.Fill(10, 4, 10, 8);
        }

        c.Text("AllNumCaption", "总储量", KitFont.Label, Alignment.Left);
        // The slider is made on the page and only then handed to the column, which gives it its
        // place and a height of 40.
        c.Add(Kit.Slider(page, "AllNumSlider", 0), 40);
        c.Text("AllNumText", "", KitFont.Label, Alignment.Center);
        MaskCloseButton = Widgets.Get<Button>(wnd, "MaskCloseButton");
        ProductionToggle = Widgets.Get<Toggle>(wnd, "ProductionToggle");
        UpBuildingToggle = Widgets.Get<Toggle>(wnd, "UpBuildingToggle");
        TipText = Widgets.Get<Text>(wnd, "TipText");
        CloseButton = Widgets.Get<Button>(wnd, "CloseButton");
        CangKuGroupObj = Widgets.GetObject(wnd, "CangKuGroupObj");
        BuildLevelText = Widgets.Get<Text>(wnd, "BuildLevelText");
        ItemGroupObj = Widgets.GetObject(wnd, "ItemGroupObj");
        AllNumSlider = Widgets.Get<Slider>(wnd, "AllNumSlider");
        AllNumText = Widgets.Get<Text>(wnd, "AllNumText");
    }
}
