/*
 * Builds the login screen and the privacy panel that can cover it, and exposes the controls as
 * fields. Build lays out the paper panel from top to bottom with fixed offsets, using InputRow for
 * the two captioned fields, then calls BuildPrivacyPanel, which leaves its group hidden. Nothing
 * here reacts to input or checks consent; the fields stay null until Build has run.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The login screen: the painted title art, a paper panel with account and password, the remember and register
/// buttons, the consent line with its link, the big enter button, and the privacy panel over everything.
/// </summary>
public sealed class LoginWndLayout : WindowLayout
{
    public const string AgreementTitle = "隐私协议";

    /// <summary>
    /// The last line quotes the accept button's label, so change it together with TongYiButton. The
    /// other lines tell the player how accounts, passwords and progress are kept, so they must
    /// change with that behaviour.
    /// </summary>
    public const string AgreementText =
        "欢迎来到《云舟》！在开始修行之前，请阅读以下约定：\n" +
        "一、本游戏为单机离线游戏，不联网，也没有服务器。\n" +
        "二、你输入的账号只保存在本机的偏好设置里；密码经加密后保存在本机受保护的凭据存储中，不会以明文写入任何文件。\n" +
        "三、本游戏不收集、不上传、不向任何第三方提供你的个人信息。\n" +
        "四、修行进度只保存在本次运行中，关闭游戏后不会保留。\n" +
        "五、删除本机的游戏设置文件，即可清除记住的账号与密码。\n" +
        "点击“同意”即表示你已阅读并接受本协议；拒绝将无法进入游戏。";

    public InputField IptAcct = null!;
    public InputField IptPass = null!;
    /// <summary>
    /// Carries the "remember account" caption despite its name; the button labelled for entering
    /// the game is EnterGameButton.
    /// </summary>
    public Button BtnEnter = null!;
    public Button BtnRegister = null!;
    public Button EnterGameButton = null!;
    public Toggle YinSiToggle = null!;
    public Button YinSiTextButton = null!;
    public SceneObject YinSiGroup = null!;
    public Button TongYiButton = null!;
    public Button JuJueButton = null!;

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        Kit.Image(wnd, "Background", KitSprite.LoginBackground).Owner.Fill();

        var panel = Kit.Panel(wnd, "LoginPanel");
        panel.RaycastTarget = true;
        // A negative y lifts the panel from the bottom edge, here by 150. Its 720 height ends 30
        // below the consent line, which runs from 618 to 690.
        panel.Owner.At(Pin.Bottom, 0, -150, 900, 720);
        var p = panel.Owner;

        IptAcct = InputRow(p, 60, "账号", "iptAcct", "请输入账号", password: false);
        IptPass = InputRow(p, 190, "密码", "iptPass", "请输入密码", password: true);

        BtnRegister = Kit.Button(p, "btnRegister", "注册", ButtonStyle.Gold).At(Pin.TopLeft, 90, 330, 330, 104);
        BtnEnter = Kit.Button(p, "btnEnter", "记住账号", ButtonStyle.Jade).At(Pin.TopRight, 90, 330, 330, 104);

        // Spans both buttons above: they cover 90 to 420 and 480 to 810 of the 900 wide panel, and
        // this one runs from 90 to 810.
        EnterGameButton = Kit.Button(p, "EnterGameButton", "进入游戏", ButtonStyle.Red, KitFont.Title).At(Pin.TopLeft, 90, 470, 720, 124);

        YinSiToggle = Kit.CheckBox(p, "YinSiToggle", "我已阅读并同意", 56, KitFont.Label).At(Pin.TopLeft, 130, 618, 310, 72);
        // Starts 4 after the checkbox ends (130 + 310 = 440), so the two read as one sentence
        // while the link keeps its own tap area.
        YinSiTextButton = Kit.LinkButton(p, "YinSiTextButton", "《隐私协议》", KitFont.Label, Alignment.Left).At(Pin.TopLeft, 444, 618, 240, 72);

        Kit.LightLabel(wnd, "VersionText", "单机离线版 · 仅供修行", KitFont.Small).Owner.At(Pin.Bottom, 0, -60, 700, 50);

        BuildPrivacyPanel(wnd);
    }

    /// <summary>
    /// The caption ends at 190 and the field starts at 210. The caption object takes the field's
    /// name plus "Caption", which keeps the two names distinct.
    /// </summary>
    static InputField InputRow(SceneObject panel, float y, string caption, string name, string placeholder, bool password)
    {
        Kit.Label(panel, name + "Caption", caption, KitFont.Heading, KitPalette.InkSoft, Alignment.Right)
            .Owner.At(Pin.TopLeft, 60, y, 130, 100);
        return Kit.Input(panel, name, placeholder, password).At(Pin.TopLeft, 210, y, 620, 100);
    }

    void BuildPrivacyPanel(SceneObject wnd)
    {
        // The screen behind cannot be used while the agreement is open.
        var frame = Kit.Modal(wnd, "YinSiGroup", "Frame", KitSprite.WindowFrame, 940, 1240, -40);
        // Modal returns the inner frame; its parent is the whole group, so toggling that shows or
        // hides the frame and its surround together.
        var group = YinSiGroup = frame.Parent();
        Kit.TitlePlate(frame, "TitleText", AgreementTitle);

        Kit.Paragraph(frame, "AgreementText", AgreementText, KitFont.Body)
            .Owner.Fill(Kit.FrameInset + 16, 110, Kit.FrameInset + 16, 220);

        // The buttons reach 184 above the frame's bottom edge (80 + 104), inside the 220 that the
        // agreement text leaves free.
        JuJueButton = Kit.Button(frame, "JuJueButton", "拒绝", ButtonStyle.Gold).At(Pin.BottomLeft, 110, -80, 320, 104);
        TongYiButton = Kit.Button(frame, "TongYiButton", "同意", ButtonStyle.Jade).At(Pin.BottomRight, 110, -80, 320, 104);
        group.SetActive(false);
    }
}
