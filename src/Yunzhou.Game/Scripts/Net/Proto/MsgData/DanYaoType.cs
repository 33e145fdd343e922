namespace NetWork;

/// <summary>Pill kinds: cultivation pills and tribulation pills.</summary>
public enum DanYaoType
{
    /// <summary>修为丹 cultivation pill (adds cultivation points).</summary>
    XiuWeiDan = 1,
    /// <summary>渡劫丹 tribulation pill (raises the tribulation chance).</summary>
    DuJieDan = 2,
}
