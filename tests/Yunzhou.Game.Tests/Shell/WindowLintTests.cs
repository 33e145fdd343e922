/*
 * Starts the shipped game headless and checks its user interface window by window: registry order
 * and wiring, layout handles, widget names, close buttons, tap targets, text sizes and templates.
 * Each game test builds its own ShippedGame on its own folder, so a window opened in one test is
 * not open in the next. TapTargetProblems and ShrunkTexts return messages instead of asserting,
 * which lets the layout test gather the problems of many windows into one failure. Both measure
 * only what is active, so a window must be opened and given a frame before they are called.
 */
using Yunzhou.Engine.UI;
using Yunzhou.Engine.Scripting;
using System.Reflection;

namespace Yunzhou.Game.Tests;

/// <summary>
/// Every registered window exists under its layer of "Canvas", with every handle its layout made inside it, opens,
/// and carries the widget names that play scripts use; every template builds and wakes.
/// </summary>
public class WindowLintTests
{
    /// <summary>Widget names that play scripts and scenes written from the game's screens rely on (paths below the
    /// window where the name is not unique). The code itself reaches widgets through the layouts' handles.</summary>
    public static readonly Dictionary<string, string[]> NamedWidgets = new()
    {
        ["LoginWnd"] = ["iptAcct", "iptPass", "btnEnter", "btnRegister", "EnterGameButton", "YinSiToggle", "YinSiTextButton", "YinSiGroup", "YinSiGroup/**/TongYiButton", "YinSiGroup/**/JuJueButton"],
        ["CreateCharacterWnd"] = ["BoyToggle", "GirlToggle", "CharacterImage", "NameInPutField", "CheckNameButton", "CreateButton", "NextLiHuiButton", "LastLiHuiButton"],
        ["KnapsackWnd"] = ["MaskCloseButton", "ItemToggle", "MaterialsToggle", "EquipToggle", "FaBaoToggle", "CloseButton", "ContentObj"],
        ["GetItemWnd"] = ["MaskCloseButton", "ContentObj"],
        ["TipWnd"] = ["CloseButton", "NextButton", "TipPanel", "TipText", "MessageText"],
        ["DynamicWnd"] = ["txtTips"],
        ["LoadingWnd"] = ["ProgressFill", "ProgressText"],
        ["RepairBuildingWnd"] = ["MaskCloseButton", "TipText", "CloseButton", "BuildingImage", "IntroduceText", "ConditionGroupObj", "ConditionText", "ConditionTipText", "ConsumeGroupObj", "ItemGroupObj", "RepairButton", "RepairTimeText", "BuildOverButton"],
        ["ProductionWnd"] = ["MaskCloseButton", "ProductionToggle", "LianQiToggle", "UpBuildingToggle", "TipText", "CloseButton", "ProductionObj", "ProductionGroupObj", "BuildLevelText", "TopText", "ProductionContentObj", "ChaKanToggle", "ConsumeToggle", "HarvestGroupObj", "BuildingImage", "StopProductionButton", "ProductionStageText", "HarvestContentObj", "AddSpeedButton", "GetHarvestButton", "ProductionTimeObj", "ProductionTimeText"],
        ["UpBuildingWnd"] = ["LeftBuildingObj", "LeftBuildingTipText", "LeftBuildingLevelText", "LeftBuildingImage", "RightBuildingObj", "RightBuildingTipText", "RightBuildingLevelText", "RightBuildingImage", "Content", "ConditionGroupObj", "ConditionText", "ConditionTipText", "ConsumeGroupObj", "ItemGroupObj", "RepairTimeText", "UpBuildingButton", "BuildOverButton"],
        ["CangKuWnd"] = ["MaskCloseButton", "ProductionToggle", "UpBuildingToggle", "TipText", "CloseButton", "CangKuGroupObj", "BuildLevelText", "UpDescriptionText", "ItemGroupObj", "ItemGroupObj/Row0/Item_Image", "ItemGroupObj/Row0/ItemName_Text", "ItemGroupObj/Row0/ItemNum_Text", "ItemGroupObj/Row0/bg/Percent_Text", "AllNumSlider", "AllNumText"],
        ["ShenYuanDongKuWnd"] = ["Content", "MaskCloseButton"],
        ["ChuanSongZhenWnd"] = ["Content", "MaskCloseButton"],
        ["LianDanFangWnd"] = ["ChooseButton", "LianDanTipText", "HarvestObj", "HarvestContent", "HarvestButton", "DanYaoItemObj", "QualityImage", "ItemImage", "NameNumText", "LianDanSlider", "TimeText", "LianDanOverTipObj", "CloseButton", "MaskCloseButton"],
        ["ChooseLianDanWnd"] = ["XiuWeiToggle", "DuJieToggle", "DanYaoGroupContent", "ItemGroup", "DanYaoNameText", "DanYaoNumTipText", "DanYaoEffectText", "ConsumeGroupObj", "ChooseNumSlider", "ReductNumButton", "AddNumButton", "MaxNumButton", "ChooseNumText", "UseTimeObj", "UseTimeText", "StartLianDanButton", "CloseButton", "MaskCloseButton"],
        ["DaDianWnd"] = ["MessageToggle", "ZhiWuToggle", "FaLingToggle", "MaskCloseButton", "CloseButton", "TipText", "MessageGroupObj", "ZhiWuText", "GongXianText", "ZhanXiuLevel_Text", "NongZhiFuLevel_Text", "LinZhiFuLevel_Text", "LianDanShiLevel_Text", "CaiKuangShiLevel_Text", "FunctionContent", "ZhiWuGroupObj", "ZhiWuNameText", "GongXianNumText", "GongxianSlider", "ChengJiuNumText", "ChengJiuSlider", "ChengJiuContent", "AwardGroupObj", "JoinButton", "JoinMaskObj"],
        ["XuanShangTaiWnd"] = ["PersonageToggle", "ZongMenToggle", "MaskCloseButton", "CloseButton", "XuanShangLevelText", "GetXuanShangTimesText", "PersonageGroupObj", "XuanShangTaskContentObj", "PersonageGroupObj/**/TipText", "TaskConditionText", "AwardGroupObj", "GetConditionGroupObj", "GetTaskButton", "GiveUpTaskButton", "FinishButton", "UnderWayButton", "ZongMenGroupObj", "MakeSurePanelObj", "MakeSureText", "MakeSureButton", "MakeSureCloseButton"],
        ["XiuXingWnd"] = ["NameText", "MessageToggle", "AttribugeToggle", "EquipToggle", "SkillToggle", "LingGenToggle", "ReturnButton"],
        ["CharacterMessageWnd"] = ["CharacterImage", "MessageToggle", "EquipToggle", "FaBaoToggle", "MessageGroupObj", "EquipGroupObj", "FaBaoGroupObj", "AttributeGroupObj", "AttributeGroupObj/**/Attack/Num_Text", "AttributeGroupObj/**/Defense/Num_Text", "AttributeGroupObj/**/Hp/Num_Text", "AttributeGroupObj/**/ZhenYuan/Num_Text", "LevelText", "LevelSlider", "XiuWeiZhiText", "UseDanYaoButton", "DuJieButton"],
        ["UseDanYaoWnd"] = ["MaskCloseButton", "CloseButton", "LevelText", "XiuWeiZhiSlider", "DuJieButton", "XiuWeiZhiNumText", "AttributeGroupObj", "AttributeGroupObj/Attack/Num_Text", "AttributeGroupObj/Attack/AddNum_Text", "AttributeGroupObj/Defense/AddNum_Text", "AttributeGroupObj/Hp/AddNum_Text", "AttributeGroupObj/ZhenYuan/AddNum_Text", "DanYaoContent", "BaoShiDuText"],
        ["DuJieWnd"] = ["MessageGroupObj", "LevelText", "DuJieButton", "DanYaoGroupObj", "DanYaoGroupObj/Slot0/ItemGroup", "DanYaoGroupObj/Slot0/UseDanYao_Button", "DanYaoGroupObj/Slot0/tipBg/AddProbability_Text", "DanYaoGroupObj/Slot0/Mask_Obj", "DuJieProbabilityText", "ReturnButton", "UseDanYaoNumText"],
        ["PlayerCtrlWnd"] = ["imgTouch", "imgDirBg", "imgDirPoint", "TaskTipText", "SkillGroupObj", "YiJianToggle", "YiJianTipText"],
        ["GameOverWnd"] = ["SuccessImage", "FailImage", "GetItemGroupContent", "CloseButton"],
        ["PlotWnd"] = ["BlackPlot", "BlackPlotContent", "NormalPlot", "RightCharacterImage", "LeftCharacterImage", "PlotNameText", "MessageText", "NextButton", "SkipButton"],
    };

