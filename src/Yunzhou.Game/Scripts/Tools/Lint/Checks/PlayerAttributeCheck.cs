namespace Yunzhou.Game.Lint;

/// <summary>Every level the character can reach (each realm level) has its player row in AttributeCfg, which the
/// battle reads for the character's attack, defence, health and mana.</summary>
public sealed class PlayerAttributeCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        var playerLevels = context.Rows<AttributeCfg>(ConfigTables.For<AttributeCfg>())
            .Where(r => r.Record.Type == (int)MonsterLevelType.Player).Select(r => r.Record.Level).ToHashSet();
        foreach (var (row, level) in context.Rows<XiuLianCfg>(ConfigTables.For<XiuLianCfg>()))
            if (!playerLevels.Contains(level.ID))
                context.Error(ConfigTables.For<XiuLianCfg>(), row, "ID", $"level {level.ID} has no player row (Type 0) in AttributeCfg");
        if (!context.Rows<XiuLianCfg>(ConfigTables.For<XiuLianCfg>()).Any(r => r.Record.ID == StartingState.Character().Level))
            context.Add(LintSeverity.Error, ConfigTables.For<XiuLianCfg>().File, "the starting level 1 has no row");
    }
}
