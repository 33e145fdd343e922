/*
 * Builds the sect hall window: three tabs, and two pages laid over the same area, with the message
 * page visible and the rank page hidden at first. Each page has its own Column, and the small
 * helpers Section, Profession and Need add the repeated lines to it. The columns advance as parts
 * are added, so the order of the calls is the order on screen. The fields are set during Build,
 * the first three by name from the finished frame and the rest from the calls that make them.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The sect hall: the message page (rank, contribution, professions, sect functions), the rank page (the
/// two conditions with their bars, the hall's achievement lines, the rewards and the join button) and a closed
/// third tab.</summary>
public sealed class DaDianWndLayout : WindowLayout
{
    public Toggle MessageToggle = null!;
    public Toggle ZhiWuToggle = null!;
    public Toggle FaLingToggle = null!;
    public Button MaskCloseButton = null!;
    public Button CloseButton = null!;
    public Text TipText = null!;
    public SceneObject MessageGroupObj = null!;
    public Text ZhiWuText = null!;
    public Text GongXianText = null!;
    public Text ZhanXiuLevel_Text = null!;
    public Text NongZhiFuLevel_Text = null!;
    public Text LinZhiFuLevel_Text = null!;
    public Text LianDanShiLevel_Text = null!;
    public Text CaiKuangShiLevel_Text = null!;
    public SceneObject FunctionContent = null!;
    public SceneObject ZhiWuGroupObj = null!;
    public Text ZhiWuNameText = null!;
    public Text GongXianNumText = null!;
    public Text GongXianNeedText = null!;
    /// <summary>
    /// Spelt with a small x, unlike GongXianNumText beside it; the widget's name in Build is spelt
    /// the same way.
    /// </summary>
    public Slider GongxianSlider = null!;
    public Text ChengJiuNumText = null!;
    public Text ChengJiuNeedText = null!;
    public Slider ChengJiuSlider = null!;
    public SceneObject ChengJiuContent = null!;
    public SceneObject AwardGroupObj = null!;
    public Button JoinButton = null!;
    public SceneObject JoinMaskObj = null!;

    public override void Build(SceneObject wnd)
    {
        var frame = Kit.WindowFrame(wnd, "宗门大殿", 980, 1600);
        TipText = Widgets.Get<Text>(wnd, "TipText");
        MaskCloseButton = Widgets.Get<Button>(wnd, "MaskCloseButton");
        CloseButton = Widgets.Get<Button>(wnd, "CloseButton");
        float w = 980 - 2 * Kit.FrameInset;
        var tabs = Kit.Node(frame, "Tabs");
        tabs.TopBand(100, 88, Kit.FrameInset, Kit.FrameInset);
        var group = Kit.TabGroup(tabs);
        MessageToggle = Kit.Tab(tabs, "MessageToggle", "宗门", group).At(Pin.TopLeft, 0, 0, 250, 88);
        ZhiWuToggle = Kit.Tab(tabs, "ZhiWuToggle", "职务", group).At(Pin.TopLeft, 262, 0, 250, 88);
        // The third tab has a toggle but no page here, so switching to it has no page object of
        // its own to show.
        FaLingToggle = Kit.Tab(tabs, "FaLingToggle", "法令", group).At(Pin.TopLeft, 524, 0, 250, 88);

        var message = MessageGroupObj = Kit.Node(frame, "MessageGroupObj");
        message.Fill(Kit.FrameInset, 210, Kit.FrameInset, Kit.FrameInset);
        var m = new Column(message, 0, 0, w, 8);
        ZhiWuText = m.Text("ZhiWuText", "", KitFont.Body);
        GongXianText = m.Text("GongXianText", "", KitFont.Body);
        m.Space(8);
        Section(m, message, "ZhiYeCaption", "宗门职业");
        ZhanXiuLevel_Text = Profession(m, "ZhanXiuLevel_Text", "战修");
        NongZhiFuLevel_Text = Profession(m, "NongZhiFuLevel_Text", "农植夫");
        LinZhiFuLevel_Text = Profession(m, "LinZhiFuLevel_Text", "林植夫");
        LianDanShiLevel_Text = Profession(m, "LianDanShiLevel_Text", "炼丹师");
        CaiKuangShiLevel_Text = Profession(m, "CaiKuangShiLevel_Text", "采矿师");
        m.Space(8);
        Section(m, message, "FunctionCaption", "宗门功能");
        FunctionContent = Kit.ScrollList(message, "FunctionScroll", "FunctionContent");
        // The list takes the space from the column's current offset down to the page's bottom. It
        // must stay last: a part added to the column afterwards would land on the list.
        FunctionContent.Parent().Fill(0, m.Y, 0, 0);

        var rank = ZhiWuGroupObj = Kit.Node(frame, "ZhiWuGroupObj");
        rank.Fill(Kit.FrameInset, 210, Kit.FrameInset, Kit.FrameInset);
        // Hidden because it covers the same area as the message page; only one of them should be
        // active at a time.
        rank.SetActive(false);
        var r = new Column(rank, 0, 0, w, 10);
        ZhiWuNameText = r.Text("ZhiWuNameText", "", KitFont.Heading, Alignment.Center);
        (GongXianNumText, GongXianNeedText) = Need(r, "GongXianNumText", "GongXianNeedText");
        // The slider is made on the page, and Add then gives it the next place in the column,
        // right under its condition's line.
        GongxianSlider = r.Add(Kit.Slider(rank, "GongxianSlider", 0), 36);
        (ChengJiuNumText, ChengJiuNeedText) = Need(r, "ChengJiuNumText", "ChengJiuNeedText");
        ChengJiuSlider = r.Add(Kit.Slider(rank, "ChengJiuSlider", 0), 36);
        ChengJiuContent = Kit.ScrollList(rank, "ChengJiuScroll", "ChengJiuContent");
        // The height is that of three achievement rows with 12 units for each, plus 16 to spare;
        // further rows are reached by scrolling. It follows ChengJiuItemLayout.RowHeight, so a
        // change there resizes this area.
        r.Place(ChengJiuContent.Parent(), 3 * (ChengJiuItemLayout.RowHeight + 12) + 16);
        AwardGroupObj = BuildingFrame.CellGroup(r, "Award", "晋升奖励", "AwardGroupObj");
        var join = r.Group("Join", 104);
        JoinButton = Kit.Button(join, "JoinButton", "晋升").At(Pin.Center, 0, 0, 360, 104);
        // The grey face shows that the conditions are not met; it takes no tap, so the button answers why.
        var mask = Kit.Image(join, "JoinMaskObj", KitSprite.Button(ButtonStyle.Jade, "disabled"), sliced: true).At(Pin.Center, 0, 0, 360, 104);
        Kit.LightLabel(mask.Owner, "Text", "晋升", KitFont.Body).Fill(24, 8, 24, 12);
        // The mask starts active, so the button looks disabled until other code hides this object.
        JoinMaskObj = mask.Owner;
    }

    /// <summary>
    /// Adds a caption plate. The plate hangs on the page and not in the column, so it is placed by
    /// hand at column.Y, and Space then moves the column on by 74: 64 for the plate and 10 of gap.
    /// Without that step the next line would cover the plate.
    /// </summary>
    static void Section(Column column, SceneObject page, string name, string caption)
    {
        Kit.SectionPlate(page, name, caption).Owner.Parent().At(Pin.TopLeft, 0, column.Y, 300, 64);
        column.Space(74);
    }

    /// <summary>A profession's line: its name, then its level.</summary>
    static Text Profession(Column column, string name, string caption)
    {
        // The row's name comes from the text's name, so "ZhanXiuLevel_Text" sits in
        // "ZhanXiuLevelRow" and each profession gets a row name of its own.
        var row = column.Group(name.Replace("_Text", "Row"), 52);
        Kit.Label(row, "Caption", caption, KitFont.Label, KitPalette.InkSoft, Alignment.Left).At(Pin.Left, 20, 0, 220, 52);
        return Kit.Label(row, name, "", KitFont.Label, KitPalette.Ink, Alignment.Left).At(Pin.Left, 240, 0, 300, 52);
    }

    /// <summary>A condition's line: what is held on the left, what the next rank asks on the right.</summary>
    static (Text have, Text need) Need(Column column, string haveName, string needName)
    {
        // "GongXianNumText" gives the row name "GongXianRow". The texts are returned as held
        // amount first, then needed amount, and the callers unpack them in that order.
        var row = column.Group(haveName.Replace("NumText", "Row"), 48);
        return (Kit.Label(row, haveName, "", KitFont.Label, KitPalette.Ink, Alignment.Left).Fill(0, 0, 300, 0),
            Kit.Label(row, needName, "", KitFont.Small, KitPalette.InkSoft, Alignment.Right).Fill(300, 0, 0, 0));
    }
}
