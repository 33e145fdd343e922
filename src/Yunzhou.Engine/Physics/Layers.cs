namespace Yunzhou.Engine;

/// <summary>
/// The named layers of scene objects (0–31). The names are fixed for the game; which layers meet is set per
/// world in <see cref="PhysicsWorld2D.SetLayerCollision"/>. Tags, in contrast, are free strings ("Player", "MapRoot").
/// </summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;
    public const int Entity = 8;
    public const int Bullet = 9;
    public const int Pickup = 10;
    public const int Wall = 11;
    public const int Area = 12;

    static readonly string[] Names = Build();

    static string[] Build()
    {
        var n = new string[32];
        n[Default] = "Default";
        n[UI] = "UI";
        n[Entity] = "Entity";
        n[Bullet] = "Bullet";
        n[Pickup] = "Pickup";
        n[Wall] = "Wall";
        n[Area] = "Area";
        return n;
    }

    /// <summary>The layer of a name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name) => Array.IndexOf(Names, name);

    /// <summary>The name of a layer, or "" for an unnamed one.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? Names[layer] ?? "" : "";

    /// <summary>A bit mask of the named layers (unknown names are ignored).</summary>
    public static int GetMask(params ReadOnlySpan<string> layerNames)
    {
        int mask = 0;
        foreach (var n in layerNames) { int l = NameToLayer(n); if (l >= 0) mask |= 1 << l; }
        return mask;
    }
}
