/*
 * Builds the pill window as one column: realm, progress bar, attribute grid, scrolling pill list,
 * satiety texts and a button row. The breakthrough button and the gain text start hidden, for the
 * window to show when they apply. The named widgets are then looked up to fill the fields, but the
 * attribute rows repeat the same inner names, so only their group is kept and each number has to
 * be found through its own row.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The pill window: realm and cultivation progress, the attribute gains, the pills and the satiety.</summary>
public sealed class UseDanYaoWndLayout : WindowLayout
{
    public Button MaskCloseButton = null!;
    public Button CloseButton = null!;
    public Text LevelText = null!;
    /// <summary>
    /// An Image and not a Slider control: it is the inner part of the progress bar.
    /// </summary>
    public Image XiuWeiZhiSlider = null!;
    public Button DuJieButton = null!;
    public Text XiuWeiZhiNumText = null!;
    public SceneObject AttributeGroupObj = null!;
    public SceneObject DanYaoContent = null!;
    public Text BaoShiDuText = null!;
    public Text BaoShiDuTimeText = null!;
    public Text GainText = null!;

    public override void Build(SceneObject wnd)
    {
        var frame = Kit.WindowFrame(wnd, "服用丹药", 980, 1560, titleName: "TitleText");
        var body = Kit.Node(frame, "Body");
        body.Fill(Kit.FrameInset, 110, Kit.FrameInset, Kit.FrameInset);
        float w = 980 - 2 * Kit.FrameInset;
        var c = new Column(body, 0, 0, w, 12);
        c.Text("LevelText", "", KitFont.Heading, Alignment.Center);
        // ProgressBar returns the inner image, so the column is given its parent, the whole bar,
        // to place.
        c.Add(Kit.ProgressBar(body, "XiuWeiZhiBar", "XiuWeiZhiSlider").Owner.Parent().GetComponent<Image>()!, 44);
        c.Text("XiuWeiZhiNumText", "", KitFont.Label, Alignment.Center);

        // Two rows of 80 with a gap of 10 between them.
        var attrs = c.Group("AttributeGroupObj", 2 * 80 + 10);
        // The two arrays are matched by index, and the order also decides the place in the grid,
        // so they have to change together.
        string[] names = ["Attack", "Defense", "Hp", "ZhenYuan"];
        string[] captions = ["攻击", "防御", "气血", "真元"];
        for (int i = 0; i < names.Length; i++)
        {
            var row = Kit.Node(attrs, names[i]);
            // Fills two columns row by row: i = 3 gives column 1 and row 1, so it sits at w / 2
            // across and 90 down.
            row.At(Pin.TopLeft, (i % 2) * (w / 2), (i / 2) * 90, w / 2 - 10, 80);
            Kit.Label(row, "Caption", captions[i], KitFont.Label, KitPalette.InkSoft, Alignment.Left).Owner.At(Pin.Left, 0, 0, 100, 70);
            Kit.Label(row, "Num_Text", "", KitFont.Label, KitPalette.Ink, Alignment.Left).Owner.At(Pin.Left, 100, 0, 140, 70);
            var next = Kit.Label(row, "AddNum_Text", "", KitFont.Label, KitPalette.Jade, Alignment.Left);
            next.Owner.At(Pin.Left, 296, 0, 116, 70);
            // The arrow is a child of the gain text, so both hide together. Starting 48 to the
            // left of 296, it covers 248 to 288, between the current value, which ends at 240, and
            // the gain.
            Kit.Label(next.Owner, "Arrow", "→", KitFont.Label, KitPalette.Jade).Owner.At(Pin.Left, -48, 0, 40, 70);
        }

        var pills = Kit.ScrollList(body, "DanYaoScroll", "DanYaoContent", 10);
        c.Place(pills.Parent(), 560);
        c.Text("BaoShiDuText", "", KitFont.Label, Alignment.Center);
        var wait = c.Text("BaoShiDuTimeText", "", KitFont.Small, Alignment.Center);
        wait.Color = KitPalette.Cinnabar;
        var buttons = c.Group("Buttons", 104);
        var dujie = Kit.Button(buttons, "DuJieButton", "渡劫", ButtonStyle.Red);
        dujie.Owner.At(Pin.Center, 0, 0, 360, 104);
        // Only the button is hidden; its row stays in the column.
        dujie.Owner.SetActive(false);

        // "修为 +150" shows beside the points for a moment after each pill.
        var gain = Kit.Label(body, "GainText", "", KitFont.Heading, KitPalette.Jade, Alignment.Right);
        // The gain text hangs on the body and not in the column, so showing it moves no other row.
        gain.Owner.At(Pin.TopRight, 0, 124, 300, 60);
        gain.Owner.SetActive(false);
        MaskCloseButton = Widgets.Get<Button>(wnd, "MaskCloseButton");
        CloseButton = Widgets.Get<Button>(wnd, "CloseButton");
        LevelText = Widgets.Get<Text>(wnd, "LevelText");
        XiuWeiZhiSlider = Widgets.Get<Image>(wnd, "XiuWeiZhiSlider");
        DuJieButton = Widgets.Get<Button>(wnd, "DuJieButton");
        XiuWeiZhiNumText = Widgets.Get<Text>(wnd, "XiuWeiZhiNumText");
        AttributeGroupObj = Widgets.GetObject(wnd, "AttributeGroupObj");
        DanYaoContent = Widgets.GetObject(wnd, "DanYaoContent");
        BaoShiDuText = Widgets.Get<Text>(wnd, "BaoShiDuText");
        BaoShiDuTimeText = Widgets.Get<Text>(wnd, "BaoShiDuTimeText");
        GainText = Widgets.Get<Text>(wnd, "GainText");
    }
}
