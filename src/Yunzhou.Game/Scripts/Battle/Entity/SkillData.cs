namespace Yunzhou.Game;

/// <summary>One skill of one fighter: its cool-down, whether the automatic mode may release it, and its button.</summary>
public class SkillData
{
    /// <summary>The highest priority a skill may have and still be chosen.</summary>
    public const int MaxEligiblePriority = 9998;

    /// <summary>Place in the player's skill bar (0-based); 0 for every monster skill.</summary>
    public int Index;
    public SkillCfg SkillCfg = null!;
    /// <summary>Seconds elapsed in the running cool-down.</summary>
    public float SkillFillCount;
    /// <summary>Seconds gathered towards the next step of the shown count-down.</summary>
    public float SkillNumCount;
    /// <summary>The remaining cool-down as shown on the button.</summary>
    public float SkillsCount;
    public bool AutoRelease;
    /// <summary>The controls' all-manual switch is on.</summary>
    public bool IsYiJian;
    public bool IsSkillCD;
    public int Priority = 1;
    /// <summary>The skill's button in the controls window; none for monsters.</summary>
    public ISkillButton? SkillButtonItem;

    public bool GetAutoStage() => AutoRelease && !IsYiJian;
}
