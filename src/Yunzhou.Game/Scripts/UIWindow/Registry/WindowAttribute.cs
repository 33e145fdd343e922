namespace Yunzhou.Game;

/// <summary>Registers a window: the root builds one object for every class that carries this, in its layer, laid
/// out by the window's layout (the type argument of <see cref="WindowRoot{TLayout}"/>). Within a layer a window of
/// a higher <see cref="Order"/> draws over one of a lower order.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class WindowAttribute(WindowLayer layer, int order = 0) : Attribute
{
    public WindowLayer Layer { get; } = layer;
    public int Order { get; } = order;
}
