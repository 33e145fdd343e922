/*
 * Builds two separate panels in one window: a message panel with a text and its buttons, and an
 * item details panel with a cell, texts and a list of sources. Build makes the message panel and
 * hands the rest to BuildItemPanel, which leaves its panel hidden. The widgets are kept straight
 * from the calls that make them, so no lookup by name follows. The source rows are made in advance
 * and start with empty captions, ready for the window to fill.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The message panel (a title, a message and the continue and close buttons) and the item details
/// panel (the cell, name, quality, held count, what it is and does, and where it comes from).</summary>
public sealed class TipWndLayout : WindowLayout
{
    /// <summary>How many sources the details list can show.</summary>
    public const int SourceRows = 12;
    const float ItemW = 940, ItemH = 1420;

    public Button CloseButton = null!;
    public Button NextButton = null!;
    public SceneObject TipPanel = null!;
    public Text TipText = null!;
    public Text MessageText = null!;

    public SceneObject ItemPanel = null!;
    public Button ItemCloseButton = null!;
    public Button ItemVeil = null!;
    public Text ItemNameText = null!;
    public ItemGroup ItemCell = null!;
    public Text QualityText = null!;
    public Text HeldText = null!;
    public Text DescriptionText = null!;
    public Text EffectText = null!;
    public Text GetItemTypeText = null!;
    public SceneObject SourceList = null!;
    /// <summary>
    /// Filled by BuildItemPanel in list order, so index i is the row named "Source" + i, from 0 to
    /// SourceRows - 1.
    /// </summary>
    public readonly List<Button> SourceButtons = new();

    public override void Build(SceneObject wnd)
    {
        wnd.Fill();
        var frame = TipPanel = Kit.Modal(wnd, "TipPanel", "Frame", KitSprite.WindowFrame, 900, 720);
        TipText = Kit.TitlePlate(frame, "TipText", "提示");
        // The bottom inset of 230 clears the continue button, which is 104 high and raised by 80
        // and so reaches 184.
        MessageText = Kit.Paragraph(frame, "MessageText", "", KitFont.Body).Fill(90, 120, 90, 230);
        CloseButton = Kit.IconButton(frame, "CloseButton", KitSprite.IconClose).At(Pin.TopRight, 18, -18, 96, 96);
        NextButton = Kit.Button(frame, "NextButton", "继续", ButtonStyle.Jade).At(Pin.Bottom, 0, -80, 360, 104);
        BuildItemPanel(wnd);
    }

    void BuildItemPanel(SceneObject wnd)
    {
        ItemPanel = Kit.Node(wnd, "ItemPanel");
        ItemPanel.Fill();
        ItemVeil = Kit.Veil(ItemPanel, "ItemVeil");
        var box = Kit.Image(ItemPanel, "ItemFrame", KitSprite.WindowFrame, sliced: true);
        // The frame takes the pointer so that a tap on the details does not fall through to the
        // ItemVeil button behind them.
        box.RaycastTarget = true;
        var frame = box.Owner.At(Pin.Center, 0, 0, ItemW, ItemH);
        ItemNameText = Kit.TitlePlate(frame, "ItemNameText", "");
        ItemCloseButton = Kit.IconButton(frame, "ItemCloseButton", KitSprite.IconClose).At(Pin.TopRight, 18, -18, 96, 96);

        // The left margin of the details; widths of ItemW - 2 * inset keep the same margin on the
        // right.
        const float inset = Kit.FrameInset + 16;
        ItemCell = ItemGroupLayout.Place(frame, "ItemCell").At(Pin.TopLeft, inset, 110, 160, 160).GetComponent<ItemGroup>()!;
        // The offset of 190 is the cell's width of 160 plus a gap of 30.
        QualityText = Kit.Label(frame, "QualityText", "", KitFont.Body, KitPalette.Ink, Alignment.Left).At(Pin.TopLeft, inset + 190, 120, 560, 56);
        HeldText = Kit.Label(frame, "HeldText", "", KitFont.Body, KitPalette.InkSoft, Alignment.Left).At(Pin.TopLeft, inset + 190, 196, 560, 56);
        // The description covers 300 to 430 and the effect 440 to 570, just above the section
        // title at 590. A taller text means moving everything below it.
        DescriptionText = Kit.Paragraph(frame, "DescriptionText", "", KitFont.Label).At(Pin.TopLeft, inset, 300, ItemW - 2 * inset, 130);
        EffectText = Kit.Paragraph(frame, "EffectText", "", KitFont.Label).At(Pin.TopLeft, inset, 440, ItemW - 2 * inset, 130);

        // The call returns the title's label, so its parent, the plate, is the object to place.
        Kit.SectionPlate(frame, "SourceTitle", "获取途径").Owner.Parent().At(Pin.TopLeft, inset, 590, 300, 64);
        // The text starts 320 in, past the 300 wide plate and a gap of 20, and gives up the same
        // 320 in width to keep its right edge at the margin.
        GetItemTypeText = Kit.Label(frame, "GetItemTypeText", "", KitFont.Small, KitPalette.InkSoft, Alignment.Left)
            .At(Pin.TopLeft, inset + 320, 596, ItemW - 2 * inset - 320, 56);
        var panel = Kit.Panel(frame, "SourcePanel");
        panel.Owner.Fill(Kit.FrameInset, 670, Kit.FrameInset, Kit.FrameInset);
        SourceList = Kit.ScrollList(panel.Owner, "SourceScroll", "SourceList", 4);
        SourceList.Parent().Fill(8, 8, 8, 8);
        for (int i = 0; i < SourceRows; i++)
        {
            var row = Kit.LinkButton(SourceList, "Source" + i, "", KitFont.Label, Alignment.Left);
            // The list arranges its rows itself, so a row states its height through a LayoutItem
            // and is not placed by hand.
            row.Owner.AddComponent<LayoutItem>().PreferredHeight = 58;
            SourceButtons.Add(row);
        }
        ItemPanel.SetActive(false);
    }
}
