namespace Yunzhou.Game;

/// <summary>The sounds of gathering and brewing, by name under the sound folder.</summary>
public static class GatheringSounds
{
    public const string Pickup = "sfxPickup";
    public const string Swing = "sfxSwing";
    public const string Chop = "sfxChop";
    public const string Fell = "sfxHit";
    public const string Coin = "sfxCoin";
    public const string Unlock = "sfxUnlock";
    public const string Brew = "sfxBrew";
}
