using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Login and character creation. Until the player has entered the game, Q closes and W reopens the login window (not
/// while the player is typing into a field, where those letters belong to the text). Entering continues the saved
/// game, or, without one, opens the creation window.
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

    /// <summary>True once the player has entered the game: the login keys are off from then on.</summary>
    public bool EnteredGame { get; private set; }

    /// <summary>The enter button's way in: back to where the saved game left off, or a new character.</summary>
    public void EnterGame()
    {
        EnteredGame = true;
        if (!SaveSvc.Instance.Continue())
        {
            CreateCharacterWnd.SetWndState(true);
            return;
        }
        if (DataSvc.IsInDongFu) MainSys.Instance.EnterDongfuScene();
        else MainSys.Instance.EnterZongMenScene(DataSvc.CharacterData.ZhiWu);
    }

    /// <summary>重新开始: the character so far becomes the newest backup and the creation window begins the next one.</summary>
    public void StartOver()
    {
        SaveSvc.Instance.RetireCharacter();
        CreateCharacterWnd.SetWndState(true);
    }

    /// <summary>The creation window's choice begins a new game: the opening story, then the dwelling.</summary>
    public void CreateCharacter(string name, bool male, int liHui)
    {
        SaveSvc.Instance.StartNewCharacter(name, male, liHui);
        CreateCharacterWnd.SetWndState(false);
        GameSys.Instance.EnterGame();
    }

    protected override void Update()
    {
        var input = World.Input;
        if (EnteredGame || World.UI.FocusedField != null) return;
        if (input.GetKeyUp(Key.Q)) LoginWnd.SetWndState(false);
        if (input.GetKeyUp(Key.W)) LoginWnd.SetWndState(true);
    }
}
