using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>The login window's keys: Tab moves between the account and the password, Enter in the password enters
/// the game.</summary>
public partial class LoginWnd
{
    /// <summary>The field that had the keyboard in the previous frame (Enter takes it away before this runs).</summary>
    InputField? focusedBefore;

    protected override void Update()
    {
        var input = World.Input;
        var focused = World.UI.FocusedField;
        if (input.GetKeyDown(Key.Tab))
        {
            if (focused == Ui.IptAcct) Ui.IptPass.Focus();
            else if (focused == Ui.IptPass) Ui.IptAcct.Focus();
        }
        else if (input.GetKeyDown(Key.Enter) && focusedBefore == Ui.IptPass && !Ui.YinSiGroup.ActiveInHierarchy) ClickEnterGame();
        focusedBefore = World.UI.FocusedField;
    }
}
