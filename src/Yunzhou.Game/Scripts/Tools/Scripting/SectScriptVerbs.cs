using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game;

/// <summary>Script commands for the sect: <c>count TYPE N</c> records N done of a ledger counter as play would
/// (TaskType name or number), and <c>offer-bounty ID</c> puts a bounty task on the board's offer, so a script
/// plays a known task whatever the draw gave.</summary>
public static class SectScriptVerbs
{
    public static void AddTo(ScriptVerbTable verbs)
    {
        verbs.Add("count", "TYPE N", 2, 2, (c, a) =>
        {
            if (!Enum.TryParse<TaskType>(a[0], out var type) || !Enum.IsDefined(type))
                ScriptContext.Fail($"there is no counter \"{a[0]}\" (KillMonster, GetLingCaoNum, … or its number)");
            DataSvc.Instance.TaskChange(type, ScriptContext.Int(a[1], "N"), null);
        });
        verbs.Add("offer-bounty", "ID", 1, 1, (c, a) =>
        {
            var why = XuanShangBoard.Offer(ScriptContext.Int(a[0], "ID"));
            if (why != null) ScriptContext.Fail(why);
        });
    }
}
