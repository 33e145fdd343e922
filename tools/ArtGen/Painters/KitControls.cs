/*
 * Draws the kit's clickable and fillable pieces as separate sprites. Paint runs each drawing
 * method once, and Bars calls Save2 for the slider track. The usual pattern is a new Art, a path
 * or rectangle, shadow, then fill, then edge, and last a call to Save while the art is still open.
 * Save reads the ctx field, so Paint must have set it first. Pieces that lie on each other, such
 * as a groove and its fill, share a canvas size and differ by a small inset, so they line up
 * without offsets.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters;

/// <summary>Buttons, tabs, toggles, sliders, bars and the input field.</summary>
public sealed partial class KitPainter
{
    /// <summary>
    /// The name becomes the middle part of the file name: jade gives button_jade_normal,
    /// button_jade_pressed and button_jade_disabled. A new entry adds three sprites with no other
    /// change here.
    /// </summary>
    private static readonly (string Name, SKColor Color)[] ButtonColours =
    {
        ("jade", Palette.Jade), ("red", Palette.Cinnabar), ("gold", new SKColor(0xC8, 0x92, 0x2C)),
    };

    private void Buttons()
    {
        const int w = 240, h = 100;
        foreach (var (name, colour) in ButtonColours)
        {
            foreach (string state in new[] { "normal", "pressed", "disabled" })
            {
                using var art = new Art(w, h);
                var c = art.Canvas;
                bool pressed = state == "pressed";
                // The state colour feeds the lip as well as the plate, so both change together. A
                // state not listed here falls through to the plain colour and would look like
                // normal.
                SKColor col = state switch
                {
                    "pressed" => Palette.Darker(colour, 0.18f),
                    "disabled" => Palette.Mix(Palette.Grey(colour), Palette.PaperDark, 0.35f),
                    _ => colour,
                };
                // At rest the plate spans y 8 to 84 and the lip, which ends at 90, shows 6 px
                // below it. Pressed, the plate moves to 13 to 89 and 1 px is left. The lip and
                // canvas stay put, so swapping states does not make the button jump.
                float dy = pressed ? 5 : 0;
                // The base lip under the plate gives the raised look; pressing sinks the plate into it.
                var lip = new SKRect(8, 14, w - 8, h - 10);
                using (var lipPath = new SKPath())
                {
                    lipPath.AddRoundRect(lip, 26, 26);
                    Ink.Shadow(c, lipPath, 0, 3, 4, Palette.Alpha(Palette.Ink, state == "disabled" ? 0.25f : 0.45f));
                    Ink.Shape(c, lipPath, Palette.Darker(col, 0.45f), Palette.Ink, 0);
                }
                var plate = new SKRect(8, 8 + dy, w - 8, h - 16 + dy);
                // The plate goes on after the lip, because it must cover all but the lip's lower
                // edge. It asks for no shadow of its own, as the lip has already cast one.
                Plates.Lacquer(c, plate, 26, col, goldRim: state != "disabled", shadow: 0, sheen: !pressed);
                // The 8 px margin and the 26 px corner radius make 34, so a side border of 40
                // keeps the round corners out of the stretched middle.
                Save($"button_{name}_{state}", art, SpriteMeta.Slice(40, 36, 40, 36));
            }
        }
    }

    /// <summary>Round buttons that carry a symbol rather than text: close, arrows, plus and minus, the settings gear.</summary>
    private void IconButtons()
    {
        // The third value picks the drawing in the switch below. "^" has no case of its own and is
        // drawn by the default branch.
        foreach (var (name, colour, symbol) in new[]
                 {
                     ("icon_close", Palette.Cinnabar, "x"), ("icon_arrow_left", Palette.Jade, "<"), ("icon_arrow_right", Palette.Jade, ">"),
                     ("icon_plus", Palette.Jade, "+"), ("icon_minus", Palette.Jade, "-"), ("icon_max", Palette.Gold, "^"),
                     ("icon_gear", Palette.Jade, "gear"),
                 })
        {
            const int s = 88;
            using var art = new Art(s, s);
            var c = art.Canvas;
            // The centre is 2 px above the middle to leave room for the shadow: the disc ends at y
            // 42 + 34 = 76 of 88, and the shadow is shifted 4 px further down.
            float cx = s / 2f, cy = s / 2f - 2, r = 34;
            using (var disc = Ink.Circle(cx, cy, r))
            {
                Ink.Shadow(c, disc, 0, 4, 4, Palette.Alpha(Palette.Ink, 0.5f));
                Ink.Shape(c, disc, Ink.Radial(cx - 10, cy - 12, r * 1.6f, Palette.Lighter(colour, 0.35f), colour, Palette.Darker(colour, 0.4f)), Palette.Ink, 0);
                using var rim = Ink.Stroke(Palette.Gold, 3.5f);
                // A shader takes the place of the paint's own colour, so the rim shows this
                // diagonal gradient and not flat gold.
                rim.Shader = Ink.Linear(cx - r, cy - r, cx + r, cy + r, Palette.GoldLight, Palette.Gold, Palette.GoldDark);
                c.DrawCircle(cx, cy, r - 2, rim);
                using var o = Ink.Stroke(Palette.Ink, 2.5f);
                c.DrawCircle(cx, cy, r, o);
                Ink.Gloss(c, disc, 0.35f);
            }
            // The symbol is built as open lines and only stroked, never filled. Each MoveTo starts
            // a new line, which lets one path hold crossed bars or separate gear teeth.
            using var path = new SKPath();
            float k = 13;
            switch (symbol)
            {
                case "x":
                    path.MoveTo(cx - k, cy - k); path.LineTo(cx + k, cy + k);
                    path.MoveTo(cx + k, cy - k); path.LineTo(cx - k, cy + k);
                    break;
                case "<":
                    path.MoveTo(cx + 5, cy - k); path.LineTo(cx - 8, cy); path.LineTo(cx + 5, cy + k);
                    break;
                case ">":
                    path.MoveTo(cx - 5, cy - k); path.LineTo(cx + 8, cy); path.LineTo(cx - 5, cy + k);
                    break;
                case "+":
                    path.MoveTo(cx - k, cy); path.LineTo(cx + k, cy);
                    path.MoveTo(cx, cy - k); path.LineTo(cx, cy + k);
                    break;
                case "-":
                    path.MoveTo(cx - k, cy); path.LineTo(cx + k, cy);
                    break;
                case "gear":
                    // A hub ring with eight teeth: the settings.
                    path.AddCircle(cx, cy, 8);
                    for (int t = 0; t < 8; t++)
                    {
                        // Teeth stand 45 degrees apart and run from 12 to 18 px off the centre.
                        // For t = 1 the line goes from about (8.5, 8.5) to (12.7, 12.7) relative
                        // to the hub.
                        float a = t * MathF.PI / 4;
                        path.MoveTo(cx + MathF.Cos(a) * 12, cy + MathF.Sin(a) * 12);
                        path.LineTo(cx + MathF.Cos(a) * 18, cy + MathF.Sin(a) * 18);
                    }
                    break;
                default:
                    // Two chevrons, the second 9 px below the first. An unknown symbol also ends
                    // up here, so a new one needs its own case.
                    path.MoveTo(cx - k, cy + 2); path.LineTo(cx, cy - 9); path.LineTo(cx + k, cy + 2);
                    path.MoveTo(cx - k, cy + 11); path.LineTo(cx, cy); path.LineTo(cx + k, cy + 11);
                    break;
            }
            // The dark copy is 2 px wider and 2 px lower than the symbol, so about 1 px shows at
            // the sides of an upright line and 3 px below a level one. Restore undoes the shift
            // before the light symbol is drawn on top.
            using (var shade = Ink.Stroke(Palette.Alpha(Palette.Ink, 0.6f), 9)) { c.Save(); c.Translate(0, 2); c.DrawPath(path, shade); c.Restore(); }
            using (var sym = Ink.Stroke(Palette.Paper, 7)) c.DrawPath(path, sym);
            Save(name, art);
        }
    }

    /// <summary>
    /// Draws the selected and unselected tab on equal canvases with the same bottom edge, y 84.
    /// Only the top differs, 6 against 16, so the selected tab stands 10 px taller when the sprites
    /// are swapped in place.
    /// </summary>
    private void Tabs()
    {
        const int w = 200, h = 88;
        foreach (bool on in new[] { true, false })
        {
            using var art = new Art(w, h);
            var c = art.Canvas;
            float top = on ? 6 : 16;
            using var path = new SKPath();
            path.MoveTo(6, h - 4);
            path.LineTo(6, top + 22);
            path.QuadTo(6, top, 28, top);
            path.LineTo(w - 28, top);
            path.QuadTo(w - 6, top, w - 6, top + 22);
            path.LineTo(w - 6, h - 4);
            path.Close();
            var r = new SKRect(6, top, w - 6, h - 4);
            SKColor col = on ? Palette.Jade : Palette.PaperDark;
            Ink.Shadow(c, path, 0, 3, 4, Palette.Alpha(Palette.Ink, 0.4f));
            Ink.Shape(c, path, Ink.Vertical(r, Palette.Lighter(col, 0.22f), col, Palette.Darker(col, 0.2f)), Palette.Ink, 0);
            c.Save();
            // Grain is given the bounding rectangle, not the path, so the clip keeps it out of the
            // rounded corners. Restore must come before the outline, or the clip would cut off the
            // outline's outer half.
            c.ClipPath(path, SKClipOperation.Intersect, true);
            Ink.Grain(c, r, 0.05f, on ? 31 : 32, 0.05f);
            c.Restore();
            if (on)
            {
                using var g = Ink.Stroke(Palette.GoldLight, 3);
                c.DrawLine(30, top + 6, w - 30, top + 6, g);
            }
            using (var o = Ink.Stroke(on ? Palette.Darker(Palette.JadeDark, 0.3f) : Palette.Alpha(Palette.InkSoft, 0.9f), 2.5f)) c.DrawPath(path, o);
            // The corner curve ends 22 px below the top edge, which is y 38 on the unselected tab.
            // A top border smaller than that would stretch the curve.
            Save(on ? "tab_on" : "tab_off", art, SpriteMeta.Slice(36, 20, 36, 40));
        }
    }

    /// <summary>
    /// Makes a box with its tick and a round well with its dot, all on 64 px canvases so a mark can
    /// be laid over its background without an offset.
    /// </summary>
    private void Toggles()
    {
        const int s = 64;
        using (var art = new Art(s, s))
        {
            Plates.Groove(art.Canvas, new SKRect(8, 8, 56, 56), 10, Palette.Paper);
            Save("toggle_bg", art);
        }
        using (var art = new Art(s, s))
        {
            var c = art.Canvas;
            // The stroke follows these points down to the low turn at (29, 48) and up to the tip
            // at (58, 8), which pokes 2 px past the box's right edge at 56.
            var pts = new[] { Ink.P(14, 33), Ink.P(22, 40), Ink.P(29, 48), Ink.P(40, 32), Ink.P(52, 14), Ink.P(58, 8) };
            using var stroke = Ink.BrushStroke(pts, 13);
            Ink.Shadow(c, stroke, 1, 2, 1.5f, Palette.Alpha(Palette.Ink, 0.5f));
            Ink.Shape(c, stroke, Ink.Linear(10, 10, 56, 50, Palette.CinnabarLight, Palette.Cinnabar, Palette.CinnabarDark), Palette.CinnabarDark, 1);
            Save("toggle_check", art);
        }
        using (var art = new Art(s, s))
        {
            var c = art.Canvas;
            using var ring = Ink.Circle(32, 32, 22);
            // The well is 44 px square, so a corner radius of 22 turns it into a circle centred on
            // (32, 32), the same centre as the dot.
            Plates.Groove(c, new SKRect(10, 10, 54, 54), 22, Palette.Paper);
            Save("radio_bg", art);
        }
        using (var art = new Art(s, s))
        {
            var c = art.Canvas;
            using var dot = Ink.Circle(32, 32, 12);
            Ink.Shadow(c, dot, 0, 1.5f, 1.5f, Palette.Alpha(Palette.Ink, 0.5f));
            Ink.Shape(c, dot, Ink.Radial(28, 28, 16, Palette.JadeLight, Palette.Jade, Palette.JadeDark), Palette.JadeDark, 1.5f);
            Ink.Gloss(c, dot, 0.5f);
            Save("radio_dot", art);
        }
    }

    /// <summary>
    /// Draws progress bars and slider parts. Each fill is inset 2 px from its groove on all sides
    /// and has a corner radius 2 px smaller (12 in 14, 7 in 9), which leaves an even dark margin.
    /// Keep these pairs in step when changing a size.
    /// </summary>
    private void Bars()
    {
        const int w = 300, h = 40;
        using (var art = new Art(w, h))
        {
            Plates.Groove(art.Canvas, new SKRect(4, 6, w - 4, h - 6), 14, Palette.Mix(Palette.Ink, Palette.JadeDark, 0.35f));
            Save("progress_bg", art, SpriteMeta.Slice(18));
            // Save2 opens its own 300 by 28 canvas and does not touch the art of this block. The
            // size must match slider_fill below.
            Save2("slider_track", Plates.Groove, w, 28);
        }
        foreach (var (name, colour) in new[] { ("progress_fill", Palette.Jade), ("progress_fill_gold", Palette.Gold), ("progress_fill_red", Palette.Cinnabar) })
        {
            using var art = new Art(w, h);
            var c = art.Canvas;
            var r = new SKRect(6, 8, w - 6, h - 8);
            using var p = new SKPath();
            p.AddRoundRect(r, 12, 12);
            Ink.Shape(c, p, Ink.Vertical(r, Palette.Lighter(colour, 0.45f), colour, Palette.Darker(colour, 0.3f)), Palette.Ink, 0);
            using (var hl = Ink.Stroke(Palette.Alpha(SKColors.White, 0.55f), 2.5f)) c.DrawLine(16, 13, w - 16, 13, hl);
            using (var o = Ink.Stroke(Palette.Darker(colour, 0.5f), 1.5f)) c.DrawPath(p, o);
            Save(name, art, SpriteMeta.Slice(16));
        }
        using (var art = new Art(w, 28))
        {
            var c = art.Canvas;
            var r = new SKRect(6, 7, w - 6, 21);
            using var p = new SKPath();
            p.AddRoundRect(r, 7, 7);
            Ink.Shape(c, p, Ink.Vertical(r, Palette.JadeLight, Palette.Jade), Palette.JadeDark, 1.5f);
            Save("slider_fill", art, SpriteMeta.Slice(12));
        }
        using (var art = new Art(72, 72))
        {
            var c = art.Canvas;
            // The disc and the jade centre share the point (36, 34), which lies above the canvas
            // middle to leave room for the shadow.
            using var disc = Ink.Circle(36, 34, 24);
            Ink.Shadow(c, disc, 0, 4, 4, Palette.Alpha(Palette.Ink, 0.5f));
            Ink.Shape(c, disc, Ink.Radial(30, 26, 34, Palette.GoldLight, Palette.Gold, Palette.GoldDark), Palette.Ink, 2.5f);
            using (var inner = Ink.Circle(36, 34, 12)) Ink.Shape(c, inner, Ink.Radial(33, 30, 16, Palette.JadeLight, Palette.Jade, Palette.JadeDark), Palette.GoldDark, 2);
            Ink.Gloss(c, disc, 0.4f);
            Save("slider_handle", art);
        }
    }

    /// <summary>
    /// The groove painter comes in as a delegate with exactly four parameters. A method passed by
    /// name does not get its optional parameters filled in, so adding even an optional one to
    /// Plates.Groove would stop the call in Bars from compiling.
    /// </summary>
    private void Save2(string name, Action<SKCanvas, SKRect, float, SKColor> groove, int w, int h)
    {
        using var art = new Art(w, h);
        groove(art.Canvas, new SKRect(4, 5, w - 4, h - 5), 9, Palette.Mix(Palette.Ink, Palette.JadeDark, 0.35f));
        Save(name, art, SpriteMeta.Slice(14));
    }

    private void InputField()
    {
        const int w = 400, h = 96;
        using var art = new Art(w, h);
        var c = art.Canvas;
        var r = new SKRect(6, 8, w - 6, h - 8);
        Plates.Groove(c, r, 14, Palette.Lighter(Palette.Paper, 0.3f));
        // A negative inflate shrinks the rectangle, so this faint gold line runs 6 px inside the
        // groove, from (12, 14) to (388, 82), with a tighter radius to suit.
        using (var g = Ink.Stroke(Palette.Alpha(Palette.GoldDark, 0.6f), 1.5f)) c.DrawRoundRect(SKRect.Inflate(r, -6, -6), 9, 9, g);
        Save("input_field", art, SpriteMeta.Slice(28));
    }
}
