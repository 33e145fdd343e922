using SkiaSharp;
using Yunzhou.ArtGen.Core;

namespace Yunzhou.ArtGen.Painters.Monsters;

public enum Archetype { Wolf, Fox, Spider, Ape, Wisp, Golem, Demon, WolfKing, StoneGiant, BloodPriest, WindKing, BloodLord }

/// <summary>How one monster model looks: its body plan, colours and rank.</summary>
public sealed record MonsterLook
{
    public Archetype Kind { get; init; }
    public SKColor Body { get; init; } = Palette.Stone;
    public SKColor Accent { get; init; } = Palette.Cinnabar;
    public SKColor Eye { get; init; } = new(0xF6, 0xD2, 0x4A);
    public int Rank { get; init; } = 1;
    public int Tails { get; init; } = 1;
    public bool Crown { get; init; }
}

/// <summary>One frame: the walk cycle phase, and the attack and death progress (-1 when not in them).</summary>
public sealed record MonsterPose(float Phase, bool Moving, float Attack = -1, float Die = -1);
