using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The item cell template: quality frame, icon, grade badge, count, shortage mask and the click area.</summary>
public static class ItemGroupLayout
{
    public const float CellSize = 160;

    /// <summary>A cell made with a window's layout (prepared cells, a product cell), named <paramref name="name"/>.</summary>
    public static SceneObject Place(SceneObject parent, string name)
    {
        var cell = parent.World.Assets.Instantiate(PathDefine.ItemGroup, parent.Transform)
            ?? throw new InvalidOperationException($"template \"{PathDefine.ItemGroup}\" is missing");
        cell.Name = name;
        return cell;
    }

    /// <summary>A prepared cell smaller than the template, in a row of a list: the count keeps a readable box.</summary>
    public static SceneObject PlaceSized(SceneObject parent, string name, Pin pin, float x, float y, float size)
    {
        var cell = Place(parent, name).At(pin, x, y, size, size);
        var count = cell.Find("ItemNumText")!;
        count.GetComponent<Text>()!.FontSize = KitFont.Small;
        count.Fill(8, size - 44, 10, 4);
        return cell;
    }

    [Template(PathDefine.ItemGroup, IsUi = true)]
    public static void Build(SceneObject root)
    {
        root.At(Pin.TopLeft, 0, 0, CellSize, CellSize);
        Kit.Image(root, "QualityImage", PathDefine.ItemQualityImage + 1, sliced: true).Owner.Fill();
        Kit.Picture(root, "ItemImage", null).Owner.Fill(18, 16, 18, 20);

        var badge = Kit.Image(root, "PinJieObj", KitSprite.BadgeGrade, sliced: false);
        badge.Owner.At(Pin.TopLeft, -6, 4, 92, 52);
        Kit.LightLabel(badge.Owner, "PinJieText", "", KitFont.Small).Owner.Fill(4, 2, 16, 6);
        badge.Owner.SetActive(false);

        var mask = Kit.Colour(root, "MaskObj", new Color(0x10, 0x0C, 0x08, 0x90));
        mask.Owner.Fill(8, 8, 8, 8);
        mask.Owner.SetActive(false);

        Kit.CountText(root, "ItemNumText", KitFont.Label).Owner.Fill(10, 96, 14, 6);

        var dot = Kit.Image(root, "NewItemObj", "UI/Kit/badge_dot");
        dot.Owner.At(Pin.TopRight, 2, 2, 36, 36);
        dot.Owner.SetActive(false);

        var hit = Kit.Colour(root, "ClickButton", Color.Clear);
        hit.RaycastTarget = true;
        hit.Owner.Fill();
        hit.Owner.AddComponent<Button>().Look = StateLook.None;

        root.AddComponent<ItemGroup>();
    }
}
