using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>One level row of the upgrade page: the level, what it brings, and whether it is reached (a jade
/// wash and a tick) or still locked.</summary>
public static class UpDescriptionItemLayout
{
    public const float RowHeight = 64;

    [Template(PathDefine.UpDescriptionItem, IsUi = true)]
    public static void Build(SceneObject root)
    {
        root.At(Pin.TopLeft, 0, 0, 820, RowHeight);
        Kit.Colour(root, "GreenMaskObj", new Color(KitPalette.JadeLight.R, KitPalette.JadeLight.G, KitPalette.JadeLight.B, 0x60)).Owner.Fill();
        Kit.Label(root, "LevelText", "", KitFont.Label, KitPalette.JadeDark, Alignment.Left).Owner.At(Pin.Left, 16, 0, 100, RowHeight);
        Kit.Label(root, "DescriptionText", "", KitFont.Small, KitPalette.Ink, Alignment.Left).Owner.Fill(116, 0, 130, 0);
        var unlock = Kit.Node(root, "UnLockObj");
        unlock.At(Pin.Right, 12, 0, 110, RowHeight);
        Kit.Label(unlock, "UnLockText", "已达成", KitFont.Small, KitPalette.Jade).Owner.Fill();
        var locked = Kit.Node(root, "LockObj");
        locked.At(Pin.Right, 12, 0, 110, RowHeight);
        Kit.Label(locked, "LockText", "未解锁", KitFont.Small, KitPalette.InkSoft).Owner.Fill();
        root.AddComponent<UpDescriptionItem>();
    }
}
