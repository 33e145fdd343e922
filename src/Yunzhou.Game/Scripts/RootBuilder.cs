using Yunzhou.Engine;
using Yunzhou.Engine.UI;

namespace Yunzhou.Game;

/// <summary>
/// Builds the root object: <see cref="GameRoot"/>, the four services and the seven systems as components in start-up
/// order, and the UI root "Canvas" with its layer containers and one object per window, every handle wired.
/// The object is built inactive; <see cref="Launch"/> switches it on, which runs the start-up.
/// </summary>
public static class RootBuilder
{
    public const string RootName = "GameRoot";
    public const string CanvasName = "Canvas";

    /// <summary>Layer containers under "Canvas", back to front: the heads-up screens (main screen, battle controls),
    /// ordinary windows, pop-ups (cost strip, story, rewards, messages), the loading and notice layer.</summary>
    public const string HudLayer = "Hud";
    public const string WindowLayer = "Win";
    public const string PopupLayer = "Pop";
    public const string TopLayer = "Top";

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
        var hud = AddLayer(canvas, HudLayer);
        var win = AddLayer(canvas, WindowLayer);
        var pop = AddLayer(canvas, PopupLayer);
        var top = AddLayer(canvas, TopLayer);

        main.MainWnd = AddWindow<MainWnd>(hud);
        battle.PlayerCtrlWnd = AddWindow<PlayerCtrlWnd>(hud);
        login.LoginWnd = AddWindow<LoginWnd>(win);
        login.CreateCharacterWnd = AddWindow<CreateCharacterWnd>(win);
        main.KnapsackWnd = AddWindow<KnapsackWnd>(win);
        building.RepairBuildingWnd = AddWindow<RepairBuildingWnd>(win);
        building.ProductionWnd = AddWindow<ProductionWnd>(win);
        building.UpBuildingWnd = AddWindow<UpBuildingWnd>(win);
        building.CangKuWnd = AddWindow<CangKuWnd>(win);
        building.ShenYuanDongKuWnd = AddWindow<ShenYuanDongKuWnd>(win);
        building.ChuanSongZhenWnd = AddWindow<ChuanSongZhenWnd>(win);
        building.LianDanFangWnd = AddWindow<LianDanFangWnd>(win);
        building.ChooseLianDanWnd = AddWindow<ChooseLianDanWnd>(win);
        building.DaDianWnd = AddWindow<DaDianWnd>(win);
        building.XuanShangTaiWnd = AddWindow<XuanShangTaiWnd>(win);
        xiuXing.XiuXingWnd = AddWindow<XiuXingWnd>(win);
        xiuXing.CharacterMessageWnd = AddWindow<CharacterMessageWnd>(win);
        xiuXing.UseDanYaoWnd = AddWindow<UseDanYaoWnd>(win);
        xiuXing.DuJieWnd = AddWindow<DuJieWnd>(win);
        battle.GameOverWnd = AddWindow<GameOverWnd>(win);
        main.TopResWnd = AddWindow<TopResWnd>(pop);
        plot.PlotWnd = AddWindow<PlotWnd>(pop);
        game.GetItemWnd = AddWindow<GetItemWnd>(pop);
        game.TipWnd = AddWindow<TipWnd>(pop);
        game.LoadingWnd = AddWindow<LoadingWnd>(top);
        game.DynamicWnd = AddWindow<DynamicWnd>(top);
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
    /// layout. The layout comes first, so the window finds its widgets when it first wakes.</summary>
    public static T AddWindow<T>(SceneObject layer) where T : WindowRoot, new()
    {
        var wnd = layer.CreateChild(typeof(T).Name, isUi: true);
        wnd.RectTransform!.StretchToParent();
        WindowLayouts.Apply(wnd, typeof(T));
        return wnd.AddComponent<T>();
    }
}
