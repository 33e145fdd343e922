/*
 * Renders the player's animation frames and saves one picture per frame. Paint walks the two clip
 * tables, PoseFor turns a clip name and frame number into a pose, and Save draws the look in that
 * pose and stores it. Player and Avatar share the idle and run formulas, differing in how the
 * sword is carried and in the resting wrist angle.
 */
using Yunzhou.ArtGen.Core;
using Yunzhou.ArtGen.Painters.Figures;

namespace Yunzhou.ArtGen.Painters;

/// <summary>The player's two bodies: the battle player (sword in hand: idle, run, attack, cast)
/// and the dwelling avatar (sword on the back: idle, run). Frames share one canvas and pivot.</summary>
public sealed class CharacterPainter : IPainter
{
    public const int Width = 320, Height = 288, FeetMargin = 16;
    /// <summary>
    /// The share of the height below the feet, 16 / 288 or about 0.056, matches the translation in
    /// Save. The cast keeps the division from truncating to 0.
    /// </summary>
    public static readonly SpriteMeta FeetMeta = SpriteMeta.Feet(FeetMargin / (float)Height);

    /// <summary>
    /// The frame counts divide the cycle in PoseFor, and attack must stay within the six entries of
    /// the arrays in AttackPose.
    /// </summary>
    public static readonly (string Clip, int Frames)[] PlayerClips = { ("idle", 4), ("run", 6), ("attack", 6), ("cast", 6) };
    public static readonly (string Clip, int Frames)[] AvatarClips = { ("idle", 4), ("run", 6) };

    public string Name => "characters";

    private static readonly Look Player = new() { Robe = new SkiaSharp.SKColor(0x3E, 0x9A, 0x86), Sash = Palette.Cinnabar, SwordInHand = true };
    // The same cultivator at home: the battle robe and sash, the sword carried on the back.
    private static readonly Look Avatar = Player with { SwordInHand = false, SwordOnBack = true };

    public void Paint(GenContext ctx)
    {
        foreach (var (clip, frames) in PlayerClips)
            for (int i = 0; i < frames; i++) Save(ctx, $"Sprites/Player/player_{clip}_{i}", Player, PoseFor(clip, i, frames, armed: true));
        foreach (var (clip, frames) in AvatarClips)
            for (int i = 0; i < frames; i++) Save(ctx, $"Sprites/Avatar/avatar_{clip}_{i}", Avatar, PoseFor(clip, i, frames, armed: false));
    }

    private static void Save(GenContext ctx, string path, Look look, Pose pose)
    {
        using var art = new Art(Width, Height);
        // Puts the origin at (160, 272), on the feet line that FeetMeta describes, so the figure
        // is drawn relative to its feet.
        art.Canvas.Translate(Width / 2f, Height - FeetMargin);
        Cultivator.Draw(art.Canvas, look, pose);
        ctx.Store.Png(path, art, "characters", FeetMeta);
    }

    public static Pose PoseFor(string clip, int i, int frames, bool armed)
    {
        // t stops short of 1, so the last frame does not repeat the first and the loop closes
        // evenly: six run frames are 60 degrees apart. A clip name without its own case gets the
        // cast pose.
        float t = i / (float)frames, ph = 2 * MathF.PI * t;
        float restWrist = armed ? -42 : 0;
        return clip switch
        {
            "idle" => new Pose
            {
                Bob = 1.5f + 1.5f * MathF.Sin(ph), FrontArm = -8 + 3 * MathF.Sin(ph), BackArm = 10 - 3 * MathF.Sin(ph),
                HairFlow = 4 + 3 * MathF.Sin(ph + 1), Hem = 2 * MathF.Sin(ph), Sword = restWrist, Squash = 1 - 0.008f * MathF.Sin(ph),
            },
            "run" => new Pose
            {
                Lean = 7, Bob = 5 * MathF.Abs(MathF.Sin(ph)), FrontFoot = 15 * MathF.Sin(ph), BackFoot = -15 * MathF.Sin(ph),
                FootLift = MathF.Max(0, 7 * MathF.Cos(ph)), BackFootLift = MathF.Max(0, -7 * MathF.Cos(ph)),
                FrontArm = -12 - 28 * MathF.Sin(ph), BackArm = 12 + 28 * MathF.Sin(ph),
                Hem = 9 + 3 * MathF.Sin(2 * ph), HairFlow = 14 + 4 * MathF.Sin(2 * ph), Sword = restWrist - 10,
            },
            "attack" => AttackPose(i),
            _ => new Pose
            {
                Bob = 2 * MathF.Sin(ph), FrontArm = -72 + 6 * MathF.Sin(ph), BackArm = -38, Cast = t, Hem = 4,
                HairFlow = 10 + 6 * t, Sword = -60,
            },
        };
    }

    private static Pose AttackPose(int i)
    {
        // Wind up over the head, sweep forward and down, recover.
        float[] arm = { 120, 165, 220, 290, 305, 330 };
        // Lean also drives the back arm, hem and hair: in frame 3 a lean of 9 gives 3, 10.5 and
        // 17.
        float[] lean = { -4, -6, 4, 9, 8, 3 };
        float[] slash = { -1, -1, 0, 0.35f, 0.75f, -1 };
        float[] foot = { -4, -6, 8, 14, 14, 6 };
        return new Pose
        {
            FrontArm = arm[i], BackArm = 30 - lean[i] * 3, Lean = lean[i], Sword = 0, Slash = slash[i],
            SlashFrom = -112, SlashTo = i < 3 ? -30 : 40, FrontFoot = foot[i], BackFoot = -6, Hem = 6 + lean[i] * 0.5f,
            HairFlow = 8 + lean[i], Bob = i is 1 ? 3 : 0,
        };
    }
}
