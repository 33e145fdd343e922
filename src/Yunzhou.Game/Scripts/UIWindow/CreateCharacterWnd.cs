namespace Yunzhou.Game;

/// <summary>Character creation: name, sex and portrait.</summary>
public class CreateCharacterWnd : WindowRoot
{
}
