namespace Yunzhou.Game;

/// <summary>Battle controls: joystick, skill buttons and the all-manual toggle.</summary>
public class PlayerCtrlWnd : FramedWnd
{
}
