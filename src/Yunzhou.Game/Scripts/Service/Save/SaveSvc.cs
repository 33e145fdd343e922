using System.Numerics;
using System.Text.Json;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// Keeps the player's progress: the whole state service written to saves/save.json of the data folder (see
/// <see cref="SaveStore"/>) every 30 s of play, on every scene change, soon after every change of the inventory,
/// the buildings, production, alchemy, realm or rank, when the window loses the focus, and on quit. Saves are
/// written only while a character is played (after continuing or creating one), never over it from the login
/// screen. <see cref="Continue"/> loads the best save that passes the checks, moves the clock-dependent times on,
/// brings the player back where they stood and lists what finished while the game was closed.
/// </summary>
public class SaveSvc : Behaviour
{
    public static SaveSvc Instance { get; private set; } = null!;

    public const float AutosaveSeconds = 30f;
    /// <summary>Changes come in bursts (a harvest adds several items): one save for them, this long after the first.</summary>
    public const float SoonSeconds = 1f;
    public const string RestoredTips = "存档损坏，已从备份恢复";
    public const string LostTips = "存档损坏，没有可用的备份";
    public const string WriteFailedTips = "存档失败，请检查存档文件夹";

    /// <summary>The "离开期间" window.</summary>
    public AwayWnd AwayWnd = null!;

    SaveStore? store;
    float sinceSave, sinceSoon;
    bool soon, hadFocus = true;
    string lastScene = "";
    SavedPlace? placeToRestore;
    List<string>? awayLines;

    public SaveStore Store => store ??= new SaveStore(World.DataFolder, World.Log);

    /// <summary>A character is being played: saves are written.</summary>
    public bool InGame { get; private set; }

    /// <summary>A callback failed in this session: later saves go to the rotating slot.</summary>
    public bool Faulted { get; private set; }

    /// <summary>How many saves this session wrote (tests and tools).</summary>
    public int SaveCount { get; private set; }

    public void InitSvc()
    {
        Instance = this;
        World.Stopping += OnStopping;
        World.Faults.Isolated += MarkFaulted;
        World.Events.AddListener<int>(EventSysType.ChangeItemNum, OnItemChanged);
        World.Events.AddListener<int>(EventSysType.RefreshBuilding, OnItemChanged);
        World.Events.AddListener(EventSysType.StartProduction, SaveSoon);
        World.Events.AddListener(EventSysType.StartLianDan, SaveSoon);
        World.Events.AddListener(EventSysType.UpZhiWuLevel, SaveSoon);
        World.Events.AddListener<DuJieResult>(EventSysType.DuJie, OnDuJie);
    }

    protected override void OnDestroy()
    {
        World.Stopping -= OnStopping;
        World.Faults.Isolated -= MarkFaulted;
        World.Events.RemoveListener<int>(EventSysType.ChangeItemNum, OnItemChanged);
        World.Events.RemoveListener<int>(EventSysType.RefreshBuilding, OnItemChanged);
        World.Events.RemoveListener(EventSysType.StartProduction, SaveSoon);
        World.Events.RemoveListener(EventSysType.StartLianDan, SaveSoon);
        World.Events.RemoveListener(EventSysType.UpZhiWuLevel, SaveSoon);
        World.Events.RemoveListener<DuJieResult>(EventSysType.DuJie, OnDuJie);
    }

    void OnItemChanged(int _) => SaveSoon();
    void OnDuJie(DuJieResult _) => SaveSoon();

    void OnStopping()
    {
        if (InGame && SaveNow()) World.Log.Info($"save: saved on quit ({(Faulted ? Store.BackupPath(1) : Store.MainPath)})");
    }

    /// <summary>Asks for a save within a second: for a change the player would hate to lose.</summary>
    public void SaveSoon()
    {
        if (!InGame || soon) return;
        soon = true;
        sinceSoon = 0;
    }

    /// <summary>From now on this session's saves may hold a half-changed state (a callback failed and was skipped):
    /// they go to the rotating slot, never over the last good save.</summary>
    public void MarkFaulted() => Faulted = true;

    /// <summary>Whether there is a game to continue.</summary>
    public bool HasSave => Store.HasAny;

    protected override void Update()
    {
        if (!InGame) return;
        float dt = World.Time.UnscaledDeltaTime;
        sinceSave += dt;
        RestorePlace();
        ShowAway();
        bool focus = World.Platform.HasFocus;
        bool lostFocus = hadFocus && !focus;
        hadFocus = focus;
        var scene = World.Scenes.ActiveSceneName;
        bool sceneChanged = scene != lastScene && World.Scenes.CurrentLoad == null;
        if (soon) sinceSoon += dt;
        if (sceneChanged || lostFocus || sinceSave >= AutosaveSeconds || (soon && sinceSoon >= SoonSeconds)) SaveNow();
    }

    /// <summary>Whether the saves folder takes files; when it does not, progress lives in memory for this run and no
    /// save is tried (the start says so once).</summary>
    public bool ProbeWritable()
    {
        keptInMemory = !Store.ProbeWritable();
        return !keptInMemory;
    }

    bool keptInMemory;

