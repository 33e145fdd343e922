/*
 * Starts a test game on configuration tables small enough to work out by hand, and gives tests
 * short ways to set the character, open windows and click. At and Give write straight to the data
 * and refresh no window, so call them before opening one or refresh it afterwards. The system,
 * data and notices are those of the running game, and one Dispose ends both the game and its
 * assets.
 */
namespace Yunzhou.Game.Tests;

/// <summary>
/// A test game with a small realm table: level 1 (small level 3), level 2 (small level 9, the tribulation:
/// rate 30, +5 per failure, loses 40 points, 2 pills), level 3 (the next realm, the top: no row above it).
/// Every level needs 100 points and takes 100 satiety. Pills: 聚气丹 (+10, satiety 10), 上品聚气丹 (+30, satiety 20),
/// a realm-2 pill (+50), and two realm-1 tribulation pills of 7.5%. Stories: level 1 black 1 and dialogue 2,
/// level 3 black 3.
/// </summary>
public sealed class CultivationGame : IDisposable
{
    /// <summary>
    /// These ids are written into the item and pill tables below, so tables and tests change
    /// together.
    /// </summary>
    public const int JuQi = 101, JuQiShang = 102, PeiYuan = 201, ZhuJi = 301, ZhuJiB = 302;

    /// <summary>
    /// With launch false the home screen is not shown, and a test must not count on the main
    /// window.
    /// </summary>
    public CultivationGame(bool launch = true)
    {
        Assets = new TestAssets()
            .Table("XiuLianCfg", """
                [{"ID":1,"Name":"练气三层","BigLevel":1,"LittleLevel":3,"XiuWei":100,"BaoShiDu":100},
                 {"ID":2,"Name":"练气九层","BigLevel":1,"LittleLevel":9,"XiuWei":100,"Rate":30,"RateIncrease":5,"ReduceXiuWeiZhi":40,"BaoShiDu":100,"DuJieDanNum":2},
                 {"ID":3,"Name":"筑基一层","BigLevel":2,"LittleLevel":9,"XiuWei":100,"BaoShiDu":100}]
                """)
            .Table("ItemCfg", ItemTables.Table(
                Pill(JuQi, "聚气丹", "xiuweidan", 1, 2), Pill(JuQiShang, "上品聚气丹", "xiuweidan", 1, 3),
                Pill(PeiYuan, "培元丹", "xiuweidan", 2, 2), Pill(ZhuJi, "筑基丹", "dujiedan", 1, 3), Pill(ZhuJiB, "护脉丹", "dujiedan", 1, 2)))
            .Table("UseDanYaoCfg", $$"""
                [{"ID":{{JuQi}},"AddXiuWeiZhi":10,"BaoShiDu":10},{"ID":{{JuQiShang}},"AddXiuWeiZhi":30,"BaoShiDu":20},
                 {"ID":{{PeiYuan}},"AddXiuWeiZhi":50,"BaoShiDu":10},
                 {"ID":{{ZhuJi}},"DuJieProbability":7.5},{"ID":{{ZhuJiB}},"DuJieProbability":7.5}]
                """)
            .Table("AttributeCfg", """
                [{"Type":0,"Level":1,"HP":500,"MP":100,"Attack":30,"Defense":4},
                 {"Type":0,"Level":2,"HP":560,"MP":120,"Attack":34,"Defense":4},
                 {"Type":0,"Level":3,"HP":900,"MP":200,"Attack":60,"Defense":4}]
                """)
            .Table("CharacterCfg", """[{"ID":1,"Name":"云舟子","LiHui":"Boy_1"},{"ID":2,"Name":"清虚长老","LiHui":"qingxu"}]""")
            .Table("PlotCfg", """
                [{"ID":1,"Unlock":1,"PlotType":1,"Order":1,"Message":"云舟子入山门。"},
                 {"ID":1,"Unlock":1,"PlotType":1,"Order":2,"Message":"第二行。"},
                 {"ID":2,"Unlock":1,"PlotType":2,"Order":1,"Character":2,"Position":1,"Message":"云舟子，过来。"},
                 {"ID":2,"Unlock":1,"PlotType":2,"Order":2,"Character":1,"Position":2,"QuitWay":4,"Message":"是。"},
                 {"ID":3,"Unlock":3,"PlotType":1,"Order":1,"Message":"筑基已成。"}]
                """);
        // The tables are in place before the game is created on them.
        Game = new TestGame(Assets, launch);
        // Empties the bag a new character starts with, so that pill counts come only from the
        // test.
        Data.CharacterData.ItemDic!.Clear();
        if (launch) MainSys.Instance.MainWnd.SetWndState(true); // the home screen under the cultivation windows
    }

