/*
 * Builds the widget tree of one production row under the given root. Build puts the product cell
 * and time label in a left column and the start button at the right edge, then lays two groups
 * over the same middle area. Both groups take their cell strip from Cells, and the consume group
 * is the one that starts visible.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>One option of a production building: the product with the run's time under it, then what it
/// consumes (or the specialties it may bring), and the start button.</summary>
public static class ProductionItemLayout
{
    public const float RowWidth = 852, RowHeight = 240;

    [Template(PathDefine.ProductionItem, IsUi = true)]
    public static void Build(SceneObject root)
    {
        root.At(Pin.TopLeft, 0, 0, RowWidth, RowHeight);
        Kit.Image(root, "Row", KitSprite.ListRow, sliced: true).Owner.Fill();
        var product = ItemGroupLayout.Place(root, "ProductionItemObj");
        product.At(Pin.TopLeft, 20, 16, ItemGroupLayout.CellSize, ItemGroupLayout.CellSize);
        Kit.Label(root, "ProductionTimeText", "", KitFont.Small, KitPalette.InkSoft).Owner.At(Pin.TopLeft, 10, 180, 180, 44);

        var consume = Kit.Node(root, "ConsumeGroupObj");
        consume.Fill(196, 16, 196, 16);
        var consumeCells = Cells(consume, "ConsumeContentObj");
        ItemGroupLayout.Place(consumeCells, "Consume_0");
        var add = Kit.Node(consumeCells, "AddConsumeObj");
        add.At(Pin.TopLeft, 0, 0, 100, ItemGroupLayout.CellSize);
        Kit.IconButton(add, "AddConsumeButton", KitSprite.IconPlus).Owner.At(Pin.Center, 0, 0, 88, 88);

        var specialty = Kit.Node(root, "SpecialtyGroupObj");
        specialty.Fill(196, 16, 196, 16);
        Cells(specialty, "SpecialtyContentObj");
        // Both groups fill the same rectangle, 852 - 196 - 196 = 460 wide, so showing them
        // together would overlap their cells.
        specialty.SetActive(false);

        Kit.Button(root, "ExecuteButton", "生产", ButtonStyle.Jade, KitFont.Label).Owner.At(Pin.Right, 16, 0, 170, 100);
        // Added last, when the named children are all in place.
        root.AddComponent<ProductionItem>();
    }

    static SceneObject Cells(SceneObject group, string name)
    {
        var cells = Kit.CellRow(group, name, 16);
        // Relies on CellRow having put a HorizontalLayoutGroup on the strip; without one this
        // throws.
        cells.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = Alignment.Left;
        cells.Fill();
        return cells;
    }
}
