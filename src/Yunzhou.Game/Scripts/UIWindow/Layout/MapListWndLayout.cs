using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The portal and the abyss entrance: a framed list of the maps they lead to, under the window's title.</summary>
public abstract class MapListWndLayout : WindowLayout
{
    protected abstract string Title { get; }

    public override void Build(SceneObject wnd)
    {
        var frame = Kit.WindowFrame(wnd, Title, 940, 1280, titleName: "TitleText");
        var list = Kit.ScrollList(frame, "MapScroll", "Content", 16);
        list.Parent().Fill(Kit.FrameInset, 110, Kit.FrameInset, Kit.FrameInset);
    }
}
