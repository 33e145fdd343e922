namespace NetWork;

/// <summary>The two base resources the avatar gathers.</summary>
public enum BaseResType
{
    /// <summary>灵草 spirit herbs.</summary>
    LingCao = 1,
    /// <summary>灵木 spirit wood.</summary>
    LingMu = 2,
}
