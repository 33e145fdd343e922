using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>One map row of a portal's or the abyss's list: name and introduction on the left, the award cells and
/// the enter button on the right.</summary>
public static class ShenYuanDongKuItemLayout
{
    public const float RowHeight = 250;
    const float Cell = 120;

    /// <summary>The row for map <paramref name="mapID"/> in a list, named after its map so scripts find it.</summary>
    public static SceneObject Place(SceneObject content, int mapID)
    {
        var row = content.World.Assets.Instantiate(PathDefine.ShenYuanDongKuItem, content.Transform)
            ?? throw new InvalidOperationException($"template \"{PathDefine.ShenYuanDongKuItem}\" is missing");
        row.Name = EntryName(mapID);
        row.GetComponent<ShenYuanDongKuItem>()!.MapID = mapID;
        return row;
    }

    public static string EntryName(int mapID) => "ShenYuanDongKuItem" + mapID;

    [Template(PathDefine.ShenYuanDongKuItem, IsUi = true)]
    public static void Build(SceneObject root)
    {
        root.At(Pin.TopLeft, 0, 0, 796, RowHeight);
        Kit.Image(root, "Row", KitSprite.ListRow, sliced: true).Owner.Fill();
        Kit.Label(root, "MapName", "", KitFont.Heading, KitPalette.Ink, Alignment.Left).Owner.At(Pin.TopLeft, 28, 14, 420, 60);
        var intro = Kit.Label(root, "IntroduceText", "", KitFont.Small, KitPalette.InkSoft, Alignment.TopLeft);
        intro.Owner.At(Pin.TopLeft, 28, 76, 470, 120);
        Kit.Label(root, "DropText", "", KitFont.Small, KitPalette.JadeDark, Alignment.Left).Owner.At(Pin.TopLeft, 28, 198, 470, 40);
        ItemGroupLayout.PlaceSized(root, "ItemGroup1", Pin.TopRight, 20 + Cell + 10, 16, Cell);
        ItemGroupLayout.PlaceSized(root, "ItemGroup2", Pin.TopRight, 20, 16, Cell);
        Kit.Button(root, "EnterButton", "进入", ButtonStyle.Gold, KitFont.Label).Owner.At(Pin.BottomRight, 20, 16, 250, 84);
        root.AddComponent<ShenYuanDongKuItem>();
    }
}
