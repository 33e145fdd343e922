using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>Keeps a tab's label light on the jade of the open tab and ink on the paper of the others.</summary>
public sealed class TabLabelLook : Behaviour
{
    public Toggle Toggle = null!;
    public Text Label = null!;

    protected override void LateUpdate()
    {
        var want = Toggle.IsOn ? KitPalette.OnDark : KitPalette.Ink;
        if (Label.Color != want) Label.Color = want;
    }
}
