namespace Yunzhou.Game;

/// <summary>The character sheet.</summary>
public class CharacterMessageWnd : FramedWnd
{
}
