namespace Yunzhou.Engine.UI;

/// <summary>
/// An on/off switch. A click flips it (in a group that does not allow all off, a click on the one that is
/// on keeps it on). Its <see cref="Graphic"/> (the checkmark) shows only while it is on.
/// <see cref="OnValueChanged"/> runs whenever the value changes, also when set from code or by its group.
/// </summary>
public sealed class Toggle : InteractiveWidget, IPointerClickHandler
{
    bool isOn;
    UiGraphic? graphic;
    ToggleGroup? group;
    UiEvent<bool>? onValueChanged;

    public UiEvent<bool> OnValueChanged => onValueChanged != null && onValueChanged.Owner == this ? onValueChanged : onValueChanged = new UiEvent<bool>(this);

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    /// <summary>Sets the value without running <see cref="OnValueChanged"/> (the group still keeps one on).</summary>
    public void SetIsOnWithoutNotify(bool value) => Set(value, notify: false);

    /// <summary>The checkmark: shown while on.</summary>
    public UiGraphic? Graphic
    {
        get => graphic;
        set
        {
            if (graphic != null) graphic.hiddenByOwner = false;
            graphic = value;
            ShowCheck();
        }
    }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            if (group == value) return;
            group?.Unregister(this);
            group = value;
            group?.Register(this);
            if (isOn) group?.OnToggleOn(this);
        }
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (!IsInteractable) return;
        if (isOn && group != null && !group.AllowSwitchOff) return;
        IsOn = !isOn;
    }

    void Set(bool value, bool notify)
    {
        if (isOn == value) return;
        isOn = value;
        ShowCheck();
        if (value) group?.OnToggleOn(this);
        if (notify) OnValueChanged.Invoke(value);
    }

    void ShowCheck()
    {
        if (graphic != null) graphic.hiddenByOwner = !isOn;
    }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        group?.Register(this);
        ShowCheck();
    }

    protected internal override void OnDestroy() => group?.Unregister(this);
}
