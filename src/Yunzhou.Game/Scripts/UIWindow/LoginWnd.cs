namespace Yunzhou.Game;

/// <summary>The login window: account, password, consent and the enter-game button.</summary>
public class LoginWnd : WindowRoot
{
}
