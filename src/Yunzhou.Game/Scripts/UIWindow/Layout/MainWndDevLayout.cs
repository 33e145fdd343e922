using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The developer controls of the main window, under the top bar on the left: an item list-string input with
/// its give button, and the realm and rank buttons. Built hidden; the window shows them only in a developer run.</summary>
public sealed class MainWndDevLayout
{
    public const string GroupName = "GMGroup";

    public SceneObject Group = null!;
    public InputField GMGetItemInputField = null!;
    public Button GMGetItemButton = null!;
    public Button GMUpLevelButton = null!;
    public Button GMUpZhiWuButton = null!;

    public void Build(SceneObject wnd)
    {
        var group = Kit.DarkPanel(wnd, GroupName);
        Group = group.Owner;
        group.RaycastTarget = true;
        group.Owner.At(Pin.TopLeft, 24, MainWndLayout.TopBarHeight + 30, 470, 330);
        var input = GMGetItemInputField = Kit.Input(group.Owner, "GMGetItemInputField", "物品_数量;…", password: false);
        input.CharacterLimit = 120;
        input.Owner.At(Pin.TopLeft, 20, 20, 430, 84);
        GMGetItemButton = Kit.Button(group.Owner, "GMGetItemButton", "获取物品", ButtonStyle.Gold, KitFont.Label).At(Pin.TopLeft, 20, 120, 430, 84);
        GMUpLevelButton = Kit.Button(group.Owner, "GMUpLevelButton", "境界+1", ButtonStyle.Jade, KitFont.Label).At(Pin.TopLeft, 20, 224, 205, 84);
        GMUpZhiWuButton = Kit.Button(group.Owner, "GMUpZhiWuButton", "职务+1", ButtonStyle.Jade, KitFont.Label).At(Pin.TopRight, 20, 224, 205, 84);
        group.Owner.SetActive(false);
    }
}
