using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The ready badges of the main window: a layer behind its controls with a few prepared badges.</summary>
public static class ReadyBadgesLayout
{
    /// <summary>More than the dwelling has buildings.</summary>
    public const int Badges = 12;
    public const float BadgeWidth = 96, BadgeHeight = 112;

    public static ReadyBadges Build(SceneObject wnd)
    {
        var group = Kit.Node(wnd, "ReadyBadgeGroup");
        group.Fill();
        for (int i = 0; i < Badges; i++)
        {
            var plate = Kit.Image(group, "ReadyBadge_" + i, KitSprite.SkillBg);
            plate.Owner.At(Pin.TopLeft, 0, 0, BadgeWidth, BadgeWidth);
            Kit.Picture(plate.Owner, "Icon", ReadyBadges.HarvestIcon).Owner.Fill(8, 0, 8, 8);
            plate.Owner.SetActive(false);
        }
        return group.AddComponent<ReadyBadges>();
    }
}
