using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// The heads-up window over both home scenes: a top bar with realm, rank and spirit stones; under it on the left what the avatar carries; the backpack,
/// battle and codex buttons down the right edge; the three tabs along the bottom; the stick's touch area bottom-left; the
/// axe button bottom-right; the battle menu in the middle when asked for. Only the top bar, the buttons and the
/// touch area take the pointer, so the rest of the scene stays clickable.
/// </summary>
public sealed class MainWndLayout : WindowLayout
{
    public const float TopBarHeight = 150, TabBarHeight = 150;
    /// <summary>The stick's touch area, bottom-left, above the tabs.</summary>
    public const float TouchWidth = 620, TouchHeight = 640;
    public const float StickBaseSize = 260, StickKnobSize = 120;

    public Text LevelText = null!;
    public Text LingShiText = null!;
    public Text LingYuText = null!;
    public Button KnapsackButton = null!;
    public Button FunctionButton = null!;
    public Toggle DongFuToggle = null!;
    public Toggle ZongMenToggle = null!;
    public Toggle XiuXingToggle = null!;
    public Button EnterBattleButton = null!;
    /// <summary>Opens the codex (图鉴).</summary>
    public Button TuJianButton = null!;
    public Button BattleCloseButton = null!;
    public SceneObject BattleGroup = null!;
    /// <summary>The veil around the battle menu: a tap outside the menu closes it.</summary>
    public Button BattleVeil = null!;
    public Button Scenes1 = null!;
    public Button Scenes2 = null!;
    public Button Scenes3 = null!;
    public Button Scenes4 = null!;
    public Button Scenes5 = null!;
    public Button KanShuButton = null!;
    public Text KanShuText = null!;
    public Button ADButton = null!;
    public Image ImgTouch = null!;
    public Image ImgDirBg = null!;
    public Image ImgDirPoint = null!;
    /// <summary>The faint resting stick shown in the dwelling while the live stick is hidden.</summary>
    public Image StickHint = null!;
    /// <summary>The developer controls, built hidden.</summary>
    /// <summary>Collects every waiting harvest and finished upgrade; shown only while something is ready.</summary>
    public Button YiJianShouHuoButton = null!;
    public ReadyBadges ReadyBadges = null!;

    /// <summary>The small gear in the top bar that opens the settings.</summary>
    public Button SettingsButton = null!;

