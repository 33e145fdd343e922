using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Plays a looping family of numbered frames ("Sprites/Portal/portal" + "_idle_0" …) on its sprite, from
/// fields the scene or a template sets; the clip is made when the object wakes.</summary>
public class FrameLoop : Behaviour
{
    public string Family = "";
    public string Clip = "idle";
    public int Frames = 1;
    public float FrameRate = 8;

    protected override void Awake()
    {
        if (Family.Length == 0 || Frames <= 0) return;
        var player = Owner.GetOrAddComponent<ClipPlayer>();
        player.Clip = SpriteFrames.Clip(World, Family, Clip, Frames, FrameRate);
        player.Play();
    }
}
