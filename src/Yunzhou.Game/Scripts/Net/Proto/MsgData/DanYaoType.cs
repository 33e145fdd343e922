namespace NetWork;

/// <summary>Pill kinds: cultivation pills and tribulation pills.</summary>
public enum DanYaoType
{
    XiuWeiDan = 1,
    DuJieDan = 2,
}
