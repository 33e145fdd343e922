/*
 * Builds the recipe chooser, where recipe tabs and material cells are made once, in fixed numbers,
 * for later code to fill. Build lays out two page tabs on top and, below them, a Column running
 * from the recipe grid through product, materials and count to the start button. Widgets made by
 * Kit calls are mostly kept at once, while those made by the column or the frame are fetched by
 * name at the end. Their name strings must therefore stay in step with the lookups.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The recipe chooser: pill kind pages, recipe tabs, the product, its materials, the furnace count and start.</summary>
public sealed class ChooseLianDanWndLayout : WindowLayout
{
    /// <summary>Recipe tabs made in advance: one page holds at most this many recipes.</summary>
    public const int RecipeTabs = 9;
    /// <summary>Material cells made in advance: the longest material list of the recipe table.</summary>
    public const int MaterialCells = 4;

    public Toggle XiuWeiToggle = null!;
    public Toggle DuJieToggle = null!;
    public SceneObject DanYaoGroupContent = null!;
    public Text DanYaoNameText = null!;
    public RichText DanYaoNumTipText = null!;
    public RichText DanYaoEffectText = null!;
    public SceneObject ConsumeGroupObj = null!;
    public Slider ChooseNumSlider = null!;
    public Button ReductNumButton = null!;
    public Button AddNumButton = null!;
    public Button MaxNumButton = null!;
    public Text ChooseNumText = null!;
    public SceneObject UseTimeObj = null!;
    public Text UseTimeText = null!;
    public Button StartLianDanButton = null!;
    public Button CloseButton = null!;
    public Button MaskCloseButton = null!;

    /// <summary>The cell of the chosen recipe's product.</summary>
    public ItemGroup ProductCell = null!;

    public override void Build(SceneObject wnd)
    {
        var frame = Kit.WindowFrame(wnd, "丹方", 980, 1620, titleName: "TitleText");
        float w = 980 - 2 * Kit.FrameInset;
        var pages = Kit.Node(frame, "Pages");
        pages.TopBand(100, 88, Kit.FrameInset, Kit.FrameInset);
        var group = Kit.TabGroup(pages);
        XiuWeiToggle = Kit.Tab(pages, "XiuWeiToggle", "修为丹", group).At(Pin.TopLeft, 0, 0, 250, 88);
        DuJieToggle = Kit.Tab(pages, "DuJieToggle", "渡劫丹", group).At(Pin.TopLeft, 262, 0, 250, 88);

        var body = Kit.Node(frame, "Body");
        body.Fill(Kit.FrameInset, 200, Kit.FrameInset, Kit.FrameInset);
        var c = new Column(body, 0, 0, w, 14);
        var recipes = Kit.ScrollGrid(body, "DanYaoScroll", "DanYaoGroupContent", new Vector2(270, 80), new Vector2(12, 12), 3, 4);
        // ScrollGrid gives back the content object, so its parent, the scroll area, is what gets
        // placed. Nine tabs in three columns make three rows, 3 * 80 + 2 * 12 = 264 units, which
        // fit into the 280 without scrolling.
        c.Place(recipes.Parent(), 280);
        // A group apart from the page tabs' group, so that choosing a recipe does not switch off
        // the chosen page.
        var recipeGroup = Kit.TabGroup(recipes);
        for (int i = 0; i < RecipeTabs; i++)
        {
            var tab = Kit.Tab(recipes, "DanYao" + i, "", recipeGroup);
            // Gives the tab's caption the name under which a recipe's name text can be found
            // within its tab. It relies on Kit.Tab making a child called "Label"; without one this
            // line fails on null.
            tab.Owner.Find("Label")!.Name = "DanYaoName_Text";
        }

        var product = c.Group("Product", 200);
        // The field keeps the ItemGroup component and not the scene object, so the cell is sized
        // first and its component taken last.
        ProductCell = ItemGroupLayout.Place(product, "ItemGroup").At(Pin.Left, 0, 0, ItemGroupLayout.CellSize, ItemGroupLayout.CellSize)
            .GetComponent<ItemGroup>()!;
        DanYaoNameText = Kit.Label(product, "DanYaoNameText", "", KitFont.Heading, KitPalette.Ink, Alignment.Left).At(Pin.TopLeft, 190, 10, 600, 56);
        DanYaoNumTipText = Kit.Rich(product, "DanYaoNumTipText", "", KitFont.Small, KitPalette.InkSoft, Alignment.Left).At(Pin.TopLeft, 190, 72, 600, 44);
        DanYaoEffectText = Kit.Rich(product, "DanYaoEffectText", "", KitFont.Small, KitPalette.InkSoft, Alignment.Left).At(Pin.TopLeft, 190, 122, 660, 70);

        var materials = BuildingFrame.CellGroup(c, "Materials", "所需材料", "ConsumeGroupObj");
        // Cells are named "ItemGroup0" to "ItemGroup3" by index, which keeps them distinct from
        // the product's "ItemGroup". A recipe with more materials needs a larger MaterialCells.
        for (int i = 0; i < MaterialCells; i++) ItemGroupLayout.Place(materials, "ItemGroup" + i);

        var count = c.Group("Count", 110);
        // The row runs left to right with gaps of 20: minus from 0 to 90, slider from 110 to 590,
        // plus from 610 to 700, maximum from 720 to 810. Widening one piece means moving those
        // after it.
        ReductNumButton = Kit.IconButton(count, "ReductNumButton", KitSprite.IconMinus).At(Pin.Left, 0, 0, 90, 90);
        ChooseNumSlider = Kit.Slider(count, "ChooseNumSlider").At(Pin.Left, 110, 0, 480, 44);
        AddNumButton = Kit.IconButton(count, "AddNumButton", KitSprite.IconPlus).At(Pin.Left, 610, 0, 90, 90);
        MaxNumButton = Kit.IconButton(count, "MaxNumButton", KitSprite.IconMax).At(Pin.Left, 720, 0, 90, 90);
        c.Text("ChooseNumText", "", KitFont.Label, Alignment.Center);
        // The group and the text inside it are kept in separate fields, so the whole line can be
        // switched as one object.
        var time = c.Group("UseTimeObj", 56);
        UseTimeText = Kit.Label(time, "UseTimeText", "", KitFont.Label).Fill();
        c.Button("StartLianDanButton", "开炉炼丹", ButtonStyle.Red, 420);
        DanYaoGroupContent = Widgets.GetObject(wnd, "DanYaoGroupContent");
        ConsumeGroupObj = Widgets.GetObject(wnd, "ConsumeGroupObj");
        ChooseNumText = Widgets.Get<Text>(wnd, "ChooseNumText");
        UseTimeObj = Widgets.GetObject(wnd, "UseTimeObj");
        StartLianDanButton = Widgets.Get<Button>(wnd, "StartLianDanButton");
        CloseButton = Widgets.Get<Button>(wnd, "CloseButton");
        MaskCloseButton = Widgets.Get<Button>(wnd, "MaskCloseButton");
    }
}
