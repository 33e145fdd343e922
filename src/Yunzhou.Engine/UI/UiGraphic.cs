namespace Yunzhou.Engine.UI;

/// <summary>
/// Something a UI element draws (an image or a text). One graphic per object. It takes the pointer when
/// <see cref="RaycastTarget"/> is set and the pointer is inside its rect (and inside every mask above it).
/// </summary>
public abstract class UiGraphic : Behaviour
{
    Color color = Color.White;

    public Color Color
    {
        get => color;
        set => color = value;
    }

    /// <summary>When set, the pointer stops at this graphic (and reaches the handlers on it and its parents).</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => Owner.RectTransform
        ?? throw new InvalidOperationException($"{GetType().Name} on {Owner.Name} needs a UI object (made with isUi: true)");

    // Colour multiplier from a button or toggle look; kept apart so the game's own Color stays as it set it.
    internal Color tint = Color.White;

    // Set by a toggle when this graphic is its checkmark and the toggle is off.
    internal bool hiddenByOwner;

    /// <summary>The colour the graphic is drawn with (its colour times any interaction tint).</summary>
    public Color DrawnColor => tint == Color.White ? color : color.Multiply(tint);

    /// <summary>True when the graphic would draw something this frame.</summary>
    internal bool IsVisible => !hiddenByOwner && IsActiveAndEnabled;

    /// <summary>As <see cref="IsVisible"/> for a graphic whose object is known to be active (inside a layout walk).</summary>
    internal bool IsDrawable => !hiddenByOwner && Enabled && !IsDestroyed;

    internal abstract void Draw(RenderList list, UIDrawContext context, RectTransform rect);
}
