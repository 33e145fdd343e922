using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Points at every dwelling building whose harvest or finished upgrade waits. On screen the building's own marker
/// shows it; a building off screen gets a badge at the edge of the view, in its direction, so it is seen from
/// anywhere in the dwelling. Also shows the main window's one-tap harvest button while anything is ready.
/// </summary>
public class ReadyBadges : Behaviour
{
    public const string HarvestIcon = "Sprites/Marker/harvest_idle_0";
    public const string DoneIcon = "Sprites/Marker/done_idle_0";
    /// <summary>Height of a building's marker over its feet, in world units.</summary>
    public const float MarkerHeight = 3.4f;
    const float Margin = 24;

    readonly List<(Image icon, SceneObject badge)> badges = new();
    SceneObject? button;
    Sprite? harvestSprite, doneSprite;
    float sinceLook;

    protected override void Awake()
    {
        foreach (var child in Owner.Transform.Children)
            badges.Add((child.Owner.Find("Icon")!.GetComponent<Image>()!, child.Owner));
        button = Owner.Transform.Parent is { } wnd ? Widgets.FindObject(wnd.Owner, "YiJianShouHuoButton") : null;
        harvestSprite = World.Assets.LoadSpriteOrStandIn(HarvestIcon);
        doneSprite = World.Assets.LoadSpriteOrStandIn(DoneIcon);
        World.Events.AddListener<int>(EventSysType.RefreshBuilding, OnBuildingChanged);
    }

    protected override void OnDestroy() => World.Events.RemoveListener<int>(EventSysType.RefreshBuilding, OnBuildingChanged);

    /// <summary>A building changed: the button answers at once rather than at the next look.</summary>
    void OnBuildingChanged(int buildingId) => RefreshButton();

    void RefreshButton()
    {
        if (button == null || BuildingSys.Instance == null) return;
        bool any = BuildingSys.Instance.AnythingReady();
        if (button.ActiveSelf != any) button.SetActive(any);
    }

    /// <summary>Badges the player sees now (for tests and scripts).</summary>
    public int Shown { get; private set; }

    protected override void LateUpdate()
    {
        var sys = BuildingSys.Instance;
        if (sys == null || DataSvc.Instance == null) return;
        sinceLook += World.Time.UnscaledDeltaTime;
        if (sinceLook >= BuildingSys.TickInterval)
        {
            sinceLook = 0;
            RefreshButton();
        }
        int used = 0;
        if (sys.LiveMgr is { } mgr && World.MainCamera is { } camera)
        {
            var items = mgr.BuildingItems;
            for (int i = 0; i < items.Count && used < badges.Count; i++)
            {
                var item = items[i];
                var record = DataSvc.Instance.GetBuildingData(item.BuildingDataID, item.BuildingType);
                if (!BuildingSys.IsReady(record)) continue;
                var roof = item.Transform.Position + new Vector3(0, MarkerHeight, 0);
                var at = camera.WorldToScreen(roof);
                if (InView(at)) continue;
                var (icon, badge) = badges[used++];
                var sprite = record.BuildStage == BuildingStage.UpgradeOver ? doneSprite : harvestSprite;
                if (icon.Sprite != sprite) icon.Sprite = sprite;
                float x = Math.Clamp(at.X, Margin, 1080 - Margin - ReadyBadgesLayout.BadgeWidth);
                float y = Math.Clamp(at.Y, MainWndLayout.TopBarHeight + Margin, 1920 - MainWndLayout.TabBarHeight - Margin - ReadyBadgesLayout.BadgeWidth);
                badge.At(Pin.TopLeft, x, y, ReadyBadgesLayout.BadgeWidth, ReadyBadgesLayout.BadgeWidth);
                if (!badge.ActiveSelf) badge.SetActive(true);
            }
        }
        for (int i = used; i < badges.Count; i++)
            if (badges[i].badge.ActiveSelf) badges[i].badge.SetActive(false);
        Shown = used;
    }

    /// <summary>Between the top bar and the tab bar, where the building's own marker can be seen.</summary>
    static bool InView(Vector2 at) =>
        at.X >= 0 && at.X <= 1080 && at.Y >= MainWndLayout.TopBarHeight && at.Y <= 1920 - MainWndLayout.TabBarHeight;
}
