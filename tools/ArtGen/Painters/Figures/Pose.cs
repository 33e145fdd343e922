namespace Yunzhou.ArtGen.Painters.Figures;

/// <summary>One frame of a figure's animation. Angles in degrees; a negative arm angle
/// swings the arm forward (towards +x, where figures face).</summary>
public sealed record Pose
{
    public float Bob { get; init; }
    public float Lean { get; init; }
    public float FrontArm { get; init; } = -8;
    public float BackArm { get; init; } = 10;
    public float FrontFoot { get; init; }
    public float BackFoot { get; init; }
    public float FootLift { get; init; }
    public float BackFootLift { get; init; }
    public float Hem { get; init; }
    public float HairFlow { get; init; }
    public float Sword { get; init; } = -20;
    public float Squash { get; init; } = 1;
    public float Slash { get; init; } = -1;
    public float SlashFrom { get; init; }
    public float SlashTo { get; init; }
    public float Cast { get; init; } = -1;
    public float Alpha { get; init; } = 1;
    public float Blink { get; init; }
}

/// <summary>How a robed cultivator looks: robe colours, hair style, whether a sword is carried.</summary>
public sealed record Look
{
    public SkiaSharp.SKColor Robe { get; init; } = Core.Palette.Jade;
    public SkiaSharp.SKColor RobeInner { get; init; } = Core.Palette.Paper;
    public SkiaSharp.SKColor Sash { get; init; } = Core.Palette.Cinnabar;
    public SkiaSharp.SKColor Hair { get; init; } = Core.Palette.Hair;
    public bool SwordInHand { get; init; }
    public bool SwordOnBack { get; init; }
    public bool Basket { get; init; }
}
