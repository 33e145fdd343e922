/*
 * Checks how buildings in the dwelling draw the records behind them: tint, marker, picture and
 * name. Records are changed directly in the game data, and a drawn building follows only after a
 * RefreshBuilding event with its id or on entering the dwelling. Building finds the scene object
 * by name, and BuildingImage takes the expected picture from the config table.
 */
using Yunzhou.Engine.Scripting;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

public class BuildingItemTests
{
    /// <summary>
    /// The tint expected on buildings that are locked, being upgraded or waiting for a finished
    /// upgrade to be taken.
    /// </summary>
    static readonly Color Dark = new(64, 64, 64);

    public enum Marker { None, Production, Upgrading, UpgradeOver }

    /// <summary>
    /// The values are stage, whether a harvest waits, whether the tint is dark, and the marker.
    /// Production appears twice because the stage alone does not decide its marker: it shows only
    /// when there is something to harvest.
    /// </summary>
    public static TheoryData<BuildingStage, bool, bool, Marker> Stages => new()
    {
        { BuildingStage.Lock, false, true, Marker.None },
        { BuildingStage.Unlock, false, false, Marker.None },
        { BuildingStage.Upgrading, false, true, Marker.Upgrading },
        { BuildingStage.UpgradeOver, false, true, Marker.UpgradeOver },
        { BuildingStage.Production, true, false, Marker.Production },
        { BuildingStage.Production, false, false, Marker.None },
    };

    /// <summary>The stage is redrawn when the production or alchemy window closes (its refresh event).</summary>
    [Theory]
    [MemberData(nameof(Stages))]
    public void A_building_shows_its_stage_by_tint_and_marker(BuildingStage stage, bool harvestWaits, bool dark, Marker marker)
    {
        using var game = new HomeGame().EnterDongFu();
        var record = game.Data.GetBuildingData(1);
        record.BuildStage = stage;
        if (harvestWaits)
        {
            // A harvest is found in two steps: the record names the production id for its
            // function, and the production data under that id holds the items. Both must be set
            // for the marker to appear.
            record.FunctionByIDDic![FunctionType.Production] = 1;
            game.Data.SetBuildingProduction(1, new ProductionData { Id = 1, HarvestItemDic = new() { [10030001] = new ItemData { ItemID = 10030001, Num = 2 } } });
        }
        // Changing the record redraws nothing by itself; the event carries the id of the building
        // to redraw.
        game.World.Events.Broadcast(EventSysType.RefreshBuilding, 1);

        var building = Building(game, "LingTian");
        Assert.Equal(dark ? Dark : Color.White, building.GetComponent<SpriteRenderer>()!.Color);
        // All three markers are compared in every case, so one left on beside the right one fails
        // as well.
        Assert.Equal(marker == Marker.Production, building.Find(BuildingItem.ProductionObjPath)!.ActiveSelf);
        Assert.Equal(marker == Marker.Upgrading, building.Find(BuildingItem.UpgradingObjPath)!.ActiveSelf);
        Assert.Equal(marker == Marker.UpgradeOver, building.Find(BuildingItem.UpgradeOverObjPath)!.ActiveSelf);
    }

    [Fact]
    public void A_refresh_for_another_building_leaves_this_one_alone()
    {
        using var game = new HomeGame().EnterDongFu();
        game.Data.GetBuildingData(1).BuildStage = BuildingStage.Lock;
        // Building 1 is locked in the data but only building 3 is refreshed. The white tint proves
        // the stale drawing was left as it was; reacting to any id would have darkened it.
        game.World.Events.Broadcast(EventSysType.RefreshBuilding, 3);
        Assert.Equal(Color.White, Building(game, "LingTian").GetComponent<SpriteRenderer>()!.Color);
    }

    [Fact]
    public void Buildings_are_bound_on_entry_with_their_level_picture_and_name()
    {
        using var game = new HomeGame().EnterDongFu();
        var field = Building(game, "LingTian");
        var item = field.GetComponent<BuildingItem>()!;
        Assert.Equal(1, item.BuildingDataID);
        Assert.Equal(BuildingStage.Unlock, item.BuildingStage);
        // The picture is compared with the config row for type and level, so changing a picture in
        // the table does not break this test.
        Assert.Equal(BuildingImage(BuildingType.LingTian, 1), field.GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal("灵田", field.Find(BuildingItem.NameTextPath)!.GetComponent<Text>()!.Value);
        // The two warehouses share one id; each draws its own kind.
        Assert.Equal(BuildingImage(BuildingType.LingMuCangKu, 1), Building(game, "LingMuCangKu").GetComponent<SpriteRenderer>()!.Sprite!.Name);
        Assert.Equal(BuildingImage(BuildingType.LingTianCangKu, 1), Building(game, "LingTianCangKu").GetComponent<SpriteRenderer>()!.Sprite!.Name);
    }

    [Fact]
    public void A_building_entered_while_upgrading_announces_its_upgrade()
    {
        using var game = new HomeGame();
        // The stage is set before entry because the upgrade is announced while the buildings are
        // being bound.
        game.Data.GetBuildingData(3).BuildStage = BuildingStage.Upgrading;
        game.EnterDongFu();
        var announced = Assert.Single(BuildingSys.Instance.BuildingUpgradingDatas);
        Assert.Equal(3, announced.Id);
    }

    /// <summary>
    /// The dwelling must have been entered, since its buildings are looked up in the running scene.
    /// </summary>
    static SceneObject Building(HomeGame game, string name) => game.Host.Require("**/Buildings/" + name);

    static string BuildingImage(BuildingType type, int level) => ResSvc.Instance.GetBuildingCfg(type, level)!.Image!;
}
