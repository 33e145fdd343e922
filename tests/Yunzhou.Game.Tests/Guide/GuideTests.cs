/*
 * Runs the opening guide in a headless game, once as a whole through a committed script and
 * otherwise step by step from a home scene the player has just entered. The step tests steer by
 * writing the saved GuideData, changing items and task counts, or clicking UI paths, then run
 * frames so that the guide window can catch up before its step is read. The window is reached
 * through static instances, so a game has to be created before Guide is touched.
 */
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

public class GuideTests
{
    /// <summary>
    /// Looked up anew on each use, so no test holds on to the window of an earlier game.
    /// </summary>
    static GuideWnd Guide => MainSys.Instance.GuideWnd;

    [Fact]
    public void The_committed_guide_script_leads_a_new_character_to_the_first_battle_headless()
    {
        using var prefs = new TempFolder();
        using var game = new ShippedGame(prefs.Path);
        var output = new StringWriter();
        // The script's output is collected only to serve as the failure message, which then shows
        // how far the script got.
        var runner = new ScriptRunner(new HeadlessScriptHost(game.Host), output);
        GameScriptVerbs.AddTo(runner.Verbs);
        var result = runner.RunFile(Path.Combine(RepoPaths.Root, "scripts", "guide.txt"));
        Assert.True(result.Passed, output.ToString());
        Assert.True(DataSvc.Instance.GuideData.Done);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_guide_points_beside_its_target_and_takes_no_tap_but_its_skip_button()
    {
        using var game = new HomeGame().EnterDongFu();
        game.Host.RunFrames(20);
        Assert.True(Guide.Owner.ActiveSelf);
        Assert.Equal(GuideStep.Walk, Guide.Step);
        var target = Guide.Target!;
        Assert.Equal("StickHint", target.Name);
        // Layout is brought up to date first, so the three rectangles below are measured from
        // current positions.
        game.World.UI.UpdateLayout();
        var aim = target.RectTransform!.ReferenceRect;
        var pointer = Guide.Ui.GuidePointer.Owner.RectTransform!.ReferenceRect;
        var plate = Guide.Ui.GuidePlate.RectTransform!.ReferenceRect;
        Assert.False(Overlap(aim, pointer), $"the pointer {pointer} lies over its target {aim}");
        Assert.False(Overlap(aim, plate), $"the plate {plate} lies over its target {aim}");
        // A graphic elsewhere in the guide that caught taps could swallow the backpack click made
        // further down.
        foreach (var graphic in Guide.Owner.GetComponentsInChildrenList<Yunzhou.Engine.UI.UiGraphic>())
            if (graphic.RaycastTarget)
                Assert.True(graphic.Owner.Transform.IsChildOf(Guide.Ui.SkipButton.Owner.Transform), graphic.Owner.Name + " takes taps");

        // The backpack opens through the guide; the guide then points at its way out.
        game.Host.Click("**/MainWnd/**/KnapsackButton");
        Assert.True(MainSys.Instance.KnapsackWnd.Owner.ActiveSelf);
    }

    [Fact]
    public void Skipping_ends_the_guide_for_good_and_the_settings_bring_it_back_from_the_first_step()
    {
        using var game = new HomeGame().EnterDongFu();
        game.Host.RunFrames(5);
        // Moves the step off Walk, so that finding Walk at the end proves a restart and not a
        // leftover value.
        game.Data.GuideData.Step = (int)GuideStep.Repair;
        game.Host.Click("**/GuideWnd/**/SkipButton");
        Assert.False(Guide.Owner.ActiveSelf);
        Assert.True(game.Data.GuideData.Done);

        // Reopening the main window must not bring the guide back while Done is set.
        game.MainWnd.SetWndState(false);
        game.MainWnd.SetWndState(true);
        game.Host.RunFrames(5);
        Assert.False(Guide.Owner.ActiveSelf);

        game.Host.Click("**/MainWnd/**/SettingsButton");
        game.Host.Click("**/SettingsWnd/**/GuideButton");
        game.Host.RunFrames(5);
        Assert.True(Guide.Owner.ActiveSelf);
        Assert.False(game.Data.GuideData.Done);
        Assert.Equal(GuideStep.Walk, Guide.Step);
    }

    [Fact]
    public void A_step_ends_only_when_it_is_done_and_one_already_done_ends_at_once()
    {
        using var game = new HomeGame().EnterDongFu();
        game.Data.GuideData.Step = (int)GuideStep.BankHerbs;
        // Closing and reopening makes the window take up the step just written to the data.
        Guide.SetWndState(false);
        Guide.SetWndState(true);
        game.Host.RunFrames(600);
        Assert.Equal(GuideStep.BankHerbs, Guide.Step); // ten seconds pass; nothing banked, nothing ends

        game.Data.SetItemNum(StartingState.LingCaoItemId, 16);
        game.Host.RunFrames(2);
        Assert.Equal(GuideStep.Brew, Guide.Step);

        game.Data.TaskChange(TaskType.LianDanTimes, 1, null);
        game.Host.RunFrames(2);
        Assert.Equal(GuideStep.EatPill, Guide.Step);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that only share an edge do not overlap: one ending
    /// at X 100 and one starting there give 100 &lt; 100, which is false.
    /// </summary>
    static bool Overlap(Yunzhou.Engine.RectF a, Yunzhou.Engine.RectF b) =>
        a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}
