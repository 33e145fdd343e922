namespace Yunzhou.Game;

/// <summary>The order of the bounty board's list: done tasks first, then the higher quality, then the later task.</summary>
public sealed class XuanShangTaiTaskComparer : IComparer<XuanShangTask>
{
    public static readonly XuanShangTaiTaskComparer Instance = new();

    public int Compare(XuanShangTask? x, XuanShangTask? y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x == null) return 1;
        if (y == null) return -1;
        bool xDone = XuanShangBoard.IsDone(x), yDone = XuanShangBoard.IsDone(y);
        if (xDone != yDone) return xDone ? -1 : 1;
        int byQuality = XuanShangBoard.Cfg(y).Quality.CompareTo(XuanShangBoard.Cfg(x).Quality);
        return byQuality != 0 ? byQuality : y.Index.CompareTo(x.Index);
    }
}
