/*
 * Builds the codex frame from top to bottom: a band of four exclusive tabs, the count text, and a
 * panel with a scrolling list. The list stays empty here; EntryList is the content object that
 * entries are added to.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The codex: four page tabs, the page's "已收集 N/M" and a scrolling list of entries (made by the window).</summary>
public sealed class TuJianWndLayout : WindowLayout
{
    public const float FrameWidth = 980, FrameHeight = 1500;

    public Toggle ItemsToggle = null!;
    public Toggle MonstersToggle = null!;
    public Toggle RecipesToggle = null!;
    public Toggle MapsToggle = null!;
    public Text CountText = null!;
    public SceneObject EntryList = null!;

    public override void Build(SceneObject wnd)
    {
        var frame = Kit.WindowFrame(wnd, "图鉴", FrameWidth, FrameHeight);
        var tabs = Kit.Node(frame, "Tabs");
        tabs.TopBand(100, 88, Kit.FrameInset, Kit.FrameInset);
        var group = Kit.TabGroup(tabs);
        // Four tabs and three gaps of 12 fill the band exactly, since 4 * w + 36 is its width.
        float w = (FrameWidth - 2 * Kit.FrameInset - 3 * 12) / 4f;
        // Tab i starts i tab widths and i gaps from the left, so the tab at index 3 ends at the
        // band's right edge.
        Toggle Tab(int i, string name, string label) => Kit.Tab(tabs, name, label, group).At(Pin.TopLeft, i * (w + 12), 0, w, 88);
        ItemsToggle = Tab(0, "ItemsToggle", "道具");
        MonstersToggle = Tab(1, "MonstersToggle", "妖兽");
        RecipesToggle = Tab(2, "RecipesToggle", "丹方");
        MapsToggle = Tab(3, "MapsToggle", "秘境");

        CountText = Kit.Label(frame, "CountText", "", KitFont.Label, KitPalette.JadeDark, Alignment.Right)
            .At(Pin.TopRight, Kit.FrameInset, 200, 400, 48);
        var page = Kit.Panel(frame, "Page");
        page.Owner.Fill(Kit.FrameInset - 10, 256, Kit.FrameInset - 10, Kit.FrameInset);
        EntryList = Kit.ScrollList(page.Owner, "EntryScroll", "EntryList", 10);
        // EntryList is the content; its parent is the scroll view, which is what fills the page.
        EntryList.Parent().Fill(8, 8, 8, 8);
    }
}
