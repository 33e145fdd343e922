using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The portal and the abyss entrance: a framed list of the maps they lead to.</summary>
public static class MapListWndLayout
{
    public static void BuildShenYuan(SceneObject wnd) => Build(wnd, "深渊洞窟");

    public static void BuildChuanSong(SceneObject wnd) => Build(wnd, "传送阵");

    static void Build(SceneObject wnd, string title)
    {
        var frame = Kit.WindowFrame(wnd, title, 940, 1280, titleName: "TitleText");
        var list = Kit.ScrollList(frame, "MapScroll", "Content", 16);
        list.Parent().Fill(Kit.FrameInset, 110, Kit.FrameInset, Kit.FrameInset);
    }
}
