using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The bounty board: personal and sect pages, the task list, the chosen task and the confirmation panel.</summary>
public sealed class XuanShangTaiWndLayout : WindowLayout
{
    public override void Build(SceneObject wnd)
    {
        // The page's task text is "TipText", so the window title gets another name.
        var frame = Kit.WindowFrame(wnd, "悬赏台", 980, 1640, titleName: "TitleText");
        float w = 980 - 2 * Kit.FrameInset;
        var tabs = Kit.Node(frame, "Tabs");
        tabs.TopBand(100, 88, Kit.FrameInset, Kit.FrameInset);
        var group = Kit.TabGroup(tabs);
        Kit.Tab(tabs, "PersonageToggle", "个人悬赏", group).Owner.At(Pin.TopLeft, 0, 0, 260, 88);
        Kit.Tab(tabs, "ZongMenToggle", "宗门悬赏", group).Owner.At(Pin.TopLeft, 272, 0, 260, 88);
        Kit.Label(frame, "XuanShangLevelText", "", KitFont.Small, KitPalette.InkSoft, Alignment.Right)
            .Owner.At(Pin.TopRight, Kit.FrameInset, 100, 300, 44);
        Kit.Label(frame, "GetXuanShangTimesText", "", KitFont.Small, KitPalette.InkSoft, Alignment.Right)
            .Owner.At(Pin.TopRight, Kit.FrameInset, 144, 300, 44);

        var personal = Kit.Node(frame, "PersonageGroupObj");
        personal.Fill(Kit.FrameInset, 200, Kit.FrameInset, Kit.FrameInset);
        var c = new Column(personal, 0, 0, w, 12);
        var list = Kit.ScrollList(personal, "TaskScroll", "XuanShangTaskContentObj", 10);
        c.Place(list.Parent(), 520);
        c.Text("TipText", "", KitFont.Body, Alignment.Center);
        c.Rich("TaskConditionText", "", KitFont.Label);
        var cond = c.Group("GetConditionGroupObj", 50);
        Kit.Label(cond, "GetConditionText", "", KitFont.Small, KitPalette.InkSoft, Alignment.Left).Owner.Fill();
        BuildingFrame.CellGroup(c, "Award", "悬赏奖励", "AwardGroupObj");
        var buttons = c.Group("Buttons", 104);
        // One action at a time: take a task, or give it up beside its progress or hand-in button.
        Kit.Button(buttons, "GetTaskButton", "接取").Owner.At(Pin.Center, 0, 0, 320, 104);
        Hidden(Kit.Button(buttons, "GiveUpTaskButton", "放弃", ButtonStyle.Red).Owner.At(Pin.Left, 40, 0, 320, 104));
        Hidden(Kit.Button(buttons, "FinishButton", "交付", ButtonStyle.Gold).Owner.At(Pin.Right, 40, 0, 320, 104));
        var underway = Kit.Button(buttons, "UnderWayButton", "进行中", ButtonStyle.Jade);
        underway.Owner.At(Pin.Right, 40, 0, 320, 104);
        underway.Interactable = false;
        Hidden(underway.Owner);

        var sect = Kit.Node(frame, "ZongMenGroupObj");
        sect.Fill(Kit.FrameInset, 200, Kit.FrameInset, Kit.FrameInset);
        Kit.Label(sect, "ClosedText", "宗门悬赏尚未开放", KitFont.Body, KitPalette.InkSoft).Owner.Fill();
        sect.SetActive(false);

        var box = Kit.Modal(frame, "MakeSurePanelObj", "Box", KitSprite.DialogBox, 800, 480);
        var sure = box.Parent();
        Kit.LightLabel(box, "MakeSureText", "", KitFont.Body).Owner.Fill(60, 60, 60, 180);
        Kit.Button(box, "MakeSureCloseButton", "取消", ButtonStyle.Gold).Owner.At(Pin.BottomLeft, 70, -60, 280, 100);
        Kit.Button(box, "MakeSureButton", "确定").Owner.At(Pin.BottomRight, 70, -60, 280, 100);
        sure.SetActive(false);
    }

    static void Hidden(SceneObject obj) => obj.SetActive(false);
}
