using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// One unit of a dropped reward: its icon on its quality's glow. Once the player touches it, it flies to the
/// player each frame (a twentieth of the way per frame-twentieth) and is added to the battle's haul on arrival.
/// </summary>
public class BattleAwardItem : ItemRoot, IPoolable
{
    public SpriteRenderer? IconImage;
    public SpriteRenderer? QualityFx;
    public SceneObject? Player;
    public int ItemID = -1;

    public void Init(int itemID)
    {
        base.Init();
        ItemID = itemID;
        var cfg = ResSvc.GetItemCfg(itemID);
        if (IconImage != null) SetImage(IconImage, PathDefine.ItemIconImage + cfg?.Icon);
        if (QualityFx != null) SetImage(QualityFx, PathDefine.QualityFx + (cfg?.Quality ?? 1));
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.Owner.Tag == BattleTemplates.PlayerTag) Player = other.Owner;
    }

    protected override void Update()
    {
        if (Player is not { IsDestroyed: false } player) return;
        var to = player.Transform.Position - Transform.Position;
        Transform.Position += to * World.Time.DeltaTime * 20;
        var left = player.Transform.Position - Transform.Position;
        if (new Vector2(left.X, left.Y).Length() >= 0.15f) return;
        if (BattleSys.Instance.BattlerMgr is { IsGameOver: false } battle) battle.GetItem(new ItemData { ItemID = ItemID, Num = 1 });
        Player = null;
        BattlePools.Release(Owner);
    }

    public void OnTaken() { }

    public void OnReturned()
    {
        Player = null;
        ItemID = -1;
    }
}
