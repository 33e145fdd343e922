namespace Yunzhou.Game;

/// <summary>What a skill tells its button in the controls window: a cool-down started or ended, and that its
/// count-down moved on.</summary>
public interface ISkillButton
{
    void SetSkillStage(bool isShow);
    void SetSkillCD();
}
