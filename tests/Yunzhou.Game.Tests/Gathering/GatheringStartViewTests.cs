/*
 * Compares rectangles on the screen: those of the main window's parts against those of the plots,
 * their price tags and the stock plates. Tags and plates bring their own ReferenceRect, while a
 * plot lies in the world and goes through Project and the main camera first. Any overlap is
 * reported by the names of both sides.
 */
using System.Numerics;
using Yunzhou.Engine.Scripting;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

/// <summary>At the first frame of either dwelling no herb plot, price tag or warehouse stock plate lies under the
/// main window's bars or buttons.</summary>
public class GatheringStartViewTests
{
    static readonly string[] HudParts = ["TopGroup", "TabGroup", "KnapsackButton", "EnterBattleButton", "CarryGroup"];

    [Theory]
    [InlineData(ZhiWuType.ZaYi)]
    [InlineData(ZhiWuType.WaiMen)]
    public void No_plot_or_stock_plate_starts_under_the_main_window(ZhiWuType rank)
    {
        using var game = new HomeGame();
        // Set before the dwelling is entered, because the rank decides which of the two is shown.
        game.Data.CharacterData.ZhiWu = rank;
        game.Data.SetPlayerGetItemCount(BaseResType.LingCao, 5); // the carried line is up
        game.EnterDongFu();
        game.Host.RunFrames(2);
        var hud = HudParts.Select(n => (n, Widgets.GetObject(game.MainWnd.Owner, n).RectTransform!.ReferenceRect)).ToList();
        var camera = game.World.MainCamera!;

        var shown = new List<(string Name, RectF Rect)>();
        foreach (var plot in ObjectPath.FindAll(game.World, "**/PlotManager/*"))
        {
            var box = plot.GetComponent<BoxCollider2D>()!;
            shown.Add((plot.Name, Project(camera, plot.Transform, box.Size)));
            // Tags count only while they are active in the hierarchy; the plot's own box above is
            // added without that condition.
            foreach (var tag in new[] { "LockObj/Canvas/LingShiText_Plate", "LockObj/Canvas/LingMuText_Plate" })
                if (plot.Find(tag) is { ActiveInHierarchy: true } t) shown.Add((plot.Name + " " + tag, t.RectTransform!.ReferenceRect));
        }
        foreach (var plate in ObjectPath.FindAll(game.World, "**/Buildings/*/Canvas/Capacity_Plate"))
            shown.Add((plate.Parent().Parent().Name + " stock", plate.RectTransform!.ReferenceRect));
        // Without this, a path that matches nothing would leave the list empty and let the overlap
        // check pass.
        Assert.NotEmpty(shown);

        var under = from s in shown from h in hud where s.Rect.Overlaps(h.Item2) select $"{s.Name} under {h.n}";
        Assert.Empty(under);
    }

    /// <summary>
    /// Takes the box as centred on the transform and unrotated, with its size multiplied by the
    /// world scale.
    /// </summary>
    static RectF Project(Camera camera, Transform t, Vector2 size)
    {
        var scale = new Vector2(t.LossyScale.X, t.LossyScale.Y);
        var centre = new Vector2(t.Position.X, t.Position.Y);
        var a = camera.WorldToScreen(new Vector3(centre - size * scale / 2, 0));
        var b = camera.WorldToScreen(new Vector3(centre + size * scale / 2, 0));
        // The screen's vertical axis may run against the world's, so the corners are sorted to
        // keep width and height from turning negative.
        var lo = Vector2.Min(a, b);
        var hi = Vector2.Max(a, b);
        return new RectF(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
    }
}
