namespace Yunzhou.Game.Lint;

/// <summary>Every scene the game loads exists under assets/Scenes: the homes, the story scene and each map's scene.</summary>
public sealed class SceneCheck : ILintCheck
{
    static readonly string[] HomeScenes = ["DongFu_ZaYi", "DongFu_ZaYiTest", "ZongMen_WaiMen", "X0"];

    public void Run(LintContext context)
    {
        foreach (string name in HomeScenes)
            if (!context.SceneExists(name)) context.Add(context.SceneSeverity, "Scenes/" + name, "scene loaded by the game does not exist");
        foreach (var (row, map) in context.Rows<MapCfg>(ConfigTables.Map))
        {
            if (string.IsNullOrEmpty(map.SceneName)) context.Error(ConfigTables.Map, row, "SceneName", "the map names no scene");
            else if (!context.SceneExists(map.SceneName))
                context.Add(context.SceneSeverity, ConfigDataException.Locate(ConfigTables.Map.File, row, "SceneName"), $"scene {map.SceneName} does not exist");
        }
    }
}
