using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The layout builder of every window, by window class: each fills the window object (full screen under its
/// layer container) with the named widgets its window binds. The root builder applies them before it adds the
/// window component, so a window's first activation finds its widgets.
/// </summary>
public static class WindowLayouts
{
    static readonly Dictionary<Type, Action<SceneObject>> Builders = new()
    {
        [typeof(LoginWnd)] = LoginWndLayout.Build,
        [typeof(MainWnd)] = MainWndLayout.Build,
        [typeof(TopResWnd)] = TopResWndLayout.Build,
        [typeof(CreateCharacterWnd)] = CreateCharacterWndLayout.Build,
        [typeof(KnapsackWnd)] = KnapsackWndLayout.Build,
        [typeof(GetItemWnd)] = GetItemWndLayout.Build,
        [typeof(TipWnd)] = TipWndLayout.Build,
        [typeof(DynamicWnd)] = DynamicWndLayout.Build,
        [typeof(LoadingWnd)] = LoadingWndLayout.Build,
        [typeof(RepairBuildingWnd)] = RepairBuildingWndLayout.Build,
        [typeof(ProductionWnd)] = ProductionWndLayout.Build,
        [typeof(UpBuildingWnd)] = UpBuildingWndLayout.Build,
        [typeof(CangKuWnd)] = CangKuWndLayout.Build,
        [typeof(ShenYuanDongKuWnd)] = MapListWndLayout.BuildShenYuan,
        [typeof(ChuanSongZhenWnd)] = MapListWndLayout.BuildChuanSong,
        [typeof(LianDanFangWnd)] = LianDanFangWndLayout.Build,
        [typeof(ChooseLianDanWnd)] = ChooseLianDanWndLayout.Build,
        [typeof(DaDianWnd)] = DaDianWndLayout.Build,
        [typeof(XuanShangTaiWnd)] = XuanShangTaiWndLayout.Build,
        [typeof(XiuXingWnd)] = XiuXingWndLayout.Build,
        [typeof(CharacterMessageWnd)] = CharacterMessageWndLayout.Build,
        [typeof(UseDanYaoWnd)] = UseDanYaoWndLayout.Build,
        [typeof(DuJieWnd)] = DuJieWndLayout.Build,
        [typeof(PlayerCtrlWnd)] = PlayerCtrlWndLayout.Build,
        [typeof(GameOverWnd)] = GameOverWndLayout.Build,
        [typeof(PlotWnd)] = PlotWndLayout.Build,
    };

    public static bool Has(Type windowType) => Builders.ContainsKey(windowType);

    /// <summary>Lays out the window object for its class; a window without a layout is only stretched over the screen.</summary>
    public static void Apply(SceneObject wnd, Type windowType)
    {
        if (Builders.TryGetValue(windowType, out var build)) build(wnd);
        else wnd.Fill();
    }
}
