/*
 * Paints the battle effect frames named in the skill tables and stores them as pictures. Paint
 * makes three passes, for bullets, release effects and warnings, and gives each frame a progress
 * value that BulletArt or CastArt turns into a drawing. Bullets and release effects also go
 * through InkRim before they are stored; warnings do not.
 */
using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Effects;

namespace Yunzhou.ArtGen.Painters;

/// <summary>Battle effects: one bullet family per SkillBulletCfg.BulletPrefab (Sprites/Bullet,
/// clip "fly"), one release effect per SkillCfg.ReleaseFX (Sprites/FX, clip "play") and one warning
/// marker per WarningFX of either table (Sprites/Warning, clip "play").</summary>
public sealed class EffectPainter : IPainter
{
    public const int BulletFrames = 4, FxFrames = 8, WarningFrames = 6;
    public string Name => "effects";

    public void Paint(GenContext ctx)
    {
        foreach (var (name, row) in ctx.Tables.Names("SkillBulletCfg", "BulletPrefab"))
        {
            var kind = BulletArt.Classify(row);
            var col = BulletArt.Colour(kind, row.Str("Introduce"));
            int size = BulletArt.CanvasSize(kind);
            for (int i = 0; i < BulletFrames; i++)
            {
                using var art = new Art(size, size);
                // Dividing by the full count keeps t below 1 (0, 0.25, 0.5, 0.75), so the fly clip
                // loops without a doubled frame.
                BulletArt.Draw(art.Canvas, kind, col, i / (float)BulletFrames, size);
                InkRim.Apply(art);
                ctx.Store.Png($"Sprites/Bullet/{name}_fly_{i}", art, "effects");
            }
        }
        foreach (var (name, row) in ctx.Tables.Names("SkillCfg", "ReleaseFX"))
        {
            var col = Palette.Lighter(SkillIconPainter.ElementColour(row.Str("Name")), 0.35f);
            for (int i = 0; i < FxFrames; i++)
            {
                using var art = new Art(CastArt.FxSize, CastArt.FxSize);
                // Dividing by one less than the count makes t reach 1 on the last frame. The
                // generator is rebuilt from the same seed for each frame, so the random layout
                // holds still while t moves.
                CastArt.Release(art.Canvas, col, i / (float)(FxFrames - 1), new Rng("fx:" + name));
                InkRim.Apply(art);
                ctx.Store.Png($"Sprites/FX/{name}_play_{i}", art, "effects", new SpriteMeta(0.5f, 0.38f));
            }
        }
        // Without Distinct, a marker named by both tables would be painted and stored twice.
        var warnings = ctx.Tables.Names("SkillBulletCfg", "WarningFX").Select(n => n.Name)
            .Concat(ctx.Tables.Names("SkillCfg", "WarningFX").Select(n => n.Name)).Distinct(StringComparer.Ordinal);
        foreach (string name in warnings)
        {
            string shape = name.Contains("line", StringComparison.Ordinal) ? "line" : name.Contains("sector", StringComparison.Ordinal) ? "sector" : "circle";
            var (w, h) = shape switch { "line" => (512, 96), "sector" => (256, 256), _ => (256, 256) };
            var meta = shape == "circle" ? null : new SpriteMeta(0f, 0.5f);
            for (int i = 0; i < WarningFrames; i++)
            {
                using var art = new Art(w, h);
                // Progress starts at 1/6, not 0, and ends at 1.
                CastArt.Warning(art.Canvas, shape, (i + 1) / (float)WarningFrames, w, h);
                ctx.Store.Png($"Sprites/Warning/{name}_play_{i}", art, "effects", meta);
            }
        }
    }
}
