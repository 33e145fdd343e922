using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The portal and the abyss entrance: a framed list of the maps they lead to, under the window's title.
/// The maps of a list are placed here, one row each.</summary>
public abstract class MapListWndLayout : WindowLayout
{
    public SceneObject Content = null!;
    public Button MaskCloseButton = null!;

    protected abstract string Title { get; }

    /// <summary>The maps this list leads to, in the order they are shown.</summary>
    public abstract IReadOnlyList<int> MapIds { get; }

    public override void Build(SceneObject wnd)
    {
        var frame = Kit.WindowFrame(wnd, Title, 940, 1280, titleName: "TitleText");
        MaskCloseButton = Widgets.Get<Button>(wnd, "MaskCloseButton");
        Content = Kit.ScrollList(frame, "MapScroll", "Content", 16);
        Content.Parent().Fill(Kit.FrameInset, 110, Kit.FrameInset, Kit.FrameInset);
        foreach (int id in MapIds) ShenYuanDongKuItemLayout.Place(Content, id);
    }
}
