/*
 * Builds the character sheet: a tab strip over three pages that share one area, of which only the
 * message page starts visible. Build draws its own frame image instead of calling Kit.WindowFrame,
 * stacks the message page with one Column and the attribute rows with a second, then adds the two
 * closed pages. Some fields are set as their widgets are made and the rest by name lookup at the
 * end, so none may be read before Build returns.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The character sheet (the first page of the cultivation screen): portrait, attributes, realm and the way on.</summary>
public sealed class CharacterMessageWndLayout : WindowLayout
{
    public Image CharacterImage = null!;
    public Toggle MessageToggle = null!;
    public Toggle EquipToggle = null!;
    public Toggle FaBaoToggle = null!;
    public SceneObject MessageGroupObj = null!;
    public SceneObject EquipGroupObj = null!;
    public SceneObject FaBaoGroupObj = null!;
    public SceneObject AttributeGroupObj = null!;
    public Text LevelText = null!;
    /// <summary>
    /// An Image and not a Slider: it is the inner part of the progress bar, found by the name given
    /// to Kit.ProgressBar.
    /// </summary>
    public Image LevelSlider = null!;
    public Text XiuWeiZhiText = null!;
    public Button UseDanYaoButton = null!;
    public Button DuJieButton = null!;
    /// <summary>The state of the way on: satiety, and what earlier tribulations add to the next one.</summary>
    public Text BaoShiDuText = null!;
    public Text DuJieTimesText = null!;

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        var frame = Kit.Image(wnd, "Frame", KitSprite.WindowFrame, sliced: true);
        frame.RaycastTarget = true;
        frame.Owner.Fill(30, 200, 30, 170);
        // The frame's width inside its insets: 60 is the sum of the 30-unit margins left and right
        // in the Fill above, taken from a 1080-wide screen. Changing those margins means changing
        // this sum too.
        float w = 1080 - 60 - 2 * Kit.FrameInset;

        var tabs = Kit.Node(frame.Owner, "Tabs");
        tabs.TopBand(Kit.FrameInset - 10, 84, Kit.FrameInset, Kit.FrameInset);
        var group = Kit.TabGroup(tabs);
        // Each tab is 240 wide and starts 252 after the one before, which leaves gaps of 12.
        MessageToggle = Kit.Tab(tabs, "MessageToggle", "信息", group).At(Pin.TopLeft, 0, 0, 240, 84);
        EquipToggle = Kit.Tab(tabs, "EquipToggle", "装备", group).At(Pin.TopLeft, 252, 0, 240, 84);
        FaBaoToggle = Kit.Tab(tabs, "FaBaoToggle", "法宝", group).At(Pin.TopLeft, 504, 0, 240, 84);

        var page = MessageGroupObj = Kit.Node(frame.Owner, "MessageGroupObj");
        page.Fill(Kit.FrameInset, 160, Kit.FrameInset, Kit.FrameInset);
        var c = new Column(page, 0, 0, w, 14);
        var top = c.Group("Top", 560);
        var stage = Kit.Panel(top, "PortraitPanel");
        stage.Owner.At(Pin.TopLeft, 0, 0, 420, 560);
        CharacterImage = Kit.Picture(stage.Owner, "CharacterImage", PathDefine.CharacterImage + "Boy_0").Fill(20, 20, 20, 20);
        var attrs = AttributeGroupObj = Kit.Node(top, "AttributeGroupObj");
        // The attributes take what the portrait leaves: 420 for its panel and 40 for the gap make
        // the 460 taken from the width. The column inside has to use the same width.
        attrs.At(Pin.TopRight, 0, 30, w - 460, 500);
        var a = new Column(attrs, 0, 0, w - 460, 14);
        // The row is named after its attribute while its value text is "Num_Text" in all four, so
        // a value is reached through AttributeGroupObj, then the row, then "Num_Text".
        foreach (var (name, caption) in new[] { ("Attack", "攻击"), ("Defense", "防御"), ("Hp", "气血"), ("ZhenYuan", "真元") })
        {
            var row = a.Group(name, 100);
            Kit.Label(row, "Caption", caption, KitFont.Body, KitPalette.InkSoft, Alignment.Left).Owner.At(Pin.Left, 0, 0, 140, 80);
            Kit.Label(row, "Num_Text", "", KitFont.Body, KitPalette.Ink, Alignment.Left).Owner.At(Pin.Left, 150, 0, 280, 80);
        }
        c.Text("LevelText", "", KitFont.Heading, Alignment.Center);
        // The column must place the whole bar, but the call gives back an inner piece, so the code
        // steps up to the parent and takes that object's Image. A bar without an Image on the
        // parent would break this line.
        c.Add(Kit.ProgressBar(page, "LevelSliderBar", "LevelSlider").Owner.Parent().GetComponent<Image>()!, 44);
        c.Text("XiuWeiZhiText", "", KitFont.Label, Alignment.Center);
        var buttons = c.Group("Buttons", 104);
        UseDanYaoButton = Kit.Button(buttons, "UseDanYaoButton", "服用丹药").At(Pin.Center, 0, 0, 380, 104);
        var dujie = DuJieButton = Kit.Button(buttons, "DuJieButton", "渡劫", ButtonStyle.Red);
        dujie.Owner.At(Pin.Center, 0, 0, 380, 104);
        // Both buttons fill the same spot and this one starts hidden. Code that shows one has to
        // hide the other, or they overlap.
        dujie.Owner.SetActive(false);
        c.Space(20);
        c.Add(Kit.Divider(page), 16);
        BaoShiDuText = c.Text("BaoShiDuText", "", KitFont.Label, Alignment.Center);
        DuJieTimesText = c.Text("DuJieTimesText", "", KitFont.Label, Alignment.Center);
        DuJieTimesText.Color = KitPalette.Cinnabar;

        // These pages cover the same area as the message page, so they start inactive. Their text
        // comes from XiuXingWnd.LockedTips.
        foreach (var name in new[] { "EquipGroupObj", "FaBaoGroupObj" })
        {
            var closed = Kit.Node(frame.Owner, name);
            closed.Fill(Kit.FrameInset, 160, Kit.FrameInset, Kit.FrameInset);
            Kit.Label(closed, "ClosedText", XiuXingWnd.LockedTips, KitFont.Body, KitPalette.InkSoft).Owner.Fill();
            closed.SetActive(false);
        }
        // Both pages are already inactive at this point, so the lookup has to reach inactive
        // objects as well.
        EquipGroupObj = Widgets.GetObject(wnd, "EquipGroupObj");
        FaBaoGroupObj = Widgets.GetObject(wnd, "FaBaoGroupObj");
        LevelText = Widgets.Get<Text>(wnd, "LevelText");
        LevelSlider = Widgets.Get<Image>(wnd, "LevelSlider");
        XiuWeiZhiText = Widgets.Get<Text>(wnd, "XiuWeiZhiText");
    }
}
