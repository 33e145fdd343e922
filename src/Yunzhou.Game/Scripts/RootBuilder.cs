using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// Builds the root object: <see cref="GameRoot"/>, the four services and the seven systems as components in start-up
/// order, and the UI root "Canvas" with its layer containers (<see cref="WindowLayer"/>) and one object per registered
/// window (<see cref="WindowRegistry"/>), every window field of the root's components wired.
/// The object is built inactive; <see cref="Launch"/> switches it on, which runs the start-up.
/// </summary>
public static class RootBuilder
{
    public const string RootName = "GameRoot";
    public const string CanvasName = "Canvas";

    /// <param name="devControls">Show the developer controls on the main window.</param>
    /// <param name="checkData">Off only for tests whose tables are small partial ones of their own.</param>
    public static GameRoot Launch(World world, bool devControls = false, bool checkData = true)
    {
        var root = Build(world);
        var game = root.GetComponent<GameRoot>()!;
        game.DevControls = devControls;
        game.CheckDataAtStart = checkData;
        root.SetActive(true);
        return game;
    }

    public static SceneObject Build(World world)
    {
        // The window layouts place template instances (item cells), so the templates come first.
        GameTemplates.EnsureRegistered(world);
        var root = world.CreateObject(RootName);
        root.SetActive(false);
        var game = root.AddComponent<GameRoot>();
        root.AddComponent<ResSvc>();
        var audio = root.AddComponent<AudioSvc>();
        var data = root.AddComponent<DataSvc>();
        root.AddComponent<SaveSvc>();
        data.DongFuPlayerPos = HomeScenes.DongFuPlayerPos;
        data.ZongMenPlayerPos = HomeScenes.ZongMenPlayerPos;
        root.AddComponent<TimerSvc>();
        var login = root.AddComponent<LoginSys>();
        root.AddComponent<GameSys>();
        var plot = root.AddComponent<PlotSys>();
        var main = root.AddComponent<MainSys>();
        var building = root.AddComponent<BuildingSys>();
        var xiuXing = root.AddComponent<XiuXingSys>();
        var battle = root.AddComponent<BattleSys>();

        audio.BgAudio = root.AddComponent<AudioSource>();
        audio.UiAudio = root.AddComponent<AudioSource>();

        var canvas = root.CreateChild(CanvasName, isUi: true);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        var layers = Enum.GetValues<WindowLayer>().ToDictionary(l => l, l => AddLayer(canvas, l.ToString()));
        var windows = WindowRegistry.All.Select(e => AddWindow(e.Type, layers[e.Layer])).ToList();
        WireWindowFields(root, windows);
        return root;
    }

    /// <summary>A full-screen layer container under "Canvas"; later layers draw on top.</summary>
    public static SceneObject AddLayer(SceneObject canvas, string name)
    {
        var layer = canvas.CreateChild(name, isUi: true);
        layer.RectTransform!.StretchToParent();
        return layer;
    }

    /// <summary>A full-screen window object named after its class, under a layer container, laid out by its window
    /// layout. The layout comes first (the object is held inactive meanwhile), so the window finds its widgets
    /// when it first wakes.</summary>
    public static T AddWindow<T>(SceneObject layer) where T : WindowRoot, new() => (T)AddWindow(typeof(T), layer);

    public static WindowRoot AddWindow(Type type, SceneObject layer)
    {
        var wnd = layer.CreateChild(type.Name, isUi: true);
        wnd.RectTransform!.StretchToParent();
        wnd.SetActive(false);
        var window = (WindowRoot)wnd.AddComponent(type);
        window.LayOut(wnd);
        wnd.SetActive(true);
        return window;
    }

    /// <summary>Every public field of a root component whose type is a window gets that window: a system that
    /// opens a window only declares the field.</summary>
    static void WireWindowFields(SceneObject root, List<WindowRoot> windows)
    {
        foreach (var component in root.Components)
            foreach (var f in component.GetType().GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance))
                if (typeof(WindowRoot).IsAssignableFrom(f.FieldType))
                    f.SetValue(component, windows.Single(w => f.FieldType.IsInstanceOfType(w)));
    }
}
