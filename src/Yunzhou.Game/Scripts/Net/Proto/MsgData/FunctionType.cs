namespace NetWork;

/// <summary>Functions a building can run.</summary>
public enum FunctionType
{
    Production = 0,
    CangKu = 1,
    DuanZao = 2,
    UpBuilding = 3,
    LianDan = 4,
}
