namespace Yunzhou.Game;

/// <summary>Entering the game's story scene.</summary>
public class GameSys : SystemRoot
{
    public static GameSys Instance { get; private set; } = null!;

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Log.Info("Init GameSys...");
    }
}
