/*
 * Takes a player without a save through the creation window and compares the resulting character
 * data, inventory, scene and save file with the choices made. The other tests cover the name:
 * blank ones are refused before anything is written, and long ones are cut while typing. Enter
 * only leads to the window; the character begins when the create button is pressed.
 */
namespace Yunzhou.Game.Tests;

/// <summary>With no save, entering opens the creation window; 创建 begins the starting state with the chosen name, sex
/// and portrait.</summary>
public class NewCharacterTests
{
    [Fact]
    public void Creating_keeps_name_sex_and_portrait_and_begins_the_starting_state_in_the_dwelling()
    {
        using var runs = new SavedRuns();
        runs.Enter();
        Assert.True(runs.Game.IsShown("**/CreateCharacterWnd"));
        runs.Game.Click("**/CreateCharacterWnd/**/GirlToggle");
        // Two presses move the portrait from index 0 to the 2 expected in LiHui.
        runs.Game.Click("**/CreateCharacterWnd/**/NextLiHuiButton");
        runs.Game.Click("**/CreateCharacterWnd/**/NextLiHuiButton");
        // The spaces around the name must be gone in the stored one.
        runs.Game.CreateCharacter("  月华 ");
        // The active scene is worth checking only once no load is pending.
        runs.Host.RunUntil(() => runs.World.Scenes.CurrentLoad == null);
        Assert.Equal(GameSys.StoryScene, runs.World.Scenes.ActiveSceneName); // a new game opens with its story
        runs.Game.SkipStoryToDwelling();

        var c = runs.Data.CharacterData;
        Assert.Equal(("月华", false, 2), (c.Name, c.Sex, c.LiHui));
        Assert.Equal((1, ZhiWuType.ZaYi), (c.Level, c.ZhiWu));
        // The starting stock: 200 of the first item and 50 of the second.
        Assert.Equal([200, 50], new[] { runs.Data.GetItemNum(10010001), runs.Data.GetItemNum(10040001) });
        Assert.False(runs.Game.IsShown("**/CreateCharacterWnd"));
        Assert.Equal("DongFu_ZaYiTest", runs.World.Scenes.ActiveSceneName);
        Assert.Contains("月华", File.ReadAllText(runs.MainSave));
        Assert.Empty(runs.Errors);
    }

    /// <summary>
    /// Three spaces count as empty too, so length alone does not decide.
    /// </summary>
    [Theory]
    [InlineData("", CreateCharacterWnd.EmptyNameTips)]
    [InlineData("   ", CreateCharacterWnd.EmptyNameTips)]
    public void An_empty_name_is_refused(string name, string tips)
    {
        using var runs = new SavedRuns();
        runs.Enter();
        LoginSys.Instance.CreateCharacterWnd.Ui.NameInPutField.Text = name;
        runs.Game.Click("**/CreateCharacterWnd/**/CheckNameButton");
        runs.Game.Click("**/CreateCharacterWnd/**/CreateButton");
        // One notice from each button: checking the name and creating refuse it alike.
        Assert.Equal([tips, tips], runs.Notices);
        Assert.True(runs.Game.IsShown("**/CreateCharacterWnd"));
        Assert.False(File.Exists(runs.MainSave));
    }

    [Fact]
    public void The_name_field_takes_eight_characters_at_most()
    {
        using var runs = new SavedRuns();
        runs.Enter();
        // Ten characters are typed and the last two are dropped.
        runs.Game.TypeInto("**/CreateCharacterWnd/**/NameInPutField", "一二三四五六七八九十");
        Assert.Equal("一二三四五六七八", LoginSys.Instance.CreateCharacterWnd.Ui.NameInPutField.Text);
    }
}
