namespace Yunzhou.Game;

/// <summary>Starts and ends battles.</summary>
public class BattleSys : SystemRoot
{
    public static BattleSys Instance { get; private set; } = null!;

    public PlayerCtrlWnd playerCtrlWnd = null!;
    public GameOverWnd gameOverWnd = null!;
    public BattlerMgr? battlerMgr;

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Log.Info("Init BattleSys...");
    }

    /// <summary>Loads the map's scene and runs its battle.</summary>
    public void StartBattle(int mapID) { }
}
