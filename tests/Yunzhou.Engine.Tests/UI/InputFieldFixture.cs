/*
 * Builds a complete input field on a UiFixture and wraps the keyboard calls that its tests repeat.
 * The constructor wires the text and placeholder children to the field and subscribes Changes and
 * Ends last, so both lists start with what the test itself causes. Key presses go through the
 * headless host, while modifiers are set directly on the world's input.
 */
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.UI;

/// <summary>A 600x80 input field at (100,100) with its text child at (110,110), recording value changes and edit ends.</summary>
sealed class InputFieldFixture : IDisposable
{
    public readonly UiFixture Ui = new();
    public readonly InputField Input;
    public readonly Text Shown;
    public readonly Image Placeholder;
    public readonly List<string> Changes = new(), Ends = new();

    public InputFieldFixture(InputContentType type = InputContentType.Standard, int limit = 0)
    {
        var o = Ui.Box("NameInput", 100, 100, 600, 80);
        UiFixture.AddImage(o);
        Input = o.AddComponent<InputField>();
        Shown = UiFixture.Box(o, "Text", 10, 10, 580, 60).AddComponent<Text>();
        // The placeholder covers the same area as the text, so it is kept out of raycasts and a
        // press there reaches the field.
        Placeholder = UiFixture.AddImage(UiFixture.Box(o, "Placeholder", 10, 10, 580, 60), raycast: false);
        Input.TextComponent = Shown;
        Input.Placeholder = Placeholder;
        Input.ContentType = type;
        Input.CharacterLimit = limit;
        Input.OnValueChanged.AddListener(Changes.Add);
        Input.OnEndEdit.AddListener(Ends.Add);
    }

    public void Type(string s) => Ui.Test.Host.Type(s);
    public void Key(Key k) => Ui.Test.Host.PressKey(k);

    /// <summary>Presses a key with Ctrl held.</summary>
    public void Ctrl(Key k)
    {
        // Ctrl must be down before the press and released after it, or later keys would count as
        // shortcuts too. Engine.Key is spelled out because the fixture's own Key method hides the
        // enum's short name in expressions.
        Ui.World.Input.SetKey(Engine.Key.LeftControl, true);
        Ui.Test.Host.PressKey(k);
        Ui.World.Input.SetKey(Engine.Key.LeftControl, false);
    }

    /// <summary>Presses a key with Shift held.</summary>
    public void Shift(Key k)
    {
        Ui.World.Input.SetKey(Engine.Key.LeftShift, true);
        Ui.Test.Host.PressKey(k);
        Ui.World.Input.SetKey(Engine.Key.LeftShift, false);
    }

    public void Dispose() => Ui.Dispose();
}
