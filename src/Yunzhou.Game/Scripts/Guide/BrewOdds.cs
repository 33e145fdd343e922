namespace Yunzhou.Game;

/// <summary>The real chance of each furnace giving the recipe's better pill, as the recipe window says it.</summary>
public static class BrewOdds
{
    /// <summary>" 实际上品率14%" for a recipe with a better product, else nothing.</summary>
    public static string SuperiorLine(LianDanCfg recipe)
    {
        var products = StringTools.SplitString(recipe.Production);
        if (products.Count < 2) return "";
        var weights = products.Select(p => p.Length > 1 ? p[1] : 1).ToList();
        // The better pill is the last product of the recipe.
        return "（实际上品率" + WeightedOdds.Percent(WeightedOdds.PickChance(weights, products.Count - 1)) + "）";
    }
}
