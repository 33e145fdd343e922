using System.Reflection;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Base of a window's layout. <see cref="Build"/> fills the window object (full screen under its layer) with its
/// widgets and keeps the ones the window uses in its own public fields, straight from the kit's makers, so each
/// widget is named once, where it is made. The window reads them as <c>Ui.Field</c>.
/// </summary>
public abstract class WindowLayout
{
    public abstract void Build(SceneObject wnd);

    /// <summary>Builds the layout and checks that it set every handle; a handle left empty throws an error naming
    /// the window, the handle and its type.</summary>
    public static T Apply<T>(SceneObject wnd) where T : WindowLayout, new()
    {
        var layout = new T();
        layout.Build(wnd);
        layout.CheckHandles(wnd);
        return layout;
    }

    public void CheckHandles(SceneObject wnd)
    {
        foreach (var f in Handles(GetType()))
            if (f.GetValue(this) == null)
                throw new InvalidOperationException($"{wnd.Name}: the layout made no \"{f.Name}\" ({f.FieldType.Name})");
    }

    /// <summary>The public fields that hold widgets or objects of the window.</summary>
    public static IEnumerable<FieldInfo> Handles(Type layoutType) =>
        layoutType.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(f => typeof(Component).IsAssignableFrom(f.FieldType) || f.FieldType == typeof(SceneObject));
}
