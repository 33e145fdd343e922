using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Keeps a tab's label light on the jade of the open tab and ink on the paper of the others.</summary>
public sealed class TabLabelLook : Behaviour
{
    public Toggle toggle = null!;
    public Text label = null!;

    protected override void LateUpdate()
    {
        var want = toggle.IsOn ? KitPalette.OnDark : KitPalette.Ink;
        if (label.Color != want) label.Color = want;
    }
}
