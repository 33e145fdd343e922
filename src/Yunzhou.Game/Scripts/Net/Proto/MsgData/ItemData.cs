namespace NetWork;

/// <summary>A stack of one item; the count is not clamped.</summary>
public class ItemData
{
    public int Id { get; set; }
    public int ItemID { get; set; }
    public int Num { get; set; }
}
