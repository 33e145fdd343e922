namespace Yunzhou.Game;

/// <summary>Login and character creation.</summary>
public class LoginSys : SystemRoot
{
    public static LoginSys Instance { get; private set; } = null!;

    public LoginWnd loginWnd = null!;
    public CreateCharacterWnd createCharacterWnd = null!;

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Log.Info("Init LoginSys...");
    }

    /// <summary>Opens the login window and starts the login music.</summary>
    public void EnterLogin()
    {
        loginWnd.SetWndState(true);
        audioSvc.PlayBGMusic(Constants.BGLogin, true);
    }
}
