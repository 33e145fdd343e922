using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The game's templates ("Prefab/..."), found by their builders' attributes and registered once per world.</summary>
public static class GameTemplates
{
    public static void EnsureRegistered(World world)
    {
        var templates = world.Assets.Templates;
        if (!templates.IsRegistered(PathDefine.ItemGroup)) templates.RegisterAll(typeof(GameTemplates).Assembly);
    }
}
