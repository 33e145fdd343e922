namespace Yunzhou.Game;

/// <summary>Routes building clicks to the building windows.</summary>
public class BuildingSys : SystemRoot
{
    public static BuildingSys Instance { get; private set; } = null!;

    public RepairBuildingWnd repairBuildingWnd = null!;
    public ProductionWnd productionWnd = null!;
    public UpBuildingWnd upBuildingWnd = null!;
    public CangKuWnd cangKuWnd = null!;
    public ShenYuanDongKuWnd shenYuanDongKuWnd = null!;
    public ChuanSongZhenWnd chuanSongZhenWnd = null!;
    public LianDanFangWnd lianDanFangWnd = null!;
    public ChooseLianDanWnd chooseLianDanWnd = null!;
    public DaDianWnd daDianWnd = null!;
    public XuanShangTaiWnd xuanShangTaiWnd = null!;
    public YangChengMgr? yangChengMgr;

    public override void InitSys()
    {
        base.InitSys();
        Instance = this;
        World.Log.Info("Init BuildingSys...");
    }
}
