using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>A message panel with a title text, a message and a follow-up action run by its buttons.</summary>
public class TipWnd : WindowRoot
{
    public Button CloseButton = null!;
    public Button NextButton = null!;
    public SceneObject TipPanel = null!;
    public Text TipText = null!;
    public Text MessageText = null!;

    /// <summary>What the buttons run once, or null.</summary>
    public Action? Action;

    protected override void Awake()
    {
        CloseButton = Widgets.Get<Button>(Owner, nameof(CloseButton));
        NextButton = Widgets.Get<Button>(Owner, nameof(NextButton));
        TipPanel = Widgets.GetObject(Owner, nameof(TipPanel));
        TipText = Widgets.Get<Text>(Owner, nameof(TipText));
        MessageText = Widgets.Get<Text>(Owner, nameof(MessageText));
        UIWire.Click(NextButton, NextHandle);
        UIWire.Click(CloseButton, NextHandle);
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        SetActive(MessageText, false);
    }

    public void ShowTips(Action? action, string tips, string message)
    {
        SetActive(TipPanel, true);
        SetText(TipText, tips);
        SetText(MessageText, message);
        Action = action;
    }

    public void NextHandle()
    {
        if (Action != null)
        {
            var run = Action;
            Action = null;
            run();
        }
        SetActive(TipPanel, false);
    }
}
