using Yunzhou.Engine.UI;

namespace Yunzhou.Engine;

public sealed partial class World
{
    UISystem? ui;

    /// <summary>The UI of this world: canvases, layout, drawing and the event system.</summary>
    public UISystem UI => ui ??= new UISystem(this);

    partial void DispatchUiInput() => UI.ProcessInput();

    partial void DrawUi(RenderList list) => UI.Draw(list);
}
