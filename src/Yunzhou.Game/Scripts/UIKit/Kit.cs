using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The one style kit every layout is composed from: plain nodes, images and nine-sliced frames, texts, buttons,
/// toggles and tabs, inputs, bars and window frames, all in the kit's sprites, colours and sizes. Each maker
/// adds a named child to <c>parent</c> and returns its widget; place it with <see cref="UIPlace"/>.
/// </summary>
public static partial class Kit
{
    /// <summary>An empty UI node (a container).</summary>
    public static SceneObject Node(SceneObject parent, string name) => parent.CreateChild(name, isUi: true);

    /// <summary>An image of a sprite; frames with borders are nine-sliced when <paramref name="sliced"/>.</summary>
    public static Image Image(SceneObject parent, string name, string? sprite, bool sliced = false)
    {
        var image = Node(parent, name).AddComponent<Image>();
        if (sprite != null) image.Sprite = LoadSprite(parent, sprite);
        image.Type = sliced ? ImageType.Sliced : ImageType.Simple;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A picture kept in proportion inside its rect (icons, portraits); until the window puts its
    /// picture in, an empty slot shows.</summary>
    public static Image Picture(SceneObject parent, string name, string? sprite)
    {
        var image = Image(parent, name, sprite ?? KitSprite.CellEmpty);
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>A plain rect of one colour.</summary>
    public static Image Colour(SceneObject parent, string name, Color color)
    {
        var image = Image(parent, name, null);
        image.Color = color;
        return image;
    }

    internal static Sprite LoadSprite(SceneObject near, string path) => near.World.Assets.LoadSpriteOrStandIn(path);
}
