namespace Yunzhou.Game;

/// <summary>
/// What the developer controls of the main window and the play-testing script commands do: give items, set the
/// realm level, set the sect rank. Each checks its input against the tables and returns why it refused, or null.
/// The changes go through the same operations and announcements as play, so every window shows them at once.
/// </summary>
public static class DevCommands
{
    public static string? GiveItem(int itemID, int count)
    {
        if (ResSvc.Instance.GetItemCfg(itemID) == null) return $"there is no item {itemID}";
        if (DataSvc.Instance.GetItemNum(itemID) + (long)count < 0)
            return $"the inventory holds {DataSvc.Instance.GetItemNum(itemID)} of item {itemID}; taking {-count} would leave fewer than none";
        DataSvc.Instance.SetItemNum(itemID, count);
        return null;
    }

    /// <summary>Every pair of an item list-string ("10010001_100;10040001_5").</summary>
    public static string? GiveItems(string listString)
    {
        var pairs = new List<int[]>();
        if (string.IsNullOrWhiteSpace(listString)) return "no items: write item id and count pairs like 10010001_100;10040001_5";
        if (!ListString.TryParse(listString.Trim(), pairs, out var error)) return error;
        foreach (var pair in pairs)
        {
            if (pair.Length != 2) return $"\"{string.Join('_', pair)}\" is not an item id and count pair";
            var refused = GiveItem(pair[0], pair[1]);
            if (refused != null) return refused;
        }
        return null;
    }

    public static string? SetLevel(int level)
    {
        if (ResSvc.Instance.GetXiuLianCfg(level) == null) return $"there is no realm level {level}";
        DataSvc.Instance.CharacterData.Level = level;
        RefreshTop();
        return null;
    }

    public static string? SetRank(int rank)
    {
        if (!Enum.IsDefined((ZhiWuType)rank)) return $"there is no sect rank {rank} (1 杂役 … 6 峰主)";
        DataSvc.Instance.CharacterData.ZhiWu = (ZhiWuType)rank;
        DataSvc.Instance.World.Events.Broadcast(EventSysType.UpZhiWuLevel);
        return null;
    }

    public static string? LevelUp() => SetLevel(DataSvc.Instance.CharacterData.Level + 1);

    public static string? RankUp()
    {
        var rank = DataSvc.Instance.CharacterData.ZhiWu;
        return rank >= ZhiWuType.FengZhu ? "the top sect rank is reached" : SetRank((int)rank + 1);
    }

    /// <summary>The main window's top line shows the realm; nothing announces a realm change outside a tribulation.</summary>
    static void RefreshTop()
    {
        var main = MainSys.Instance?.MainWnd;
        if (main != null && main.Owner.ActiveInHierarchy) main.RefreshTopGroup();
    }
}