    /// <summary>
    /// With two dollar signs only double braces are filled in, and single ones stay as JSON. The
    /// level argument is the pill's realm, so 2 makes a realm-2 pill.
    /// </summary>
    static string Pill(int id, string name, string kind, int level, int quality) =>
        $$"""{"ID":{{id}},"Name":"{{name}}","Type":2,"PropType":"{{kind}}","ItemLevel":{{level}},"Quality":{{quality}},"Icon":"i{{id}}"}""";

    public TestAssets Assets { get; }
    public TestGame Game { get; }
    public HeadlessHost Host => Game.Host;
    public World World => Game.World;
    public DataSvc Data => Game.Data;
    public CharacterData Me => Data.CharacterData;
    public XiuXingSys XiuXing => XiuXingSys.Instance;
    public List<string> Notices => Game.Notices;

    /// <summary>
    /// Returns the same game so that calls chain, as in At(2, 100).Give(ZhuJi, 3).
    /// </summary>
    public CultivationGame Give(int itemID, int num)
    {
        Data.SetItemNum(itemID, num);
        return this;
    }

    /// <summary>
    /// Restarts the satiety clock at the present moment, so time already run does not wear down the
    /// value given here. Points may exceed what the level needs, and DuJieTimes is left alone, so a
    /// test may set it before this call.
    /// </summary>
    public CultivationGame At(int level, int points, int satiety = 0)
    {
        Me.Level = level;
        Me.XiuWeiZhi = points;
        Me.BaoShiDu = satiety;
        Data.XiuXingData.BaoShiDuTime = World.Clock.Now;
        return this;
    }

    /// <summary>
    /// One frame runs after opening, so the window is ready to be read and clicked.
    /// </summary>
    public UseDanYaoWnd OpenPills()
    {
        XiuXing.SetUseDanYaoWndStage(true);
        Host.RunFrames(1);
        return XiuXing.UseDanYaoWnd;
    }

    /// <summary>The pill rows on show, top to bottom.</summary>
    public List<DanYaoItem> PillRows(UseDanYaoWnd wnd) =>
        wnd.Ui.DanYaoContent.Transform.Children.Where(c => c.Owner.ActiveSelf).Select(c => c.Owner.GetComponent<DanYaoItem>()!).ToList();

    /// <summary>
    /// Rows that are hidden do not count, and First throws when no visible row has the item.
    /// </summary>
    public void Eat(UseDanYaoWnd wnd, int itemID)
    {
        var row = PillRows(wnd).First(r => r.ItemGroup.ItemID == itemID);
        Game.Click(row.UseButton.Owner);
    }

    public void Click(SceneObject obj) => Game.Click(obj);

    /// <summary>Puts a shipped sprite (and its pivot file) into the test assets.</summary>
    public void CopyArt(string path)
    {
        foreach (string ext in new[] { ".png", ".sprite.json" })
        {
            string from = Path.Combine(RepoPaths.Assets, path + ext);
            // A picture without a pivot file is accepted this way, but a mistyped path also copies
            // nothing and raises no error here.
            if (!File.Exists(from)) continue;
            string to = Path.Combine(Assets.Root, path + ext);
            Directory.CreateDirectory(Path.GetDirectoryName(to)!);
            File.Copy(from, to, true);
        }
    }

    /// <summary>
    /// The game goes first because it still reads from the assets after it has started, as CopyArt
    /// relies on.
    /// </summary>
    public void Dispose()
    {
        Game.Dispose();
        Assets.Dispose();
    }
}
