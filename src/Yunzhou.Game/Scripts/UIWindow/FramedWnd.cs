using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// A window in the kit's frame: its close button, the veil around it and a return button, whichever its layout
/// has, close it through <see cref="WindowRoot.SetWndState"/>. Windows that add their own wiring override
/// <see cref="Awake"/> and call this one first.
/// </summary>
public abstract class FramedWnd<TLayout> : WindowRoot<TLayout> where TLayout : WindowLayout, new()
{
    static readonly string[] Closers = ["CloseButton", "MaskCloseButton", "ReturnButton"];

    protected override void Awake()
    {
        foreach (var name in Closers)
            if (Widgets.FindObject(Owner, name)?.GetComponent<Button>() is Button b)
                UIWire.Click(b, () => SetWndState(false));
    }
}
