using SkiaSharp;
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Icons;

namespace Yunzhou.ArtGen.Painters;

/// <summary>Item icons under UI/Icon, one per ItemCfg.Icon, 128×128 on transparent ground
/// (the quality frame is a separate sprite drawn behind by the item cell).</summary>
public sealed class IconPainter : IPainter
{
    public const string Folder = "UI/Icon/";
    public const int Size = 128;
    public string Name => "icons";

    public void Paint(GenContext ctx)
    {
        foreach (var (icon, row) in ctx.Tables.Names("ItemCfg", "Icon"))
        {
            using var art = new Art(Size, Size);
            var kind = IconClassifier.Classify(icon, row);
            var tint = IconClassifier.Tint(icon, row, SKColor.Empty);
            bool premium = row.Str("Name").Contains("上品", StringComparison.Ordinal) || row.Int("Quality") >= 5;
            IconShapes.Draw(art.Canvas, kind, tint, new Rng("icon:" + icon), premium);
            if (row.Str("PropType") == "dujiedan") Bolt(art.Canvas, 92, 30, 1f);
            ctx.Store.Png(Folder + icon, art, "icons");
        }
    }

    /// <summary>A small gold lightning mark: the pill is fed to a tribulation.</summary>
    public static void Bolt(SKCanvas c, float x, float y, float s)
    {
        c.Save();
        c.Translate(x, y);
        c.Scale(s);
        using var bolt = Ink.Polygon(Ink.P(4, -18), Ink.P(-10, 2), Ink.P(-1, 2), Ink.P(-6, 20), Ink.P(10, -4), Ink.P(1, -4));
        Ink.Glow(c, 0, 0, 22, Palette.GoldLight, 0.6f);
        Solid.Draw(c, bolt, Palette.GoldLight, 1.8f, false);
        c.Restore();
    }
}
