/*
 * Supplies the painters as a new array of new instances on each call to All, in the order written;
 * a painter that is not added here is never returned to the caller.
 */
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters;

namespace Yunzhou.ArtGen;

/// <summary>Every painter of the generator, one per family.</summary>
public static class PainterList
{
    public static IEnumerable<IPainter> All() => new IPainter[]
    {
        new KitPainter(),
        new CharacterPainter(),
        new PortraitPainter(),
        new BackgroundPainter(),
        new QualityPainter(),
        new IconPainter(),
        new BuildingPainter(),
        new SkillIconPainter(),
        new EmblemPainter(),
        new MonsterPainter(),
        new EffectPainter(),
        new WorldPainter(),
        new ScenePainter(),
        new MusicPainter(),
        new SoundPainter(),
    };
}