    /// <summary>Every window of the running game, back to front (the first test ties them to the registry).</summary>
    static IEnumerable<WindowRoot> Windows(SceneObject root) =>
        root.Find("Canvas")!.Transform.Children.SelectMany(layer => layer.Children)
            .Select(c => c.Owner.GetComponent<WindowRoot>()!).ToList();

    /// <summary>The widgets and objects a window's layout handed to it.</summary>
    static IEnumerable<(string name, object? value)> LayoutHandles(WindowRoot wnd)
    {
        // The layout is found by reflection through a public property named Ui. A window without
        // that property, or with null in it, yields no handles, so the handle check passes over it
        // without failing.
        var ui = wnd.GetType().GetProperty("Ui")?.GetValue(wnd);
        if (ui == null) yield break;
        foreach (var f in WindowLayout.Handles(ui.GetType())) yield return (f.Name, f.GetValue(ui));
    }

    /// <summary>A name or path below a window; "/**/" searches any depth.</summary>
    static SceneObject? Resolve(SceneObject from, string path)
    {
        SceneObject? at = from;
        foreach (var part in path.Split("/**/"))
            if ((at = Widgets.FindObject(at, part)) == null) return null;
        return at;
    }

    [Fact]
    public void Every_registered_window_is_built_once_in_its_layer_and_every_window_field_of_the_root_is_wired()
    {
        using var folder = new TempFolder();
        using var game = new ShippedGame(folder.Path);
        var canvas = game.Root.Owner.Find("Canvas")!;
        foreach (var layer in Enum.GetValues<WindowLayer>())
        {
            // Both lists keep their order, so the registry's order within a layer must equal the
            // sibling order under that layer's object. A missing, extra, doubled or misplaced
            // window fails here, and a layer with no registered windows must still exist, with no
            // children.
            var expected = WindowRegistry.All.Where(e => e.Layer == layer).Select(e => e.Type.Name).ToList();
            var built = canvas.Find(layer.ToString())!.Transform.Children.Select(c => c.Owner.Name).ToList();
            Assert.Equal(expected, built);
        }
        foreach (var wnd in Windows(game.Root.Owner))
            Assert.Equal(wnd.GetType().Name, wnd.Owner.Name);

        // Picks the public instance fields on the root's components whose type is WindowRoot or
        // derives from it. The window in such a field must sit exactly two levels below the
        // canvas, as Canvas/layer/window; a null field fails the type pattern and is reported with
        // its component and field name.
        foreach (var component in game.Root.Owner.Components)
            foreach (var f in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                if (typeof(WindowRoot).IsAssignableFrom(f.FieldType))
                    Assert.True(f.GetValue(component) is WindowRoot w && w.Owner.Transform.Parent!.Parent == canvas.Transform,
                        $"{component.GetType().Name}.{f.Name} is not wired to a window of the canvas");
    }

    [Fact]
    public void Every_window_opens_with_its_layout_handles_and_the_widgets_scripts_name_and_its_close_buttons_close_it()
    {
        using var folder = new TempFolder();
        using var game = new ShippedGame(folder.Path);
        // Windows returns a finished list, so opening and closing windows inside the loop does not
        // disturb the enumeration.
        foreach (var wnd in Windows(game.Root.Owner))
        {
            string name = wnd.Owner.Name;
            foreach (var (handle, value) in LayoutHandles(wnd))
            {
                // A handle holds either a scene object or a component, and a component is traced
                // to its owner so that both can be tested for descent from the window. A null or a
                // value of another type throws here, which fails the test as well.
                var obj = value is SceneObject o ? o : ((Component)value!).Owner;
                Assert.True(obj.Transform.IsChildOf(wnd.Owner.Transform), $"{name}: the handle {handle} lies outside the window");
            }
            // The skip comes after the handle loop, so these two windows still have their handles
            // checked; only the names, the opening and the close button are left out.
            if (wnd is MainWnd or TopResWnd) continue; // the main screen's windows are checked with the main screen
            // A window without an entry in the table gets an empty list and goes straight on to
            // the opening check.
            foreach (var widget in NamedWidgets.GetValueOrDefault(name, []))
                Assert.True(Resolve(wnd.Owner, widget) != null, $"{name} has no widget \"{widget}\"");

            // The window gets one frame after opening, so errors logged while it opens or first
            // updates are in game.Errors when the final assertion reads them.
            wnd.SetWndState(true);
            game.Host.RunFrames(1);
            Assert.True(wnd.Owner.ActiveInHierarchy, name + " did not open");

            // The button is clicked only when the window has one and it is active after opening; a
            // hidden or absent one is no failure. GameOverWnd and TipWnd are opened, but their
            // buttons are not pressed.
            if (wnd is not GameOverWnd and not TipWnd && Widgets.FindObject(wnd.Owner, "CloseButton") is { } close && close.ActiveInHierarchy)
            {
                // Many windows have a widget named CloseButton, so the pattern starts from the
                // window's name to press the right one.
                game.Host.Click($"**/{name}/**/CloseButton");
                Assert.False(wnd.Owner.ActiveSelf, name + ": the close button did not close it");
            }
            // Also closes the windows whose button was not pressed, so that none stays open over
            // the next one and takes its click.
            wnd.SetWndState(false);
        }
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_widget_name_table_names_only_registered_windows()
    {
        // The opening test looks names up by window and treats a missing key as an empty list, so
        // a misspelt or outdated key would drop its widgets from the check unnoticed. This test
        // turns such a key into a failure.
        var registered = WindowRegistry.All.Select(e => e.Type.Name).ToHashSet();
        foreach (var name in NamedWidgets.Keys) Assert.Contains(name, registered);
    }

    /// <summary>The things a player taps in an open window: on screen, and none lying over another.</summary>
    internal static List<string> TapTargetProblems(World world, WindowRoot wnd)
    {
        // The rectangles read below come from the layout, so it is brought up to date before
        // anything is measured.
        world.UI.UpdateLayout();
        // Bounds are in the same reference units as ReferenceRect, not in pixels of the actual
        // window.
        var screen = new Yunzhou.Engine.RectF(0, 0, 1080, 1920);
        var targets = new List<InteractiveWidget>();
        // The filter below then drops inactive targets, those inside a ScrollRect, those at least
        // 1000 units wide and those Covered reports. A mask button 1080 wide is left out, while
        // one 900 wide stays in.
        wnd.Owner.GetComponentsInChildren(targets);
        // Veils cover the screen on purpose; cells scroll; what lies under a modal panel cannot be tapped anyway.
        targets.RemoveAll(t => !t.Owner.ActiveInHierarchy || t.Owner.GetComponentInParent<ScrollRect>() != null
            || t.Owner.RectTransform!.ReferenceRect.Width >= 1000 || Covered(wnd.Owner, t.Owner));
        var problems = new List<string>();
        foreach (var t in targets)
        {
            var r = t.Owner.RectTransform!.ReferenceRect;
            // One unit of slack is allowed on every side: a button whose right edge is at 1080.5
            // passes, one at 1082 is reported.
            if (r.X < -1 || r.Y < -1 || r.XMax > screen.Width + 1 || r.YMax > screen.Height + 1)
                problems.Add($"{wnd.Owner.Name}/{t.Owner.Name} leaves the screen: {r}");
        }
        // The inner loop starts after i, so each pair is compared once and no target with itself.
        // A target nested inside another counts as a pair too and is reported as overlapping.
        for (int i = 0; i < targets.Count; i++)
            for (int j = i + 1; j < targets.Count; j++)
            {
                var a = targets[i].Owner.RectTransform!.ReferenceRect;
                var b = targets[j].Owner.RectTransform!.ReferenceRect;
                // The shared width is the smaller right edge minus the larger left edge, negative
                // when the two lie apart; the height works likewise. Spans 100 to 300 and 290 to
                // 500 share 10 units, 100 to 300 and 299 to 500 share 1. Only more than 2 units in
                // both directions is a problem, so buttons may touch.
                float w = MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X), h = MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y);
                if (w > 2 && h > 2)
                    problems.Add($"{wnd.Owner.Name}: {targets[i].Owner.Name} and {targets[j].Owner.Name} overlap");
            }
        return problems;
    }

