using System.Globalization;

namespace Yunzhou.Game;

/// <summary>
/// The tribulation: the rate the window shows, and the draw against it. A success takes the character into the
/// next realm; a failure costs the level's points, raises the tribulation count (each adds the level's rate
/// increase to the next try) and says so. Fed pills are spent either way.
/// </summary>
public partial class XiuXingSys
{
    public const string DuJieSuccessTips = "渡劫成功！！！";

    /// <summary>A number in [0, 100) drawn for each tribulation; tests put a fixed one in.</summary>
    public Func<float>? DuJieRoll;

    /// <summary>The tribulation pills fed in during this visit of the tribulation window (out of the stock meanwhile).</summary>
    public static Dictionary<int, ItemData> FedDuJieDan() =>
        DataSvc.Instance.XiuXingData.DuJieDanDic ??= new Dictionary<int, ItemData>();

    /// <summary>The level's rate, what the fed pills add, and what earlier failures add, in percent (not capped).</summary>
    public static float DuJieRate(XiuLianCfg lv, out int fedCount)
    {
        float rate = lv.Rate;
        fedCount = 0;
        foreach (var fed in FedDuJieDan().Values)
        {
            rate += ResSvc.Instance.GetUseDanYaoCfg(fed.ItemID).DuJieProbability * fed.Num;
            fedCount += fed.Num;
        }
        return rate + lv.RateIncrease * DataSvc.Instance.CharacterData.DuJieTimes;
    }

    /// <summary>A rate as the window writes it: a plain decimal without trailing zeros, at most 100.</summary>
    public static string RateText(float rate) =>
        Math.Min(rate, 100f).ToString("0.####", CultureInfo.InvariantCulture);

    /// <summary>Gives every fed pill back to the stock.</summary>
    public static void ReturnFedDuJieDan()
    {
        var fed = FedDuJieDan();
        foreach (var pill in fed.Values) DataSvc.Instance.SetItemNum(pill.ItemID, pill.Num);
        fed.Clear();
    }

    /// <summary>
    /// Draws against the shown rate (a rate of 100 or more always holds). Success: the points of the level are
    /// spent, the next level begins and its stories play; the main window's cultivation tab is handed back.
    /// Failure: the level's loss of points (never below 0), one more tribulation counted, and the windows the
    /// tribulation replaced come back. True on success.
    /// </summary>
    public bool DuJie()
    {
        var character = DataSvc.Instance.CharacterData;
        var lv = CurrentLevelCfg();
        if (!IsDuJieDue(lv)) return false;
        float rate = DuJieRate(lv, out _);
        float roll = DuJieRoll?.Invoke() ?? World.Random.Range(0, 10000) / 100f;
        bool success = rate >= 100f || roll < rate;
        FedDuJieDan().Clear(); // spent: they left the stock when fed
        if (success)
        {
            character.DuJieTimes = 0;
            character.XiuWeiZhi -= lv.XiuWei;
            character.Level += 1;
            GameRoot.AddTips(DuJieSuccessTips);
            AudioSvc.Instance.PlayUIAudio(ActionSounds.Breakthrough);
            World.Events.Broadcast(EventSysType.DuJie, DuJieResult.Success);
            SetDuJieWndStage(false, false, false);
            MainSys.Instance.SetXiuXingWndStage();
            LevelChanged();
            return true;
        }
        int lost = Math.Min(lv.ReduceXiuWeiZhi, character.XiuWeiZhi);
        character.XiuWeiZhi -= lost;
        character.DuJieTimes += 1;
        GameRoot.AddTips(FailedTips(lost, lv.RateIncrease));
        World.Events.Broadcast(EventSysType.DuJie, DuJieResult.DuJieFailed);
        SetDuJieWndStage(false, false, true);
        MainSys.Instance.MainWnd.ShowXiuXingTab();
        return false;
    }

    public static string FailedTips(int lost, int rateIncrease) =>
        "渡劫失败，修为 -" + lost + (rateIncrease > 0 ? "，下次成功率 +" + rateIncrease + "%" : "");
}
