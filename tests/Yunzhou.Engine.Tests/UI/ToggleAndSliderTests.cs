/*
 * Exercises a group of toggles and a slider with pointer input on a headless canvas, and checks
 * their state, their events and what they show. Tabs and Slider each build a fresh UiFixture, put
 * the widgets on it and attach a listener that records the reported changes in a list. The caller
 * receives the fixture with the widgets and disposes it through a using block. Pointer positions
 * are reference pixels with y down, and a fill rect is read only after ui.Layout() has applied the
 * new value.
 */
using System.Numerics;
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.UI;

public class ToggleAndSliderTests
{
    /// <summary>
    /// The tabs are 150 × 80 at x = 100, 300 and 500, so a click at (150, 130) lands in the first
    /// and (350, 130) in the second.
    /// </summary>
    static (UiFixture ui, Toggle[] toggles, ToggleGroup group, List<string> log) Tabs(bool allowOff)
    {
        var ui = new UiFixture();
        var group = ui.CanvasObject.AddComponent<ToggleGroup>();
        group.AllowSwitchOff = allowOff;
        var log = new List<string>();
        var toggles = new Toggle[3];
        for (int i = 0; i < 3; i++)
        {
            var o = ui.Box("Tab" + i, 100 + i * 200, 100, 150, 80);
            UiFixture.AddImage(o);
            // The check mark is no raycast target, so a press on it falls to the tab's own image.
            var check = UiFixture.AddImage(UiFixture.Box(o, "Check", 10, 10, 40, 40), raycast: false);
            var t = o.AddComponent<Toggle>();
            t.Graphic = check;
            t.Group = group;
            // Each listener needs its own copy: capturing i itself would make all three log 3, its
            // value after the loop.
            int k = i;
            t.OnValueChanged.AddListener(on => log.Add($"{k}:{(on ? "on" : "off")}"));
            toggles[i] = t;
        }
        return (ui, toggles, group, log);
    }

    [Fact]
    public void Turning_one_toggle_on_turns_the_others_in_its_group_off()
    {
        var (ui, t, group, log) = Tabs(allowOff: false);
        using (ui)
        {
            ui.Click(150, 130);
            ui.Click(350, 130);
            Assert.Equal([false, true, false], t.Select(x => x.IsOn));
            // The order matters: the toggle that loses reports off before the new one reports on.
            Assert.Equal(["0:on", "0:off", "1:on"], log);
            Assert.Same(t[1], group.ActiveToggle);
            Assert.True(t[0].Graphic!.hiddenByOwner);
            Assert.False(t[1].Graphic!.hiddenByOwner);

            t[2].IsOn = true; // from code, with the same rule
            Assert.Equal([false, false, true], t.Select(x => x.IsOn));
        }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_click_on_the_toggle_that_is_on_switches_it_off_only_when_the_group_allows(bool allowOff, bool stillOn)
    {
        var (ui, t, group, _) = Tabs(allowOff);
        using (ui)
        {
            ui.Click(150, 130);
            // The second click is the one under test; the first has only put the toggle on.
            ui.Click(150, 130);
            Assert.Equal(stillOn, t[0].IsOn);
            Assert.Equal(stillOn, group.AnyTogglesOn());
        }
    }

    /// <summary>A 0..10 slider on a 1000-pixel track from x = 40, its fill stretched by the value.</summary>
    static (UiFixture ui, Slider slider, List<float> values) Slider(bool whole)
    {
        var ui = new UiFixture();
        var o = ui.Box("CountSlider", 40, 500, 1000, 60);
        UiFixture.AddImage(o);
        var fill = UiFixture.Box(o, "Fill", 0, 0, 0, 0).RectTransform!;
        UiFixture.AddImage(fill.Owner, raycast: false);
        // With no size of its own added, the fill covers exactly the part of the track that the
        // slider gives it.
        fill.SizeDelta = Vector2.Zero;
        var slider = o.AddComponent<Slider>();
        slider.MaxValue = 10;
        slider.WholeNumbers = whole;
        slider.FillRect = fill;
        var values = new List<float>();
        slider.OnValueChanged.AddListener(values.Add);
        return (ui, slider, values);
    }

    [Theory]
    [InlineData(3.4f, 3f)]
    [InlineData(3.6f, 4f)]
    [InlineData(-2f, 0f)]
    [InlineData(12f, 10f)]
    [InlineData(float.NaN, 0f)]
    public void A_whole_number_slider_rounds_and_clamps_its_value(float set, float expected)
    {
        var (ui, slider, _) = Slider(whole: true);
        using (ui)
        {
            // Rounding goes to the nearest whole number (3.4 to 3, 3.6 to 4), values outside 0..10
            // stop at the ends, and NaN ends as 0.
            slider.Value = set;
            Assert.Equal(expected, slider.Value);
        }
    }

    [Fact]
    public void A_press_jumps_to_the_pointer_and_a_drag_follows_it_in_whole_steps()
    {
        var (ui, slider, values) = Slider(whole: true);
        using (ui)
        {
            ui.Down(40 + 320, 530);             // 32 % of the track
            Assert.Equal(3f, slider.Value);
            ui.DragTo(40 + 770, 530, steps: 5);  // 77 %
            Assert.Equal(8f, slider.Value);
            ui.DragTo(1300, 530, steps: 2);     // past the end
            ui.Up();
            Assert.Equal(10f, slider.Value);
            // Comparing with the distinct count works because the pointer only moves right, so no
            // value can properly come up twice.
            Assert.Equal(values.Distinct().Count(), values.Count); // told only on changes
            Assert.Equal(10f, values[^1]);
            ui.Layout();
            UiFixture.AssertRect(new RectF(40, 500, 1000, 60), slider.FillRect!.ReferenceRect);
        }
    }

    [Fact]
    public void The_fill_shows_the_fraction_of_the_value()
    {
        var (ui, slider, _) = Slider(whole: false);
        using (ui)
        {
            slider.Value = 2.5f;
            ui.Layout();
            // 2.5 of 10 is a quarter of the 1000-pixel track, hence 250.
            UiFixture.AssertRect(new RectF(40, 500, 250, 60), slider.FillRect!.ReferenceRect);
        }
    }
}
