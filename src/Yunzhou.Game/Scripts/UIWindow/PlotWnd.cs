using System.Collections;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Plays one story: a black-screen narration whose lines stack up one every 1.5 s, or a dialogue whose lines are
/// spoken from a portrait on the left or right for 2.5 s each, the listener greyed. "继续" (or a tap on the
/// narration) shows the next line at once; "跳过" ends the story. The player's lines show the player's own
/// portrait and Daoist name, and the stories call the player by that name.
/// </summary>
public class PlotWnd : WindowRoot
{
    public const float BlackLineSeconds = 1.5f;
    public const float NormalLineSeconds = 2.5f;
    /// <summary>The speaker row that stands for the player.</summary>
    public const int PlayerCharacterID = 1;

    static readonly Color Speaking = new(255, 255, 255, 255);
    static readonly Color Listening = new(77, 77, 77, 255);

    public SceneObject BlackPlot = null!;
    public SceneObject BlackPlotContent = null!;
    public SceneObject NormalPlot = null!;
    public Image RightCharacterImage = null!;
    public Image LeftCharacterImage = null!;
    public RichText PlotNameText = null!;
    public RichText MessageText = null!;
    public Button NextButton = null!;
    public Button SkipButton = null!;

    Dictionary<int, PlotCfg> plotDic = new();
    public int Order;
    int plotID;
    PlotType playing;
    Routine? routine;
    /// <summary>The portraits of the line on screen: speaker and listener.</summary>
    Image? speaker, listener;

    protected override void Awake()
    {
        BlackPlot = Widgets.GetObject(Owner, nameof(BlackPlot));
        BlackPlotContent = Widgets.GetObject(Owner, nameof(BlackPlotContent));
        NormalPlot = Widgets.GetObject(Owner, nameof(NormalPlot));
        RightCharacterImage = Widgets.Get<Image>(Owner, nameof(RightCharacterImage));
        LeftCharacterImage = Widgets.Get<Image>(Owner, nameof(LeftCharacterImage));
        PlotNameText = Widgets.Get<RichText>(Owner, nameof(PlotNameText));
        MessageText = Widgets.Get<RichText>(Owner, nameof(MessageText));
        NextButton = Widgets.Get<Button>(Owner, nameof(NextButton));
        SkipButton = Widgets.Get<Button>(Owner, nameof(SkipButton));
        UIWire.Click(NextButton, ShowNextLine);
        UIWire.Click(SkipButton, Skip);
        UIWire.Click(Widgets.Get<Button>(Owner, nameof(BlackPlot)), ShowNextLine);
    }

    public void PlayBlackPlot(int id)
    {
        Begin(id, PlotType.BlackPlot);
        SetActive(NormalPlot, false);
        SetActive(BlackPlot, true);
        foreach (var line in BlackPlotContent.Transform.Children) line.Owner.SetActive(false);
        routine = StartRoutine(Narrate());
    }

    public void PlayNormalPlot(int id)
    {
        Begin(id, PlotType.NormalPlot);
        SetActive(BlackPlot, false);
        SetActive(LeftCharacterImage, false);
        SetActive(RightCharacterImage, false);
        SetActive(NormalPlot, true);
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
        var content = BlackPlotContent.Transform;
        SceneObject item;
        if (content.ChildCount < Order)
        {
            item = ResSvc.Instance.LoadPrefab(PathDefine.BlackPlotItem)
                ?? throw new InvalidOperationException($"template \"{PathDefine.BlackPlotItem}\" is missing");
            item.Transform.SetParent(content, false);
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
        SetActive(BlackPlot, false);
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
            ?? throw new KeyNotFoundException($"{ConfigTables.Character.File} has no row with ID {line.Character}");
        (speaker, listener) = line.Position == 1 ? (LeftCharacterImage, RightCharacterImage) : (RightCharacterImage, LeftCharacterImage);
        SetActive(speaker, true);
        SetImage(speaker, PortraitOf(who));
        speaker.Color = Speaking;
        listener.Color = Listening;
        SetText(PlotNameText, who.ID == PlayerCharacterID ? PlayerName() : who.Name ?? "");
        SetText(MessageText, Spoken(line.Message));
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