    /// <summary>Texts that had to shrink below their size to fit their box (a box too small for its text).</summary>
    internal static IEnumerable<string> ShrunkTexts(World world, WindowRoot wnd)
    {
        // This is an iterator, so nothing runs until the result is enumerated. Callers must do
        // that while the window is still open, as AddRange does; after closing, its texts would be
        // inactive and skipped.
        world.UI.UpdateLayout();
        var texts = new List<Text>();
        wnd.Owner.GetComponentsInChildren(texts);
        // Empty texts are ignored, and half a unit of shrinking is tolerated: a text of size 30
        // passes at 29.6 and is reported at 29.4.
        foreach (var t in texts)
            if (t.Owner.ActiveInHierarchy && t.ShownText.Length > 0 && t.ResolvedFontSize < t.FontSize - 0.5f)
                yield return $"{wnd.Owner.Name}/{t.Owner.Name} \"{t.ShownText}\" shrinks to {t.ResolvedFontSize:0} from {t.FontSize:0}";
    }

    /// <summary>True when a screen-wide veil drawn after the target (a modal panel's) lies over it.</summary>
    static bool Covered(SceneObject wnd, SceneObject target)
    {
        // Walk lists the window's tree depth first, each parent before its children and siblings
        // in order. That list stands for the drawing order, so whatever comes after the target is
        // drawn over it.
        var order = new List<SceneObject>();
        void Walk(SceneObject o) { order.Add(o); foreach (var c in o.Transform.Children) Walk(c.Owner); }
        Walk(wnd);
        // Objects listed before the target lie under it and cannot cover it, so the search begins
        // just after its position.
        int at = order.IndexOf(target);
        for (int i = at + 1; i < order.Count; i++)
        {
            // Only an active graphic that takes raycasts and is at least 1000 units wide counts as
            // a veil. One with RaycastTarget off lets taps through and is passed over.
            var o = order[i];
            if (o.ActiveInHierarchy && o.GetComponent<UiGraphic>() is { RaycastTarget: true }
                && o.RectTransform!.ReferenceRect.Width >= 1000 && !target.Transform.IsChildOf(o.Transform))
                return true;
        }
        return false;
    }

