using Yunzhou.Engine;

namespace Yunzhou.Game;

public static partial class Kit
{
    /// <summary>A lacquered button with a centred label (child "Text"); it darkens while pressed.</summary>
    public static Button Button(SceneObject parent, string name, string label, ButtonStyle style = ButtonStyle.Jade,
        float size = KitFont.Body)
    {
        var bg = Image(parent, name, KitSprite.Button(style), sliced: true);
        bg.RaycastTarget = true;
        var button = bg.Owner.AddComponent<Button>();
        button.Look = StateLook.SpriteSwap;
        button.PressedSprite = LoadSprite(parent, KitSprite.Button(style, "pressed"));
        button.DisabledSprite = LoadSprite(parent, KitSprite.Button(style, "disabled"));
        LightLabel(bg.Owner, "Text", label, size).Owner.Fill(24, 8, 24, 12);
        return button;
    }

    /// <summary>A round icon button (close, arrows, plus and minus) that tints while pressed.</summary>
    public static Button IconButton(SceneObject parent, string name, string icon)
    {
        var image = Picture(parent, name, icon);
        image.RaycastTarget = true;
        return image.Owner.AddComponent<Button>();
    }

    /// <summary>A text that works as a link: jade, and the pointer takes it anywhere in its box.</summary>
    public static Button LinkButton(SceneObject parent, string name, string text, float size = KitFont.Label,
        Alignment align = Alignment.Center)
    {
        var hit = Colour(parent, name, Color.Clear);
        hit.RaycastTarget = true;
        var button = hit.Owner.AddComponent<Button>();
        Label(hit.Owner, "Text", text, size, KitPalette.JadeDark, align).Owner.Fill();
        button.TargetGraphic = hit;
        return button;
    }

    /// <summary>A veil over the whole parent that dims what is behind and closes the window when tapped.</summary>
    public static Button Veil(SceneObject parent, string name = "MaskCloseButton")
    {
        var veil = Colour(parent, name, KitPalette.Veil);
        veil.RaycastTarget = true;
        veil.Owner.Fill();
        var button = veil.Owner.AddComponent<Button>();
        button.Look = StateLook.None;
        return button;
    }
}
