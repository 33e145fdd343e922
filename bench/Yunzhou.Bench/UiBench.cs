/*
 * Measures the UI layer on a synthetic window built in code. Run builds the tree, warms it up,
 * then times two things per round: a direct layout with a hit test, and a complete frame through
 * Frame. Wander turns the frame index into a pointer position in reference units, which the hit
 * test takes as it is and Frame converts to window units. Build assembles the tree through Child,
 * Img and Txt and returns the widget count for the report.
 */
using System.Diagnostics;
using System.Numerics;
using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Bench;

/// <summary>
/// A bag window of 300 widgets: a frame, a title, a close button, and a masked scroll view whose content is a
/// grid (fitted to its children) of 59 item cells, each a button image with an icon, a quality frame, a
/// count text and a name text. Per measured frame: the layout of every rect plus one hit test at a pointer
/// that wanders over the grid; then one whole frame (world step with the pointer dispatch, and the draw list).
/// </summary>
static class UiBench
{
    const int Cells = 59, WarmFrames = 200, MeasuredFrames = 2000;

    public static void Run()
    {
        using var host = new HeadlessHost(Path.GetTempPath());
        var world = host.World;
        int widgets = Build(world);
        var list = new RenderList();
        var fit = ScreenFit.For(world.Platform);

        for (int i = 0; i < WarmFrames; i++) Frame(host, world, list, fit, i);

        var layout = new Samples(MeasuredFrames);
        var frame = new Samples(MeasuredFrames);
        var allocations = new Allocations();
        var sw = new Stopwatch();
        int hits = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            // Counting on from WarmFrames keeps the pointer's path unbroken, and Frame gets the
            // same index below, so both timings use the same position.
            var p = Wander(WarmFrames + i);
            allocations.Begin();
            sw.Restart();
            world.UI.UpdateLayout();
            if (world.UI.RaycastUI(p) != null) hits++;
            layout[i] = sw.Elapsed.TotalMilliseconds;

            // Restarting here keeps the separate layout and hit test out of the frame time, while
            // the allocation count spans both parts.
            sw.Restart();
            Frame(host, world, list, fit, WarmFrames + i);
            frame[i] = sw.Elapsed.TotalMilliseconds;
            allocations.End();
        }
        Console.WriteLine($"ui: {widgets} widgets, {list.Count} draw commands a frame, pointer over a widget in {hits} of {MeasuredFrames} frames");
        Console.WriteLine($"layout + hit test: {layout.Summary()}");
        Console.WriteLine($"whole frame (step with pointer dispatch, draw list): {frame.Summary()}");
        Console.WriteLine(allocations.Summary());
    }

    /// <summary>
    /// Sine and cosine are mapped to 0..1, giving x from 200 to 880 and y from 500 to 1500, which
    /// stays within the scroll view's 80..1000 by 300..1700. Index 0 gives (540, 1500).
    /// </summary>
    static Vector2 Wander(int i) => new(200 + 680 * (0.5f + 0.5f * MathF.Sin(i * 0.05f)), 500 + 1000 * (0.5f + 0.5f * MathF.Cos(i * 0.031f)));

    static void Frame(HeadlessHost host, World world, RenderList list, ScreenFit fit, int i)
    {
        // The pointer moves before the step, so that this step's dispatch sees the new position.
        host.MovePointer(fit.ReferenceToWindow(Wander(i)));
        world.Step(host.FrameTime);
        world.BuildFrame(list);
    }

    static int Build(World world)
    {
        // Window, title, close button, scroll view and content make 5, and 59 cells of 5 widgets
        // add 295, so 300 are returned. The canvas is not counted.
        int n = 0;
        var sprite = new Sprite("cell", 1, new RectF(0, 0, 64, 64), new Vector2(0.5f, 0.5f), new Vector4(8, 8, 8, 8));
        var canvasObj = world.CreateObject("Canvas", isUi: true);
        canvasObj.AddComponent<Canvas>();
        canvasObj.AddComponent<CanvasScaler>();

        var wnd = Child(canvasObj, "KnapsackWnd", new Vector2(40, 160), new Vector2(1000, 1600));
        Img(wnd, sprite, ImageType.Sliced); n++;
        var title = Child(wnd, "TipText", new Vector2(0, 20), new Vector2(1000, 80));
        Txt(title, "背包", 48, Alignment.Center); n++;
        var close = Child(wnd, "CloseButton", new Vector2(900, 20), new Vector2(80, 80));
        Img(close, sprite, ImageType.Simple); close.AddComponent<Button>(); n++;

        var view = Child(wnd, "ItemScroll", new Vector2(40, 140), new Vector2(920, 1400));
        Img(view, sprite, ImageType.Simple);
        view.AddComponent<Mask>().ShowMaskGraphic = false; n++;
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        // The zero height is only a start, as the grid fits it to the children: 59 cells in 4
        // columns make 15 rows, and 15 × 260 + 14 × 20 = 4180 before any padding, taller than the
        // 1400 view.
        var content = Child(view, "Content", Vector2.Zero, new Vector2(920, 0));
        var grid = content.AddComponent<GridLayoutGroup>();
        grid.CellSize = new Vector2(200, 260);
        grid.Spacing = new Vector2(20, 20);
        grid.Constraint = GridConstraint.FixedColumnCount;
        grid.ConstraintCount = 4;
        grid.FitHeightToChildren = true;
        scroll.Content = content.RectTransform;
        n++;

        for (int i = 0; i < Cells; i++)
        {
            var cell = Child(content, "ItemGroup", Vector2.Zero, new Vector2(200, 260));
            Img(cell, sprite, ImageType.Sliced);
            cell.AddComponent<Button>();
            var frame = Child(cell, "Quality_Image", new Vector2(20, 20), new Vector2(160, 160));
            Img(frame, sprite, ImageType.Sliced).RaycastTarget = false;
            var icon = Child(cell, "Icon_Image", new Vector2(40, 40), new Vector2(120, 120));
            Img(icon, sprite, ImageType.Simple).PreserveAspect = true;
            var count = Child(cell, "Num_Text", new Vector2(100, 150), new Vector2(90, 30));
            Txt(count, (i * 7 % 100).ToString(System.Globalization.CultureInfo.InvariantCulture), 24, Alignment.Right).Outline = true;
            var name = Child(cell, "Name_Text", new Vector2(0, 200), new Vector2(200, 50));
            // Every third name carries a colour tag and needs RichText: 20 of the 59 cells, the
            // others being plain text.
            Txt(name, i % 3 == 0 ? "<color=#2ebdff>筑基丹</color>" : "灵草", 28, Alignment.Center, rich: true).Overflow = TextOverflow.Ellipsis;
            n += 5;
        }
        return n;
    }

    /// <summary>
    /// Callers give offsets from the parent's top left corner with y growing downwards. The rect's
    /// y grows upwards from that corner, hence the negated Y: 20 down becomes -20.
    /// </summary>
    static SceneObject Child(SceneObject parent, string name, Vector2 topLeft, Vector2 size)
    {
        var o = parent.CreateChild(name, isUi: true);
        o.RectTransform!.Place(new Vector2(0, 1), new Vector2(topLeft.X, -topLeft.Y), size);
        return o;
    }

    static Image Img(SceneObject o, Sprite sprite, ImageType type)
    {
        var img = o.AddComponent<Image>();
        img.Sprite = sprite;
        img.Type = type;
        return img;
    }

    static Text Txt(SceneObject o, string value, float size, Alignment align, bool rich = false)
    {
        Text t = rich ? o.AddComponent<RichText>() : o.AddComponent<Text>();
        t.Value = value;
        t.FontSize = size;
        t.Alignment = align;
        return t;
    }
}
