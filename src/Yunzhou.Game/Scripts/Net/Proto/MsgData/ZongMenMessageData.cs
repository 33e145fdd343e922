namespace NetWork;

/// <summary>Sect standing: the professions and the achievement step shown per achievement type.</summary>
public class ZongMenMessageData
{
    public int Id { get; set; }
    public Dictionary<ZhiYeType, ZhiYeData>? ZhiYeDic { get; set; }
    public Dictionary<TaskType, int>? ChengJiuOrder { get; set; }
}
