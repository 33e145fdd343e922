using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// A mechanism of a "light every mechanism" map: the player lights it by standing on it for a moment; it stays
/// lit. When the last one is lit the map's objective is met.
/// </summary>
public class MechanismItem : Behaviour
{
    /// <summary>How long the player must stand on it.</summary>
    public float LightSeconds = 1.5f;
    public SpriteRenderer? Sprite;

    BattleMapMgr? map;
    float stood;
    bool playerOn;

    public bool IsLit { get; private set; }

    public void Init(BattleMapMgr mgr)
    {
        map = mgr;
        IsLit = false;
        stood = 0;
        if (Sprite != null) Sprite.Color = new Color(120, 120, 140);
    }

    protected override void Update()
    {
        if (IsLit || !playerOn || map == null) return;
        stood += World.Time.DeltaTime;
        if (stood < LightSeconds) return;
        IsLit = true;
        if (Sprite != null) Sprite.Color = Color.White;
        map.MechanismLit();
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Owner.Tag == BattleTemplates.PlayerTag) playerOn = true;
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (other.Owner.Tag != BattleTemplates.PlayerTag) return;
        playerOn = false;
        stood = 0;
    }
}
