using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The reward window: a dark dialog with up to ten prepared cells, closed by a tap anywhere, with a button for the same again when the giver offers one.</summary>
public sealed class GetItemWndLayout : WindowLayout
{
    /// <summary>How many rewards can be shown at once.</summary>
    public const int PreparedCells = 10;

    public Button MaskCloseButton = null!;
    public SceneObject ContentObj = null!;
    public Button AgainButton = null!;


    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        Kit.Veil(wnd);
        var box = Kit.Image(wnd, "Frame", KitSprite.DialogBox, sliced: true);
        box.Owner.At(Pin.Center, 0, -40, 960, 620);
        Kit.TitlePlate(box.Owner, "TitleText", "获得物品");

        var content = ContentObj = Kit.Node(box.Owner, "ContentObj");
        content.Fill(50, 110, 50, 110);
        var grid = content.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(ItemGroupLayout.CellSize, ItemGroupLayout.CellSize);
        grid.Spacing = new Vector2(12, 16);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 5;
        grid.ChildAlignment = Alignment.Center;
        for (int i = 0; i < PreparedCells; i++) ItemGroupLayout.Place(content, "ItemGroup" + i);

        Kit.LightLabel(box.Owner, "HintText", "点击任意处关闭", KitFont.Small).Owner.At(Pin.Bottom, 0, -40, 600, 50);
        // The same again (the furnace's next brew), offered under the rewards when there is one.
        var again = AgainButton = Kit.Button(box.Owner, "AgainButton", "", ButtonStyle.Gold);
        again.Owner.At(Pin.Bottom, 0, -150, 360, 100);
        again.Owner.SetActive(false);
        MaskCloseButton = Widgets.Get<Button>(wnd, "MaskCloseButton");
    }
}
