using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>One bounty-board row: the quality frame as its plate, the title, the first reward and the stage
/// picture; a gold glow marks the chosen row and a clear tap area covers it all.</summary>
public static class XuanShangTaskItemLayout
{
    public const float RowHeight = 120;

    [Template(PathDefine.XuanShangTaskItem, IsUi = true)]
    public static void Build(SceneObject root)
    {
        root.At(Pin.TopLeft, 0, 0, 836, RowHeight);
        Kit.Image(root, "QualityImage", PathDefine.TaskQualityImage + 1, sliced: true).Owner.Fill();
        var glow = Kit.Colour(root, "ChooseItemObj", KitPalette.Gold.WithAlpha(0.35f));
        glow.Owner.Fill(6, 6, 6, 6);
        glow.Owner.SetActive(false);
        Kit.Label(root, "NameText", "", KitFont.Body, KitPalette.Ink, Alignment.Left).Owner.Fill(70, 10, 320, 10);
        ItemGroupLayout.PlaceSized(root, "ItemGroup", Pin.Right, 190, 0, 104);
        Kit.Picture(root, "TaskStageImage", XuanShangTaskItem.UnGetImage).Owner.At(Pin.Right, 60, 0, 104, 104);
        var hit = Kit.Colour(root, "ChooseItemButton", Color.Clear);
        hit.RaycastTarget = true;
        hit.Owner.Fill();
        hit.Owner.AddComponent<Button>().Look = StateLook.None;
        root.AddComponent<XuanShangTaskItem>();
    }
}
