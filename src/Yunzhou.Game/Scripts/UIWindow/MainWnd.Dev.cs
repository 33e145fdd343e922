using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>The developer controls: give the items of a list-string, one realm level up, one sect rank up. Shown only
/// when the game was started with the developer controls on; a refusal is shown as a notice.</summary>
public partial class MainWnd
{
    void WireDevControls()
    {
        var dev = Ui.Dev;
        UIWire.Click(dev.GMGetItemButton, () => Report(DevCommands.GiveItems(dev.GMGetItemInputField.Text)));
        UIWire.Click(dev.GMUpLevelButton, () => Report(DevCommands.LevelUp()));
        UIWire.Click(dev.GMUpZhiWuButton, () => Report(DevCommands.RankUp()));
    }

    void ShowDevControls() => Ui.Dev.Group.SetActive(GameRoot.Instance.DevControls);

    static void Report(string? refused)
    {
        if (refused != null) GameRoot.AddTips(refused);
    }
}
