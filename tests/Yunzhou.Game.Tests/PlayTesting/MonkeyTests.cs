/*
 * Lets MonkeyPlay press on a headless game at random and checks the rules that MonkeyInvariants
 * applies to the world. The first two tests run whole sessions from a fixed seed and read the
 * written log. The last one breaks a healthy game in one chosen way and expects the message that
 * names it. FirstBroken returns null while nothing is wrong, and it remembers earlier looks, so
 * one instance has to serve all the calls in a test.
 */
using System.Numerics;
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

/// <summary>Random play keeps the game sound: the fixed-seed minute the checks run, and the invariants that catch what
/// breaks.</summary>
public class MonkeyTests
{
    [Fact]
    public void A_minute_of_random_play_with_seed_1_breaks_no_invariant()
    {
        // Declared before the game so that it is disposed after it; the folder is still there
        // while the game shuts down.
        using var prefs = new TempFolder();
        using var game = new ShippedGame(prefs.Path);
        var output = new StringWriter();
        var broken = new MonkeyPlay(new HeadlessScriptHost(game.Host), seed: 1, output).Run(60);
        // The whole play log is the failure message, so the steps that led to the break can be
        // read there.
        Assert.True(broken == null, output.ToString());
        Assert.Contains("every invariant held", output.ToString());
        // Guards against a run that passes because it never tapped anything.
        Assert.Contains(" tap ", output.ToString());
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        // Each call has its own folder, game and writer, so nothing saved by the first run can
        // alter the second.
        string Play()
        {
            using var prefs = new TempFolder();
            using var game = new ShippedGame(prefs.Path);
            var output = new StringWriter();
            new MonkeyPlay(new HeadlessScriptHost(game.Host), seed: 7, output).Run(15);
            return output.ToString();
        }
        // The complete logs are compared, so any difference in a step fails the test.
        Assert.Equal(Play(), Play());
    }

    [Theory]
    [InlineData("negative", "item 10040001 has a count below 0")]
    [InlineData("nan", "stands at a position that is not a number")]
    [InlineData("error", "an error was logged: something broke")]
    [InlineData("closeless", "KnapsackWnd is open with no button or toggle to leave it")]
    public void Each_invariant_names_what_broke_it(string fault, string named)
    {
        using var home = new HomeGame().EnterDongFu();
        var invariants = new MonkeyInvariants();
        var errors = new List<string>();
        // A clean first look proves that the message expected below comes from the fault put in,
        // not from the starting state.
        Assert.Null(invariants.FirstBroken(home.World, errors));
        switch (fault)
        {
            // Written past SetItemNum, so only the count is wrong.
            case "negative": home.Data.CharacterData.ItemDic![10040001].Num = -1; break;
            case "nan": home.Avatar!.Transform.Position = new Vector3(float.NaN, 0, 0); break;
            case "error": errors.Add("something broke"); break;
            case "closeless":
                MainSys.Instance.SetKnapsackWndStage(true);
                // With every button and toggle off, the open window has no way out.
                foreach (var b in MainSys.Instance.KnapsackWnd.Owner.GetComponentsInChildrenList<Yunzhou.Engine.UI.Button>()) b.Interactable = false;
                foreach (var t in MainSys.Instance.KnapsackWnd.Owner.GetComponentsInChildrenList<Yunzhou.Engine.UI.Toggle>()) t.Interactable = false;
                Assert.Null(invariants.FirstBroken(home.World, errors)); // a window may be opening: not yet
                Assert.Null(invariants.FirstBroken(home.World, errors));
                break;
        }
        // For the closeless case this is the third look since the window opened, and only now is
        // it reported.
        Assert.Contains(named, invariants.FirstBroken(home.World, errors));
    }
}

/// <summary>
/// Wraps the engine call that fills a list given to it, so the result can be looped over directly.
/// </summary>
static class ComponentLists
{
    public static List<T> GetComponentsInChildrenList<T>(this SceneObject o) where T : class
    {
        var list = new List<T>();
        o.GetComponentsInChildren(list);
        return list;
    }
}
