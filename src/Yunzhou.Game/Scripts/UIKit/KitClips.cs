using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The interface's own little animations, poses over time of UI pieces.</summary>
public static class KitClips
{
    /// <summary>A notice pops in (a quick swell from 80% past full size), holds, and sinks back a little at
    /// the end of its second on screen.</summary>
    public static readonly AnimationClip TipsShowAni = new("TipsShowAni", DynamicWnd.TipsSeconds)
    {
        Curve = static (obj, t) =>
        {
            float s = t < 0.12f ? 0.8f + 0.3f * (t / 0.12f)
                : t < 0.2f ? 1.1f - 0.1f * ((t - 0.12f) / 0.08f)
                : t > 0.85f ? 1f - 0.08f * ((t - 0.85f) / 0.15f)
                : 1f;
            obj.Transform.LocalScale = new Vector3(s, s, 1f);
        },
    };
}
