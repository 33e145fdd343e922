using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The alchemy house: the brewing pill with its progress, the finished harvest and the recipe button.</summary>
public static class LianDanFangWndLayout
{
    public static void Build(SceneObject wnd)
    {
        var frame = Kit.WindowFrame(wnd, "炼丹房", 940, 1300, titleName: "TitleText");
        var body = Kit.Node(frame, "Body");
        body.Fill(Kit.FrameInset, 110, Kit.FrameInset, Kit.FrameInset);
        float w = 940 - 2 * Kit.FrameInset;
        var c = new Column(body, 0, 0, w, 18);
        c.Text("LianDanTipText", "丹炉空闲，选择丹方开始炼制", KitFont.Body, Alignment.Center);

        var brewing = c.Group("DanYaoItemObj", 420);
        Kit.Image(brewing, "QualityImage", PathDefine.ItemQualityImage + 1, sliced: true).Owner.At(Pin.Top, 0, 0, 200, 200);
        Kit.Picture(brewing, "ItemImage", null).Owner.At(Pin.Top, 0, 24, 152, 152);
        Kit.Rich(brewing, "NameNumText", "", KitFont.Body).Owner.TopBand(220, 60);
        Kit.ProgressBar(brewing, "LianDanSliderBar", "LianDanSlider").Owner.Parent().At(Pin.Top, 0, 296, 600, 40);
        Kit.Label(brewing, "TimeText", "", KitFont.Label).Owner.TopBand(350, 56);

        var over = c.Group("LianDanOverTipObj", 60);
        Kit.Label(over, "OverText", "丹成！", KitFont.Body, KitPalette.Cinnabar).Owner.Fill();
        over.SetActive(false);

        var harvest = c.Group("HarvestObj", 330);
        Kit.Label(harvest, "HarvestCaption", "出炉丹药", KitFont.Label, KitPalette.InkSoft, Alignment.Left).Owner.TopBand(0, 48);
        Kit.CellRow(harvest, "HarvestContent").TopBand(56, ItemGroupLayout.CellSize);
        Kit.Button(harvest, "HarvestButton", "收丹", ButtonStyle.Gold).Owner.At(Pin.Bottom, 0, 0, 320, 100);
        harvest.SetActive(false);

        c.Button("ChooseButton", "选择丹方", ButtonStyle.Jade, 400);
    }
}
