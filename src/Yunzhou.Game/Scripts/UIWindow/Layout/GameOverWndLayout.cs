/*
 * Builds the battle result window: two result pictures in one place, a scrolling grid for the
 * loot, and a single button to leave by. The frame comes first, because the veil button that Build
 * disables is looked up by name in it.
 */
using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The battle result: victory or defeat, what was picked up, and the way home.</summary>
public sealed class GameOverWndLayout : WindowLayout
{
    public Button CloseButton = null!;

    public Image SuccessImage = null!;
    public Image FailImage = null!;
    public SceneObject GetItemGroupContent = null!;

    public override void Build(SceneObject wnd)
    {
        // The frame's own close button is left out, which keeps the name "CloseButton" for the
        // button made at the bottom.
        var frame = Kit.WindowFrame(wnd, "战斗结算", 960, 1200, titleName: "TitleText", closeButton: false);
        Widgets.GetObject(wnd, "MaskCloseButton").GetComponent<Button>()!.Interactable = false; // only the button leaves
        SuccessImage = Kit.Picture(frame, "SuccessImage", "UI/Image/battle_win").At(Pin.Top, 0, 70, 520, 200);
        var fail = FailImage = Kit.Picture(frame, "FailImage", "UI/Image/battle_lose");
        fail.Owner.At(Pin.Top, 0, 70, 520, 200);
        // Victory is the starting state; showing defeat means hiding SuccessImage as well as
        // activating this one.
        fail.Owner.SetActive(false);
        Kit.Label(frame, "GotCaption", "战利品", KitFont.Label, KitPalette.InkSoft, Alignment.Left)
            .Owner.TopBand(290, 50, Kit.FrameInset, Kit.FrameInset);
        var cell = new Vector2(ItemGroupLayout.CellSize, ItemGroupLayout.CellSize);
        var content = Kit.ScrollGrid(frame, "GetItemScroll", "GetItemGroupContent", cell, new Vector2(12, 14), 5);
        // The grid's scroll area ends 230 above the frame's bottom. The button below covers 80 to
        // 184, so 46 units stay free between them.
        content.Parent().Fill(Kit.FrameInset - 10, 350, Kit.FrameInset - 10, 230);
        CloseButton = Kit.Button(frame, "CloseButton", "返回洞府", ButtonStyle.Gold).At(Pin.Bottom, 0, -80, 400, 104);
        GetItemGroupContent = Widgets.GetObject(wnd, "GetItemGroupContent");
    }
}
