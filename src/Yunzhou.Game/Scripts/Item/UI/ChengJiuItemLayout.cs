using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>One achievement row: title, goal and count on the left, the two reward cells, and the claim button with
/// its grey mask (or the "complete" mark) on the right.</summary>
public static class ChengJiuItemLayout
{
    public const float RowHeight = 190;
    const float Cell = 130;

    [Template(PathDefine.ChengJiuItem, IsUi = true)]
    public static void Build(SceneObject root)
    {
        root.At(Pin.TopLeft, 0, 0, 836, RowHeight);
        Kit.Image(root, "Row", KitSprite.ListRow, sliced: true).Owner.Fill();
        Kit.Label(root, "TipText", "", KitFont.Heading, KitPalette.Ink, Alignment.Left).Owner.At(Pin.TopLeft, 28, 16, 320, 60);
        Kit.Label(root, "IntroductText", "", KitFont.Small, KitPalette.InkSoft, Alignment.Left).Owner.At(Pin.TopLeft, 28, 80, 330, 44);
        Kit.Label(root, "ProgressText", "", KitFont.Small, KitPalette.Jade, Alignment.Left).Owner.At(Pin.TopLeft, 28, 126, 330, 44);
        ItemGroupLayout.PlaceSized(root, "ItemGroup1", Pin.Left, 356, 0, Cell);
        ItemGroupLayout.PlaceSized(root, "ItemGroup2", Pin.Left, 356 + Cell + 10, 0, Cell);
        Kit.Button(root, "GetButton", "领取", ButtonStyle.Gold, KitFont.Label).Owner.At(Pin.Right, 20, 0, 170, 92);
        // The grey face of the button while the goal is not reached; it takes no tap, so the button answers why.
        var mask = Kit.Image(root, "GetButtonMaskObj", KitSprite.Button(ButtonStyle.Gold, "disabled"), sliced: true);
        mask.Owner.At(Pin.Right, 20, 0, 170, 92);
        Kit.LightLabel(mask.Owner, "Text", "未达成", KitFont.Label).Owner.Fill(16, 8, 16, 12);
        var done = Kit.Label(root, "CompleteText", ChengJiuItem.CompleteLabel, KitFont.Body, KitPalette.Jade);
        done.Owner.At(Pin.Right, 20, 0, 170, 92);
        done.Owner.SetActive(false);
        root.AddComponent<ChengJiuItem>();
    }
}
