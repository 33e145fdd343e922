namespace NetWork;

/// <summary>The two base resources the avatar gathers.</summary>
public enum BaseResType
{
    LingCao = 1,
    LingMu = 2,
}
