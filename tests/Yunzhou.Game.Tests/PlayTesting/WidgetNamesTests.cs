/*
 * Drives a fresh headless game to each listed window with play-script steps, then checks that the
 * widget names under that window can still be found. The step constants build on one another:
 * Consent leads to Dwelling, Dwelling to the sect, portal, furnace, sheet and store routes, and
 * the portal route to the field. Windows pairs a route with a window and its names, and the theory
 * runs the route before it looks the names up. A change to an early constant therefore reaches all
 * the rows whose routes start from it.
 */
using Yunzhou.Engine.Scripting;

namespace Yunzhou.Game.Tests;

/// <summary>The object names play scripts and bug reports rely on: each window, once open the way a player opens
/// it, holds a widget of every name under it (`**/Window/**/Name`), active or waiting to be shown.</summary>
public class WidgetNamesTests
{
    /// <summary>
    /// Each step ends in a newline, the last one too, because the constants and rows are joined by
    /// plain concatenation; without it the next step would run on into this one. The consent click
    /// comes before the enter click.
    /// </summary>
    const string Consent = "frames 10\nclick **/LoginWnd/**/TongYiButton\nclick **/LoginWnd/**/EnterGameButton\n";
    /// <summary>
    /// The new-character step covers the whole way from creation to the DongFu_ZaYiTest scene. The
    /// opening story row therefore can't start from here: it goes back to Consent and fills in the
    /// name by hand, so that it stops while PlotWnd is showing.
    /// </summary>
    const string Dwelling = Consent + "new-character \"青云子\"\nexpect-scene DongFu_ZaYiTest\n";
    /// <summary>
    /// The wait gives the scene change time to finish, and expect-scene makes a failed change stop
    /// the run here instead of at a later click on a sect building.
    /// </summary>
    const string ToSect = Dwelling + "click **/MainWnd/**/ZongMenToggle\nwait 1.5\nexpect-scene ZongMen_WaiMen\n";
    // The avatar arrives standing on the portal: it walks off and back, a step into the ring for the map list.
    const string ToPortal = Dwelling + "walk-to **/LingShu_2\nwalk-to **/Places/ChuanSongZhen_1\nhold-key W 0.4\nwait 0.5\n";
    /// <summary>
    /// The portal route ends with the map list showing, so that window is closed before the field
    /// is clicked. The click-if-active steps are for windows that may or may not be open at this
    /// point, where a plain click would need them to be.
    /// </summary>
    const string ToField = ToPortal + "click-if-active **/ChuanSongZhenWnd/**/CloseButton\nclick-if-active **/XiuXingWnd/**/ReturnButton\n"
        + "click **/Buildings/LingTian\nwait 0.5\n";
    /// <summary>
    /// The walk goes by way of the other buildings' WalkIn points, in this order. No click follows,
    /// because arriving at the last WalkIn is what opens LianDanFangWnd: the alchemy house row uses
    /// these steps and nothing more.
    /// </summary>
    const string ToFurnace = Dwelling + "walk-to **/LingShu_2\nwalk-to **/LingTianCangKu/WalkIn\nwalk-to **/LingMuCangKu/WalkIn\nwalk-to **/LianDanFang/WalkIn\nwait 1\n";
    /// <summary>
    /// This one toggle brings up both XiuXingWnd and CharacterMessageWnd; the rows for both windows
    /// use the same steps.
    /// </summary>
    const string ToSheet = Dwelling + "click **/MainWnd/**/XiuXingToggle\n";
    /// <summary>
    /// At this point the store is still unrepaired, so clicking it opens RepairBuildingWnd. The
    /// store row goes on from there: it starts the repair, moves the clock on by 600, confirms the
    /// finished building if asked to, and clicks again to reach CangKuWnd.
    /// </summary>
    const string ToStore = Dwelling + "set-level 2\nwalk-to **/Buildings/CangKu\nclick-if-active **/XiuXingWnd/**/ReturnButton\n"
        + "click **/Buildings/CangKu\nwait 0.5\n";

