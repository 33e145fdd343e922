using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>One line of a black-screen narration: light text that wraps over two lines at most.</summary>
public static class BlackPlotItemLayout
{
    public const float LineHeight = 120;

    [Template(PathDefine.BlackPlotItem, IsUi = true)]
    public static void Build(SceneObject root)
    {
        root.At(Pin.TopLeft, 0, 0, 900, LineHeight);
        root.AddComponent<LayoutItem>().PreferredHeight = LineHeight;
        var text = Kit.LightRich(root, "MessageText", "", KitFont.Body, Alignment.Left);
        text.LineSpacing = 1.3f;
        text.Owner.Fill();
    }
}
