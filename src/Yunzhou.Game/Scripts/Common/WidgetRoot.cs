using System.Globalization;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// The widget operations windows and items share. They act at once; a widget missing from the object they are given
/// is a fault in the window's layout and throws naming the object and the widget kind. Sprites are loaded at exactly
/// the path given; a missing one is logged once and drawn as the stand-in.
/// </summary>
public abstract class WidgetRoot : ServiceUser
{
    protected void SetActive(SceneObject obj, bool isActive = true) => obj.SetActive(isActive);
    protected void SetActive(Transform trans, bool state = true) => trans.Owner.SetActive(state);
    protected void SetActive(Image img, bool state = true) => img.Owner.SetActive(state);
    protected void SetActive(Text txt, bool state = true) => txt.Owner.SetActive(state);
    protected void SetActive(Button btn, bool state = true) => btn.Owner.SetActive(state);

    /// <summary>Sets a plain or rich text widget (rich text shows the colour tags).</summary>
    protected void SetText(Text txt, string context = "") => txt.Value = context;
    protected void SetText(Text txt, int num) => SetText(txt, num.ToString(CultureInfo.InvariantCulture));

    /// <summary>Sets the rich text widget on the object.</summary>
    protected void SetText(Transform trans, string context = "") => SetText(Widget<RichText>(trans), context);
    protected void SetText(Transform trans, int num) => SetText(Widget<RichText>(trans), num);

    protected void SetSlider(Transform trans, float value) => Widget<Slider>(trans).Value = value;

    protected void SetImage(Transform trans, string path) => SetImage(Widget<Image>(trans), path);
    protected void SetImage(Image image, string path) => image.Sprite = World.Assets.LoadSpriteOrStandIn(path);

    /// <summary>Runs <paramref name="callback"/> with <paramref name="args"/> when the object is clicked; a second call
    /// replaces both on the same pointer component.</summary>
    protected void OnClick(SceneObject obj, Action<object?> callback, object? args = null)
    {
        var listener = GetOrAddComponent<PointerListener>(obj);
        listener.OnClick = callback;
        listener.Args = args;
    }

    protected void OnClickDown(SceneObject obj, Action<PointerEventData> callback) => GetOrAddComponent<PointerListener>(obj).OnClickDown = callback;
    protected void OnClickUp(SceneObject obj, Action<PointerEventData> callback) => GetOrAddComponent<PointerListener>(obj).OnClickUp = callback;
    protected void OnDrag(SceneObject obj, Action<PointerEventData> callback) => GetOrAddComponent<PointerListener>(obj).OnDragging = callback;

    static T Widget<T>(Transform trans) where T : class =>
        trans.Owner.GetComponent<T>() ?? throw new InvalidOperationException($"{PathOf(trans)} has no {typeof(T).Name}");

    static string PathOf(Transform t) => t.Parent == null ? t.Owner.Name : PathOf(t.Parent) + "/" + t.Owner.Name;
}
