using System.Numerics;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game;

/// <summary>Script commands about battles: <c>steer DX DY</c> (the player walks that way as with the stick; 0 0
/// stands), <c>wait-battle-over SECONDS</c> (plays on until the battle has ended, failing if it has not within
/// the time) and <c>expect-battle won|lost</c>.</summary>
public static class BattleScriptVerbs
{
    public static void AddTo(ScriptVerbTable verbs)
    {
        verbs.Add("steer", "DX DY", 2, 2, (c, a) =>
        {
            var dir = new Vector2(ScriptContext.Number(a[0], "DX"), ScriptContext.Number(a[1], "DY"));
            Battle();
            BattleSys.Instance.PlayerCtrlWnd.Steer(dir);
        });
        verbs.Add("wait-battle-over", "SECONDS", 1, 1, (c, a) =>
        {
            float seconds = ScriptContext.Number(a[0], "SECONDS");
            var battle = Battle();
            int frames = (int)MathF.Ceiling(seconds / c.Host.FrameTime);
            for (int i = 0; i < frames && !battle.IsGameOver; i++) c.Host.RunFrames(1);
            if (!battle.IsGameOver) ScriptContext.Fail($"the battle is still on after {seconds} s ({battle.KillMonsterCount} killed)");
        });
        verbs.Add("expect-battle", "won|lost", 1, 1, (c, a) =>
        {
            bool want = a[0] switch
            {
                "won" => true,
                "lost" => false,
                _ => throw new ScriptFailedException($"expect-battle takes won or lost, not \"{a[0]}\""),
            };
            var battle = Battle();
            if (!battle.IsGameOver) ScriptContext.Fail("the battle is not over");
            if (DataSvc.Instance.IsWin != want) ScriptContext.Fail($"the battle was {(DataSvc.Instance.IsWin ? "won" : "lost")}");
        });
    }

    static BattlerMgr Battle() =>
        BattleSys.Instance?.BattlerMgr is { IsDestroyed: false } b ? b : throw new ScriptFailedException("no battle is running");
}
