namespace NetWork;

/// <summary>One sect profession and the character's standing in it.</summary>
public class ZhiYeData
{
    public int ZhiYeId { get; set; }
    public ZhiYeType ZhiYeType { get; set; }
    public int ZhiYeLevel { get; set; }
    public int ShuLianDu { get; set; }
}
