using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The anchor of a battle map, on its object tagged "MapRoot": where bullets and dropped rewards are put, the
/// cages, and the mechanisms of a map whose objective is to light them.
/// </summary>
public class BattleMapMgr : Behaviour
{
    public const string AwardItemGroupName = "AwardItemGroup";

    public SceneObject? BulletGroupObj;
    public SceneObject? MonsterCageObj;
    public SceneObject? AwardItemGroup;
    /// <summary>Whose direct children each carry a <see cref="MechanismItem"/>; none on most maps.</summary>
    public SceneObject? MechanismObj;

    BattlerMgr? battlerMgr;

    /// <summary>A fresh, empty reward group for this battle.</summary>
    public void Init(BattlerMgr mgr)
    {
        battlerMgr = mgr;
        if (AwardItemGroup != null && !AwardItemGroup.IsDestroyed) World.Destroy(AwardItemGroup);
        AwardItemGroup = Owner.CreateChild(AwardItemGroupName);
        if (MechanismObj != null)
            foreach (var child in MechanismObj.Transform.Children)
                child.Owner.GetComponent<MechanismItem>()?.Init(this);
    }

    /// <summary>Every cage under the cage group, in order.</summary>
    public void StartCages()
    {
        if (MonsterCageObj == null || battlerMgr == null) return;
        foreach (var child in MonsterCageObj.Transform.Children)
            child.Owner.GetComponent<MonsterCageItem>()?.Init(battlerMgr);
    }

    /// <summary>A mechanism was lit; when none is left dark, the map's objective is met.</summary>
    public void MechanismLit()
    {
        if (MechanismObj == null || battlerMgr == null) return;
        foreach (var child in MechanismObj.Transform.Children)
            if (child.Owner.GetComponent<MechanismItem>() is { IsLit: false }) return;
        battlerMgr.MechanismsLit();
    }
}
