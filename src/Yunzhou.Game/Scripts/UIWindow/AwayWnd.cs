namespace Yunzhou.Game;

/// <summary>"离开期间": after a continue, what finished while the game was closed — an upgrade, a production run, a
/// furnace. Closed by its close button, the veil or 知道了.</summary>
[Window(WindowLayer.Pop, 25)]
public class AwayWnd : FramedWnd<AwayWndLayout>
{
    public const string Title = "离开期间";
    /// <summary>Lines beyond these are summed up in one last line.</summary>
    public const int MaxLines = 8;

    protected override void Awake()
    {
        base.Awake();
        UIWire.Click(Ui.OkButton, () => SetWndState(false));
    }

    public void Show(IReadOnlyList<string> lines)
    {
        SetWndState(true);
        var shown = lines.Take(lines.Count > MaxLines ? MaxLines - 1 : MaxLines).Select(l => "· " + l).ToList();
        if (lines.Count > MaxLines) shown.Add($"……另有 {lines.Count - shown.Count} 项");
        SetText(Ui.AwayListText, string.Join("\n", shown));
    }
}
