/*
 * Checks the building window's two tabs: which one it opens on, the title each shows, and how the
 * separate upgrade window follows them. Build assembles the window by hand under the game's
 * canvas, and Game supplies a config with a single building row. Each test first stores the
 * clicked building in the game data, then opens the window with SetWndState(true), because title
 * and tab depend on that building.
 */
using System.Numerics;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

public class BaseWndTests
{
    static BaseWnd Build(TestGame game)
    {
        var obj = game.RootObject.Find("Canvas/Win")!.CreateChild("BaseWnd", isUi: true);
        obj.RectTransform!.StretchToParent();
        // The window stays inactive while it is put together, so its widget fields are all set
        // before a test opens it.
        obj.SetActive(false);
        // Each widget is 80 high and their centres are at least 100 apart, so none covers another
        // when it is clicked.
        T Widget<T>(string name, float y) where T : Component, new()
        {
            var o = obj.CreateChild(name, isUi: true);
            o.RectTransform!.Place(new Vector2(0.5f, 0.5f), new Vector2(0, y), new Vector2(300, 80));
            o.AddComponent<Image>();
            return o.AddComponent<T>();
        }
        var wnd = obj.AddComponent<BaseWnd>();
        wnd.MaskCloseButton = Widget<Button>("MaskCloseButton", 400);
        wnd.CloseButton = Widget<Button>("CloseButton", 300);
        wnd.ProductionToggle = Widget<Toggle>("ProductionToggle", 0);
        wnd.UpBuildingToggle = Widget<Toggle>("UpBuildingToggle", -100);
        // The group makes the tabs exclusive: clicking one turns the other off.
        var group = obj.AddComponent<ToggleGroup>();
        wnd.ProductionToggle.Group = group;
        wnd.UpBuildingToggle.Group = group;
        wnd.TipText = obj.CreateChild("TipText", isUi: true).AddComponent<Text>();
        return wnd;
    }

    static TestGame Game() => new(new TestAssets().Table("BuildingCfg", """[{"ID":1,"Type":7,"Level":1,"Name":"炼丹房"}]"""));

    [Fact]
    public void Opens_on_the_production_tab_with_the_building_name()
    {
        using var game = Game();
        var wnd = Build(game);
        game.Data.SetClickDongFuBuildingData(game.Data.GetBuildingData(3));
        wnd.SetWndState(true);
        Assert.Equal("炼丹房", wnd.TipText.Value);
        Assert.True(wnd.ProductionToggle.IsOn);
        Assert.False(BuildingSys.Instance.UpBuildingWnd.Owner.ActiveSelf);

        game.Click(wnd.UpBuildingToggle.Owner);
        Assert.Equal("建筑升级", wnd.TipText.Value);
        Assert.True(BuildingSys.Instance.UpBuildingWnd.Owner.ActiveSelf);

        game.Click(wnd.ProductionToggle.Owner);
        Assert.False(BuildingSys.Instance.UpBuildingWnd.Owner.ActiveSelf);
        Assert.Equal("炼丹房", wnd.TipText.Value);
    }

    [Fact]
    public void An_upgrading_building_opens_on_the_upgrade_tab_and_closing_closes_the_upgrade_window()
    {
        using var game = Game();
        var wnd = Build(game);
        var building = game.Data.GetBuildingData(3);
        // The stage must be set before the window opens, since it decides the first tab.
        building.BuildStage = BuildingStage.Upgrading;
        game.Data.SetClickDongFuBuildingData(building);
        wnd.SetWndState(true);
        Assert.True(wnd.UpBuildingToggle.IsOn);
        Assert.Equal("建筑升级", wnd.TipText.Value);
        Assert.True(BuildingSys.Instance.UpBuildingWnd.Owner.ActiveSelf);

        game.Click(wnd.CloseButton.Owner);
        Assert.False(wnd.Owner.ActiveSelf);
        // The upgrade window is an object of its own, so closing this one has to close it too.
        Assert.False(BuildingSys.Instance.UpBuildingWnd.Owner.ActiveSelf);
    }
}
