using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>The developer controls: give the items of a list-string, one realm level up, one sect rank up. Shown only
/// when the game was started with the developer controls on; a refusal is shown as a notice.</summary>
public partial class MainWnd
{
    public InputField GMGetItemInputField = null!;
    public Button GMGetItemButton = null!;
    public Button GMUpLevelButton = null!;
    public Button GMUpZhiWuButton = null!;
    SceneObject gmGroup = null!;

    void BindDevControls()
    {
        gmGroup = Widgets.GetObject(Owner, MainWndDevLayout.GroupName);
        GMGetItemInputField = Widgets.Get<InputField>(Owner, nameof(GMGetItemInputField));
        GMGetItemButton = Widgets.Get<Button>(Owner, nameof(GMGetItemButton));
        GMUpLevelButton = Widgets.Get<Button>(Owner, nameof(GMUpLevelButton));
        GMUpZhiWuButton = Widgets.Get<Button>(Owner, nameof(GMUpZhiWuButton));
        UIWire.Click(GMGetItemButton, () => Report(DevCommands.GiveItems(GMGetItemInputField.Text)));
        UIWire.Click(GMUpLevelButton, () => Report(DevCommands.LevelUp()));
        UIWire.Click(GMUpZhiWuButton, () => Report(DevCommands.RankUp()));
    }

    void ShowDevControls() => gmGroup.SetActive(GameRoot.Instance.DevControls);

    static void Report(string? refused)
    {
        if (refused != null) GameRoot.AddTips(refused);
    }
}
