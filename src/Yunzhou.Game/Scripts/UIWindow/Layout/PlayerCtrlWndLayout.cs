using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The battle controls: the touch area and stick on the left, the objective on top, skills on the right.</summary>
public sealed class PlayerCtrlWndLayout : WindowLayout
{
    public Text TaskTipText = null!;
    public SceneObject SkillGroupObj = null!;
    public Text YiJianTipText = null!;

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        var touch = Kit.Colour(wnd, "imgTouch", Color.Clear);
        touch.RaycastTarget = true;
        touch.Owner.At(Pin.BottomLeft, 0, 0, 600, 900);
        var stick = Kit.Image(touch.Owner, "imgDirBg", KitSprite.JoystickBase);
        stick.Owner.At(Pin.BottomLeft, 110, -150, 300, 300);
        Kit.Image(stick.Owner, "imgDirPoint", KitSprite.JoystickKnob).Owner.At(Pin.Center, 0, 0, 130, 130);

        var tip = Kit.DarkPanel(wnd, "TaskTipPanel");
        tip.Owner.At(Pin.Top, 0, 60, 820, 110);
        TaskTipText = Kit.LightLabel(tip.Owner, "TaskTipText", "", KitFont.Label).Fill(30, 10, 30, 14);

        var skills = SkillGroupObj = Kit.Node(wnd, "SkillGroupObj");
        skills.At(Pin.BottomRight, 40, -140, 460, 560);

        var manual = Kit.CheckBox(wnd, "YiJianToggle", "", 60);
        manual.Owner.At(Pin.TopRight, 40, 220, 280, 70);
        YiJianTipText = Kit.LightLabel(wnd, "YiJianTipText", "全部手动", KitFont.Small, Alignment.Right).At(Pin.TopRight, 110, 220, 240, 70);
    }
}
