/*
 * Checks that World.Instantiate gives each copy state of its own: click listeners, text values and
 * text layouts. The original is set up with a listener and a text, copied twice, and then hidden,
 * so that clicks reach the copies and any listener carried over from the original would show
 * itself.
 */
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.UI;

public class CopyTests
{
    [Fact]
    public void Copies_of_a_cell_have_their_own_click_events_texts_and_layouts()
    {
        using var ui = new UiFixture();
        var cell = ui.Box("Cell", 0, 0, 200, 100);
        UiFixture.AddImage(cell);
        bool originalRan = false;
        cell.AddComponent<Button>().OnClick.AddListener(() => originalRan = true);
        UiFixture.Box(cell, "Num_Text", 0, 0, 200, 100).AddComponent<Text>().Value = "1";
        ui.Layout();

        var a = ui.World.Instantiate(cell, ui.CanvasObject.Transform);
        var b = ui.World.Instantiate(cell, ui.CanvasObject.Transform);
        // Canvas y grows upwards, so -300 moves b down to y 300 to 400 while a stays at 0 to 100.
        // The clicks at y 350 and y 50 therefore hit one copy each.
        b.RectTransform!.AnchoredPosition += new System.Numerics.Vector2(0, -300);
        int clicksA = 0, clicksB = 0;
        a.GetComponent<Button>()!.OnClick.AddListener(() => clicksA++);
        b.GetComponent<Button>()!.OnClick.AddListener(() => clicksB++);
        // The original lies exactly where a does; it is hidden only after copying, so the copies
        // stay active.
        cell.SetActive(false);

        var textA = a.GetComponentInChildren<Text>()!;
        var textB = b.GetComponentInChildren<Text>()!;
        textB.Value = "二十";
        ui.Layout();
        Assert.NotSame(textA.GetLayout(), textB.GetLayout());
        Assert.Equal(1, textA.GetLayout().Glyphs.Length);
        Assert.Equal(2, textB.GetLayout().Glyphs.Length);

        ui.Click(100, 350);
        ui.Click(100, 50);
        ui.Click(100, 50);
        Assert.Equal((2, 1), (clicksA, clicksB));
        Assert.False(originalRan, "the original's listener ran");
    }
}
