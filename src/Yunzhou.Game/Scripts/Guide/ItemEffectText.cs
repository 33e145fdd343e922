namespace Yunzhou.Game;

/// <summary>What an item does, in one or two lines of the details window: a cultivation pill's points and
/// satiety and when it cannot be eaten, a tribulation pill's share of the breakthrough.</summary>
public static class ItemEffectText
{
    public static string Of(ItemCfg cfg)
    {
        var pill = ResSvc.Instance.FindRow<UseDanYaoCfg>(cfg.ID);
        if (pill == null) return cfg.UseType == 0 ? "效果：用于建造、炼丹、上交宗门" : "";
        if (pill.DuJieProbability > 0)
            return $"效果：渡劫时投入，每颗提高成功率{pill.DuJieProbability:0.#}%（修为圆满后可渡劫）";
        return $"效果：修为+{pill.AddXiuWeiZhi}，饱食度+{pill.BaoShiDu}\n饱食度已满或渡劫在即时不能服用";
    }
}
