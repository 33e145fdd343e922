/*
 * Fills one level row and switches it between its reached and locked looks. Awake looks the child
 * widgets up by field name, so the children in the layout must keep those names. Init then writes
 * to the cached references and can be called again to redraw the row.
 */
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>One level row of the upgrade page.</summary>
public class UpDescriptionItem : ItemRoot
{
    public SceneObject GreenMaskObj = null!;
    public Text LevelText = null!;
    public Text DescriptionText = null!;
    public SceneObject UnLockObj = null!;
    public SceneObject LockObj = null!;

    protected override void Awake()
    {
        GreenMaskObj = Widgets.GetObject(Owner, nameof(GreenMaskObj));
        LevelText = Widgets.Get<Text>(Owner, nameof(LevelText));
        DescriptionText = Widgets.Get<Text>(Owner, nameof(DescriptionText));
        UnLockObj = Widgets.GetObject(Owner, nameof(UnLockObj));
        LockObj = Widgets.GetObject(Owner, nameof(LockObj));
    }

    /// <summary>A level above the building's own is still locked; the others are reached.</summary>
    public void Init(int level, string des, int dataLevel)
    {
        base.Init();
        // Equality counts as reached: with dataLevel 3, rows 1 to 3 show the green mask and row 4
        // the lock.
        bool reached = dataLevel >= level;
        SetActive(GreenMaskObj, reached);
        SetActive(UnLockObj, reached);
        SetActive(LockObj, !reached);
        SetText(LevelText, level + "级");
        SetText(DescriptionText, des);
    }
}
