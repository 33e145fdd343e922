using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The entries of a rebuilt list: entry i is the content's child i, switched on, or a new copy of the
/// template when the list has grown; the entries past the shown ones are switched off.</summary>
public static class ListCells
{
    public static T Entry<T>(SceneObject content, int i, string template) where T : Component
    {
        var parent = content.Transform;
        SceneObject entry;
        if (i < parent.ChildCount)
        {
            entry = parent.GetChild(i).Owner;
            entry.SetActive(true);
        }
        else
        {
            entry = ResSvc.Instance.LoadPrefab(template, true)
                ?? throw new InvalidOperationException($"template \"{template}\" is missing");
            entry.Transform.SetParent(parent, false);
        }
        return entry.GetComponent<T>() ?? throw new InvalidOperationException($"template \"{template}\" has no {typeof(T).Name}");
    }

    public static void HideFrom(SceneObject content, int shown)
    {
        var parent = content.Transform;
        for (int i = shown; i < parent.ChildCount; i++) parent.GetChild(i).Owner.SetActive(false);
    }

    /// <summary>One item cell per (item, count) group of a reward list-string, in harvest mode.</summary>
    public static void Rewards(SceneObject content, string? award, int maxGroups = int.MaxValue)
    {
        var groups = StringTools.SplitString(award);
        int shown = Math.Min(groups.Count, maxGroups);
        for (int i = 0; i < shown; i++)
            Entry<ItemGroup>(content, i, PathDefine.ItemGroup).Init(groups[i][0], groups[i][1], ShowItemType.Harvest);
        HideFrom(content, shown);
    }
}
