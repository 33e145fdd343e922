namespace Yunzhou.Game;

/// <summary>Pays a reward written as a list-string of (item id, count): into the inventory, then shown in the reward
/// window.</summary>
public static class AwardPayment
{
    public static List<ItemData> Pay(string? award, string sound = ActionSounds.Claim)
    {
        var items = new List<ItemData>();
        foreach (var group in StringTools.SplitString(award))
        {
            if (group.Length < 2) throw new FormatException($"reward \"{award}\": a group needs an item id and a count");
            DataSvc.Instance.SetItemNum(group[0], group[1]);
            items.Add(new ItemData { ItemID = group[0], Num = group[1] });
        }
        AudioSvc.Instance.PlayUIAudio(sound);
        GameRoot.ShowAward(items);
        return items;
    }
}
