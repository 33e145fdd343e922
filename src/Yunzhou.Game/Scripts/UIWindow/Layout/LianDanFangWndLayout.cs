/*
 * Builds the alchemy window and keeps references to the widgets that change while it is open.
 * Build makes the frame, then stacks the tip, brewing group, finished line, harvest and recipe
 * button through one Column, while the idle furnace is placed by hand over the brewing group's
 * position. The closing block looks up by name the widgets whose references were not stored when
 * they were made. The reference fields are null until Build has run, and no live data is filled in
 * here.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The alchemy house: the brewing pill with its progress, the finished harvest and the recipe button.</summary>
public sealed class LianDanFangWndLayout : WindowLayout
{
    public Button ChooseButton = null!;
    public Text LianDanTipText = null!;
    public SceneObject HarvestObj = null!;
    public SceneObject HarvestContent = null!;
    public Button HarvestButton = null!;
    public SceneObject DanYaoItemObj = null!;
    public Image QualityImage = null!;
    public Image ItemImage = null!;
    public RichText NameNumText = null!;
    public Image LianDanSlider = null!;
    public Text TimeText = null!;
    public SceneObject LianDanOverTipObj = null!;
    public Button CloseButton = null!;
    public Button MaskCloseButton = null!;
    /// <summary>The idle furnace drawn in the place of the brewing pill while the choose view shows.</summary>
    public SceneObject IdleFurnaceObj = null!;

    public override void Build(SceneObject wnd)
    {
        var frame = Kit.WindowFrame(wnd, "炼丹房", 940, 1300, titleName: "TitleText");
        var body = Kit.Node(frame, "Body");
        body.Fill(Kit.FrameInset, 110, Kit.FrameInset, Kit.FrameInset);
        // Matches the inner width of body, which is the 940 frame less one inset on each side;
        // change both 940s together or the rows no longer fit it.
        float w = 940 - 2 * Kit.FrameInset;
        var c = new Column(body, 0, 0, w, 18);
        c.Text("LianDanTipText", "丹炉空闲，选择丹方开始炼制", KitFont.Body, Alignment.Center);

        var brewing = c.Group("DanYaoItemObj", 420);
        // A child of body rather than a row of the column, so it takes no space and the rows below
        // stay put. It copies the brewing group's anchors, pivot and position once, so it must
        // come after that group is placed. Both are left active here in the same spot, and the
        // window has to choose which one shows.
        IdleFurnaceObj = Kit.Node(body, "IdleFurnaceObj");
        IdleFurnaceObj.RectTransform!.AnchorMin = brewing.RectTransform!.AnchorMin;
        IdleFurnaceObj.RectTransform.AnchorMax = brewing.RectTransform.AnchorMax;
        IdleFurnaceObj.RectTransform.Pivot = brewing.RectTransform.Pivot;
        IdleFurnaceObj.RectTransform.AnchoredPosition = brewing.RectTransform.AnchoredPosition;
        // Only the size differs from the brewing group: 740 high instead of 420, which leaves room
        // for the 620 picture.
        IdleFurnaceObj.RectTransform.SizeDelta = new System.Numerics.Vector2(w, 740);
        Kit.Picture(IdleFurnaceObj, "IdleFurnaceImage", PathDefine.BuildingImage + "liandanfang_1").Owner.At(Pin.Center, 0, 0, 620, 620);
        QualityImage = Kit.Image(brewing, "QualityImage", PathDefine.ItemQualityImage + 1, sliced: true).At(Pin.Top, 0, 0, 200, 200);
        // Centred in the 200 quality frame: 24 above, 152 of picture and 24 below.
        ItemImage = Kit.Picture(brewing, "ItemImage", null).At(Pin.Top, 0, 24, 152, 152);
        NameNumText = Kit.Rich(brewing, "NameNumText", "", KitFont.Body);
        NameNumText.Owner.TopBand(220, 60);
        // ProgressBar returns the fill, so the position goes on its parent, the bar itself. The
        // fill is fetched later under the name LianDanSlider.
        Kit.ProgressBar(brewing, "LianDanSliderBar", "LianDanSlider").Owner.Parent().At(Pin.Top, 0, 296, 600, 40);
        TimeText = Kit.Label(brewing, "TimeText", "", KitFont.Label);
        TimeText.Owner.TopBand(350, 56);

        var over = c.Group("LianDanOverTipObj", 60);
        Kit.Label(over, "OverText", "丹成！", KitFont.Body, KitPalette.Cinnabar).Owner.Fill();
        over.SetActive(false);

        // The 330 height holds the caption to 48, the cells from 56 to 216 at a cell size of 160,
        // and the 100 high button at the bottom from 230. A larger cell needs a taller group.
        var harvest = c.Group("HarvestObj", 330);
        Kit.Label(harvest, "HarvestCaption", "出炉丹药", KitFont.Label, KitPalette.InkSoft, Alignment.Left).Owner.TopBand(0, 48);
        HarvestContent = Kit.CellRow(harvest, "HarvestContent").TopBand(56, ItemGroupLayout.CellSize);
        HarvestButton = Kit.Button(harvest, "HarvestButton", "收丹", ButtonStyle.Gold).At(Pin.Bottom, 0, 0, 320, 100);
        harvest.SetActive(false);

        c.Button("ChooseButton", "选择丹方", ButtonStyle.Jade, 400);
        // Each string must equal the name given above or inside WindowFrame. HarvestObj and
        // LianDanOverTipObj are already inactive here, so the lookup has to reach hidden objects
        // too.
        ChooseButton = Widgets.Get<Button>(wnd, "ChooseButton");
        LianDanTipText = Widgets.Get<Text>(wnd, "LianDanTipText");
        HarvestObj = Widgets.GetObject(wnd, "HarvestObj");
        DanYaoItemObj = Widgets.GetObject(wnd, "DanYaoItemObj");
        LianDanSlider = Widgets.Get<Image>(wnd, "LianDanSlider");
        LianDanOverTipObj = Widgets.GetObject(wnd, "LianDanOverTipObj");
        CloseButton = Widgets.Get<Button>(wnd, "CloseButton");
        MaskCloseButton = Widgets.Get<Button>(wnd, "MaskCloseButton");
    }
}