    public readonly MainWndDevLayout Dev = new();

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        ReadyBadges = ReadyBadgesLayout.Build(wnd);
        TopBar(wnd);
        CarryLine(wnd);
        SideButtons(wnd);
        Tabs(wnd);
        Stick(wnd);
        AxeButton(wnd);
        BattleMenu(wnd);
        Dev.Build(wnd);
        FunctionButton = Kit.Button(wnd, "FunctionButton", "功能");
        Hidden(FunctionButton.Owner);
        ADButton = Kit.Button(wnd, "ADButton", "福利");
        Hidden(ADButton.Owner);
    }

    void TopBar(SceneObject wnd)
    {
        var bar = Kit.DarkPanel(wnd, "TopGroup");
        bar.RaycastTarget = true;
        bar.Owner.TopBand(-12, TopBarHeight + 12, -12, -12);

        var realm = Kit.Node(bar.Owner, "Realm");
        realm.At(Pin.Left, 48, 6, 420, 110);
        Kit.Picture(realm, "RealmIcon", "UI/Icon/dan_juqi").Owner.At(Pin.Left, 0, 0, 88, 88);
        LevelText = Kit.LightLabel(realm, "LevelText", "", KitFont.Heading, Alignment.Left).At(Pin.TopLeft, 100, 4, 320, 56);
        LingYuText = Kit.Label(realm, "LingYuText", "", KitFont.Small, KitPalette.GoldLight, Alignment.Left).At(Pin.BottomLeft, 100, -2, 320, 44);

        var stones = Kit.Image(bar.Owner, "LingShi", KitSprite.NamePlate, sliced: true);
        stones.Owner.At(Pin.Right, 40, 6, 330, 84);
        Kit.Picture(stones.Owner, "LingShiIcon", PathDefine.ItemIconImage + "lingshi").Owner.At(Pin.Left, -18, 0, 96, 96);
        LingShiText = Kit.LightLabel(stones.Owner, "LingShiText", "0", KitFont.Body, Alignment.Right).Fill(90, 6, 28, 10);

        SettingsButton = Kit.IconButton(bar.Owner, "SettingsButton", KitSprite.IconGear).At(Pin.Right, 40 + 330 + 24, 6, 96, 96);
    }

    /// <summary>What the avatar carries, under the top bar on the left (the side buttons are on the right).</summary>
    static void CarryLine(SceneObject wnd)
    {
        var group = Kit.Node(wnd, "CarryGroup");
        group.At(Pin.TopLeft, 24, TopBarHeight + 24, 300, 148);
        var strip = group.AddComponent<CarryStrip>();
        (strip.LingCaoCarry, strip.LingCaoCarryText) = CarryPlate(group, "LingCaoCarry", "lingcao", 0);
        (strip.LingMuCarry, strip.LingMuCarryText) = CarryPlate(group, "LingMuCarry", "lingmu", 78);
    }

    static (SceneObject, Text) CarryPlate(SceneObject group, string name, string icon, float y)
    {
        var plate = Kit.DarkPanel(group, name);
        plate.Owner.At(Pin.TopLeft, 0, y, 300, 66);
        Kit.Picture(plate.Owner, "Icon", PathDefine.ItemIconImage + icon).Owner.At(Pin.Left, 6, 0, 60, 60);
        var text = Kit.LightLabel(plate.Owner, name + "Text", "", KitFont.Small, Alignment.Left);
        text.Owner.Fill(74, 4, 10, 6);
        plate.Owner.SetActive(false);
        return (plate.Owner, text);
    }

    void SideButtons(SceneObject wnd)
    {
        KnapsackButton = RoundButton(wnd, "KnapsackButton", PathDefine.ItemIconImage + "chuwudai", "储物袋").At(Pin.TopRight, 24, TopBarHeight + 40, 150, 176);
        EnterBattleButton = RoundButton(wnd, "EnterBattleButton", PathDefine.ItemIconImage + "jian_qingfeng", "历练").At(Pin.TopRight, 24, TopBarHeight + 236, 150, 176);
        TuJianButton = RoundButton(wnd, "TuJianButton", PathDefine.ItemIconImage + "lingfu_huang", "图鉴").At(Pin.TopRight, 24, TopBarHeight + 432, 150, 176);
        YiJianShouHuoButton = RoundButton(wnd, "YiJianShouHuoButton", PathDefine.ItemIconImage + "lingcao", "一键收获").At(Pin.TopRight, 24, TopBarHeight + 628, 150, 176);
        Hidden(YiJianShouHuoButton.Owner);
    }

    /// <summary>An icon on a round dark plate with a caption under it. The caption sits on a small dark plate of
    /// its own, so it reads over bright roofs and ground as well as over dark ones.</summary>
    static Button RoundButton(SceneObject parent, string name, string icon, string caption)
    {
        var hit = Kit.Colour(parent, name, Color.Clear);
        hit.RaycastTarget = true;
        var button = hit.Owner.AddComponent<Button>();
        var plate = Kit.Image(hit.Owner, "Plate", KitSprite.SkillBg);
        plate.Owner.At(Pin.Top, 0, 0, 132, 132);
        Kit.Picture(plate.Owner, "Icon", icon).Owner.Fill(20, 20, 20, 20);
        Kit.Image(plate.Owner, "Rim", KitSprite.SkillFrame).Owner.Fill();
        var captionPlate = Kit.DarkPanel(hit.Owner, CaptionPlate);
        captionPlate.Owner.At(Pin.Bottom, 0, 0, 138, 48);
        Kit.LightLabel(captionPlate.Owner, "Caption", caption, KitFont.Small).Owner.Fill(10, 2, 10, 4);
        button.TargetGraphic = plate;
        return button;
    }

    const string CaptionPlate = "CaptionPlate";

    void Tabs(SceneObject wnd)
    {
        var bar = Kit.DarkPanel(wnd, "TabGroup");
        bar.RaycastTarget = true;
        bar.Owner.BottomBand(-12, TabBarHeight + 12, -12, -12);
        var group = Kit.TabGroup(bar.Owner);
        const float w = 300, gap = 30;
        float left = (1080 + 24 - 3 * w - 2 * gap) / 2f;
        Toggle Tab(int i, string name, string label) =>
            Kit.Tab(bar.Owner, name, label, group, KitFont.Heading).At(Pin.BottomLeft, left + i * (w + gap), -34, w, 104);
        DongFuToggle = Tab(0, "DongFuToggle", "洞府");
        ZongMenToggle = Tab(1, "ZongMenToggle", "宗门");
        XiuXingToggle = Tab(2, "XiuXingToggle", "修行");
    }

    void Stick(SceneObject wnd)
    {
        var touch = ImgTouch = Kit.Colour(wnd, "imgTouch", Color.Clear);
        touch.RaycastTarget = true;
        touch.Owner.At(Pin.BottomLeft, 0, -TabBarHeight, TouchWidth, TouchHeight);
        // A faint stick where the thumb rests, so the player knows where to touch; the live stick replaces it.
        var hint = StickHint = Kit.Image(touch.Owner, "StickHint", KitSprite.JoystickBase);
        hint.Color = new Color(255, 255, 255, 110);
        hint.Owner.At(Pin.BottomLeft, 70, -24, StickBaseSize, StickBaseSize);
        var hintKnob = Kit.Image(hint.Owner, "StickHintKnob", KitSprite.JoystickKnob);
        hintKnob.Color = new Color(255, 255, 255, 110);
        hintKnob.Owner.At(Pin.Center, 0, 0, StickKnobSize, StickKnobSize);

        var stickBase = ImgDirBg = Kit.Image(touch.Owner, "imgDirBg", KitSprite.JoystickBase);
        stickBase.Owner.At(Pin.BottomLeft, 70, -24, StickBaseSize, StickBaseSize);
        var knob = ImgDirPoint = Kit.Image(stickBase.Owner, "imgDirPoint", KitSprite.JoystickKnob);
        knob.Owner.At(Pin.Center, 0, 0, StickKnobSize, StickKnobSize);
    }

    void AxeButton(SceneObject wnd)
    {
        var button = KanShuButton = RoundButton(wnd, "KanShuButton", PathDefine.ItemIconImage + "lingmu", MainWnd.KanShuLabel);
        button.At(Pin.BottomRight, 60, -(TabBarHeight + 120), 200, 196);
        var captionPlate = button.Owner.Transform.Find(CaptionPlate)!.Owner;
        captionPlate.At(Pin.Bottom, 0, 0, 196, 52);
        var caption = captionPlate.Transform.Find("Caption")!.Owner;
        caption.Name = "KanShuText";
        KanShuText = caption.GetComponent<Text>()!;
        Hidden(button.Owner);
    }

    void BattleMenu(SceneObject wnd)
    {
        var group = BattleGroup = Kit.Node(wnd, "BattleGroup");
        group.Fill();
        BattleVeil = Kit.Veil(group, "BattleVeil");
        var frame = Kit.Image(group, "Frame", KitSprite.WindowFrame, sliced: true);
        frame.RaycastTarget = true;
        frame.Owner.At(Pin.Center, 0, 0, 860, 1080);
        Kit.TitlePlate(frame.Owner, "BattleTitle", "历练").Owner.Parent().At(Pin.Top, 0, -Kit.TitleRise, 460, Kit.TitleHeight);
        BattleCloseButton = Kit.IconButton(frame.Owner, "BattleCloseButton", KitSprite.IconClose).At(Pin.TopRight, 18, -18, 96, 96);
        Button Entry(int i, string number) =>
            Kit.Button(frame.Owner, "Scenes" + (i + 1), "秘境 · " + number, ButtonStyle.Jade, KitFont.Heading).At(Pin.Top, 0, 130 + i * 176, 640, 140);
        Scenes1 = Entry(0, "一");
        Scenes2 = Entry(1, "二");
        Scenes3 = Entry(2, "三");
        Scenes4 = Entry(3, "四");
        Scenes5 = Entry(4, "五");
        Hidden(group);
    }

    static void Hidden(SceneObject obj) => obj.SetActive(false);
}
