namespace Yunzhou.Engine.UI;

/// <summary>
/// A widget the player works with the pointer: it knows whether it is interactable, hovered and pressed,
/// and shows that by tinting its target graphic or by swapping its sprite. The look is kept apart from the
/// logic of the widgets built on it (button, toggle, slider, input field).
/// </summary>
public abstract class InteractiveWidget : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    bool interactable = true;
    bool hovered, pressed;
    UiGraphic? targetGraphic;

    public bool Interactable
    {
        get => interactable;
        set { if (interactable != value) { interactable = value; ApplyLook(); } }
    }

    /// <summary>The graphic that shows the state (by default the graphic on the same object).</summary>
    public UiGraphic? TargetGraphic
    {
        get
        {
            if (targetGraphic == null && IsAttached) targetGraphic = GetComponent<UiGraphic>();
            return targetGraphic;
        }
        set { if (targetGraphic != null) ResetLook(targetGraphic); targetGraphic = value; ApplyLook(); }
    }

    public StateLook Look { get; set; } = StateLook.ColorTint;
    public StateColors Colors { get; set; } = StateColors.Default;

    /// <summary>Sprites shown by a sprite-swap look (null keeps the image's own sprite).</summary>
    public Sprite? HighlightedSprite { get; set; }
    public Sprite? PressedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }

    internal override void CollectTextures(HashSet<int> into)
    {
        Collect(into, HighlightedSprite);
        Collect(into, PressedSprite);
        Collect(into, DisabledSprite);
    }

    public WidgetState State => !interactable ? WidgetState.Disabled
        : pressed ? WidgetState.Pressed
        : hovered ? WidgetState.Highlighted
        : WidgetState.Normal;

    /// <summary>Interactable and active.</summary>
    public bool IsInteractable => interactable && IsActiveAndEnabled;

    protected internal override void OnEnable() => ApplyLook();

    protected internal override void OnDisable()
    {
        hovered = pressed = false;
        ApplyLook();
    }

    public virtual void OnPointerEnter(PointerEventData eventData) { hovered = true; ApplyLook(); }
    public virtual void OnPointerExit(PointerEventData eventData) { hovered = false; ApplyLook(); }
    public virtual void OnPointerDown(PointerEventData eventData) { pressed = true; ApplyLook(); }
    public virtual void OnPointerUp(PointerEventData eventData) { pressed = false; ApplyLook(); }

    protected void ApplyLook()
    {
        var g = TargetGraphic;
        if (g == null) return;
        var state = State;
        switch (Look)
        {
            case StateLook.ColorTint:
                g.tint = Colors.For(state);
                break;
            case StateLook.SpriteSwap when g is Image image:
                image.overrideSprite = state switch
                {
                    WidgetState.Highlighted => HighlightedSprite,
                    WidgetState.Pressed => PressedSprite,
                    WidgetState.Disabled => DisabledSprite,
                    _ => null,
                };
                break;
        }
    }

    static void ResetLook(UiGraphic g)
    {
        g.tint = Color.White;
        if (g is Image image) image.overrideSprite = null;
    }
}
