using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>A message panel with a title text, a message and a follow-up action run by its buttons.</summary>
[Window(WindowLayer.Pop, 30)]
public class TipWnd : WindowRoot<TipWndLayout>
{

    /// <summary>What the buttons run once, or null.</summary>
    public Action? Action;

    protected override void Awake()
    {
        UIWire.Click(Ui.NextButton, NextHandle);
        UIWire.Click(Ui.CloseButton, NextHandle);
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        SetActive(Ui.MessageText, false);
    }

    public void ShowTips(Action? action, string tips, string message)
    {
        SetActive(Ui.TipPanel, true);
        SetText(Ui.TipText, tips);
        SetText(Ui.MessageText, message);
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
        SetActive(Ui.TipPanel, false);
    }
}
