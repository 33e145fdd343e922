using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// One skill button of the battle controls: the icon in its frame, the cool-down (a shade, a ring that closes as
/// the skill comes back, and the seconds left), the mode marker (自 or 手), the key that releases it, and the
/// automatic/manual choice that a long press opens beside it. The press area lies over everything, so a tap
/// reaches only it: one tap, one release.
/// </summary>
public static class SkillButtonItemLayout
{
    public const float Size = 170;

    [Template(PathDefine.SkillButtonItem, IsUi = true)]
    public static void Build(SceneObject root)
    {
        root.At(Pin.BottomRight, 0, 0, Size, Size);
        Kit.Image(root, "SkillBg", KitSprite.SkillBg).Owner.Fill();
        Kit.Picture(root, "SkiillImage", null).Owner.Fill(18, 18, 18, 18);
        var shade = Kit.Image(root, "CountDownShade", KitSprite.SkillCdMask);
        shade.Color = new Color(0x10, 0x0C, 0x08, 0xC0);
        shade.Owner.Fill(10, 10, 10, 10);
        var mask = Kit.Image(root, "CountDownMaskImage", KitSprite.SkillCdMask);
        mask.Type = ImageType.Filled;
        mask.FillMethod = FillMethod.Radial360;
        mask.FillOrigin = 2;
        mask.Color = new Color(0xB8, 0xF0, 0xD8, 0x60);
        mask.Owner.Fill(10, 10, 10, 10);
        var count = Kit.LightLabel(root, "CountDownText", "", KitFont.Heading);
        count.Owner.Fill(0, 0, 0, 8);
        var release = Kit.Image(root, "ReleaseSkillButton", KitSprite.SkillFrame);
        release.RaycastTarget = false;
        release.Owner.Fill();
        release.Owner.AddComponent<Button>().Look = StateLook.None;

        Marker(root, "AutoTipObj", "自", KitPalette.Jade);
        Marker(root, "UnAutoTipObj", "手", new Color(0xB8, 0x50, 0x38));
        var key = Kit.LightLabel(root, "KeyText", "", KitFont.Small, Alignment.Left);
        key.Owner.At(Pin.BottomLeft, 14, -6, 60, 44);

        var touch = Kit.Colour(root, "imgTouch", Color.Clear);
        touch.RaycastTarget = true;
        touch.Owner.Fill();

        var choice = Kit.Image(root, "ToggleGroupObj", KitSprite.PanelDark, sliced: true);
        choice.RaycastTarget = true;
        choice.Owner.At(Pin.Left, -250, 0, 240, 170);
        Kit.CheckBox(choice.Owner, "AutoToggle", "自动", 52, KitFont.Label, Color.White).Owner.At(Pin.Top, 0, 16, 190, 64);
        Kit.CheckBox(choice.Owner, "UnAutoToggle", "手动", 52, KitFont.Label, Color.White).Owner.At(Pin.Bottom, 0, -16, 190, 64);
        choice.Owner.SetActive(false);
        root.AddComponent<SkillButtonItem>();
    }

    static void Marker(SceneObject root, string name, string label, Color color)
    {
        var badge = Kit.Colour(root, name, color);
        badge.Owner.At(Pin.TopRight, 6, 6, 52, 52);
        Kit.LightLabel(badge.Owner, "Text", label, KitFont.Small).Owner.Fill(0, 0, 0, 4);
    }

    /// <summary>Where skill <paramref name="index"/> sits in the skill group: two columns from the bottom-right, the
    /// first skill nearest the thumb.</summary>
    public static Vector2 Slot(int index)
    {
        const float step = Size + 22;
        return index < 4 ? new Vector2(0, -index * step) : new Vector2(step, -(index - 4) * step);
    }
}
