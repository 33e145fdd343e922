using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>One row of the sect hall's function list: the function's emblem on the left, its name and its
/// progress beside it, on a list-row plate as wide as the list.</summary>
public static class FunctionItemLayout
{
    public const float RowHeight = 140;

    [Template(PathDefine.FunctionItem, IsUi = true)]
    public static void Build(SceneObject root)
    {
        root.At(Pin.TopLeft, 0, 0, 820, RowHeight);
        Kit.Image(root, "Row", KitSprite.ListRow, sliced: true).Owner.Fill();
        Kit.Picture(root, "FunctionImage", null).Owner.At(Pin.Left, 20, 0, 116, 116);
        Kit.Label(root, "FunctionNameText", "", KitFont.Heading, KitPalette.Ink, Alignment.Left).Owner.Fill(156, 10, 24, 64);
        Kit.Label(root, "FunctionParameterText", "", KitFont.Label, KitPalette.InkSoft, Alignment.Left).Owner.Fill(156, 80, 24, 10);
        root.AddComponent<FunctionItem>();
    }
}
