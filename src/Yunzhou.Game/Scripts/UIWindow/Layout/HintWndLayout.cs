using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The hint line under the main window's top bar, clear of its column of round buttons.</summary>
public sealed class HintWndLayout : WindowLayout
{
    public Button HintButton = null!;
    public Text HintText = null!;

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        var plate = Kit.DarkPanel(wnd, "HintButton");
        plate.RaycastTarget = true;
        plate.Owner.At(Pin.TopLeft, 24, MainWndLayout.TopBarHeight + 190, 640, 76);
        HintButton = plate.Owner.AddComponent<Button>();
        HintButton.TargetGraphic = plate;
        HintText = Kit.LightLabel(plate.Owner, "HintText", "", KitFont.Label, Alignment.Left).Fill(28, 8, 20, 12);
        plate.Owner.SetActive(false);
    }
}
