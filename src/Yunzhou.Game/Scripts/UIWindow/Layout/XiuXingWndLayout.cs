/*
 * Builds the widget tree under the window's root object and keeps the parts that other code needs
 * in the public fields, which stay null until Build has run. The tabs come out of one loop that
 * keeps no references, so their toggles are looked up by name afterwards.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The cultivation screen: the character's name on top, its tabs down the bottom and a return button.
/// The pages themselves are the character sheet and the windows it opens.</summary>
public sealed class XiuXingWndLayout : WindowLayout
{
    public Text NameText = null!;
    public Toggle MessageToggle = null!;
    public Toggle AttribugeToggle = null!;
    public Toggle EquipToggle = null!;
    public Toggle SkillToggle = null!;
    public Toggle LingGenToggle = null!;
    public Button ReturnButton = null!;

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        var bg = Kit.Image(wnd, "Background", KitSprite.LoadingBackground);
        // The full-screen background catches pointer input, so taps do not pass to what lies under
        // the window.
        bg.RaycastTarget = true;
        bg.Owner.Fill();
        var plate = Kit.Image(wnd, "NamePlate", KitSprite.TitlePlate, sliced: true);
        plate.Owner.At(Pin.Top, 0, 60, 520, Kit.TitleHeight);
        NameText = Kit.LightLabel(plate.Owner, "NameText", "", KitFont.Heading).Fill(60, 10, 60, 18);
        ReturnButton = Kit.IconButton(wnd, "ReturnButton", KitSprite.IconArrowLeft).At(Pin.TopLeft, 40, 56, 110, 110);

        var tabs = Kit.Node(wnd, "Tabs");
        tabs.BottomBand(40, 96, 40, 40);
        var group = Kit.TabGroup(tabs);
        string[] names = ["MessageToggle", "AttribugeToggle", "EquipToggle", "SkillToggle", "LingGenToggle"];
        string[] labels = ["角色", "属性", "装备", "功法", "灵根"];
        // Five equal tabs and four gaps of 10 fill the band between its margins of 40: (1080 - 80
        // - 40) / 5 = 192, so the tabs start at 0, 202, 404, 606 and 808 and the last ends at
        // 1000.
        float w = (1080 - 80 - 4 * 10) / 5f;
        for (int i = 0; i < names.Length; i++)
            Kit.Tab(tabs, names[i], labels[i], group).Owner.At(Pin.TopLeft, i * (w + 10), 0, w, 96);
        // The lookups must use the same spelling as the names array.
        MessageToggle = Widgets.Get<Toggle>(wnd, "MessageToggle");
        AttribugeToggle = Widgets.Get<Toggle>(wnd, "AttribugeToggle");
        EquipToggle = Widgets.Get<Toggle>(wnd, "EquipToggle");
        SkillToggle = Widgets.Get<Toggle>(wnd, "SkillToggle");
        LingGenToggle = Widgets.Get<Toggle>(wnd, "LingGenToggle");
    }
}
