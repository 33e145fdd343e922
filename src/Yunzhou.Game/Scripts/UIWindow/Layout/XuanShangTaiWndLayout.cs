/*
 * Builds the bounty board under the window's root and hands its widgets out through the public
 * fields, which are null until Build has run. Two pages share the same area of the frame, the
 * personal one visible and the sect one inactive, while the confirmation panel sits outside the
 * frame, directly under the root. Build sets only the starting visibility; filling the empty texts
 * and switching pages and buttons is left to the code that uses the fields.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The bounty board: personal and sect pages, the task list, the chosen task and the confirmation panel.</summary>
public sealed class XuanShangTaiWndLayout : WindowLayout
{
    public Toggle PersonageToggle = null!;
    public Toggle ZongMenToggle = null!;
    public Button MaskCloseButton = null!;
    public Button CloseButton = null!;
    public Text XuanShangLevelText = null!;
    public Text GetXuanShangTimesText = null!;
    public SceneObject PersonageGroupObj = null!;
    public SceneObject XuanShangTaskContentObj = null!;
    public Text TipText = null!;
    public RichText TaskConditionText = null!;
    public SceneObject AwardGroupObj = null!;
    public SceneObject GetConditionGroupObj = null!;
    public Text GetConditionText = null!;
    public Button GetTaskButton = null!;
    public Button GiveUpTaskButton = null!;
    public Button FinishButton = null!;
    public Button UnderWayButton = null!;
    /// <summary>The in-progress button's label, its first child.</summary>
    public Text UnderWayText = null!;
    /// <summary>Draws new tasks in place of those on offer, a few times a day; its label says how many are left.</summary>
    public Button RefreshButton = null!;
    public Text RefreshText = null!;
    public SceneObject ZongMenGroupObj = null!;
    public SceneObject MakeSurePanelObj = null!;
    public Text MakeSureText = null!;
    public Button MakeSureButton = null!;
    public Button MakeSureCloseButton = null!;

    public override void Build(SceneObject wnd)
    {
        // The page's task text is "TipText", so the window title gets another name.
        var frame = Kit.WindowFrame(wnd, "悬赏台", 980, 1640, titleName: "TitleText");
        // WindowFrame hands back only the frame, so the close buttons it made are found by name
        // from the root.
        MaskCloseButton = Widgets.Get<Button>(wnd, "MaskCloseButton");
        CloseButton = Widgets.Get<Button>(wnd, "CloseButton");
        // The usable width inside the frame; the 980 has to stay equal to the width given to
        // WindowFrame above.
        float w = 980 - 2 * Kit.FrameInset;
        var tabs = Kit.Node(frame, "Tabs");
        tabs.TopBand(100, 88, Kit.FrameInset, Kit.FrameInset);
        var group = Kit.TabGroup(tabs);
        PersonageToggle = Kit.Tab(tabs, "PersonageToggle", "个人悬赏", group).At(Pin.TopLeft, 0, 0, 260, 88);
        ZongMenToggle = Kit.Tab(tabs, "ZongMenToggle", "宗门悬赏", group).At(Pin.TopLeft, 272, 0, 260, 88);
        // This line and the next are 44 high, at 100 and 144, so together they match the 88-high
        // tab band and end at 188, which leaves 12 before the pages begin at 200.
        XuanShangLevelText = Kit.Label(frame, "XuanShangLevelText", "", KitFont.Small, KitPalette.InkSoft, Alignment.Right)
            .At(Pin.TopRight, Kit.FrameInset, 100, 300, 44);
        GetXuanShangTimesText = Kit.Label(frame, "GetXuanShangTimesText", "", KitFont.Small, KitPalette.InkSoft, Alignment.Right)
            .At(Pin.TopRight, Kit.FrameInset, 144, 300, 44);

        var personal = PersonageGroupObj = Kit.Node(frame, "PersonageGroupObj");
        personal.Fill(Kit.FrameInset, 200, Kit.FrameInset, Kit.FrameInset);
        var c = new Column(personal, 0, 0, w, 12);
        XuanShangTaskContentObj = Kit.ScrollList(personal, "TaskScroll", "XuanShangTaskContentObj", 10);
        // ScrollList returns the content object, so it is the parent that takes the place in the
        // column. The height allows for five task rows with a gap of 10 each, plus 16; a longer
        // list has to scroll.
        c.Place(XuanShangTaskContentObj.Parent(), 5 * (XuanShangTaskItemLayout.RowHeight + 10) + 16);
        var refresh = c.Group("RefreshRow", 72);
        RefreshButton = Kit.Button(refresh, "RefreshButton", "", ButtonStyle.Gold, KitFont.Small).At(Pin.Right, 0, 0, 320, 72);
        // The button is built with an empty label, which is fetched here so that its text can be
        // set later.
        RefreshText = Widgets.Get<Text>(RefreshButton.Owner, "Text");
        TipText = c.Text("TipText", "", KitFont.Body, Alignment.Center);
        TaskConditionText = c.Rich("TaskConditionText", "", KitFont.Label);
        var cond = GetConditionGroupObj = c.Group("GetConditionGroupObj", 50);
        GetConditionText = Kit.Label(cond, "GetConditionText", "", KitFont.Small, KitPalette.InkSoft, Alignment.Left).Fill();
        AwardGroupObj = BuildingFrame.CellGroup(c, "Award", "悬赏奖励", "AwardGroupObj");
        var buttons = c.Group("Buttons", 104);
        // One action at a time: take a task, or give it up beside its progress or hand-in button.
        GetTaskButton = Kit.Button(buttons, "GetTaskButton", "接取").At(Pin.Center, 0, 0, 320, 104);
        // FinishButton has the same centre position and size as GetTaskButton, so code that shows
        // one must hide the other. With these three built inactive, a fresh window offers only
        // GetTaskButton.
        GiveUpTaskButton = Hidden(Kit.Button(buttons, "GiveUpTaskButton", "放弃", ButtonStyle.Red).At(Pin.Left, 40, 0, 320, 104));
        FinishButton = Hidden(Kit.Button(buttons, "FinishButton", "交付", ButtonStyle.Gold).At(Pin.Center, 0, 0, 320, 104));
        UnderWayButton = Hidden(Kit.Button(buttons, "UnderWayButton", "进行中", ButtonStyle.Jade).At(Pin.Right, 40, 0, 320, 104));
        // This relies on the label being the button's first child. If another child came first,
        // the field would be null with no error here, because the exclamation mark only quiets the
        // compiler.
        UnderWayText = UnderWayButton.Owner.Transform.GetChild(0).Owner.GetComponent<Text>()!;

        var sect = ZongMenGroupObj = Kit.Node(frame, "ZongMenGroupObj");
        sect.Fill(Kit.FrameInset, 200, Kit.FrameInset, Kit.FrameInset);
        Kit.Label(sect, "ClosedText", "宗门悬赏尚未开放", KitFont.Body, KitPalette.InkSoft).Fill();
        sect.SetActive(false);

        // The confirmation dims the whole screen, so nothing behind it seems tappable.
        var box = Kit.Modal(wnd, "MakeSurePanelObj", "Box", KitSprite.DialogBox, 800, 480);
        // The field holds the box's parent, not the box, so that switching it off removes the
        // dimming together with the dialog.
        MakeSurePanelObj = box.Parent();
        // The bottom inset of 180 keeps the text clear of the buttons: they sit 60 above the box's
        // edge and are 100 high, so they reach 160 and leave 20 free.
        MakeSureText = Kit.LightLabel(box, "MakeSureText", "", KitFont.Body).Fill(60, 60, 60, 180);
        MakeSureCloseButton = Kit.Button(box, "MakeSureCloseButton", "取消", ButtonStyle.Gold).At(Pin.BottomLeft, 70, -60, 280, 100);
        MakeSureButton = Kit.Button(box, "MakeSureButton", "确定").At(Pin.BottomRight, 70, -60, 280, 100);
        MakeSurePanelObj.SetActive(false);
    }

    /// <summary>
    /// Deactivates the button's whole object, label included, and returns the same button so that a
    /// field can be assigned in one expression.
    /// </summary>
    static Button Hidden(Button button)
    {
        button.Owner.SetActive(false);
        return button;
    }
}
