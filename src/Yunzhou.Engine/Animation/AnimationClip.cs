namespace Yunzhou.Engine;

/// <summary>
/// A named animation: sprite frames shown at a frame rate (on the object's <see cref="SpriteRenderer"/>) and/or a
/// curve callback that poses the object for a time in seconds (fades, moves, scales of UI pieces). Clips are
/// shared definitions, built by code like templates; an object's own state lives in its animator or player.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = length;
        Loop = loop;
    }

    public string Name { get; }

    /// <summary>Seconds; a sprite clip defaults to its frame count over its frame rate.</summary>
    public float Length { get; set; }
    public bool Loop { get; set; }

    public Sprite[] Frames { get; set; } = [];

    internal void CollectTextures(HashSet<int> into)
    {
        foreach (var f in Frames) Component.Collect(into, f);
    }
    public float FrameRate { get; set; } = 12f;

    /// <summary>Poses the object for a time from 0 to <see cref="Length"/> (called every frame the clip plays).</summary>
    public Action<SceneObject, float>? Curve { get; set; }

    public static AnimationClip FromSprites(string name, Sprite[] frames, float frameRate = 12f, bool loop = true) =>
        new(name, frames.Length / frameRate, loop) { Frames = frames, FrameRate = frameRate };

    /// <summary>Shows the clip at a time on the object.</summary>
    public void Apply(SceneObject o, float time)
    {
        if (Frames.Length > 0)
        {
            int frame = Math.Clamp((int)(time * FrameRate), 0, Frames.Length - 1);
            var r = o.GetComponent<SpriteRenderer>();
            if (r != null) r.Sprite = Frames[frame];
        }
        Curve?.Invoke(o, time);
    }

    /// <summary>The clip time for a time since it began: wrapped when looping, else held at the end.</summary>
    public float Wrap(float elapsed) =>
        Length <= 0f ? 0f : Loop ? elapsed % Length : Math.Min(elapsed, Length);
}
