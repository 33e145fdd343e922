namespace Yunzhou.Game;

/// <summary>Schedules the stories that fall due at realm levels.</summary>
public class PlotSys : SystemRoot
{
    public static PlotSys Instance { get; private set; } = null!;

    public PlotWnd PlotWnd = null!;

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Log.Info("Init SystemRoot...");
    }
}
