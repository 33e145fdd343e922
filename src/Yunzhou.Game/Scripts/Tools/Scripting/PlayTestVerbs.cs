using Yunzhou.Engine;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game;

/// <summary>
/// The play-testing commands: <c>restart</c>, <c>advance-clock SECONDS</c>, <c>give ITEM N</c>, <c>set-level N</c>,
/// <c>set-rank N</c>, <c>walk-to PATH</c>, <c>expect-save</c> and <c>click-if-active PATH</c>.
/// </summary>
public static class PlayTestVerbs
{
    public static void AddTo(ScriptVerbTable verbs)
    {
        verbs.Add("restart", "", 0, 0, (c, _) => Restart(c));
        verbs.Add("advance-clock", "SECONDS", 1, 1, (c, a) =>
        {
            float s = ScriptContext.Number(a[0], "SECONDS");
            c.World.Clock.Set(c.World.Clock.Now.AddSeconds(s));
            c.Host.RunFrames(1);
        });
        verbs.Add("give", "ITEM N", 2, 2, (c, a) =>
            Refuse(DevCommands.GiveItem(ScriptContext.Int(a[0], "ITEM"), ScriptContext.Int(a[1], "N"))));
        verbs.Add("set-level", "N", 1, 1, (c, a) => Refuse(DevCommands.SetLevel(ScriptContext.Int(a[0], "N"))));
        verbs.Add("set-rank", "N", 1, 1, (c, a) => Refuse(DevCommands.SetRank(ScriptContext.Int(a[0], "N"))));
        verbs.Add("walk-to", "PATH", 1, 1, (c, a) => new AvatarWalk(c).To(a[0]));
        verbs.Add("expect-save", "", 0, 0, (c, _) => ExpectSave(c));
        verbs.Add("new-character", "\"NAME\"", 1, 1, (c, a) => NewCharacter(c, a[0]));
        verbs.Add("break-button", "PATH", 1, 1, (c, a) => BreakButton(c, a[0]));
        verbs.Add("click-if-active", "PATH", 1, 1, (c, a) =>
        {
            if (ObjectPath.Find(c.World, a[0]) != null) c.Driver.Click(a[0]);
        });
    }

    static void Refuse(string? refused)
    {
        if (refused != null) ScriptContext.Fail(refused);
    }

    /// <summary>Quits as the player would (the game saves on the way out) and starts the game again on the same
    /// folders, up to its login screen.</summary>
    static void Restart(ScriptContext c)
    {
        bool dev = GameRoot.Instance.DevControls;
        GameRoot? root = null;
        c.Host.Restart(w => root = RootBuilder.Launch(w, dev));
        c.Host.RunFrames(2);
        if (root is not { Started: true }) ScriptContext.Fail("the game did not start again: " + root?.StartupError);
    }

    /// <summary>In the creation window: the name typed, 创建 pressed, the opening story skipped until the dwelling and
    /// its main window are up (at most <see cref="StoryLimit"/> seconds of game time).</summary>
    static void NewCharacter(ScriptContext c, string name)
    {
        const string Create = "**/CreateCharacterWnd/**/";
        c.Driver.Click(Create + "NameInPutField");
        c.Driver.Type(name);
        c.Driver.Click(Create + "CreateButton");
        for (float t = 0; t < StoryLimit; t += c.Host.FrameTime)
        {
            if (c.World.Scenes.CurrentLoad == null && MainSys.Instance.MainWnd.Owner.ActiveInHierarchy) return;
            if (ObjectPath.Find(c.World, "**/PlotWnd/**/SkipButton") != null) c.Driver.Click("**/PlotWnd/**/SkipButton");
            else c.Host.RunFrames(1);
        }
        ScriptContext.Fail($"the dwelling did not come within {StoryLimit:0} s of creating the character");
    }

    const float StoryLimit = 30f;

    /// <summary>Gives the button at PATH one more click handler, one that throws: the way to watch the game survive a
    /// broken button (the fault is logged once and skipped, the other handlers still run).</summary>
    static void BreakButton(ScriptContext c, string path)
    {
        var button = c.Driver.Require(path).GetComponent<Yunzhou.Engine.UI.Button>()
            ?? throw new ScriptFailedException($"{path} is not a button");
        button.OnClick.AddListener(() => throw new InvalidOperationException($"{button.Owner.Name} was broken on purpose by the play script"));
    }

    static void ExpectSave(ScriptContext c)
    {
        var why = SaveReader.WhyNotLoadable(c.World, ResSvc.Instance);
        if (why != null) ScriptContext.Fail(why);
    }
}
