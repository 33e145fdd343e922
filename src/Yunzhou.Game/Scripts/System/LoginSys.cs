using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Login and character creation. Q closes and W reopens the login window at any time (not while the player is
/// typing into a field, where those letters belong to the text).
/// </summary>
public class LoginSys : SystemRoot
{
    public static LoginSys Instance { get; private set; } = null!;

    public LoginWnd LoginWnd = null!;
    public CreateCharacterWnd CreateCharacterWnd = null!;

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Events.AddListener(EventSysType.LoginSuccess, LoginSuccessHandle);
        World.Log.Info("Init LoginSys...");
    }

    protected override void OnDestroy() => World.Events.RemoveListener(EventSysType.LoginSuccess, LoginSuccessHandle);

    /// <summary>Opens the login window and starts the login music.</summary>
    public void EnterLogin()
    {
        LoginWnd.SetWndState(true);
        AudioSvc.PlayBGMusic(Constants.BGLogin, true);
    }

    /// <summary>A character goes straight to the dwelling; without one, the creation window opens.</summary>
    public void LoginSuccessHandle()
    {
        if (DataSvc.CharacterData != null) MainSys.Instance.EnterDongfuScene();
        else
        {
            World.Log.Info("无角色");
            CreateCharacterWnd.SetWndState(true);
        }
        LoginWnd.SetWndState(false);
    }

    protected override void Update()
    {
        var input = World.Input;
        if (World.UI.FocusedField != null) return;
        if (input.GetKeyUp(Key.Q)) LoginWnd.SetWndState(false);
        if (input.GetKeyUp(Key.W)) LoginWnd.SetWndState(true);
    }
}
