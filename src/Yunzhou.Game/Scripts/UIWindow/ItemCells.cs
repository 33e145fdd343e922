using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Item cells under a parent: the children there are reused in order, more are made from the cell
/// template, and the spare ones switched off.</summary>
public static class ItemCells
{
    public static void Fill(SceneObject parent, int count, Action<ItemGroup, int> init) =>
        Fill<ItemGroup>(parent, PathDefine.ItemGroup, count, init);

    public static void Fill<T>(SceneObject parent, string template, int count, Action<T, int> init) where T : Component
    {
        var content = parent.Transform;
        int existing = content.ChildCount;
        for (int i = 0; i < existing; i++) content.GetChild(i).Owner.SetActive(false);
        for (int i = 0; i < count; i++)
        {
            SceneObject child;
            if (i < existing)
            {
                child = content.GetChild(i).Owner;
                child.SetActive(true);
            }
            else
            {
                child = ResSvc.Instance.LoadPrefab(template, true)
                    ?? throw new InvalidOperationException($"template \"{template}\" is missing");
                child.Transform.SetParent(content, false);
            }
            init(child.GetComponent<T>() ?? throw new InvalidOperationException($"\"{template}\" has no {typeof(T).Name}"), i);
        }
    }
}
