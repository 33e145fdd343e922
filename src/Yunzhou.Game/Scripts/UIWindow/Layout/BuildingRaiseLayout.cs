using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The widgets the repair window and the upgrade page share, made by <see cref="BuildingFrame"/>'s
/// condition group, cost group and action buttons.</summary>
public abstract class BuildingRaiseLayout : WindowLayout
{
    public SceneObject ConditionGroupObj = null!;
    public RichText ConditionText = null!;
    public Text ConditionTipText = null!;
    public SceneObject ConsumeGroupObj = null!;
    public SceneObject ItemGroupObj = null!;
    public Text RepairTimeText = null!;
    public Button BuildOverButton = null!;

    /// <summary>Keeps the shared widgets once the frame's helpers have made them.</summary>
    protected void KeepShared(SceneObject wnd)
    {
        ConditionGroupObj = Widgets.GetObject(wnd, nameof(ConditionGroupObj));
        ConditionText = Widgets.Get<RichText>(wnd, nameof(ConditionText));
        ConditionTipText = Widgets.Get<Text>(wnd, nameof(ConditionTipText));
        ConsumeGroupObj = Widgets.GetObject(wnd, nameof(ConsumeGroupObj));
        ItemGroupObj = Widgets.GetObject(wnd, nameof(ItemGroupObj));
        RepairTimeText = Widgets.Get<Text>(wnd, nameof(RepairTimeText));
        BuildOverButton = Widgets.Get<Button>(wnd, nameof(BuildOverButton));
    }
}
