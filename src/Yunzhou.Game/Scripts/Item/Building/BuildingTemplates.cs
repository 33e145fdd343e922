using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// The clickable buildings of the home scenes. Each stands on its footprint (a solid base the avatar walks
/// around), takes clicks over its picture, and carries a world canvas over its roof with its name plate and,
/// for dwelling buildings, the three stage markers.
/// </summary>
public static class BuildingTemplates
{
    public const string DongFuBuilding = "Prefab/Building/BuildingItem";
    public const string ZongMenBuilding = "Prefab/Building/ZongMenBuildingItem";
    /// <summary>A dwelling building the avatar unloads its herbs or wood at.</summary>
    public const string CangKu = "Prefab/Building/CangKuItem";
    /// <summary>The alchemy house: a dwelling building the avatar walks into.</summary>
    public const string LianDanFang = "Prefab/Building/LianDanFangItem";

    /// <summary>Building pictures are 512 px squares standing on their bottom edge.</summary>
    public const float PictureSize = 5.12f;
    /// <summary>Buildings stand a little smaller than painted, so two fit side by side on one screen.</summary>
    public const float BuildingScale = 0.8f;

    [Template(DongFuBuilding)]
    public static void BuildDongFu(SceneObject root)
    {
        var canvas = Standing(root, "UI/Building/lingtian_1");
        Marker(canvas, BuildingItem.ProductionObjPath, "Sprites/Marker/harvest_idle_0");
        Marker(canvas, BuildingItem.UpgradingObjPath, "Sprites/Marker/upgrading_idle_0");
        Marker(canvas, BuildingItem.UpgradeOverObjPath, "Sprites/Marker/done_idle_0");
        root.AddComponent<BuildingItem>();
    }

    [Template(CangKu)]
    public static void BuildCangKu(SceneObject root)
    {
        BuildDongFu(root);
        var cangKu = root.AddComponent<CangKuItem>();
        cangKu.CapacityText = CapacityPlate(root.Find("Canvas")!);
        Doorway(root);
    }

    [Template(LianDanFang)]
    public static void BuildLianDanFang(SceneObject root)
    {
        BuildDongFu(root);
        root.AddComponent<LianDanFangItem>();
        Doorway(root);
    }

    /// <summary>The area in front of the footprint the avatar walks into (sizes in the picture's own units).</summary>
    static void Doorway(SceneObject root)
    {
        var door = root.CreateChild("WalkIn");
        var area = door.AddComponent<BoxCollider2D>();
        area.IsTrigger = true;
        area.Size = new Vector2(2.6f, 1.1f);
        area.Offset = new Vector2(0, -0.35f);
        door.AddComponent<WalkInArea>();
    }

    /// <summary>The stock against the capacity, on a plate over the roof.</summary>
    static Text CapacityPlate(SceneObject canvas)
    {
        var plate = Kit.Image(canvas, "Capacity_Plate", KitSprite.NamePlate, sliced: true);
        plate.Owner.At(Pin.Top, 0, 170, 300, 72);
        var icon = Kit.Picture(plate.Owner, "Icon", null);
        icon.Owner.At(Pin.Left, -8, 0, 72, 72);
        var text = Kit.LightLabel(plate.Owner, "CapacityText", "", KitFont.Label);
        text.Owner.Fill(60, 4, 16, 8);
        return text;
    }

    [Template(ZongMenBuilding)]
    public static void BuildZongMen(SceneObject root)
    {
        // Each building's picture carries its own sign-board, lettered with its name.
        Standing(root, "UI/Building/zongmendadian");
        root.AddComponent<ZongMenBuildingItem>();
    }

    /// <summary>Picture, footprint, click area and the world canvas (returned) with the "Name_Text" plate.</summary>
    static SceneObject Standing(SceneObject root, string picture)
    {
        root.Transform.LocalScale = new Vector3(BuildingScale, BuildingScale, 1);
        var sprite = root.AddComponent<SpriteRenderer>();
        sprite.Sprite = root.World.Assets.LoadSpriteOrStandIn(picture);
        var depth = root.AddComponent<DepthSort>();
        depth.Target = sprite;

        // Sizes below are in the picture's own units (before the building's scale).
        var click = root.AddComponent<BoxCollider2D>();
        click.IsTrigger = true;
        click.Size = new Vector2(4.0f, 3.4f);
        click.Offset = new Vector2(0, 1.9f);

        var footprint = root.CreateChild("Footprint");
        var solid = footprint.AddComponent<BoxCollider2D>();
        solid.Size = new Vector2(3.8f, 0.8f);
        solid.Offset = new Vector2(0, 0.5f);

        var canvasObj = root.CreateChild("Canvas", isUi: true);
        canvasObj.AddComponent<Canvas>().RenderMode = CanvasRenderMode.World;
        canvasObj.Transform.LocalPosition = new Vector3(0, PictureSize / 2, 0);
        canvasObj.RectTransform!.SizeDelta = new Vector2(PictureSize * 100, PictureSize * 100);

        // The name under the building's feet, large enough to read through the building's scale at half size.
        var plate = Kit.Image(canvasObj, "Name_Plate", KitSprite.NamePlate, sliced: true);
        plate.Owner.At(Pin.Bottom, 0, 76, 300, 76);
        Kit.LightLabel(plate.Owner, "Name_Text", "", KitFont.Heading).Owner.Fill(22, 4, 22, 10);
        return canvasObj;
    }

    /// <summary>A marker over the roof ("Canvas/X_Obj" holding its picture "X_Image"); hidden until its stage.</summary>
    static void Marker(SceneObject canvas, string path, string picture)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        var holder = Kit.Node(canvas, name);
        holder.At(Pin.Center, 0, -60, 120, 140);
        Kit.Picture(holder, name.Replace("_Obj", "_Image"), picture).Owner.Fill();
        holder.SetActive(false);
    }
}
