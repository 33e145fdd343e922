namespace Yunzhou.Game;

/// <summary>
/// Promotion to the next sect rank: possible when the contribution and achievement points held reach what the rank
/// asks (both stay in the pack — a rank is a standing, not a purchase). Joining raises the rank one step and pays the
/// rank's promotion rewards; the large dwelling loads on the next way home.
/// </summary>
public static class ZhiWuPromotion
{
    public const string NotEnoughNotice = "条件不够";
    public const string TopRankNotice = "已是最高职务";

    /// <summary>What the character's rank asks for the next one: (item, held, needed) of contribution and of
    /// achievement points.</summary>
    public static (Need GongXian, Need ChengJiu) Needs()
    {
        var cfg = ResSvc.Instance.GetZhiWuCfg(DataSvc.Instance.CharacterData.ZhiWu);
        return (NeedOf(cfg.GongXianDian, "GongXianDian", cfg), NeedOf(cfg.ChengJiuDian, "ChengJiuDian", cfg));
    }

    public static bool IsTopRank => DataSvc.Instance.CharacterData.ZhiWu >= ZhiWuType.FengZhu;

    public static bool CanJoin()
    {
        if (IsTopRank) return false;
        var (gongXian, chengJiu) = Needs();
        return gongXian.Met && chengJiu.Met;
    }

    /// <summary>Joins the next rank when the conditions are met; otherwise says why not. True when the rank rose.</summary>
    public static bool Join()
    {
        if (IsTopRank)
        {
            GameRoot.AddTips(TopRankNotice);
            return false;
        }
        if (!CanJoin())
        {
            GameRoot.AddTips(NotEnoughNotice);
            return false;
        }
        var data = DataSvc.Instance;
        var award = ResSvc.Instance.GetZhiWuCfg(data.CharacterData.ZhiWu).UpLevelAward;
        data.UpZhiWu();
        AwardPayment.Pay(award, ActionSounds.Promote);
        data.World.Events.Broadcast(EventSysType.UpZhiWuLevel);
        return true;
    }

    static Need NeedOf(string? listString, string column, ZhiWuCfg cfg)
    {
        var groups = StringTools.SplitString(listString);
        if (groups.Count == 0 || groups[0].Length < 2)
            throw new FormatException($"{ConfigTables.For<ZhiWuCfg>().File}: rank {cfg.ID} has no (item, amount) in {column}");
        return new Need(groups[0][0], DataSvc.Instance.GetItemNum(groups[0][0]), groups[0][1]);
    }

    /// <summary>One condition of promotion: an item held against the amount asked.</summary>
    public readonly record struct Need(int ItemId, int Have, int Needed)
    {
        public bool Met => Have >= Needed;
        public float Fraction => Needed <= 0 ? 1f : Math.Clamp((float)Have / Needed, 0f, 1f);
    }
}
