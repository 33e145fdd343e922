namespace Yunzhou.Game;

/// <summary>The tabs of the cultivation window.</summary>
public enum XiuXingFunctionType
{
    /// <summary>信息 the character page.</summary>
    Message = 0,
    /// <summary>属性 attributes.</summary>
    Attribute = 1,
    /// <summary>装备 equipment.</summary>
    Equip = 2,
    /// <summary>技能 skills.</summary>
    Skill = 3,
    /// <summary>灵根 spiritual roots.</summary>
    LingGen = 4,
}
