using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>Shows why start-up stopped on the screen itself: a dark full-screen panel on top of every layer with the
/// one-line message, so a player (or tester) sees the bad file, row and field instead of a blank window.</summary>
public static class StartupErrorView
{
    public const string PanelName = "StartupErrorPanel";

    public static void Show(SceneObject root, string message)
    {
        var canvas = root.Find(RootBuilder.CanvasName);
        if (canvas == null) return;
        var panel = canvas.CreateChild(PanelName, isUi: true);
        panel.RectTransform!.StretchToParent();
        panel.AddComponent<Image>().Color = new Color(20, 16, 14, 235);

        var text = panel.CreateChild("ErrorText", isUi: true);
        text.RectTransform!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(960, 1400));
        var label = text.AddComponent<Text>();
        label.Color = new Color(255, 120, 100);
        label.FontSize = 40;
        label.Alignment = Alignment.Center;
        label.Value = "启动失败\n\n" + message;
    }
}
