using System.Numerics;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

/// <summary>The dwelling with handles on its plots, trees, warehouses and alchemy house, and a way to put the
/// avatar down somewhere (as if it had walked there) and let the physics notice.</summary>
public sealed class GatheringWorld : IDisposable
{
    public GatheringWorld() => Home = new HomeGame().EnterDongFu();

    public HomeGame Home { get; }
    public DataSvc Data => Home.Data;
    public World World => Home.World;

    public SceneObject Find(string path) => ObjectPath.Find(World, path) ?? throw new InvalidOperationException("no " + path);
    public LingTianItem Plot(int i) => BuildingSys.Instance.YangChengMgr!.PlotManagers[0].PlotItemList[i];
    public LingShuItem Tree(int i) => Find("MapRoot/LingShu/LingShu_" + i).GetComponent<LingShuItem>()!;
    public CangKuItem CangKu(string name) => Find("MapRoot/Buildings/" + name).GetComponent<CangKuItem>()!;
    public List<LingCaoItem> Herbs(int plot)
    {
        var herbs = new List<LingCaoItem>();
        Plot(plot).Owner.GetComponentsInChildren(herbs, includeInactive: true);
        return herbs;
    }

    /// <summary>Puts the avatar's feet at a world point and runs a frame so the contacts are found.</summary>
    public void StandAt(Vector2 at, int frames = 3)
    {
        Home.Avatar!.Transform.Position = new Vector3(at, 0);
        Home.Host.RunFrames(frames);
    }

    /// <summary>Where the avatar's body touches the object: its feet a little below the object's own point.</summary>
    public void StandOn(SceneObject obj, int frames = 3)
    {
        var p = obj.Transform.Position;
        StandAt(new Vector2(p.X, p.Y - YangChengPlayerTemplate.ColliderRadius), frames);
    }

    /// <summary>Well away from everything that reacts to the avatar.</summary>
    public void StepAway(int frames = 3) => StandAt(new Vector2(0, 2), frames);

    /// <summary>In front of a building's doorway.</summary>
    public void StandInDoor(string building, int frames = 3)
    {
        var p = Find("MapRoot/Buildings/" + building).Transform.Position;
        StandAt(new Vector2(p.X, p.Y - 0.5f), frames);
    }

    public void Run(float seconds) => Home.Host.RunSeconds(seconds);

    public void Dispose() => Home.Dispose();
}