    [Fact]
    public void In_every_window_the_tap_targets_are_on_screen_and_apart_and_every_text_fits_its_box()
    {
        using var folder = new TempFolder();
        using var game = new ShippedGame(folder.Path);
        // Problems are collected across all windows and asserted once at the end, so a single run
        // lists them all.
        var problems = new List<string>();
        // The login screen with and without its privacy panel over it.
        problems.AddRange(TapTargetProblems(game.World, game.Window<LoginWnd>()));
        problems.AddRange(ShrunkTexts(game.World, game.Window<LoginWnd>()));
        // Agreeing takes the privacy panel away, so the second pass measures login widgets that
        // Covered left out of the first.
        game.Click("**/LoginWnd/**/TongYiButton");
        problems.AddRange(TapTargetProblems(game.World, game.Window<LoginWnd>()));
        problems.AddRange(ShrunkTexts(game.World, game.Window<LoginWnd>()));
        // Both states of the login window have been measured by now, which is why the loop below
        // skips it.
        game.Window<LoginWnd>().SetWndState(false);
        foreach (var wnd in Windows(game.Root.Owner))
        {
            if (wnd is LoginWnd) continue;
            // Opening and running a frame must come before measuring: both checks ignore inactive
            // widgets, so a closed window would pass without being examined.
            wnd.SetWndState(true);
            game.Host.RunFrames(1);
            problems.AddRange(TapTargetProblems(game.World, wnd));
            problems.AddRange(ShrunkTexts(game.World, wnd));
            wnd.SetWndState(false);
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void Every_template_builds_and_wakes()
    {
        using var folder = new TempFolder();
        using var game = new ShippedGame(folder.Path);
        // Templates are built under a canvas layer so that those made of UI widgets have a canvas
        // above them.
        var parent = game.Root.Owner.Find("Canvas/Pop")!;
        // The paths are copied to a list first, so building templates cannot disturb the loop.
        foreach (var path in game.World.Assets.Templates.Paths.ToList())
        {
            var copy = game.World.Assets.Instantiate(path, parent.Transform);
            Assert.True(copy != null, path);
            // The frame gives the copy time to wake and update, and any error it logs fails the
            // assertion after the loop. The copy is destroyed before the next is built, so
            // templates are tried one at a time.
            game.Host.RunFrames(1);
            game.World.Destroy(copy);
        }
        Assert.Empty(game.Errors);
    }
}
