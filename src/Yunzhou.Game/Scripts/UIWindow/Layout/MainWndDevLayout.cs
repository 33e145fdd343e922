using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>The developer controls of the main window, under the top bar on the left: an item list-string input with
/// its give button, and the realm and rank buttons. Built hidden; the window shows them only in a developer run.</summary>
public static class MainWndDevLayout
{
    public const string GroupName = "GMGroup";

    public static void Build(SceneObject wnd)
    {
        var group = Kit.DarkPanel(wnd, GroupName);
        group.RaycastTarget = true;
        group.Owner.At(Pin.TopLeft, 24, MainWndLayout.TopBarHeight + 30, 470, 330);
        var input = Kit.Input(group.Owner, "GMGetItemInputField", "物品_数量;…", password: false);
        input.CharacterLimit = 120;
        input.Owner.At(Pin.TopLeft, 20, 20, 430, 84);
        Kit.Button(group.Owner, "GMGetItemButton", "获取物品", ButtonStyle.Gold, KitFont.Label).Owner.At(Pin.TopLeft, 20, 120, 430, 84);
        Kit.Button(group.Owner, "GMUpLevelButton", "境界+1", ButtonStyle.Jade, KitFont.Label).Owner.At(Pin.TopLeft, 20, 224, 205, 84);
        Kit.Button(group.Owner, "GMUpZhiWuButton", "职务+1", ButtonStyle.Jade, KitFont.Label).Owner.At(Pin.TopRight, 20, 224, 205, 84);
        group.Owner.SetActive(false);
    }
}
