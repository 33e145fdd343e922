using System.Collections;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The objective of the map, the kill bookkeeping, and the one end of the battle.</summary>
public partial class BattlerMgr
{
    Routine? survivalRoutine;

    /// <summary>The map's objective, read when the map has loaded.</summary>
    public BattleObjective Objective { get; set; }
    public int KillMonsterCount { get; private set; }
    /// <summary>Deaths by monster id.</summary>
    public readonly Dictionary<int, int> KillMonsterIDDic = new();
    /// <summary>Whole seconds survived (the survival objective only).</summary>
    public int SurvivalTime { get; private set; }

    void ResetOutcome()
    {
        IsGameOver = false;
        KillMonsterCount = 0;
        KillMonsterIDDic.Clear();
        GetItemDataDic.Clear();
        SurvivalTime = 0;
        StopRoutine(survivalRoutine);
        survivalRoutine = null;
        Objective = default;
    }

    void SetUpObjective()
    {
        Objective = BattleObjective.Parse(MapCfg.SuccessCondition);
        switch (Objective.Type)
        {
            case SuccessConditionType.ProtectCar: SetTaskTip(BattleObjective.ProtectCarTip); break;
            case SuccessConditionType.SurvivalTime: survivalRoutine = StartRoutine(SurvivalCountdown()); break;
            case SuccessConditionType.SkillMonsterCount: SetTaskTip(BattleObjective.KillCountText(KillMonsterCount, Objective.C1)); break;
            case SuccessConditionType.SkillMonsterID:
                SetTaskTip(BattleObjective.KillKindText(Objective.C2, resSvc.GetMonsterCfg(Objective.C1).Name ?? "")); break;
            case SuccessConditionType.ActionMechanism: SetTaskTip(BattleObjective.MechanismTip); break;
        }
    }

    static void SetTaskTip(string tip) => BattleSys.Instance.SetTaskTip(tip);

    /// <summary>The tip counts down each second; the battle is won when the time has been survived.</summary>
    IEnumerator SurvivalCountdown()
    {
        int needed = Objective.C1;
        while (true)
        {
            if (SurvivalTime >= needed)
            {
                GameOver(true);
                yield break;
            }
            SetTaskTip(BattleObjective.SurvivalText(needed - SurvivalTime));
            yield return new WaitForSeconds(1);
            SurvivalTime++;
        }
    }

    /// <summary>A monster died (it tells us before anything else of its death): the counts, the ledger, and
    /// victory when the objective is met. Deaths after the end still count; the end does not come twice.</summary>
    public void KillMonster(MonsterCfg cfg)
    {
        KillMonsterCount++;
        if (Objective.Type == SuccessConditionType.SkillMonsterCount) SetTaskTip(BattleObjective.KillCountText(KillMonsterCount, Objective.C1));
        KillMonsterIDDic[cfg.ID] = KillMonsterIDDic.GetValueOrDefault(cfg.ID) + 1;
        RecordKill(cfg);
        if (Objective.Type == SuccessConditionType.SkillMonsterID)
        {
            if (KillMonsterIDDic.GetValueOrDefault(Objective.C1) >= Objective.C2) GameOver(true);
            return;
        }
        if (Objective.Type == SuccessConditionType.SkillMonsterCount && KillMonsterCount >= Objective.C1) GameOver(true);
    }

    /// <summary>The ledger's kill counters: every kill, and the kills of elites and bosses.</summary>
    void RecordKill(MonsterCfg cfg)
    {
        Count(TaskType.KillMonster);
        if ((MonsterLevelType)cfg.MonsterLevelType is MonsterLevelType.Elite or MonsterLevelType.Boss) Count(TaskType.KillPinJieMonster);
    }

    void Count(TaskType type)
    {
        dataSvc.AddTask(type, null);
        dataSvc.TaskChange(type, 1, null);
    }

    /// <summary>Every mechanism of the map is lit.</summary>
    public void MechanismsLit()
    {
        if (Objective.Type == SuccessConditionType.ActionMechanism) GameOver(true);
    }

    /// <summary>
    /// Ends the battle once: victory adds the map's award to the haul, the whole haul goes into the inventory,
    /// the result is kept for the result window, the controls close and the result opens. Cages stop spawning.
    /// </summary>
    public void GameOver(bool isSuccess)
    {
        if (IsGameOver) return;
        IsGameOver = true;
        StopRoutine(survivalRoutine);
        survivalRoutine = null;
        dataSvc.IsWin = isSuccess;
        if (isSuccess)
            foreach (var award in BattleData.Parsed(resSvc.GetMapCfg(dataSvc.MapID).Award))
                GetItem(new ItemData { ItemID = award[0], Num = award.Length > 1 ? award[1] : 0 });
        if (isSuccess) BuildingLedger.BattleWon(dataSvc, dataSvc.MapID);
        CollectDrops();
        var got = new List<ItemData>(GetItemDataDic.Values);
        foreach (var item in got) dataSvc.SetItemNum(item.ItemID, item.Num);
        dataSvc.BattleGetDataList = got;
        BattleSys.Instance.SetPlayerCtrlWndState(false);
        BattleSys.Instance.SetGameOverWndState(true);
    }
}
