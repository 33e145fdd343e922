/*
 * Composes UI sprites on one 1080×1920 canvas and writes it twice, at full size and at 540×960.
 * Write holds the layout as a sequence of Draw calls in canvas pixels, and that sequence is the
 * layering: what comes later covers what came before. Draw loads the PNG from under the assets
 * root on every call, then looks at the .sprite.json beside it to choose between a plain stretch
 * and a nine-slice. The canvas is the only state the calls share.
 */
using System.Text.Json;
using SkiaSharp;

namespace Yunzhou.ArtGen.Core;

/// <summary>A mock screen built from the kit (nine-slice as the engine draws it) over the login
/// background, written beside the contact sheet to judge the kit at 1080×1920 and at half size.</summary>
public static class KitPreview
{
    public static void Write(string assetsRoot, string outDir)
    {
        using var art = new Art(1080, 1920);
        var c = art.Canvas;
        Draw(c, assetsRoot, "UI/Background/login", new SKRect(0, 0, 1080, 1920));
        // The mask covers the background but must come before the window, or it would veil the
        // controls as well.
        Draw(c, assetsRoot, "UI/Kit/mask", new SKRect(0, 0, 1080, 1920));
        Draw(c, assetsRoot, "UI/Kit/window_frame", new SKRect(60, 360, 1020, 1500));
        Draw(c, assetsRoot, "UI/Kit/title_plate", new SKRect(290, 330, 790, 434));
        Draw(c, assetsRoot, "UI/Kit/icon_close", new SKRect(940, 350, 1028, 438));
        Draw(c, assetsRoot, "UI/Kit/tab_on", new SKRect(140, 470, 340, 558));
        Draw(c, assetsRoot, "UI/Kit/tab_off", new SKRect(350, 470, 550, 558));
        Draw(c, assetsRoot, "UI/Kit/tab_off", new SKRect(560, 470, 760, 558));
        Draw(c, assetsRoot, "UI/Kit/panel", new SKRect(120, 556, 960, 1000));
        for (int i = 0; i < 5; i++)
        {
            // The files are numbered from 1, hence i + 1. Cells are 128 px wide at a pitch of 156,
            // so i = 4 runs from x = 784 to 912.
            Draw(c, assetsRoot, "UI/Quality/" + (i + 1), new SKRect(160 + i * 156, 600, 288 + i * 156, 728));
            Draw(c, assetsRoot, "UI/Kit/badge_grade", new SKRect(160 + i * 156, 604, 216 + i * 156, 644));
        }
        Draw(c, assetsRoot, "UI/Quality/tip_4", new SKRect(140, 760, 940, 920));
        Draw(c, assetsRoot, "UI/Kit/input_field", new SKRect(160, 1030, 920, 1126));
        Draw(c, assetsRoot, "UI/Kit/slider_track", new SKRect(160, 1160, 920, 1188));
        // The fill shares the track's left edge and height and stops at x = 600, the centre of the
        // handle drawn next (564 to 636), so the three read as one slider at about 58%.
        Draw(c, assetsRoot, "UI/Kit/slider_fill", new SKRect(160, 1160, 600, 1188));
        Draw(c, assetsRoot, "UI/Kit/slider_handle", new SKRect(564, 1138, 636, 1210));
        Draw(c, assetsRoot, "UI/Kit/progress_bg", new SKRect(160, 1230, 920, 1270));
        Draw(c, assetsRoot, "UI/Kit/progress_fill", new SKRect(160, 1230, 700, 1270));
        Draw(c, assetsRoot, "UI/Kit/toggle_bg", new SKRect(160, 1300, 224, 1364));
        Draw(c, assetsRoot, "UI/Kit/toggle_check", new SKRect(160, 1300, 224, 1364));
        Draw(c, assetsRoot, "UI/Kit/button_jade_normal", new SKRect(300, 1300, 560, 1400));
        Draw(c, assetsRoot, "UI/Kit/button_red_pressed", new SKRect(600, 1300, 860, 1400));
        Draw(c, assetsRoot, "UI/Kit/notice_plate", new SKRect(120, 1560, 960, 1664));
        Draw(c, assetsRoot, "UI/Kit/joystick_base", new SKRect(40, 1600, 360, 1920));
        // Base and knob share the centre (200, 1760); move both together to keep the stick at
        // rest.
        Draw(c, assetsRoot, "UI/Kit/joystick_knob", new SKRect(128, 1688, 272, 1832));
        Draw(c, assetsRoot, "UI/Kit/skill_bg", new SKRect(860, 1700, 1036, 1876));
        Draw(c, assetsRoot, "UI/Kit/skill_frame", new SKRect(860, 1700, 1036, 1876));
        Draw(c, assetsRoot, "UI/Kit/badge_num", new SKRect(990, 1700, 1070, 1752));
        // WriteAllBytes does not create folders, so this has to come before both writes.
        Directory.CreateDirectory(outDir);
        File.WriteAllBytes(Path.Combine(outDir, "preview_kit.png"), art.EncodePng());
        // Mipmaps average the source pixels while shrinking, so thin lines fade evenly instead of
        // dropping out.
        using var half = art.Bitmap.Resize(new SKImageInfo(540, 960), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        using var image = SKImage.FromBitmap(half);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(outDir, "preview_kit_half.png"), data.ToArray());
    }

    /// <summary>Draws a sprite into a rectangle, nine-sliced when its sidecar gives a border.</summary>
    public static void Draw(SKCanvas c, string assetsRoot, string path, SKRect dst)
    {
        string file = Path.Combine(assetsRoot, path + ".png");
        // A sprite without a PNG leaves a gap in the picture instead of stopping the preview.
        if (!File.Exists(file)) return;
        using var bmp = SKBitmap.Decode(file);
        using var image = SKImage.FromBitmap(bmp);
        string meta = Path.Combine(assetsRoot, path + ".sprite.json");
        // Stays null when there is no sidecar or the sidecar has no border, and null selects the
        // plain stretch below.
        int[]? border = null;
        if (File.Exists(meta))
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(meta));
            if (doc.RootElement.TryGetProperty("border", out var b)) border = b.EnumerateArray().Select(e => e.GetInt32()).ToArray();
        }
        using var paint = new SKPaint { IsAntialias = true };
        if (border is null)
        {
            c.DrawImage(image, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
            return;
        }
        // border is left, bottom, right, top; the centre rectangle is in image pixels from the top.
        var centre = new SKRectI(border[0], border[3], bmp.Width - border[2], bmp.Height - border[1]);
        // Corners keep their pixel size while edges and centre stretch. A 200×100 image with
        // border [20, 30, 40, 10] has its centre from (20, 10) to (160, 70).
        c.DrawImageNinePatch(image, centre, dst, SKFilterMode.Linear, paint);
    }
}
