namespace Yunzhou.Game.Lint;

/// <summary>
/// Every scene the game loads exists under assets/Scenes: the homes, the story scene and each map's scene. The
/// scenes come in three families (homes, story, battle maps) that are made one family at a time, so a missing
/// scene is an error once a scene of its family exists, and a warning until then.
/// </summary>
public sealed class SceneCheck : ILintCheck
{
    static readonly string[] HomeScenes = ["DongFu_ZaYi", "DongFu_ZaYiTest", "ZongMen_WaiMen"];
    static readonly string[] StoryScenes = ["X0"];

    public void Run(LintContext context)
    {
        Family(context, HomeScenes);
        Family(context, StoryScenes);
        var maps = context.Rows<MapCfg>(ConfigTables.For<MapCfg>()).ToList();
        var named = maps.Select(m => m.Item2.SceneName).Where(n => !string.IsNullOrEmpty(n) && SceneNames.Problem(n) == null).Select(n => n!).ToList();
        var severity = Severity(context, named);
        foreach (var (row, map) in maps)
        {
            if (string.IsNullOrEmpty(map.SceneName)) context.Error(ConfigTables.For<MapCfg>(), row, "SceneName", "the map names no scene");
            else if (SceneNames.Problem(map.SceneName) is string problem) context.Error(ConfigTables.For<MapCfg>(), row, "SceneName", problem);
            else if (!context.SceneExists(map.SceneName))
                context.Add(severity, ConfigDataException.Locate(ConfigTables.For<MapCfg>().File, row, "SceneName"), $"scene {map.SceneName} does not exist");
        }
    }

    static void Family(LintContext context, string[] names)
    {
        var severity = Severity(context, names);
        foreach (string name in names)
            if (!context.SceneExists(name)) context.Add(severity, "Scenes/" + name, "scene loaded by the game does not exist");
    }

    static LintSeverity Severity(LintContext context, IEnumerable<string> family) =>
        family.Any(context.SceneExists) ? LintSeverity.Error : LintSeverity.Warning;
}
