/*
 * Reads the first tuple of each map's SuccessCondition and switches on its first number, the
 * objective type, to test the parameters that type needs. Monster ids are collected beforehand for
 * type 4, and type 5 looks into the scene file through HasMechanism.
 */
namespace Yunzhou.Game.Lint;

/// <summary>Each map's objective is one the battle knows, with its parameters: a time or kill count above 0, or a
/// monster id and a count; a map whose objective is to light its mechanisms has some in its scene.</summary>
public sealed class MapObjectiveCheck : ILintCheck
{
    public void Run(LintContext context)
    {
        var monsters = context.Rows<MonsterCfg>(ConfigTables.For<MonsterCfg>()).Select(r => r.Record.ID).ToHashSet();
        foreach (var (row, map) in context.Rows<MapCfg>(ConfigTables.For<MapCfg>()))
        {
            if (string.IsNullOrEmpty(map.SuccessCondition))
            {
                context.Error(ConfigTables.For<MapCfg>(), row, "SuccessCondition", "the map has no objective, so its battle can only be lost");
                // Parsing and taking the first tuple below need text to work on, so an empty
                // condition ends the row here.
                continue;
            }
            var first = ListString.Parse(map.SuccessCondition)[0];
            switch (first[0])
            {
                case 1:
                    break;
                case 5:
                    // A map without a scene name, or whose scene does not exist, is passed over
                    // because SceneCheck reports it.
                    if (map.SceneName is { } scene && context.SceneExists(scene) && !HasMechanism(context, scene))
                        context.Error(ConfigTables.For<MapCfg>(), row, "SuccessCondition", $"objective 5 lights mechanisms, but scene {scene} has none ({BattleMapTemplates.Mechanism})");
                    break;
                case 2 or 3:
                    if (first.Length < 2 || first[1] <= 0)
                        context.Error(ConfigTables.For<MapCfg>(), row, "SuccessCondition", $"objective {first[0]} needs a positive number after it");
                    break;
                case 4:
                    // The monster id may stand in either of the two places after the type, so [4,
                    // 1001, 5] and [4, 5, 1001] both pass if monster 1001 exists.
                    if (first.Length < 3 || !(monsters.Contains(first[1]) || monsters.Contains(first[2])))
                        context.Error(ConfigTables.For<MapCfg>(), row, "SuccessCondition", "objective 4 needs a monster id and a count");
                    break;
                default:
                    context.Error(ConfigTables.For<MapCfg>(), row, "SuccessCondition", $"{first[0]} is not an objective type (1–5)");
                    break;
            }
        }
    }

    /// <summary>
    /// Searches the raw text for the quoted name rather than parsing the JSON, so a longer name
    /// that merely contains it does not match.
    /// </summary>
    static bool HasMechanism(LintContext context, string scene)
    {
        var file = Path.Combine(context.AssetsRoot, "Scenes", scene + ".json");
        return File.Exists(file) && File.ReadAllText(file).Contains("\"" + BattleMapTemplates.Mechanism + "\"", StringComparison.Ordinal);
    }
}
