/*
 * Renders the sprite frames of the monster models listed in MonsterCfg and hands them to the
 * store. Paint takes a look from MonsterRig, sizes the canvas by rank, then draws one pose per
 * frame onto a fresh Art. Models run in parallel, so ctx.Store.Png is called from several threads.
 */
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Monsters;

namespace Yunzhou.ArtGen.Painters;

/// <summary>Monster sprites under Sprites/Monster, one family per MonsterCfg.Model with the clips
/// idle, move, attack and die. Drawn facing -x (the game flips them when they move right).</summary>
public sealed class MonsterPainter : IPainter
{
    public const string Folder = "Sprites/Monster/";
    public const int FeetMargin = 16;
    public static readonly (string Clip, int Frames)[] Clips = { ("idle", 4), ("move", 6), ("attack", 6), ("die", 6) };
    public string Name => "monsters";

    public static int CanvasSize(MonsterLook look) => look.Rank switch { 3 => 448, 2 => 352, _ => 288 };

    public void Paint(GenContext ctx)
    {
        var items = ctx.Tables.Names("MonsterCfg", "Model");
        Parallel.ForEach(items, item =>
        {
            var (model, row) = item;
            var look = MonsterRig.LookFor(model, row);
            int size = CanvasSize(look);
            // The foot line as a fraction of the canvas: 16 / 288 is about 0.056. It must agree
            // with the Translate below, or the sprites stand off the ground.
            var meta = SpriteMeta.Feet(FeetMargin / (float)size);
            foreach (var (clip, frames) in Clips)
            {
                for (int i = 0; i < frames; i++)
                {
                    // Dividing by frames keeps t below 1, so a loop does not repeat its first
                    // frame; attack and die divide by frames - 1 to end on exactly 1.
                    float t = i / (float)frames;
                    var pose = clip switch
                    {
                        "idle" => new MonsterPose(t, false),
                        "move" => new MonsterPose(t, true),
                        "attack" => new MonsterPose(0, false, Attack: i / (float)(frames - 1)),
                        _ => new MonsterPose(0, false, Die: i / (float)(frames - 1)),
                    };
                    using var art = new Art(size, size);
                    art.Canvas.Translate(size / 2f, size - FeetMargin);
                    MonsterRig.Draw(art.Canvas, look, pose);
                    ctx.Store.Png($"{Folder}{model}_{clip}_{i}", art, "monsters", meta);
                }
            }
        });
    }
}
