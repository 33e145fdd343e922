using System.Collections;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Plays one story: a black-screen narration whose lines stack up one every 1.5 s, or a dialogue whose lines are
/// spoken from a portrait on the left or right for 2.5 s each, the listener greyed. "继续" (or a tap on the
/// narration) shows the next line at once; "跳过" ends the story. The player's lines show the player's own
/// portrait and Daoist name, and the stories call the player by that name.
/// </summary>
[Window(WindowLayer.Pop, 10)]
public class PlotWnd : WindowRoot<PlotWndLayout>
{
    public const float BlackLineSeconds = 1.5f;
    public const float NormalLineSeconds = 2.5f;
    /// <summary>The speaker row that stands for the player.</summary>
    public const int PlayerCharacterID = 1;

    static readonly Color Speaking = new(255, 255, 255, 255);
    static readonly Color Listening = new(77, 77, 77, 255);

    Dictionary<int, PlotCfg> plotDic = new();
    public int Order;
    int plotID;
    PlotType playing;
    Routine? routine;
    /// <summary>The portraits of the line on screen: speaker and listener.</summary>
    Image? speaker, listener;

    protected override void Awake()
    {
        UIWire.Click(Ui.NextButton, ShowNextLine);
        UIWire.Click(Ui.SkipButton, Skip);
        UIWire.Click(Ui.BlackPlot.GetComponent<Button>()!, ShowNextLine);
    }

    public void PlayBlackPlot(int id)
    {
        Begin(id, PlotType.BlackPlot);
        SetActive(Ui.NormalPlot, false);
        SetActive(Ui.BlackPlot, true);
        foreach (var line in Ui.BlackPlotContent.Transform.Children) line.Owner.SetActive(false);
        routine = StartRoutine(Narrate());
    }

    public void PlayNormalPlot(int id)
    {
        Begin(id, PlotType.NormalPlot);
        SetActive(Ui.BlackPlot, false);
        SetActive(Ui.LeftCharacterImage, false);
        SetActive(Ui.RightCharacterImage, false);
        SetActive(Ui.NormalPlot, true);
        routine = StartRoutine(Converse());
    }

    void Begin(int id, PlotType kind)
    {
        StopRoutine(routine);
        plotID = id;
        playing = kind;
        plotDic = ResSvc.Instance.GetPlotCfgList(id) ?? new Dictionary<int, PlotCfg>();
        Order = 1;
    }

    IEnumerator Narrate()
    {
        while (Order <= plotDic.Count)
        {
            ShowBlackLine();
            yield return new WaitForSeconds(BlackLineSeconds);
        }
        EndBlackPlot();
    }

    void ShowBlackLine()
    {
        var content = Ui.BlackPlotContent.Transform;
        SceneObject item;
        if (content.ChildCount < Order)
        {
            item = ResSvc.Instance.LoadPrefab(PathDefine.BlackPlotItem)
                ?? throw new InvalidOperationException($"template \"{PathDefine.BlackPlotItem}\" is missing");
            item.Transform.SetParent(content, false);
            item.Name = "Line" + Order; // scripts find a line by its number
        }
        else
        {
            item = content.GetChild(Order - 1).Owner;
            item.SetActive(true);
        }
        SetText(item.GetComponentInChildren<RichText>()!, Spoken(plotDic[Order].Message));
        Order++;
    }

    void EndBlackPlot()
    {
        SetActive(Ui.BlackPlot, false);
        World.Events.Broadcast(EventSysType.NetShowBlackPlotOver, plotID);
    }

    IEnumerator Converse()
    {
        while (Order <= plotDic.Count)
        {
            ShowNormalLine();
            yield return new WaitForSeconds(NormalLineSeconds);
            FinishNormalLine();
        }
        World.Events.Broadcast(EventSysType.NetShowNormalPlotOver, plotID);
    }

    void ShowNormalLine()
    {
        var line = plotDic[Order];
        var who = ResSvc.Instance.GetCharacterCfg(line.Character)
            ?? throw new KeyNotFoundException($"{ConfigTables.For<CharacterCfg>().File} has no row with ID {line.Character}");
        (speaker, listener) = line.Position == 1 ? (Ui.LeftCharacterImage, Ui.RightCharacterImage) : (Ui.RightCharacterImage, Ui.LeftCharacterImage);
        SetActive(speaker, true);
        SetImage(speaker, PortraitOf(who));
        speaker.Color = Speaking;
        listener.Color = Listening;
        SetText(Ui.PlotNameText, who.ID == PlayerCharacterID ? PlayerName() : who.Name ?? "");
        PlotWndLayout.PlaceNamePlate(Ui.PlotNameText.Owner.Transform.Parent!.Owner, left: line.Position == 1);
        SetText(Ui.MessageText, Spoken(line.Message));
    }

    /// <summary>The line's way out: 2 hides the speaker, 3 the listener, 4 both; then the next line.</summary>
    void FinishNormalLine()
    {
        switch (plotDic[Order].QuitWay)
        {
            case 2: SetActive(speaker!, false); break;
            case 3: SetActive(listener!, false); break;
            case 4: SetActive(speaker!, false); SetActive(listener!, false); break;
        }
        Order++;
    }

    /// <summary>The next line at once; past the last line the story ends.</summary>
    void ShowNextLine()
    {
        if (!Owner.ActiveSelf) return;
        StopRoutine(routine);
        if (playing == PlotType.NormalPlot)
        {
            if (Order <= plotDic.Count) FinishNormalLine();
            routine = StartRoutine(Converse());
        }
        else routine = StartRoutine(Narrate());
    }

    void Skip()
    {
        if (!Owner.ActiveSelf) return;
        StopRoutine(routine);
        Order = plotDic.Count + 1;
        if (playing == PlotType.BlackPlot) EndBlackPlot();
        else World.Events.Broadcast(EventSysType.NetShowNormalPlotOver, plotID);
    }

    string PortraitOf(CharacterCfg who)
    {
        if (who.ID != PlayerCharacterID) return PathDefine.CharacterImage + who.LiHui;
        var me = DataSvc.Instance.CharacterData;
        return PathDefine.CharacterImage + (me.Sex ? "Boy_" : "Girl_") + me.LiHui;
    }

    static string PlayerName() => DataSvc.Instance.CharacterData.Name ?? "";

    /// <summary>The stories are written for the default Daoist name; the player hears their own.</summary>
    static string Spoken(string? message)
    {
        string text = message ?? "";
        string? written = ResSvc.Instance.GetCharacterCfg(PlayerCharacterID)?.Name;
        string name = PlayerName();
        return string.IsNullOrEmpty(written) || name.Length == 0 || written == name ? text : text.Replace(written, name);
    }
}
