namespace Yunzhou.Game;

/// <summary>Starts and ends battles.</summary>
public class BattleSys : SystemRoot
{
    public static BattleSys Instance { get; private set; } = null!;

    public PlayerCtrlWnd PlayerCtrlWnd = null!;
    public GameOverWnd GameOverWnd = null!;
    public BattlerMgr? BattlerMgr;

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Log.Info("Init BattleSys...");
    }

    /// <summary>Loads the map's scene and runs its battle.</summary>
    public void StartBattle(int mapID) { }
}
