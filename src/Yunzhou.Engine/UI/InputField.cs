using System.Text;

namespace Yunzhou.Engine.UI;

/// <summary>
/// A one-line text box. A press on it gives it the keyboard (a press elsewhere takes it away and ends the
/// edit); typed text (any Unicode, Chinese included) goes in at the caret; Backspace, Delete, the arrows,
/// Home, End, Ctrl+A, copy, cut and paste edit it (the first four repeat while held); Enter or Escape end the edit. It shows its text through a
/// <see cref="TextComponent"/> child (masked in password mode) and a <see cref="Placeholder"/> while empty.
/// </summary>
public sealed partial class InputField : InteractiveWidget
{
    string text = "";
    int caret, anchor;
    Text? textComponent;
    UiGraphic? placeholder;
    InputContentType contentType;
    int characterLimit;
    UiEvent<string>? onValueChanged, onEndEdit;
    double blinkStart;
    KeyRepeat repeat;
    readonly StringBuilder scratch = new();

    public UiEvent<string> OnValueChanged => onValueChanged != null && onValueChanged.Owner == this ? onValueChanged : onValueChanged = new UiEvent<string>(this);

    /// <summary>Runs with the text when the edit ends (Enter, Escape, or the keyboard going elsewhere).</summary>
    public UiEvent<string> OnEndEdit => onEndEdit != null && onEndEdit.Owner == this ? onEndEdit : onEndEdit = new UiEvent<string>(this);

    public string Text
    {
        get => text;
        set => SetText(value, notify: true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, notify: false);

    /// <summary>Most characters the text may hold (0: no limit).</summary>
    public int CharacterLimit
    {
        get => characterLimit;
        set { characterLimit = Math.Max(0, value); SetText(text, notify: true); }
    }

    public InputContentType ContentType
    {
        get => contentType;
        set { contentType = value; ShowText(); }
    }

    public Text? TextComponent
    {
        get => textComponent;
        set
        {
            if (textComponent != null) textComponent.editor = null;
            textComponent = value;
            if (value != null)
            {
                value.editor = this;
                value.Overflow = TextOverflow.Overflow;
            }
            ShowText();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public UiGraphic? Placeholder
    {
        get => placeholder;
        set
        {
            if (placeholder != null) placeholder.hiddenByOwner = false;
            placeholder = value;
            ShowText();
        }
    }

    public char AsteriskChar { get; set; } = '*';
    public Color CaretColor { get; set; } = new(50, 50, 50);
    public Color SelectionColor { get; set; } = new(168, 206, 255, 192);
    public float CaretWidth { get; set; } = 2f;

    public bool IsFocused => World.UI.FocusedField == this;

    /// <summary>Caret index in the text (UTF-16 units, never inside a surrogate pair).</summary>
    public int CaretPosition
    {
        get => caret;
        set { caret = anchor = SnapIndex(value); blinkStart = World.Time.Time; }
    }

    /// <summary>The other end of the selection (equal to the caret when nothing is selected).</summary>
    public int SelectionAnchor => anchor;

    public bool HasSelection => anchor != caret;

    /// <summary>Gives this field the keyboard.</summary>
    public void Focus() => World.UI.SetFocus(this);

    internal void OnFocusGained()
    {
        caret = anchor = text.Length;
        blinkStart = World.Time.Time;
    }

    internal void OnFocusLost()
    {
        anchor = caret;
        repeat.Reset();
        OnEndEdit.Invoke(text);
    }

    void SetText(string? value, bool notify)
    {
        value ??= "";
        value = LimitLength(Filter(value, 0, value.Length > 0 && value[0] == '-'));
        bool changed = value != text;
        text = value;
        caret = Math.Min(caret, text.Length);
        anchor = Math.Min(anchor, text.Length);
        ShowText();
        if (changed && notify) OnValueChanged.Invoke(text);
    }

    /// <summary>The text as the field shows it: one mask character per character in password mode.</summary>
    public string ShownText => contentType == InputContentType.Password ? new string(AsteriskChar, CodepointCount(text, 0, text.Length)) : text;

    /// <summary>Puts the text (or its mask) into the text child and shows the placeholder when empty.</summary>
    void ShowText()
    {
        if (textComponent != null) textComponent.Value = ShownText;
        if (placeholder != null) placeholder.hiddenByOwner = text.Length > 0;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (textComponent != null) textComponent.editor = this;
        ShowText();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        if (ReferenceEquals(World.UI.FocusedRaw, this)) World.UI.SetFocus(null);
    }

    protected internal override void OnDestroy()
    {
        if (ReferenceEquals(World.UI.FocusedRaw, this)) World.UI.SetFocus(null);
    }
}
