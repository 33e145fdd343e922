/*
 * Makes one row of the codex list and returns a small object holding the widgets that the caller
 * fills in. Build is a static factory, called once per entry with the list to add to and an index
 * that only serves to name the row.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>One codex entry: a tappable paper row with the picture on the left, the name and one wrapped line.</summary>
public sealed class TuJianEntryLayout
{
    public const float Height = 176, PictureSize = 136;

    public Button Button = null!;
    public Image Picture = null!;
    public Text NameText = null!;
    public Text LineText = null!;

    public static TuJianEntryLayout Build(SceneObject list, int index)
    {
        var row = Kit.Image(list, "Entry" + index, KitSprite.Panel, sliced: true);
        row.RaycastTarget = true;
        // The list arranges its rows, so the fixed height is given as a preferred height.
        row.Owner.AddComponent<LayoutItem>().PreferredHeight = Height;
        var layout = new TuJianEntryLayout { Button = row.Owner.AddComponent<Button>() };
        var slot = Kit.Image(row.Owner, "Slot", KitSprite.CellEmpty);
        slot.Owner.At(Pin.Left, 16, 0, PictureSize + 8, PictureSize + 8);
        layout.Picture = Kit.Picture(slot.Owner, "Picture", null);
        layout.Picture.Owner.Fill(8, 8, 8, 8);
        // Left margin 16, slot 136 + 8 and gap 20 put the texts at 180.
        const float textLeft = 16 + PictureSize + 8 + 20;
        layout.NameText = Kit.Label(row.Owner, "NameText", "", KitFont.Body, KitPalette.Ink, Alignment.Left)
            .At(Pin.TopLeft, textLeft, 12, 600, 48);
        layout.LineText = Kit.Paragraph(row.Owner, "LineText", "", KitFont.Small);
        // With insets of 64 and 10 the line has 176 - 74 = 102 of height to wrap in, below the
        // name that ends at 60.
        layout.LineText.Owner.Fill(textLeft, 64, 20, 10);
        layout.LineText.Color = KitPalette.InkSoft;
        return layout;
    }
}
