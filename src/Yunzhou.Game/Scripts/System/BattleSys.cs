using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Starts and ends battles and is the one door the rest of the game (and the battle's own parts) go through:
/// each battle gets a new root "BattleRoot" under the game's root with its manager, released when the player
/// leaves the result; the controls window and the result window are opened and closed here.
/// </summary>
public class BattleSys : SystemRoot
{
    public static BattleSys Instance { get; private set; } = null!;

    public PlayerCtrlWnd PlayerCtrlWnd = null!;
    public GameOverWnd GameOverWnd = null!;
    public BattlerMgr? BattlerMgr;

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        BattleTemplates.RegisterTableTemplates(World, ResSvc);
        World.Log.Info("Init BattleSys...");
    }

    /// <summary>Loads the map's scene and runs its battle; the controls open at once, before the map is in.</summary>
    public void StartBattle(int mapID)
    {
        ReleaseBattle();
        DataSvc.Instance.MarkSeen(CodexTab.Maps, mapID);
        var root = Owner.CreateChild(BattlerMgr.RootName);
        BattlerMgr = root.AddComponent<Game.BattlerMgr>();
        BattlerMgr.Init(mapID);
        SetPlayerCtrlWndState(true);
    }

    /// <summary>Drops the last battle's root and everything it held.</summary>
    public void ReleaseBattle()
    {
        if (BattlerMgr != null && !BattlerMgr.IsDestroyed) World.Destroy(BattlerMgr.Owner);
        BattlerMgr = null;
    }

    public void SetPlayerCtrlWndState(bool isActive) => PlayerCtrlWnd.SetWndState(isActive);

    public void SetGameOverWndState(bool isActive) => GameOverWnd.SetWndState(isActive);

    public void InitPlayerCtrlWndSkillGroup(List<SkillData> skills) => PlayerCtrlWnd.InitSkillGroup(skills);

    public void SetTaskTip(string tip) => PlayerCtrlWnd.SetTaskTip(tip);

    public void SetMoveDir(Vector2 dir) => BattlerMgr?.SetSelfPlayerMoveDir(dir);

    public bool SetReleaseSkill(int skillDataIndex) => BattlerMgr?.ReleaseSkill(skillDataIndex) ?? false;

    /// <summary>The controls' current stick direction (unit length or zero).</summary>
    public Vector2 GetDirInput() => PlayerCtrlWnd.CurrentDir;

    public void SetBulletParent(SceneObject obj, SkillParent type) => BattlerMgr?.SetBulletParent(obj, type);

    public void SetAwardItemParent(SceneObject obj) => BattlerMgr?.SetAwardItemParent(obj);

    public void GetItem(ItemData item) => BattlerMgr?.GetItem(item);

    public void GameOver(bool isWin) => BattlerMgr?.GameOver(isWin);
}
