namespace Yunzhou.Game;

/// <summary>The sounds of the sect life's actions, by name under the sound folder; all at one loudness.</summary>
public static class ActionSounds
{
    public const string Build = "sfxBuild";
    public const string Harvest = "sfxHarvest";
    public const string Eat = "sfxEat";
    public const string Breakthrough = "sfxBreakthrough";
    public const string Promote = "sfxPromote";
    public const string Claim = "sfxClaim";

    public static readonly string[] All = [Build, Harvest, Eat, Breakthrough, Promote, Claim];
}
