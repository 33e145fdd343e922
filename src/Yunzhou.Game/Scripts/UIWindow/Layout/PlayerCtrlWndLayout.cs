/*
 * Builds the battle controls and exposes them as fields for the window to drive. Build places the
 * stick inside its touch area, then the objective, an empty skill group, the manual switch, the
 * pause and speed buttons, and last the pause panel, which starts hidden. Fields are null until
 * Build has run, and no battle state is read here.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The battle controls: the touch area and stick on the left, the objective on top, the pause and speed
/// buttons top-left, the all-manual switch top-right, the skills bottom-right, and the pause panel.</summary>
public sealed class PlayerCtrlWndLayout : WindowLayout
{
    public Image ImgTouch = null!;
    public Image ImgDirBg = null!;
    public Image ImgDirPoint = null!;
    public Text TaskTipText = null!;
    public SceneObject SkillGroupObj = null!;
    public Toggle YiJianToggle = null!;
    public Text YiJianTipText = null!;
    public Button PauseButton = null!;
    public Button SpeedButton = null!;
    public Text SpeedText = null!;
    public SceneObject PausePanel = null!;
    public Button ContinueButton = null!;
    public Button RetreatButton = null!;

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        var touch = ImgTouch = Kit.Colour(wnd, "imgTouch", Color.Clear);
        touch.RaycastTarget = true;
        touch.Owner.At(Pin.BottomLeft, 0, 0, 640, 1000);
        // The base is a child of the touch area and the knob a child of the base, so moving the
        // base carries the knob along. The fade set here is on the base image only.
        var stick = ImgDirBg = Kit.Image(touch.Owner, "imgDirBg", KitSprite.JoystickBase);
        stick.Color = new Color(255, 255, 255, 190);
        stick.Owner.At(Pin.BottomLeft, 110, -150, 300, 300);
        ImgDirPoint = Kit.Image(stick.Owner, "imgDirPoint", KitSprite.JoystickKnob);
        ImgDirPoint.Owner.At(Pin.Center, 0, 0, 130, 130);

        var tip = Kit.DarkPanel(wnd, "TaskTipPanel");
        tip.Owner.At(Pin.Top, 0, 60, 600, 110);
        TaskTipText = Kit.LightLabel(tip.Owner, "TaskTipText", "", KitFont.Label).Fill(30, 10, 30, 14);

        SkillGroupObj = Kit.Node(wnd, "SkillGroupObj");
        // Room for two columns and four rows of skill buttons with gaps of 22: one gap across, and
        // three down, which make the 66.
        SkillGroupObj.At(Pin.BottomRight, 40, -140, 2 * SkillButtonItemLayout.Size + 22, 4 * SkillButtonItemLayout.Size + 66);

        var manual = Kit.DarkPanel(wnd, "YiJianPanel");
        // Starts at 200 to stay below the objective panel, which ends at 170 (60 + 110).
        manual.Owner.At(Pin.TopRight, 30, 200, 250, 84);
        YiJianToggle = Kit.CheckBox(manual.Owner, "YiJianToggle", "", 56);
        YiJianToggle.Owner.Fill(16, 12, 16, 12);
        // A separate text instead of the checkbox's own empty label, so it can be changed through
        // its field. The left margin of 80 clears the box, which needs 16 + 56 = 72.
        YiJianTipText = Kit.LightLabel(manual.Owner, "YiJianTipText", PlayerCtrlWnd.YiJianOffLabel, KitFont.Label, Alignment.Right)
            .Fill(80, 8, 20, 12);

        PauseButton = Kit.Button(wnd, "PauseButton", "暂停", ButtonStyle.Jade, KitFont.Label).At(Pin.TopLeft, 30, 60, 150, 96);
        SpeedButton = Kit.Button(wnd, "SpeedButton", "1×", ButtonStyle.Gold, KitFont.Label).At(Pin.TopLeft, 30, 170, 150, 96);
        // The lookup is limited to this button and must come before the rename, since the label is
        // found under the name "Text".
        SpeedText = Widgets.Get<Text>(SpeedButton.Owner, "Text");
        SpeedText.Owner.Name = "SpeedText";

        var box = Kit.Modal(wnd, "PausePanel", "PauseFrame", KitSprite.WindowFrame, 700, 560);
        // The frame's parent is the whole panel, so hiding it takes the surround away as well.
        PausePanel = box.Parent();
        Kit.TitlePlate(box, "PauseTitle", "暂停").Owner.Parent().At(Pin.Top, 0, -Kit.TitleRise, 360, Kit.TitleHeight);
        // Tells the player that retreating keeps the items picked up, so it must stay in step with
        // what a retreat does.
        Kit.Label(box, "PauseTipText", "撤退将保留已拾取的物品", KitFont.Label, KitPalette.InkSoft).Owner.At(Pin.Top, 0, 120, 560, 70);
        ContinueButton = Kit.Button(box, "ContinueButton", "继续", ButtonStyle.Jade, KitFont.Heading).At(Pin.Top, 0, 220, 440, 120);
        RetreatButton = Kit.Button(box, "RetreatButton", "撤退", ButtonStyle.Red, KitFont.Heading).At(Pin.Top, 0, 370, 440, 120);
        PausePanel.SetActive(false);
    }
}
