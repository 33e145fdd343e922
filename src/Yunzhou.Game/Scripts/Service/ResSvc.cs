using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The configuration and asset service: reads the 23 tables once at start-up, answers lookups, loads templates and
/// sounds (with optional caches) and loads scenes behind the loading window.
/// </summary>
public partial class ResSvc : Behaviour
{
    public static ResSvc Instance { get; private set; } = null!;

    readonly Dictionary<Type, Array> tables = new();
    readonly Dictionary<Type, Dictionary<int, object>> keyed = new();

    /// <summary>Every row of the table of <typeparamref name="T"/>, in file order (none before it is loaded).</summary>
    public T[] Rows<T>() where T : class => tables.TryGetValue(typeof(T), out var rows) ? (T[])rows : [];

    /// <summary>The row of a keyed table (<see cref="ConfigTableAttribute.KeyField"/>); a missing key throws a
    /// <see cref="KeyNotFoundException"/> naming the table and the key.</summary>
    public T Row<T>(int key) where T : class =>
        FindRow<T>(key) ?? throw new KeyNotFoundException($"{ConfigTables.For<T>().File} has no row with {ConfigTables.For<T>().KeyField} {key}");

    /// <summary>The row of a keyed table, or null when the key is not there.</summary>
    public T? FindRow<T>(int key) where T : class =>
        keyed.TryGetValue(typeof(T), out var index) && index.TryGetValue(key, out var row) ? (T)row : null;

    public PlotCfg[] PlotDataList => Rows<PlotCfg>();
    public CharacterCfg[] CharacterDataList => Rows<CharacterCfg>();
    public BuildingCfg[] BuildingCfg => Rows<BuildingCfg>();
    public ItemCfg[] ItemCfg => Rows<ItemCfg>();
    public CreateBuildingCfg[] CreateBuildingCfg => Rows<CreateBuildingCfg>();
    public CangKuCfg[] CangKuCfg => Rows<CangKuCfg>();
    public RandomCfg[] RandomCfg => Rows<RandomCfg>();
    public XiuLianCfg[] XiuLianCfg => Rows<XiuLianCfg>();
    public CharacterAttributeCfg[] CharacterAttributeCfg => Rows<CharacterAttributeCfg>();
    public AttributeCfg[] AttributeCfg => Rows<AttributeCfg>();
    public BuildingPlotCfg[] BulidingPlotCfg => Rows<BuildingPlotCfg>();

    readonly OrderedDictionary<TaskType, List<ChengJiuCfg>> chengJiuCfgDic = new();

    /// <summary>Publishes the instance and loads every table in the order of <see cref="ConfigTables.LoadOrder"/>.
    /// The first bad table throws a <see cref="ConfigDataException"/> and the later tables are not read.</summary>
    public void InitSvc()
    {
        Instance = this;
        foreach (var table in ConfigTables.LoadOrder)
        {
            var rows = ConfigTableReader.Read(table, ConfigText.Read(World, table));
            tables[table.RecordType] = rows;
            if (table.KeyField != null) keyed[table.RecordType] = Index(table, rows);
        }
        foreach (var row in Rows<ChengJiuCfg>())
        {
            if (!chengJiuCfgDic.TryGetValue(row.ChengJiuType, out var list))
                chengJiuCfgDic.Add(row.ChengJiuType, list = new List<ChengJiuCfg>());
            list.Add(row);
        }
        World.Log.Info("Init ResSvc...");
    }

    /// <summary>Keys were checked unique by the reader, so adding cannot collide.</summary>
    static Dictionary<int, object> Index(ConfigTableInfo table, Array rows)
    {
        var key = RecordFields.Find(table.RecordType, table.KeyField!)!;
        var index = new Dictionary<int, object>(rows.Length);
        foreach (var row in rows) index.Add(Convert.ToInt32(key.GetValue(row), System.Globalization.CultureInfo.InvariantCulture), row!);
        return index;
    }
}
