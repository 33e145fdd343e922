/*
 * Runs the whole UI kit and draws its windows, plates and panels. Paint stores the context in a
 * field and then calls the drawing methods one after another. Each of them creates its own Art,
 * draws back to front and passes the result to Save, which adds the folder and writes through the
 * context's store. No drawing method uses another's canvas, so the field is the only state they
 * share. Stretchable sprites also carry slice borders, which must enclose corners, curls and
 * studs, or those would be distorted when the sprite is resized.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters;

/// <summary>The UI kit under UI/Kit: frames, plates, panels and the dark mask.
/// Controls and HUD pieces are in the other partial files.</summary>
public sealed partial class KitPainter : IPainter
{
    /// <summary>
    /// Save puts this straight in front of the sprite name, so the closing slash is required.
    /// </summary>
    public const string Folder = "UI/Kit/";
    public string Name => "kit";

    /// <summary>
    /// Empty until Paint runs; null! only silences the compiler. A drawing method called earlier
    /// would fail with a null reference in Save.
    /// </summary>
    private GenContext ctx = null!;

    /// <summary>
    /// The context has to be stored before the first call, because Save reads it from the field. A
    /// drawing method that is not listed here produces no sprite.
    /// </summary>
    public void Paint(GenContext ctx)
    {
        this.ctx = ctx;
        WindowFrame();
        TitlePlate("title_plate", Palette.Cinnabar);
        TitlePlate("name_plate", Palette.JadeDark);
        Panels();
        Mask();
        Divider();
        Buttons();
        IconButtons();
        Tabs();
        Toggles();
        Bars();
        InputField();
        Joystick();
        Badges();
        NoticePlate();
        SkillFrames();
        WorldBars();
        GuidePointer();
    }

    /// <summary>
    /// The path comes from the name alone, so each sprite name in the kit must be distinct. The art
    /// is not disposed here; the caller's using does that after the call. Leaving out meta means
    /// the sprite is saved without slice borders.
    /// </summary>
    private void Save(string name, Art art, SpriteMeta? meta = null) => ctx.Store.Png(Folder + name, art, "kit", meta);

    /// <summary>The main window frame: dark jade lacquer, gold line, parchment inside, cloud curls at the corners.</summary>
    private void WindowFrame()
    {
        const int size = 256, b = 84;
        using var art = new Art(size, size);
        var c = art.Canvas;
        var outer = new SKRect(10, 8, size - 10, size - 14);
        using (var o = new SKPath())
        {
            o.AddRoundRect(outer, 30, 30);
            Ink.Shadow(c, o, 0, 6, 7, Palette.Alpha(Palette.Ink, 0.55f));
            Ink.Shape(c, o, Ink.Vertical(outer, Palette.Lighter(Palette.JadeDark, 0.12f), Palette.Darker(Palette.JadeDark, 0.35f)), Palette.Ink, 0);
            c.Save();
            // The clip keeps the grain inside the rounded corners. The ink edge is stroked after
            // Restore, since the clip would remove the outer 1.5 px of its 3 px width.
            c.ClipPath(o, SKClipOperation.Intersect, true);
            Ink.Grain(c, outer, 0.10f, 11, 0.05f);
            c.Restore();
            using var ol = Ink.Stroke(Palette.Ink, 3);
            c.DrawPath(o, ol);
        }
        var goldLine = SKRect.Inflate(outer, -8, -8);
        using (var g = Ink.Stroke(Palette.Gold, 3))
        {
            g.Shader = Ink.Linear(goldLine.Left, goldLine.Top, goldLine.Right, goldLine.Bottom, Palette.GoldLight, Palette.Gold, Palette.GoldDark, Palette.Gold);
            c.DrawRoundRect(goldLine, 23, 23, g);
        }
        var paper = SKRect.Inflate(outer, -20, -20);
        Plates.Parchment(c, paper, 14, 12, 0.05f);
        using (var edge = Ink.Stroke(Palette.Alpha(Palette.GoldDark, 0.9f), 2))
            c.DrawRoundRect(paper, 14, 14, edge);
        using (var thin = Ink.Stroke(Palette.Alpha(Palette.GoldDark, 0.45f), 1.5f))
            c.DrawRoundRect(SKRect.Inflate(paper, -7, -7), 9, 9, thin);
        // Corner curls sit inside the border so they survive the nine-slice stretch.
        float inset = 34;
        // Curl centres are 34 px in from each outer corner, for instance (44, 42) at the top left.
        // The angles turn each curl to its corner, and the flip on two of them makes left and
        // right mirror each other.
        Plates.CloudCurl(c, outer.Left + inset, outer.Top + inset, 30, -45, Palette.GoldLight);
        Plates.CloudCurl(c, outer.Right - inset, outer.Top + inset, 30, 45, Palette.GoldLight, flip: true);
        Plates.CloudCurl(c, outer.Left + inset, outer.Bottom - inset, 30, -135, Palette.GoldLight, flip: true);
        Plates.CloudCurl(c, outer.Right - inset, outer.Bottom - inset, 30, 135, Palette.GoldLight);
        // With 84 px borders at the sides, 88 px of the width is left to stretch, well clear of
        // the curl centres at 44 and 212.
        Save("window_frame", art, SpriteMeta.Slice(b, b + 4, b, b));
    }

    /// <summary>A horizontal plaque for window titles and speaker names, with pointed scroll ends.</summary>
    private void TitlePlate(string name, SKColor color)
    {
        const int w = 420, h = 104;
        using var art = new Art(w, h);
        var c = art.Canvas;
        // These give 14, 84 and 49. The outline, inner line and studs are all placed from them, so
        // the points stay level if the height changes.
        float top = 14, bottom = h - 20, mid = (top + bottom) / 2;
        using var path = new SKPath();
        path.MoveTo(30, top);
        path.LineTo(w - 30, top);
        path.LineTo(w - 8, mid);
        path.LineTo(w - 30, bottom);
        path.LineTo(30, bottom);
        path.LineTo(8, mid);
        path.Close();
        var r = new SKRect(8, top, w - 8, bottom);
        Ink.Shadow(c, path, 0, 5, 5, Palette.Alpha(Palette.Ink, 0.5f));
        Ink.Shape(c, path, Ink.Vertical(r, Palette.Lighter(color, 0.2f), color, Palette.Darker(color, 0.3f)), Palette.Ink, 0);
        c.Save();
        c.ClipPath(path, SKClipOperation.Intersect, true);
        Ink.Grain(c, r, 0.06f, 21, 0.05f);
        // The sheen fades to nothing at mid, where its rectangle ends, so no edge shows. It is
        // drawn across the full width and relies on the clip to trim it to the pointed ends.
        using (var sheen = Ink.Fill(Ink.Vertical(new SKRect(0, top, 0, mid), Palette.Alpha(SKColors.White, 0.3f), Palette.Alpha(SKColors.White, 0))))
            c.DrawRect(0, top, w, mid - top, sheen);
        c.Restore();
        using (var inner = new SKPath())
        {
            // Repeats the outer six-sided shape 7 px in from the top and bottom and 10 px in from
            // the tips. Change both outlines together.
            inner.MoveTo(34, top + 7);
            inner.LineTo(w - 34, top + 7);
            inner.LineTo(w - 18, mid);
            inner.LineTo(w - 34, bottom - 7);
            inner.LineTo(34, bottom - 7);
            inner.LineTo(18, mid);
            inner.Close();
            using var g = Ink.Stroke(Palette.GoldLight, 2.4f);
            g.Shader = Ink.Vertical(r, Palette.GoldLight, Palette.Gold, Palette.GoldDark);
            c.DrawPath(inner, g);
        }
        using (var o = Ink.Stroke(Palette.Ink, 3)) c.DrawPath(path, o);
        Plates.Stud(c, 30, mid, 7, Palette.Gold);
        Plates.Stud(c, w - 30, mid, 7, Palette.Gold);
        // Points and studs lie within 37 px of the ends, inside the 64 px side borders, so long
        // titles stretch only the plain middle.
        Save(name, art, SpriteMeta.Slice(64, 26, 64, 22));
    }

    private void Panels()
    {
        // Light inset panel inside windows.
        using (var art = new Art(128, 128))
        {
            var c = art.Canvas;
            var r = new SKRect(4, 4, 124, 124);
            using var p = new SKPath();
            p.AddRoundRect(r, 14, 14);
            Ink.Shape(c, p, Ink.Vertical(r, Palette.Lighter(Palette.PaperWarm, 0.2f), Palette.PaperWarm), Palette.Ink, 0);
            // The inner shade goes on before the border line, so the line stays crisp on top of
            // it.
            Ink.InnerShade(c, p, Palette.Alpha(Palette.GoldDark, 0.55f), 5, 0, 3);
            using var o = Ink.Stroke(Palette.Alpha(Palette.GoldDark, 0.85f), 2);
            c.DrawPath(p, o);
            Save("panel", art, SpriteMeta.Slice(24));
        }
        // Translucent ink panel for text over scenes (story lines, HUD groups).
        using (var art = new Art(128, 128))
        {
            var c = art.Canvas;
            var r = new SKRect(4, 4, 124, 124);
            using var p = new SKPath();
            p.AddRoundRect(r, 16, 16);
            Ink.Shape(c, p, Ink.Vertical(r, Palette.Alpha(Palette.Ink, 0.72f), Palette.Alpha(Palette.Darker(Palette.JadeDark, 0.5f), 0.85f)), Palette.Ink, 0);
            using var g = Ink.Stroke(Palette.Alpha(Palette.Gold, 0.75f), 2);
            c.DrawRoundRect(SKRect.Inflate(r, -5, -5), 11, 11, g);
            Save("panel_dark", art, SpriteMeta.Slice(26));
        }
        // A card for list rows, with its own shadow.
        using (var art = new Art(160, 128))
        {
            var c = art.Canvas;
            // The card stops at y 116 of 128, leaving 12 px for its shadow. The picture is
            // therefore larger than the visible card, which matters when rows are spaced.
            var r = new SKRect(6, 4, 154, 116);
            using var p = new SKPath();
            p.AddRoundRect(r, 12, 12);
            Ink.Shadow(c, p, 0, 4, 4, Palette.Alpha(Palette.Ink, 0.35f));
            Ink.Shape(c, p, Ink.Vertical(r, Palette.Paper, Palette.PaperWarm), Palette.Ink, 0);
            c.Save();
            c.ClipPath(p, SKClipOperation.Intersect, true);
            // Both gradient colours are the same, so the band is flat jade. It is 8 px wide, and
            // the clip rounds it off at the card's left corners.
            using (var band = Ink.Fill(Ink.Linear(r.Left, 0, r.Left + 14, 0, Palette.Alpha(Palette.Jade, 0.9f), Palette.Alpha(Palette.Jade, 0.9f))))
                c.DrawRect(r.Left, r.Top, 8, r.Height, band);
            c.Restore();
            using var o = Ink.Stroke(Palette.Alpha(Palette.GoldDark, 0.8f), 2);
            c.DrawPath(p, o);
            Save("list_row", art, SpriteMeta.Slice(30, 32, 30, 28));
        }
        // The story dialogue box: dark ink with a gold frame and corner studs.
        using (var art = new Art(256, 192))
        {
            var c = art.Canvas;
            var r = new SKRect(8, 8, 248, 184);
            using var p = new SKPath();
            p.AddRoundRect(r, 18, 18);
            Ink.Shadow(c, p, 0, 5, 8, Palette.Alpha(Palette.Ink, 0.5f));
            Ink.Shape(c, p, Ink.Vertical(r, Palette.Alpha(Palette.Ink, 0.82f), Palette.Alpha(Palette.Darker(Palette.JadeDark, 0.55f), 0.92f)), Palette.Ink, 0);
            using (var g = Ink.Stroke(Palette.Gold, 2.5f)) c.DrawRoundRect(SKRect.Inflate(r, -7, -7), 12, 12, g);
            using (var g2 = Ink.Stroke(Palette.Alpha(Palette.Gold, 0.5f), 1.2f)) c.DrawRoundRect(SKRect.Inflate(r, -13, -13), 8, 8, g2);
            // Studs sit 15 px in from each corner, the first at (23, 23), close to where the inner
            // gold line turns. The 48 px border holds them completely.
            foreach (var (x, y) in new[] { (r.Left + 15f, r.Top + 15f), (r.Right - 15f, r.Top + 15f), (r.Left + 15f, r.Bottom - 15f), (r.Right - 15f, r.Bottom - 15f) })
                Plates.Stud(c, x, y, 6, Palette.GoldLight);
            Save("dialog_box", art, SpriteMeta.Slice(48));
        }
        // An empty item slot.
        using (var art = new Art(128, 128))
        {
            var c = art.Canvas;
            Plates.Groove(c, new SKRect(6, 6, 122, 122), 14, Palette.Mix(Palette.PaperDark, Palette.InkWash, 0.4f));
            Save("cell_empty", art, SpriteMeta.Slice(24));
        }
    }

    private void Mask()
    {
        using var art = new Art(16, 16);
        // Clear replaces every pixel, alpha included, instead of blending. Since the result is one
        // even colour, the small square can be scaled to any size without borders.
        art.Canvas.Clear(Palette.Alpha(new SKColor(0x0C, 0x0E, 0x10), 0.62f));
        Save("mask", art);
    }

    private void Divider()
    {
        using var art = new Art(400, 24);
        var c = art.Canvas;
        using (var line = Ink.Stroke(Palette.Gold, 2.2f))
        {
            // The line reaches full gold 0.12 × 400 = 48 px from each end, just past the studs at
            // 40 and 360. The five colours must match the five stops.
            line.Shader = Ink.Linear(0, 0, 400, 0, new[] { Palette.Alpha(Palette.Gold, 0), Palette.Gold, Palette.GoldDark, Palette.Gold, Palette.Alpha(Palette.Gold, 0) }, new[] { 0, 0.12f, 0.5f, 0.88f, 1 });
            c.DrawLine(8, 12, 392, 12, line);
        }
        // Studs sit in the fixed ends so the middle stretches cleanly.
        Plates.Stud(c, 40, 12, 7, Palette.Gold);
        Plates.Stud(c, 360, 12, 7, Palette.Gold);
        // The 60 px ends hold the fade and the studs, so the 280 px between them can stretch
        // without altering either.
        Save("divider", art, SpriteMeta.Slice(60, 11, 60, 11));
    }
}