    /// <summary>Writes the save now. False (logged once, the player told once) when the disk refuses it.</summary>
    public bool SaveNow()
    {
        if (!InGame || keptInMemory) return false;
        sinceSave = 0;
        soon = false;
        lastScene = World.Scenes.ActiveSceneName;
        try
        {
            Store.Write(SaveCodec.Capture(DataSvc.Instance, World.Clock.Now, Faulted, CurrentPlace()));
            SaveCount++;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException or InvalidOperationException)
        {
            World.Log.ErrorOnce("save-write", $"save: cannot write {Store.MainPath}: {e}");
            if (World.Log.FirstTime("save-write-tips")) GameRoot.AddTips(WriteFailedTips);
            return false;
        }
    }

    SavedPlace CurrentPlace()
    {
        var place = new SavedPlace { Scene = World.Scenes.ActiveSceneName };
        var avatar = DataSvc.Instance.IsInDongFu ? BuildingSys.Instance?.GetPlayer() : null;
        if (avatar != null && placeToRestore == null)
        {
            place.HasAvatar = true;
            place.AvatarX = avatar.Transform.Position.X;
            place.AvatarY = avatar.Transform.Position.Y;
        }
        else if (placeToRestore != null) place = placeToRestore;
        return place;
    }

    /// <summary>
    /// Loads the best save into the state service: true when one loaded (the caller then enters the scene the
    /// player was in), false when there is none or none passes the checks (a new character is due). Files that fail
    /// are moved aside; when one did and an older one loaded, the player is told it came from a backup.
    /// </summary>
    public bool Continue()
    {
        var now = World.Clock.Now;
        bool anyBad = false;
        foreach (var path in Store.Candidates())
        {
            var why = SaveReader.TryRead(path, ResSvc.Instance, out var file, out var state);
            if (why != null)
            {
                Store.SetAside(path, why, now);
                anyBad = true;
                continue;
            }
            Load(file, state, now);
            World.Log.Info($"save: continued from {path} (saved {file.SavedAt:yyyy-MM-dd HH:mm:ss})");
            if (anyBad)
            {
                GameRoot.AddTips(RestoredTips);
                SaveNow(); // the restored game is the one to continue next time, also if this run ends at once
            }
            return true;
        }
        if (anyBad) GameRoot.AddTips(LostTips);
        return false;
    }

    void Load(SaveFile file, DataSvc state, DateTime now)
    {
        var savedAt = file.SavedAt;
        if (now < savedAt)
        {
            // The computer's clock went back: every count-down stands where it stood at the save.
            DateShift.Apply(state, now - savedAt);
            savedAt = now;
        }
        awayLines = AwayReport.Collect(state, ResSvc.Instance, savedAt, now);
        SaveCodec.CopyState(state, DataSvc.Instance);
        StateReplaced();
        placeToRestore = file.Place.HasAvatar ? file.Place : null;
        Begin();
    }

    /// <summary>A new character: the starting state with the chosen name, sex and portrait, saved at once.</summary>
    public void StartNewCharacter(string name, bool sex, int liHui)
    {
        SaveCodec.CopyState(new DataSvc(), DataSvc.Instance);
        StateReplaced();
        var c = DataSvc.Instance.CharacterData;
        c.Name = name;
        c.Sex = sex;
        c.LiHui = liHui;
        placeToRestore = null;
        awayLines = null;
        Begin();
        SaveNow();
    }

    /// <summary>What start-up sets up over the state is set up again over the one that replaced it: the ledger's
    /// counters (a save from before a counter existed gets it), no building is the clicked one, and no tribulation
    /// pill is still fed in.</summary>
    static void StateReplaced()
    {
        DataSvc.Instance.EnsureTaskCounters();
        DataSvc.Instance.SetClickDongFuBuildingData(null);
        XiuXingSys.ReturnFedDuJieDan(); // a game closed in the middle of a tribulation gets its fed pills back
    }

    void Begin()
    {
        InGame = true;
        Faulted = false;
        sinceSave = 0;
        soon = false;
        lastScene = World.Scenes.ActiveSceneName;
    }

    /// <summary>Ends the played character (重新开始): its save becomes the newest backup and nothing is saved until the
    /// next character begins.</summary>
    public void RetireCharacter()
    {
        if (InGame) SaveNow();
        InGame = false;
        Store.RetireMain();
    }

    /// <summary>Once the dwelling has loaded after a continue, the avatar stands where it stood at the save.</summary>
    void RestorePlace()
    {
        if (placeToRestore == null || World.Scenes.CurrentLoad != null) return;
        if (!DataSvc.Instance.IsInDongFu) { placeToRestore = null; return; }
        var avatar = BuildingSys.Instance?.GetPlayer();
        if (avatar == null) return;
        var p = new Vector2(placeToRestore.AvatarX, placeToRestore.AvatarY);
        if (float.IsFinite(p.X) && float.IsFinite(p.Y)) avatar.Transform.Position = new Vector3(p, avatar.Transform.Position.Z);
        placeToRestore = null;
    }

    /// <summary>Lists what finished while away, once the home scene and its main window are up.</summary>
    void ShowAway()
    {
        if (awayLines == null || World.Scenes.CurrentLoad != null || MainSys.Instance?.MainWnd.Owner.ActiveSelf != true) return;
        var lines = awayLines;
        awayLines = null;
        if (lines.Count > 0) AwayWnd.Show(lines);
    }
}
