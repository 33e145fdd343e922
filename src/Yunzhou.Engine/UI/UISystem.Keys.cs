namespace Yunzhou.Engine.UI;

public sealed partial class UISystem
{
    InputField? focused;

    internal InputField? FocusedRaw => focused;

    /// <summary>The input field that has the keyboard, or null.</summary>
    public InputField? FocusedField => focused != null && focused.IsActiveAndEnabled ? focused : null;

    /// <summary>Gives the keyboard to an input field (null: to nobody); the field that had it ends its edit.</summary>
    public void SetFocus(InputField? field)
    {
        if (field == focused) return;
        var old = focused;
        focused = field;
        old?.OnFocusLost();
        field?.OnFocusGained();
    }

    void ProcessKeys()
    {
        var input = world.Input;
        if (focused != null && !focused.IsActiveAndEnabled) SetFocus(null);
        if (focused != null)
        {
            focused.ProcessKeyboard(input, world.Platform);
            return;
        }
        if (input.GetKeyDown(Key.Escape)) FindTopmost<ICancelHandler>()?.OnCancel();
        if (input.GetKeyDown(Key.Enter)) FindTopmost<ISubmitHandler>()?.OnSubmit();
    }

    /// <summary>The live handler of a kind on the object drawn last (topmost) among all canvases, or null.</summary>
    public T? FindTopmost<T>() where T : class
    {
        SortCanvases();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            if (!c.IsActiveAndEnabled || IsNested(c)) continue;
            var found = FindLastInTree<T>(c.Transform);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Reverse draw order: later children (and their subtrees) before earlier ones, a subtree before its root.</summary>
    static T? FindLastInTree<T>(Transform t) where T : class
    {
        var children = t.children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (!children[i].Owner.ActiveSelf) continue;
            var found = FindLastInTree<T>(children[i]);
            if (found != null) return found;
        }
        return FindEnabled<T>(t.Owner);
    }
}
