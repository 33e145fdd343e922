namespace NetWork;

/// <summary>Sect professions.</summary>
public enum ZhiYeType
{
    ZhanXiu = 0,
    NongZhiFu = 1,
    LinZhiFu = 2,
    LianDanShi = 3,
    CaiKuangShi = 4,
}