    /// <summary>
    /// A row holds a label for failure messages, the steps, the window name and the widget names
    /// parted by single spaces. Where the names are split over several strings, each piece but the
    /// last needs its trailing space, or two names merge into one that is never found. A name may
    /// carry its parent, as in Attack/Num_Text and Defense/Num_Text, to tell apart widgets that
    /// share a last name. The tribulation row gives six pills and clicks UseButton six times before
    /// DuJieButton.
    /// </summary>
    public static TheoryData<string, string, string, string> Windows => new()
    {
        { "login and consent", "frames 10\n", "LoginWnd",
            "YinSiGroup YinSiToggle YinSiTextButton TongYiButton JuJueButton EnterGameButton iptAcct iptPass btnEnter btnRegister" },
        { "character creation", Consent, "CreateCharacterWnd",
            "BoyToggle GirlToggle CharacterImage NameInPutField CheckNameButton CreateButton NextLiHuiButton LastLiHuiButton" },
        { "opening story", Consent + "click **/CreateCharacterWnd/**/NameInPutField\ntype \"青云子\"\nclick **/CreateCharacterWnd/**/CreateButton\nwait 1\n",
            "PlotWnd", "BlackPlot BlackPlotContent NormalPlot RightCharacterImage LeftCharacterImage PlotNameText MessageText NextButton SkipButton" },
        { "main window", Dwelling, "MainWnd",
            "LevelText LingShiText LingYuText KnapsackButton FunctionButton DongFuToggle ZongMenToggle XiuXingToggle EnterBattleButton "
            + "BattleCloseButton BattleGroup Scenes1 Scenes2 Scenes3 Scenes4 Scenes5 imgTouch imgDirBg imgDirPoint KanShuButton KanShuText ADButton" },
        { "resource strip", ToField + "click **/ProductionWnd/**/UpBuildingToggle\n", "TopResWnd", "GroupObj Res_Image Num_Text" },
        { "backpack", Dwelling + "click **/MainWnd/**/KnapsackButton\n", "KnapsackWnd",
            "MaskCloseButton ItemToggle MaterialsToggle EquipToggle FaBaoToggle CloseButton ContentObj" },
        { "repair page", ToStore, "RepairBuildingWnd",
            "MaskCloseButton TipText CloseButton BuildingImage IntroduceText ConditionGroupObj ConditionText ConditionTipText ConsumeGroupObj "
            + "ItemGroupObj RepairButton RepairTimeText BuildOverButton" },
        { "store", ToStore + "click **/RepairBuildingWnd/**/RepairButton\nclick-if-active **/RepairBuildingWnd/**/CloseButton\nadvance-clock 600\nwait 1\nclick **/Buildings/CangKu\n"
            + "click-if-active **/RepairBuildingWnd/**/BuildOverButton\nwait 0.5\nclick-if-active **/Buildings/CangKu\nwait 0.5\n", "CangKuWnd",
            "MaskCloseButton ProductionToggle UpBuildingToggle TipText CloseButton CangKuGroupObj BuildLevelText UpDescriptionText ItemGroupObj "
            + "AllNumSlider AllNumText Item_Image ItemName_Text ItemNum_Text bg/Percent_Text" },
        { "portal's map list", ToPortal, "ChuanSongZhenWnd", "Content MaskCloseButton MapName ItemGroup1 ItemGroup2 IntroduceText EnterButton" },
        { "production", ToField, "ProductionWnd",
            "MaskCloseButton ProductionToggle LianQiToggle UpBuildingToggle TipText CloseButton ProductionObj ProductionGroupObj BuildLevelText "
            + "TopText ProductionContentObj ChaKanToggle ConsumeToggle HarvestGroupObj BuildingImage StopProductionButton ProductionStageText "
            + "HarvestContentObj AddSpeedButton GetHarvestButton ProductionTimeObj ProductionTimeText" },
        { "upgrade page", ToField + "click **/ProductionWnd/**/UpBuildingToggle\n", "UpBuildingWnd",
            "LeftBuildingObj LeftBuildingTipText LeftBuildingLevelText LeftBuildingImage RightBuildingObj RightBuildingTipText "
            + "RightBuildingLevelText RightBuildingImage Content ConditionGroupObj ConditionText ConditionTipText ConsumeGroupObj ItemGroupObj "
            + "RepairTimeText UpBuildingButton BuildOverButton" },
        { "alchemy house", ToFurnace, "LianDanFangWnd",
            "ChooseButton LianDanTipText HarvestObj HarvestContent HarvestButton DanYaoItemObj QualityImage ItemImage NameNumText LianDanSlider "
            + "TimeText LianDanOverTipObj CloseButton MaskCloseButton" },
        { "recipe choice", ToFurnace + "click **/LianDanFangWnd/**/ChooseButton\n", "ChooseLianDanWnd",
            "XiuWeiToggle DuJieToggle DanYaoGroupContent DanYaoName_Text ItemGroup DanYaoNameText DanYaoNumTipText DanYaoEffectText "
            + "ConsumeGroupObj ChooseNumSlider ReductNumButton AddNumButton MaxNumButton ChooseNumText UseTimeObj UseTimeText "
            + "StartLianDanButton CloseButton MaskCloseButton" },
        { "cultivation tabs", ToSheet, "XiuXingWnd", "NameText MessageToggle AttribugeToggle EquipToggle SkillToggle LingGenToggle ReturnButton" },
        { "character sheet", ToSheet, "CharacterMessageWnd",
            "CharacterImage MessageToggle EquipToggle FaBaoToggle MessageGroupObj EquipGroupObj FaBaoGroupObj AttributeGroupObj Attack/Num_Text "
            + "Defense/Num_Text Hp/Num_Text ZhenYuan/Num_Text LevelText LevelSlider XiuWeiZhiText UseDanYaoButton DuJieButton" },
        { "pills", ToSheet + "click **/CharacterMessageWnd/**/UseDanYaoButton\n", "UseDanYaoWnd",
            "MaskCloseButton CloseButton LevelText XiuWeiZhiSlider DuJieButton XiuWeiZhiNumText AttributeGroupObj Attack/Num_Text "
            + "Attack/AddNum_Text Defense/AddNum_Text Hp/AddNum_Text ZhenYuan/AddNum_Text DanYaoContent BaoShiDuText" },
        { "tribulation", Dwelling + "set-level 9\ngive 11010101 6\nclick **/MainWnd/**/XiuXingToggle\nclick **/CharacterMessageWnd/**/UseDanYaoButton\n"
            + string.Concat(Enumerable.Repeat("click **/UseDanYaoWnd/**/DanYaoContent/*/UseButton\n", 6)) + "click **/UseDanYaoWnd/**/DuJieButton\n", "DuJieWnd",
            "MessageGroupObj LevelText DuJieButton DanYaoGroupObj ItemGroup UseDanYao_Button tipBg/AddProbability_Text Mask_Obj "
            + "DuJieProbabilityText ReturnButton UseDanYaoNumText" },
        { "sect hall", ToSect + "click **/Buildings/ZongMenDaDian\n", "DaDianWnd",
            "MessageToggle ZhiWuToggle FaLingToggle MaskCloseButton CloseButton TipText MessageGroupObj ZhiWuText GongXianText ZhanXiuLevel_Text "
            + "NongZhiFuLevel_Text LinZhiFuLevel_Text LianDanShiLevel_Text CaiKuangShiLevel_Text FunctionContent ZhiWuGroupObj ZhiWuNameText "
            + "GongXianNumText GongxianSlider ChengJiuNumText ChengJiuSlider ChengJiuContent AwardGroupObj JoinButton JoinMaskObj" },
        { "bounty board", ToSect + "click **/Buildings/XuanShangTai\n", "XuanShangTaiWnd",
            "PersonageToggle ZongMenToggle MaskCloseButton CloseButton XuanShangLevelText GetXuanShangTimesText PersonageGroupObj "
            + "XuanShangTaskContentObj TipText TaskConditionText AwardGroupObj GetConditionGroupObj GetTaskButton GiveUpTaskButton FinishButton "
            + "UnderWayButton ZongMenGroupObj MakeSurePanelObj MakeSureText MakeSureButton MakeSureCloseButton" },
        { "battle controls", Dwelling + "click **/MainWnd/**/EnterBattleButton\nclick **/MainWnd/**/Scenes1\nwait 2\nexpect-scene Map_1\n",
            "PlayerCtrlWnd",
            "imgTouch imgDirBg imgDirPoint TaskTipText SkillGroupObj YiJianToggle YiJianTipText SkiillImage CountDownMaskImage CountDownText "
            + "ToggleGroupObj AutoToggle UnAutoToggle AutoTipObj UnAutoTipObj ReleaseSkillButton" },
    };

    [Theory]
    [MemberData(nameof(Windows))]
    public void An_open_window_holds_every_widget_a_script_names(string opening, string steps, string window, string names)
    {
        // The preferences folder is new for each row, so no row starts from what an earlier one
        // stored, and the login steps in Consent apply each time.
        using var prefs = new TempFolder();
        using var game = new ShippedGame(prefs.Path);
        var output = new StringWriter();
        var runner = new ScriptRunner(new HeadlessScriptHost(game.Host), output);
        // The game's own verbs join the runner before Run, so that the steps can use them beside
        // the engine's.
        GameScriptVerbs.AddTo(runner.Verbs);
        // The appended expect-active makes the run fail when the route ends without the window
        // showing, before any widget is looked up.
        var result = runner.Run(steps + $"expect-active **/{window}\n", opening);
        Assert.True(result.Passed, output.ToString());

        var missing = names.Split(' ').Where(name => ObjectPath.FindAll(game.World, $"**/{window}/**/{name}").Count == 0).ToList();
        Assert.True(missing.Count == 0, $"{window} ({opening}) lacks: {string.Join(", ", missing)}");
        Assert.Empty(game.Errors);
    }
}
