using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The tribulation: the realm, the pill slots that raise the chance, the chance itself and the breakthrough.</summary>
public sealed class DuJieWndLayout : WindowLayout
{
    /// <summary>The fixed pill slots made with the window.</summary>
    public const int PillSlots = 4;
    /// <summary>Lightning bolts of the breakthrough moment.</summary>
    public const int Bolts = 3;

    const float SlotWidth = (980 - 2 * Kit.FrameInset) / (float)PillSlots;

    /// <summary>Slot <paramref name="i"/> of <paramref name="used"/> slots in use, the row centred.</summary>
    public static void PlaceSlot(SceneObject slot, int i, int used)
    {
        float w = 980 - 2 * Kit.FrameInset;
        slot.At(Pin.TopLeft, (w - used * SlotWidth) / 2 + i * SlotWidth + 6, 0, SlotWidth - 12, 420);
    }

    public SceneObject MessageGroupObj = null!;
    public Text LevelText = null!;
    public Button DuJieButton = null!;
    public SceneObject DanYaoGroupObj = null!;
    public Text DuJieProbabilityText = null!;
    public Button ReturnButton = null!;
    public Text UseDanYaoNumText = null!;
    public SceneObject ThunderFx = null!;

    public override void Build(SceneObject wnd)
    {
        var frame = Kit.WindowFrame(wnd, "渡劫", 980, 1080, titleName: "TitleText");
        Widgets.GetObject(frame, "CloseButton").Name = "ReturnButton";
        var message = Kit.Node(frame, "MessageGroupObj");
        message.Fill(Kit.FrameInset, 110, Kit.FrameInset, Kit.FrameInset);
        float w = 980 - 2 * Kit.FrameInset;
        var c = new Column(message, 0, 0, w, 16);
        c.Text("LevelText", "", KitFont.Heading, Alignment.Center);
        c.Text("SlotCaption", "服下渡劫丹可提高成功率", KitFont.Label, Alignment.Center);

        var slots = c.Group("DanYaoGroupObj", 420);
        float slotW = w / PillSlots;
        for (int i = 0; i < PillSlots; i++)
        {
            var slot = Kit.Node(slots, "Slot" + i);
            PlaceSlot(slot, i, PillSlots);
            ItemGroupLayout.Place(slot, "ItemGroup").At(Pin.Top, 0, 0, ItemGroupLayout.CellSize, ItemGroupLayout.CellSize);
            var tip = Kit.Image(slot, "tipBg", KitSprite.NamePlate, sliced: true);
            tip.Owner.At(Pin.Top, 0, 176, slotW - 24, 56);
            Kit.LightLabel(tip.Owner, "AddProbability_Text", "", KitFont.Small).Owner.Fill(10, 4, 10, 8);
            Kit.Button(slot, "UseDanYao_Button", "服用", ButtonStyle.Jade, KitFont.Label).Owner.At(Pin.Top, 0, 250, slotW - 30, 90);
            var mask = Kit.Colour(slot, "Mask_Obj", new Color(0x10, 0x0C, 0x08, 0x90));
            // Greys an empty slot; its button still answers, with the notice that none are left.
            mask.Owner.Fill();
            mask.Owner.SetActive(false);
        }
        c.Text("DuJieProbabilityText", "", KitFont.Heading, Alignment.Center);
        c.Text("UseDanYaoNumText", "", KitFont.Label, Alignment.Center);
        c.Button("DuJieButton", "渡劫", ButtonStyle.Red, 420);

        // The breakthrough moment: the sky over the window darkens, bolts strike and the screen flashes.
        var fx = Kit.Node(wnd, "ThunderFx");
        fx.Fill();
        var sky = Kit.Colour(fx, "Sky", new Color(0x0A, 0x08, 0x16, 0xD8));
        sky.RaycastTarget = true; // nothing under the storm takes a tap
        sky.Owner.Fill();
        float[] xs = [-300, 40, 320];
        for (int i = 0; i < Bolts; i++) // tall enough that each bolt comes down from above the screen
            Kit.Picture(fx, "Bolt" + i, null).Owner.At(Pin.Center, xs[i], -520 + 140 * (i % 2), 900, 900);
        Kit.Colour(fx, "Flash", new Color(255, 255, 240, 0)).Owner.Fill();
        fx.SetActive(false);
        MessageGroupObj = Widgets.GetObject(wnd, "MessageGroupObj");
        LevelText = Widgets.Get<Text>(wnd, "LevelText");
        DuJieButton = Widgets.Get<Button>(wnd, "DuJieButton");
        DanYaoGroupObj = Widgets.GetObject(wnd, "DanYaoGroupObj");
        DuJieProbabilityText = Widgets.Get<Text>(wnd, "DuJieProbabilityText");
        ReturnButton = Widgets.Get<Button>(wnd, "ReturnButton");
        UseDanYaoNumText = Widgets.Get<Text>(wnd, "UseDanYaoNumText");
        ThunderFx = Widgets.GetObject(wnd, "ThunderFx");
    }
}
