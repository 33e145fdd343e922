using System.Numerics;
using Yunzhou.Engine;

namespace Yunzhou.Game;

public static partial class Kit
{
    /// <summary>A paper input box with a grey placeholder; a password box shows one "*" per character.</summary>
    public static InputField Input(SceneObject parent, string name, string placeholder, bool password)
    {
        var box = Image(parent, name, KitSprite.InputField, sliced: true);
        box.RaycastTarget = true;
        var field = box.Owner.AddComponent<InputField>();
        var text = Label(box.Owner, "Text", "", KitFont.Label, KitPalette.Ink, Alignment.Left);
        text.Owner.Fill(30, 10, 30, 14);
        var hint = Label(box.Owner, "Placeholder", placeholder, KitFont.Label, new Color(0x8A, 0x7E, 0x6C), Alignment.Left);
        hint.Owner.Fill(30, 10, 30, 14);
        field.TextComponent = text;
        field.Placeholder = hint;
        field.CaretColor = KitPalette.JadeDark;
        field.CaretWidth = 3f;
        field.CharacterLimit = 16;
        if (password) field.ContentType = InputContentType.Password;
        return field;
    }

    /// <summary>A horizontal slider: a dark track, a jade fill and a gold handle; without a handle it is a
    /// meter that only shows its value.</summary>
    public static Slider Slider(SceneObject parent, string name, float handleSize = 64)
    {
        var track = Image(parent, name, KitSprite.SliderTrack, sliced: true);
        track.RaycastTarget = true;
        var slider = track.Owner.AddComponent<Slider>();
        var fillArea = Node(track.Owner, "FillArea");
        fillArea.Fill(6, 4, 6, 4);
        var fill = Image(fillArea, "Fill", KitSprite.SliderFill);
        fill.Owner.Fill(); // the slider moves its anchors; no extra size on top of them
        slider.FillRect = fill.RectTransform;
        if (handleSize <= 0)
        {
            slider.Interactable = false;
            slider.Look = StateLook.None;
            return slider;
        }
        var handleArea = Node(track.Owner, "HandleArea");
        handleArea.Fill(handleSize / 2, 0, handleSize / 2, 0);
        var handle = Image(handleArea, "Handle", KitSprite.SliderHandle);
        handle.RaycastTarget = true;
        handle.RectTransform.SizeDelta = new Vector2(handleSize, handleSize);
        slider.HandleRect = handle.RectTransform;
        slider.TargetGraphic = handle;
        return slider;
    }
}
