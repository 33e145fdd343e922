namespace Yunzhou.Game;

/// <summary>Eating cultivation pills, and satiety, which falls with the wall clock (also while the game is closed).</summary>
public partial class XiuXingSys
{
    public const string DuJieDueTips = "渡劫在即，无需精进修为";
    public const string TooFullTips = "丹药吃太多了，休息下吧";
    public const string TopLevelTips = "已达最大境界";

    /// <summary>
    /// Eats one cultivation pill. Refused while a tribulation is due or the stomach is full; otherwise the points go
    /// up, at most one small level is passed (a surplus waits for the next pill), satiety rises by the pill's share
    /// even past the limit, and the pill leaves the stock. True when the pill was eaten.
    /// </summary>
    public bool UseXiuWeiDan(int itemID)
    {
        var data = DataSvc.Instance;
        var character = data.CharacterData;
        var lv = CurrentLevelCfg();
        DigestBaoShiDu();
        if (character.XiuWeiZhi >= lv.XiuWei && lv.LittleLevel > 8)
        {
            GameRoot.AddTips(HasNextLevel() ? DuJieDueTips : TopLevelTips);
            return false;
        }
        if (character.BaoShiDu >= lv.BaoShiDu)
        {
            GameRoot.AddTips(TooFullTips);
            return false;
        }
        var pill = ResSvc.Instance.GetUseDanYaoCfg(itemID);
        character.XiuWeiZhi += pill.AddXiuWeiZhi;
        bool levelUp = character.XiuWeiZhi >= lv.XiuWei && lv.LittleLevel <= 8 && HasNextLevel();
        if (levelUp)
        {
            character.XiuWeiZhi -= lv.XiuWei;
            character.Level += 1;
        }
        character.BaoShiDu += pill.BaoShiDu;
        data.SetItemNum(itemID, -1);
        World.Events.Broadcast(EventSysType.UseXiuWeiDan);
        AudioSvc.Instance.PlayUIAudio(levelUp ? Constants.SfxLevelUp : ActionSounds.Eat);
        if (levelUp)
        {
            GameRoot.AddTips(LevelUpTips(CurrentLevelCfg()));
            LevelChanged();
        }
        return true;
    }

    public static string LevelUpTips(XiuLianCfg reached) => "境界提升：" + reached.Name;

    /// <summary>Satiety points that fall per second at a level: a share of that level's limit each hour.</summary>
    public static double BaoShiDuFallPerSecond(XiuLianCfg lv) =>
        lv.BaoShiDu * (Constants.BaoShiDuFallPercentPerHour / 100.0) / 3600.0;

    /// <summary>
    /// Lets satiety fall for the time since it last did, in whole points at the current level's rate; the part of a
    /// point still to come is kept by moving the stored time only by the points that fell. A clock set back never
    /// raises satiety: the stored time just follows it.
    /// </summary>
    public void DigestBaoShiDu()
    {
        var now = World.Clock.Now;
        var record = DataSvc.Instance.XiuXingData;
        var character = DataSvc.Instance.CharacterData;
        double perSecond = BaoShiDuFallPerSecond(CurrentLevelCfg());
        if (character.BaoShiDu <= 0 || perSecond <= 0 || record.BaoShiDuTime == default || now < record.BaoShiDuTime)
        {
            if (character.BaoShiDu < 0) character.BaoShiDu = 0;
            record.BaoShiDuTime = now;
            return;
        }
        double elapsed = (now - record.BaoShiDuTime).TotalSeconds;
        long fallen = (long)Math.Floor(elapsed * perSecond);
        if (fallen <= 0) return;
        if (fallen >= character.BaoShiDu)
        {
            character.BaoShiDu = 0;
            record.BaoShiDuTime = now;
            return;
        }
        character.BaoShiDu -= (int)fallen;
        record.BaoShiDuTime = record.BaoShiDuTime.AddTicks((long)(fallen / perSecond * TimeSpan.TicksPerSecond));
    }

    /// <summary>"修为丹饱食度： N%": satiety as a share of the level's limit, at most 100%, after letting it fall.</summary>
    public string BaoShiDuText()
    {
        DigestBaoShiDu();
        var lv = CurrentLevelCfg();
        int baoShiDu = DataSvc.Instance.CharacterData.BaoShiDu;
        double percent = lv.BaoShiDu > 0 ? Math.Min((double)baoShiDu / lv.BaoShiDu * 100, 100) : 100;
        return "修为丹饱食度： " + percent.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>Whole seconds until satiety is below the level's limit again (0 when a pill fits now).</summary>
    public int SecondsUntilPillFits()
    {
        DigestBaoShiDu();
        var lv = CurrentLevelCfg();
        var character = DataSvc.Instance.CharacterData;
        if (character.BaoShiDu < lv.BaoShiDu) return 0;
        double perSecond = BaoShiDuFallPerSecond(lv);
        if (perSecond <= 0) return int.MaxValue;
        double sinceLastFall = (World.Clock.Now - DataSvc.Instance.XiuXingData.BaoShiDuTime).TotalSeconds;
        double seconds = (character.BaoShiDu - lv.BaoShiDu + 1) / perSecond - sinceLastFall;
        return (int)Math.Max(1, Math.Ceiling(seconds));
    }
}
