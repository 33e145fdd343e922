namespace Yunzhou.Game;

/// <summary>The main screen: resources, rank, realm, tabs between the dwelling and the sect grounds.</summary>
public class MainWnd : WindowRoot
{
}
