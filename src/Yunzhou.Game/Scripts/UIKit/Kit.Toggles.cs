using Yunzhou.Engine;

namespace Yunzhou.Game;

public static partial class Kit
{
    /// <summary>A check box with a label to its right; box and label both take the pointer.</summary>
    public static Toggle CheckBox(SceneObject parent, string name, string label, float boxSize = 56,
        float size = KitFont.Label, Color? labelColor = null)
    {
        var hit = Colour(parent, name, Color.Clear);
        hit.RaycastTarget = true;
        var toggle = hit.Owner.AddComponent<Toggle>();
        var box = Image(hit.Owner, "Background", KitSprite.ToggleBg);
        box.Owner.At(Pin.Left, 0, 0, boxSize, boxSize);
        var check = Image(box.Owner, "Checkmark", KitSprite.ToggleCheck);
        check.Owner.At(Pin.Center, 4, -6, boxSize * 0.95f, boxSize * 0.95f);
        Label(hit.Owner, "Label", label, size, labelColor ?? KitPalette.Ink, Alignment.Left)
            .Owner.Fill(boxSize + 14, 0, 0, 0);
        toggle.TargetGraphic = box;
        toggle.Graphic = check;
        return toggle;
    }

    /// <summary>A round choice (one of a group) with a label to its right.</summary>
    public static Toggle Radio(SceneObject parent, string name, string label, ToggleGroup group, float dotSize = 56,
        float size = KitFont.Label)
    {
        var hit = Colour(parent, name, Color.Clear);
        hit.RaycastTarget = true;
        var toggle = hit.Owner.AddComponent<Toggle>();
        var ring = Image(hit.Owner, "Background", KitSprite.RadioBg);
        ring.Owner.At(Pin.Left, 0, 0, dotSize, dotSize);
        var dot = Image(ring.Owner, "Checkmark", KitSprite.RadioDot);
        dot.Owner.At(Pin.Center, 0, 0, dotSize * 0.55f, dotSize * 0.55f);
        Label(hit.Owner, "Label", label, size, KitPalette.Ink, Alignment.Left).Owner.Fill(dotSize + 12, 0, 0, 0);
        toggle.TargetGraphic = ring;
        toggle.Graphic = dot;
        toggle.Group = group;
        return toggle;
    }

    /// <summary>A tab: a paper tab that turns jade while it is the open one, with its label on top.</summary>
    public static Toggle Tab(SceneObject parent, string name, string label, ToggleGroup group, float size = KitFont.Label)
    {
        var off = Image(parent, name, KitSprite.TabOff, sliced: true);
        off.RaycastTarget = true;
        var toggle = off.Owner.AddComponent<Toggle>();
        var on = Image(off.Owner, "On", KitSprite.TabOn, sliced: true);
        on.Owner.Fill();
        var text = Label(off.Owner, "Label", label, size, KitPalette.Ink);
        text.Owner.Fill(12, 6, 12, 6);
        toggle.Graphic = on;
        toggle.Group = group;
        if (group.Toggles.Count == 1) toggle.SetIsOnWithoutNotify(true); // a group shows its first tab until told otherwise
        var look = off.Owner.AddComponent<TabLabelLook>();
        look.Toggle = toggle;
        look.Label = text;
        return toggle;
    }

    /// <summary>The group that keeps exactly one of its tabs on.</summary>
    public static ToggleGroup TabGroup(SceneObject node) => node.AddComponent<ToggleGroup>();
}
