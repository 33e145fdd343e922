using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The sect hall: the message page (rank, contribution, professions, sect functions), the rank page and a closed third tab.</summary>
public sealed class DaDianWndLayout : WindowLayout
{
    public override void Build(SceneObject wnd)
    {
        var frame = Kit.WindowFrame(wnd, "宗门大殿", 980, 1600);
        float w = 980 - 2 * Kit.FrameInset;
        var tabs = Kit.Node(frame, "Tabs");
        tabs.TopBand(100, 88, Kit.FrameInset, Kit.FrameInset);
        var group = Kit.TabGroup(tabs);
        Kit.Tab(tabs, "MessageToggle", "宗门", group).Owner.At(Pin.TopLeft, 0, 0, 250, 88);
        Kit.Tab(tabs, "ZhiWuToggle", "职务", group).Owner.At(Pin.TopLeft, 262, 0, 250, 88);
        Kit.Tab(tabs, "FaLingToggle", "法令", group).Owner.At(Pin.TopLeft, 524, 0, 250, 88);

        var message = Kit.Node(frame, "MessageGroupObj");
        message.Fill(Kit.FrameInset, 200, Kit.FrameInset, Kit.FrameInset);
        var m = new Column(message, 0, 0, w, 8);
        m.Text("ZhiWuText", "", KitFont.Body);
        m.Text("GongXianText", "", KitFont.Body);
        foreach (var (name, caption) in new[] { ("ZhanXiuLevel_Text", "战修"), ("NongZhiFuLevel_Text", "农植夫"),
                     ("LinZhiFuLevel_Text", "林植夫"), ("LianDanShiLevel_Text", "炼丹师"), ("CaiKuangShiLevel_Text", "采矿师") })
            m.Text(name, caption, KitFont.Label);
        var functions = Kit.ScrollList(message, "FunctionScroll", "FunctionContent");
        functions.Parent().Fill(0, m.Y + 10, 0, 0);

        var rank = Kit.Node(frame, "ZhiWuGroupObj");
        rank.Fill(Kit.FrameInset, 200, Kit.FrameInset, Kit.FrameInset);
        rank.SetActive(false);
        var r = new Column(rank, 0, 0, w, 10);
        r.Text("ZhiWuNameText", "", KitFont.Heading, Alignment.Center);
        r.Text("GongXianNumText", "", KitFont.Label);
        r.Add(Kit.Slider(rank, "GongxianSlider", 0), 36);
        r.Text("ChengJiuNumText", "", KitFont.Label);
        r.Add(Kit.Slider(rank, "ChengJiuSlider", 0), 36);
        var achievements = Kit.ScrollList(rank, "ChengJiuScroll", "ChengJiuContent");
        r.Place(achievements.Parent(), 420);
        BuildingFrame.CellGroup(r, "Award", "晋升奖励", "AwardGroupObj");
        var join = r.Group("Join", 104);
        Kit.Button(join, "JoinButton", "晋升").Owner.At(Pin.Center, 0, 0, 360, 104);
        var mask = Kit.Colour(join, "JoinMaskObj", new Color(0x60, 0x58, 0x50, 0x90));
        mask.RaycastTarget = true;
        mask.Owner.At(Pin.Center, 0, 0, 360, 104);
    }
}
