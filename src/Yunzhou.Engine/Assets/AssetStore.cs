namespace Yunzhou.Engine;

/// <summary>Loads assets by extension-less path under the assets folder ("ResConfig/ItemCfg", "UI/Icon/lingshi").</summary>
public sealed class AssetStore
{
    readonly World world;
    internal AssetStore(World world, string root) { this.world = world; Root = Path.GetFullPath(root); }

    public string Root { get; }
}
