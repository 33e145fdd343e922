namespace Yunzhou.Game;

/// <summary>A window with its layout: <see cref="Ui"/> holds the widgets the layout made, set before the window
/// first wakes.</summary>
public abstract class WindowRoot<TLayout> : WindowRoot where TLayout : WindowLayout, new()
{
    public TLayout Ui { get; private set; } = null!;

    internal override void LayOut(Engine.SceneObject wnd) => Ui = WindowLayout.Apply<TLayout>(wnd);
}
