/*
 * Loads numbered sprites one by one through the world's assets and wraps them, in number order, as
 * one animation clip.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Animation clips from numbered sprite frames ("Sprites/Avatar/avatar_run" + "_0" … "_5").</summary>
public static class SpriteFrames
{
    public static AnimationClip Clip(World world, string family, string clip, int frameCount, float frameRate, bool loop = true)
    {
        var frames = new Sprite[frameCount];
        // Family "Sprites/Avatar/avatar" with clip "run" asks for "Sprites/Avatar/avatar_run_0"
        // first; numbers are unpadded and end at frameCount - 1.
        for (int i = 0; i < frameCount; i++) frames[i] = world.Assets.LoadSpriteOrStandIn($"{family}_{clip}_{i}");
        return AnimationClip.FromSprites(clip, frames, frameRate, loop);
    }
}
