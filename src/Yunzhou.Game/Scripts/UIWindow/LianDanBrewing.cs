namespace Yunzhou.Game;

/// <summary>
/// One brew at the furnace: every furnace yields one pill rolled from the recipe's weighted products, the pills
/// go into the inventory and the reward window, and the materials for all furnaces are taken. The last recipe
/// and count are kept so the reward window can offer the same brew again.
/// </summary>
public static class LianDanBrewing
{
    public const string AgainLabel = "再炼一炉";

    /// <summary>True when the materials cover <paramref name="count"/> furnaces of the recipe.</summary>
    public static bool CanBrew(LianDanCfg recipe, int count)
    {
        if (count <= 0) return false;
        var data = DataSvc.Instance;
        foreach (var pair in StringTools.SplitString(recipe.Consume))
            if ((long)pair[1] * count > data.GetItemNum(pair[0])) return false;
        return true;
    }

    /// <summary>Brews and shows the pills; false, with nothing changed, when the materials fall short.</summary>
    public static bool Brew(LianDanCfg recipe, int count)
    {
        if (!CanBrew(recipe, count)) return false;
        var data = DataSvc.Instance;
        var products = StringTools.SplitString(recipe.Production);
        var weights = products.Select(p => p.Length > 1 ? p[1] : 1).ToList();
        var rolled = new List<ItemData>();
        for (int i = 0; i < count && products.Count > 0; i++)
        {
            int item = products[data.RandomWeight(weights)][0];
            var same = rolled.Find(r => r.ItemID == item);
            if (same != null) same.Num++;
            else rolled.Add(new ItemData { ItemID = item, Num = 1 });
        }
        foreach (var pill in rolled) data.SetItemNum(pill.ItemID, pill.Num);
        GameRoot.ShowAward(rolled);
        foreach (var pair in StringTools.SplitString(recipe.Consume)) data.SetItemNum(pair[0], -pair[1] * count);
        data.TaskChange(TaskType.LianDanTimes, count, null);
        data.MarkSeen(CodexTab.Recipes, recipe.ID);

        var sys = BuildingSys.Instance;
        sys.ChooseLianDanWnd.SetWndState(false);
        sys.LianDanFangWnd.SetWndState(false);
        GameRoot.Instance.World.Events.Broadcast(EventSysType.RefreshCangKuItem);
        AudioSvc.Instance.PlayUIAudio(GatheringSounds.Brew);
        if (CanBrew(recipe, count)) GameRoot.Instance.GetItemWnd.OfferAgain(AgainLabel, () => Brew(recipe, count));
        return true;
    }
}
