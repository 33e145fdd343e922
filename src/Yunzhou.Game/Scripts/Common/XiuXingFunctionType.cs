namespace Yunzhou.Game;

/// <summary>The tabs of the cultivation window.</summary>
public enum XiuXingFunctionType
{
    Message = 0,
    Attribute = 1,
    Equip = 2,
    Skill = 3,
    LingGen = 4,
}
