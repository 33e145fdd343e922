/*
 * Plain data holder that repeats the scalar members of CharacterData under the same names and
 * types.
 */
namespace NetWork;

/// <summary>The character's identity without buildings and inventory.</summary>
public class NewCharacterData
{
    public int CharacterId;
    public string? Name { get; set; }
    public bool Sex { get; set; }
    /// <summary>
    /// Starts at 0, which names no rank, until assigned.
    /// </summary>
    public ZhiWuType ZhiWu { get; set; }
    public int Level { get; set; }
    public int LiHui { get; set; }
    public int XiuWeiZhi { get; set; }
    public int BaoShiDu { get; set; }
    public DateTime Logindate { get; set; }
    public int DuJieTimes { get; set; }
}
