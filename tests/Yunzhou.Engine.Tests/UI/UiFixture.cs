using System.Numerics;
using Yunzhou.Engine.UI;

namespace Yunzhou.Engine.Tests.UI;

/// <summary>
/// A headless world with one screen canvas, and helpers that place widgets by reference rects (origin
/// top-left, y down, as on screen) and drive the pointer in reference pixels through the letterbox fit.
/// </summary>
public sealed class UiFixture : IDisposable
{
    public UiFixture(int windowWidth = 540, int windowHeight = 960)
    {
        Test = new TestWorld();
        Test.Host.Platform.ScreenWidth = windowWidth;
        Test.Host.Platform.ScreenHeight = windowHeight;
        CanvasObject = World.CreateObject("Canvas", isUi: true);
        Canvas = CanvasObject.AddComponent<Canvas>();
        CanvasObject.AddComponent<CanvasScaler>();
    }

    public TestWorld Test { get; }
    public World World => Test.World;
    public SceneObject CanvasObject { get; }
    public Canvas Canvas { get; }

    /// <summary>A child at a rect given relative to the parent's top-left corner (reference pixels, y down).</summary>
    public static SceneObject Box(SceneObject parent, string name, float x, float y, float w, float h)
    {
        var o = parent.CreateChild(name, isUi: true);
        o.RectTransform!.Place(new Vector2(0, 1), new Vector2(x, -y), new Vector2(w, h));
        return o;
    }

    public SceneObject Box(string name, float x, float y, float w, float h) => Box(CanvasObject, name, x, y, w, h);

    public static Image AddImage(SceneObject o, bool raycast = true)
    {
        var img = o.AddComponent<Image>();
        img.RaycastTarget = raycast;
        return img;
    }

    public Vector2 ToWindow(Vector2 reference) => ScreenFit.For(World.Platform).ReferenceToWindow(reference);

    public void MoveTo(float x, float y) => Test.Host.MovePointer(ToWindow(new Vector2(x, y)));

    public void Down(float x, float y) { MoveTo(x, y); Test.Host.PointerDown(); Test.Frames(); }
    public void Up() { Test.Host.PointerUp(); Test.Frames(); }
    public void Click(float x, float y) { Down(x, y); Up(); }

    public void DragTo(float x, float y, int steps = 5)
    {
        var from = ScreenFit.For(World.Platform).WindowToReference(World.Input.PointerPosition);
        for (int i = 1; i <= steps; i++)
        {
            var p = Vector2.Lerp(from, new Vector2(x, y), i / (float)steps);
            MoveTo(p.X, p.Y);
            Test.Frames();
        }
    }

    public void Layout() => World.UI.UpdateLayout();

    /// <summary>Rects equal to a hundredth of a pixel (layout goes through float scales).</summary>
    public static void AssertRect(RectF expected, RectF actual)
    {
        bool near = MathF.Abs(expected.X - actual.X) < 0.01f && MathF.Abs(expected.Y - actual.Y) < 0.01f
            && MathF.Abs(expected.Width - actual.Width) < 0.01f && MathF.Abs(expected.Height - actual.Height) < 0.01f;
        Assert.True(near, $"expected {expected}, got {actual}");
    }

    public void Dispose() => Test.Dispose();
}
