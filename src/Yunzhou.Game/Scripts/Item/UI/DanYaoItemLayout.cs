using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>A pill row of the pill window: the pill's cell, its name and points, and the eat button on the right.</summary>
public static class DanYaoItemLayout
{
    public const float RowHeight = 180;

    [Template(PathDefine.DanYaoItem, IsUi = true)]
    public static void Build(SceneObject root)
    {
        root.At(Pin.TopLeft, 0, 0, 820, RowHeight);
        Kit.Image(root, "Row", KitSprite.ListRow, sliced: true).Owner.Fill();
        ItemGroupLayout.Place(root, "ItemGroup").At(Pin.Left, 12, 0, ItemGroupLayout.CellSize, ItemGroupLayout.CellSize);
        Kit.Label(root, "ItemNameText", "", KitFont.Heading, KitPalette.Ink, Alignment.Left).Owner.Fill(196, 24, 250, 90);
        Kit.Label(root, "AddXiuWeiZhiText", "", KitFont.Label, KitPalette.Jade, Alignment.Left).Owner.Fill(196, 96, 250, 24);
        Kit.Button(root, "UseButton", "服用", ButtonStyle.Jade, KitFont.Label).Owner.At(Pin.Right, 20, 0, 200, 96);
        root.AddComponent<DanYaoItem>();
    }
}
