using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The codex (图鉴): every item, monster, recipe and map, the seen ones in full and the rest as a dark outline with
/// a hint of where to find them, with the page's count. A tap on a seen item opens its details. Rows are made as
/// a page first needs them and reused after.
/// </summary>
[Window(WindowLayer.Win, 190)]
public class TuJianWnd : FramedWnd<TuJianWndLayout>
{
    /// <summary>The tint that turns an unseen entry's picture into its silhouette.</summary>
    public static readonly Color OutlineTint = new(0, 0, 0, 170);

    readonly List<TuJianEntryLayout> rows = new();
    List<CodexEntry> shown = new();
    CodexEntries? entries;

    public CodexTab Tab { get; private set; }
    public IReadOnlyList<CodexEntry> Shown => shown;

    protected override void Awake()
    {
        base.Awake();
        UIWire.Changed(Ui.ItemsToggle, on => { if (on) ShowTab(CodexTab.Items); });
        UIWire.Changed(Ui.MonstersToggle, on => { if (on) ShowTab(CodexTab.Monsters); });
        UIWire.Changed(Ui.RecipesToggle, on => { if (on) ShowTab(CodexTab.Recipes); });
        UIWire.Changed(Ui.MapsToggle, on => { if (on) ShowTab(CodexTab.Maps); });
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        Ui.ItemsToggle.SetIsOnWithoutNotify(true);
        ShowTab(CodexTab.Items);
    }

    public void ShowTab(CodexTab tab)
    {
        Tab = tab;
        entries ??= new CodexEntries(ResSvc.Instance, DataSvc.Instance, ItemSourceFinder.For(World));
        shown = entries.Of(tab);
        SetText(Ui.CountText, CodexEntries.CountText(shown));
        for (int i = 0; i < shown.Count; i++)
        {
            if (i == rows.Count) rows.Add(NewRow(i));
            Fill(rows[i], shown[i]);
        }
        for (int i = 0; i < rows.Count; i++) SetActive(rows[i].Button.Owner, i < shown.Count);
    }

    TuJianEntryLayout NewRow(int index)
    {
        var row = TuJianEntryLayout.Build(Ui.EntryList, index);
        UIWire.Click(row.Button, () => OnEntryClick(index));
        return row;
    }

    void Fill(TuJianEntryLayout row, CodexEntry entry)
    {
        SetImage(row.Picture, entry.Icon);
        row.Picture.Color = entry.Seen ? Color.White : OutlineTint;
        SetText(row.NameText, entry.Name);
        row.NameText.Color = entry.Seen ? KitPalette.Ink : KitPalette.InkSoft;
        SetText(row.LineText, entry.Line);
    }

    void OnEntryClick(int index)
    {
        if (index >= shown.Count) return;
        var entry = shown[index];
        if (Tab == CodexTab.Items && entry.Seen) GameRoot.Instance.TipWnd.ShowItem(entry.Id);
    }
}
