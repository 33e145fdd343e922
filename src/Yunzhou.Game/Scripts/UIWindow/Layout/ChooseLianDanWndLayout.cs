using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The recipe chooser: pill kind pages, recipe tabs, the product, its materials, the furnace count and start.</summary>
public static class ChooseLianDanWndLayout
{
    /// <summary>Recipe tabs made in advance: one page holds at most this many recipes.</summary>
    public const int RecipeTabs = 9;
    /// <summary>Material cells made in advance: the longest material list of the recipe table.</summary>
    public const int MaterialCells = 4;

    public static void Build(SceneObject wnd)
    {
        var frame = Kit.WindowFrame(wnd, "丹方", 980, 1620, titleName: "TitleText");
        float w = 980 - 2 * Kit.FrameInset;
        var pages = Kit.Node(frame, "Pages");
        pages.TopBand(100, 88, Kit.FrameInset, Kit.FrameInset);
        var group = Kit.TabGroup(pages);
        Kit.Tab(pages, "XiuWeiToggle", "修为丹", group).Owner.At(Pin.TopLeft, 0, 0, 250, 88);
        Kit.Tab(pages, "DuJieToggle", "渡劫丹", group).Owner.At(Pin.TopLeft, 262, 0, 250, 88);

        var body = Kit.Node(frame, "Body");
        body.Fill(Kit.FrameInset, 200, Kit.FrameInset, Kit.FrameInset);
        var c = new Column(body, 0, 0, w, 14);
        var recipes = Kit.ScrollGrid(body, "DanYaoScroll", "DanYaoGroupContent", new Vector2(270, 80), new Vector2(12, 12), 3, 4);
        c.Place(recipes.Parent(), 190);
        var recipeGroup = Kit.TabGroup(recipes);
        for (int i = 0; i < RecipeTabs; i++)
        {
            var tab = Kit.Tab(recipes, "DanYao" + i, "", recipeGroup);
            tab.Owner.Find("Label")!.Name = "DanYaoName_Text";
        }

        var product = c.Group("Product", 200);
        ItemGroupLayout.Place(product, "ItemGroup").At(Pin.Left, 0, 0, ItemGroupLayout.CellSize, ItemGroupLayout.CellSize);
        Kit.Label(product, "DanYaoNameText", "", KitFont.Heading, KitPalette.Ink, Alignment.Left).Owner.At(Pin.TopLeft, 190, 10, 600, 56);
        Kit.Rich(product, "DanYaoNumTipText", "", KitFont.Small, KitPalette.InkSoft, Alignment.Left).Owner.At(Pin.TopLeft, 190, 72, 600, 44);
        Kit.Rich(product, "DanYaoEffectText", "", KitFont.Small, KitPalette.InkSoft, Alignment.Left).Owner.At(Pin.TopLeft, 190, 122, 660, 70);

        var materials = BuildingFrame.CellGroup(c, "Materials", "所需材料", "ConsumeGroupObj");
        for (int i = 0; i < MaterialCells; i++) ItemGroupLayout.Place(materials, "ItemGroup" + i);

        var count = c.Group("Count", 110);
        Kit.IconButton(count, "ReductNumButton", KitSprite.IconMinus).Owner.At(Pin.Left, 0, 0, 90, 90);
        Kit.Slider(count, "ChooseNumSlider").Owner.At(Pin.Left, 110, 0, 480, 44);
        Kit.IconButton(count, "AddNumButton", KitSprite.IconPlus).Owner.At(Pin.Left, 610, 0, 90, 90);
        Kit.IconButton(count, "MaxNumButton", KitSprite.IconMax).Owner.At(Pin.Left, 720, 0, 90, 90);
        c.Text("ChooseNumText", "", KitFont.Label, Alignment.Center);
        var time = c.Group("UseTimeObj", 56);
        Kit.Label(time, "UseTimeText", "", KitFont.Label).Owner.Fill();
        c.Button("StartLianDanButton", "开炉炼丹", ButtonStyle.Red, 420);
    }
}
