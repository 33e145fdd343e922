using System.Numerics;
using Yunzhou.Engine.Scripting;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game.Tests;

/// <summary>
/// What the player sees first in each home scene: no name plate that shows on the screen lies under the top bar,
/// the tab bar or the side buttons of the main window, nor in the sect grounds a hall (its click area lies within
/// the painted hall; in the dwelling the flat field's area reaches past its painting, so only plates count there).
/// </summary>
public class StartViewTests
{
    static readonly string[] HudParts = ["TopGroup", "TabGroup", "KnapsackButton", "EnterBattleButton"];
    static readonly RectF Screen = new(0, 0, 1080, 1920);

    [Theory]
    [InlineData(ZhiWuType.ZaYi, false)]
    [InlineData(ZhiWuType.WaiMen, false)]
    [InlineData(ZhiWuType.ZaYi, true)]
    public void Nothing_to_reach_starts_under_the_main_window(ZhiWuType rank, bool sect)
    {
        using var game = new HomeGame();
        game.Data.CharacterData.ZhiWu = rank;
        game.EnterDongFu();
        if (sect) game.EnterZongMen();
        game.Host.RunFrames(2);

        var hud = HudParts.Select(n => (n, Widgets.Get<Image>(game.MainWnd.Owner, n).Owner.RectTransform!.ReferenceRect)).ToList();
        var shown = Shown(game, halls: sect).Where(s => s.Rect.Overlaps(Screen)).ToList();
        Assert.NotEmpty(shown);
        var under = from s in shown from h in hud where s.Rect.Overlaps(h.Item2) select $"{s.Name} under {h.n}";
        Assert.Empty(under);
    }

    /// <summary>Screen rects (reference pixels) of each building's name plate and, for halls, click area.</summary>
    static IEnumerable<(string Name, RectF Rect)> Shown(HomeGame game, bool halls)
    {
        var camera = game.World.MainCamera!;
        foreach (var building in ObjectPath.FindAll(game.World, "**/Buildings/*"))
        {
            if (halls && building.GetComponent<BoxCollider2D>() is { IsTrigger: true } click)
                yield return (building.Name, Project(camera, building.Transform, click.Offset, click.Size));
            if (building.Find("Canvas/Name_Plate") is { } plate && plate.ActiveInHierarchy)
                yield return (building.Name + " name plate", plate.RectTransform!.ReferenceRect);
        }
    }

    /// <summary>A box of the object's own units, centred at the offset, as the camera shows it.</summary>
    static RectF Project(Camera camera, Transform t, Vector2 offset, Vector2 size)
    {
        var scale = new Vector2(t.LossyScale.X, t.LossyScale.Y);
        var min = new Vector2(t.Position.X, t.Position.Y) + (offset - size / 2) * scale;
        var max = min + size * scale;
        var a = camera.WorldToScreen(new Vector3(min, 0));
        var b = camera.WorldToScreen(new Vector3(max, 0));
        var lo = Vector2.Min(a, b);
        var hi = Vector2.Max(a, b);
        return new RectF(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y);
    }
}
