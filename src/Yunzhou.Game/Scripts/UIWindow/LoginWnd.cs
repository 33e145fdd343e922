using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The first screen: account and password (remembered on request), the consent to the privacy agreement and
/// the button into the game. The account and the consent flag live in the preference store, the password only
/// in the protected credential store.
/// </summary>
[Window(WindowLayer.Win, 0)]
public partial class LoginWnd : WindowRoot<LoginWndLayout>
{
    public const string AcctKey = "Acct";
    public const string PassKey = "Pass";
    public const string AgreeKey = "AgreeYinSi";

    protected override void Awake()
    {
        UIWire.Click(Ui.BtnEnter, ClickEnterBtn);
        UIWire.Click(Ui.BtnRegister, ClickRegisterBtn);
        UIWire.Click(Ui.EnterGameButton, ClickEnterGame);
        UIWire.Click(Ui.YinSiTextButton, ShowYinSi);
        UIWire.Click(Ui.TongYiButton, AgreeYinSi);
        UIWire.Click(Ui.JuJueButton, RefuseYinSi);
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        var prefs = World.Prefs;
        if (prefs.HasKey(AcctKey) && World.Credentials.Has(PassKey))
        {
            Ui.IptAcct.Text = prefs.GetString(AcctKey);
            Ui.IptPass.Text = World.Credentials.Get(PassKey) ?? "";
        }
        else
        {
            Ui.IptAcct.Text = "";
            Ui.IptPass.Text = "";
        }

        if (!prefs.HasKey(AgreeKey))
        {
            prefs.SetInt(AgreeKey, 0);
            SetActive(Ui.YinSiGroup, true);
        }
        else if (prefs.GetInt(AgreeKey) == 0)
        {
            SetActive(Ui.YinSiGroup, true);
        }
        else
        {
            // Agreed on an earlier run: the consent stands until the player refuses.
            Ui.YinSiToggle.IsOn = true;
        }
    }

    /// <summary>Remembers the account and the password; the player stays on this screen.</summary>
    public void ClickEnterBtn()
    {
        AudioSvc.PlayUIAudio(Constants.UILoginBtn);
        string acct = Ui.IptAcct.Text, pass = Ui.IptPass.Text;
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
        if (Ui.IptAcct.Text == "" || Ui.IptPass.Text == "") GameRoot.AddTips("账号或密码为空");
    }

    /// <summary>For a notice button placed on the screen.</summary>
    public void ClicKNoticeBtn()
    {
        AudioSvc.PlayUIAudio(Constants.UIClickBtn);
        GameRoot.AddTips("功能正在开发中...");
    }

    void ClickEnterGame()
    {
        if (!Ui.YinSiToggle.IsOn)
        {
            GameRoot.AddTips("请先同意隐私协议");
            return;
        }
        SetWndState(false);
        LoginSys.Instance.EnterGame();
    }

    void ShowYinSi() => SetActive(Ui.YinSiGroup, true);

    void AgreeYinSi()
    {
        SetActive(Ui.YinSiGroup, false);
        Ui.YinSiToggle.IsOn = true;
        World.Prefs.SetInt(AgreeKey, 1);
    }

    void RefuseYinSi()
    {
        SetActive(Ui.YinSiGroup, false);
        Ui.YinSiToggle.IsOn = false;
    }
}
