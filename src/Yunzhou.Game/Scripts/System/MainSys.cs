namespace Yunzhou.Game;

/// <summary>The main screen and the scene changes between the dwelling and the sect grounds.</summary>
public class MainSys : SystemRoot
{
    public static MainSys Instance { get; private set; } = null!;

    public MainWnd mainWnd = null!;
    public TopResWnd topResWnd = null!;
    public KnapsackWnd knapsackWnd = null!;
    YangChengMgr? m_YangChengMgr { get; set; }

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Log.Info("Init MainSys...");
    }
}
