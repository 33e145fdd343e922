using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The first screen: account and password (remembered on request), the consent to the privacy agreement and
/// the button into the game. The account and the consent flag live in the preference store, the password only
/// in the protected credential store.
/// </summary>
public class LoginWnd : WindowRoot
{
    public const string AcctKey = "Acct";
    public const string PassKey = "Pass";
    public const string AgreeKey = "AgreeYinSi";

    public InputField IptAcct = null!;
    public InputField IptPass = null!;
    public Button BtnEnter = null!;
    public Button BtnRegister = null!;
    public Button EnterGameButton = null!;
    public Toggle YinSiToggle = null!;
    public Button YinSiTextButton = null!;
    public SceneObject YinSiGroup = null!;
    public Button TongYiButton = null!;
    public Button JuJueButton = null!;

    protected override void Awake()
    {
        IptAcct = Widgets.Get<InputField>(Owner, "iptAcct");
        IptPass = Widgets.Get<InputField>(Owner, "iptPass");
        BtnEnter = Widgets.Get<Button>(Owner, "btnEnter");
        BtnRegister = Widgets.Get<Button>(Owner, "btnRegister");
        EnterGameButton = Widgets.Get<Button>(Owner, nameof(EnterGameButton));
        YinSiToggle = Widgets.Get<Toggle>(Owner, nameof(YinSiToggle));
        YinSiTextButton = Widgets.Get<Button>(Owner, nameof(YinSiTextButton));
        YinSiGroup = Widgets.GetObject(Owner, nameof(YinSiGroup));
        TongYiButton = Widgets.Get<Button>(Owner, nameof(TongYiButton));
        JuJueButton = Widgets.Get<Button>(Owner, nameof(JuJueButton));

        UIWire.Click(BtnEnter, ClickEnterBtn);
        UIWire.Click(BtnRegister, ClickRegisterBtn);
        UIWire.Click(EnterGameButton, ClickEnterGame);
        UIWire.Click(YinSiTextButton, ShowYinSi);
        UIWire.Click(TongYiButton, AgreeYinSi);
        UIWire.Click(JuJueButton, RefuseYinSi);
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        var prefs = World.Prefs;
        if (prefs.HasKey(AcctKey) && World.Credentials.Has(PassKey))
        {
            IptAcct.Text = prefs.GetString(AcctKey);
            IptPass.Text = World.Credentials.Get(PassKey) ?? "";
        }
        else
        {
            IptAcct.Text = "";
            IptPass.Text = "";
        }

        if (!prefs.HasKey(AgreeKey))
        {
            prefs.SetInt(AgreeKey, 0);
            SetActive(YinSiGroup, true);
        }
        else if (prefs.GetInt(AgreeKey) == 0)
        {
            SetActive(YinSiGroup, true);
        }
    }

    /// <summary>Remembers the account and the password; the player stays on this screen.</summary>
    public void ClickEnterBtn()
    {
        AudioSvc.PlayUIAudio(Constants.UILoginBtn);
        string acct = IptAcct.Text, pass = IptPass.Text;
        if (acct == "" || pass == "")
        {
            GameRoot.AddTips("账号或密码为空");
            return;
        }
        World.Prefs.SetString(AcctKey, acct);
        World.Credentials.Set(PassKey, pass);
    }

    /// <summary>There is no server to register with: only the inputs are checked.</summary>
    public void ClickRegisterBtn()
    {
        AudioSvc.PlayUIAudio(Constants.UILoginBtn);
        if (IptAcct.Text == "" || IptPass.Text == "") GameRoot.AddTips("账号或密码为空");
    }

    /// <summary>For a notice button placed on the screen.</summary>
    public void ClicKNoticeBtn()
    {
        AudioSvc.PlayUIAudio(Constants.UIClickBtn);
        GameRoot.AddTips("功能正在开发中...");
    }

    void ClickEnterGame()
    {
        if (!YinSiToggle.IsOn)
        {
            GameRoot.AddTips("请先同意隐私协议");
            return;
        }
        MainSys.Instance.EnterDongfuScene();
        SetWndState(false);
    }

    void ShowYinSi() => SetActive(YinSiGroup, true);

    void AgreeYinSi()
    {
        SetActive(YinSiGroup, false);
        YinSiToggle.IsOn = true;
        World.Prefs.SetInt(AgreeKey, 1);
    }

    void RefuseYinSi()
    {
        SetActive(YinSiGroup, false);
        YinSiToggle.IsOn = false;
    }
}
