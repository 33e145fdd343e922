using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game;

/// <summary>The game's own script commands, added to a runner's table by whoever runs scripts against the game:
/// expect-item, expect-notice, state, and those of the home scenes (<see cref="HomeScriptVerbs"/>) and of battles
/// (<see cref="BattleScriptVerbs"/>).</summary>
public static class GameScriptVerbs
{
    public static void AddTo(ScriptVerbTable verbs)
    {
        verbs.Add("expect-item", "ID N", 2, 2, (c, a) =>
        {
            int id = ScriptContext.Int(a[0], "the item id"), want = ScriptContext.Int(a[1], "the count");
            int have = Data().GetItemNum(id);
            if (have != want) ScriptContext.Fail($"the inventory holds {have} of item {id}, not {want}");
        });
        // For what chance decides (how much wood a tree drops, which grade a pill comes out).
        verbs.Add("expect-item-at-least", "ID N", 2, 2, (c, a) =>
        {
            int id = ScriptContext.Int(a[0], "the item id"), want = ScriptContext.Int(a[1], "the count");
            int have = Data().GetItemNum(id);
            if (have < want) ScriptContext.Fail($"the inventory holds {have} of item {id}, fewer than {want}");
        });
        verbs.Add("expect-notice", "\"TEXT\"", 1, 1, (c, a) =>
        {
            var since = NoticeLog.TakeSinceLastCheck();
            if (!since.Contains(a[0]))
                ScriptContext.Fail(since.Count == 0 ? $"no notice since the last check, expected \"{a[0]}\"" : $"notices since the last check: {string.Join(" | ", since)}");
        });
        verbs.Add("state", "", 0, 0, (c, _) => c.Output.WriteLine(StateSummary.ToJson(Data())));
        HomeScriptVerbs.AddTo(verbs);
        PlayTestVerbs.AddTo(verbs);
        BattleScriptVerbs.AddTo(verbs);
        BattleControlScriptVerbs.AddTo(verbs);
        SectScriptVerbs.AddTo(verbs);
    }

    static DataSvc Data() => DataSvc.Instance ?? throw new ScriptFailedException("the game has not started");
}
