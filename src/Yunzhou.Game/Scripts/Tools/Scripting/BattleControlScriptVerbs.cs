using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game;

/// <summary>Script commands for playing a battle by hand: <c>hold-key NAME SECONDS</c> (a key held down for the
/// time, as walking with WASD or the arrows) and <c>battle-drop ITEM N</c> (N pick-ups of the item, named
/// "ScriptDrop", fall at the player's feet as from a monster's death).</summary>
public static class BattleControlScriptVerbs
{
    public static void AddTo(ScriptVerbTable verbs)
    {
        verbs.Add("hold-key", "NAME SECONDS", 2, 2, (c, a) =>
        {
            var key = InputDriver.ParseKey(a[0]);
            float seconds = ScriptContext.Number(a[1], "SECONDS");
            c.Host.SetKey(key, true);
            c.Host.RunFrames(Math.Max(1, (int)MathF.Ceiling(seconds / c.Host.FrameTime)));
            c.Host.SetKey(key, false);
            c.Host.RunFrames(1);
        });
        verbs.Add("battle-drop", "ITEM N", 2, 2, (c, a) =>
        {
            int item = ScriptContext.Int(a[0], "ITEM"), n = ScriptContext.Int(a[1], "N");
            if (ResSvc.Instance.GetItemCfg(item) == null) ScriptContext.Fail($"no item {item} in the item table");
            var player = BattleSys.Instance?.BattlerMgr?.EntitySelfPlayer?.Controller
                ?? throw new ScriptFailedException("no battle player to drop beside");
            DropBeside(player, item, n);
        });
    }

    /// <summary>Drops as a dying monster would, just beside the player.</summary>
    static void DropBeside(Controller player, int item, int n)
    {
        var pools = BattleSys.Instance.BattlerMgr?.Pools;
        for (int i = 0; i < n; i++)
        {
            var at = player.Transform.Position + new Vector3(0.3f + 0.1f * i, 0, 0);
            var drop = (pools != null ? pools.Take(PathDefine.BattleAwardItem, at) : ResSvc.Instance.LoadPrefab(PathDefine.BattleAwardItem, true))
                ?? throw new ScriptFailedException($"no template {PathDefine.BattleAwardItem}");
            BattleSys.Instance.SetAwardItemParent(drop);
            drop.Name = "ScriptDrop";
            drop.Transform.Position = at;
            drop.GetComponent<BattleAwardItem>()?.Init(item);
        }
    }
}
