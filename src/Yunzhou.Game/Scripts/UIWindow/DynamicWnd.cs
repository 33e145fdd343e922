using System.Collections;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The notice layer: short notices queued (from any thread) and shown on the main thread one at a time, each for
/// exactly one second, with the "TipsShowAni" animation. Opened at start-up and never closed.
/// </summary>
public class DynamicWnd : WindowRoot
{
    public const float TipsSeconds = 1f;

    /// <summary>Plays the notice animation ("TipsShowAni") on the plate and text.</summary>
    public ClipPlayer tipsAni = null!;

    public Text txtTips = null!;

    /// <summary>The plate behind the text; it comes and goes with the text.</summary>
    public SceneObject TipsPlate = null!;

    /// <summary>True while a notice is on screen.</summary>
    public bool isTipsShow;

    readonly Queue<string> tipsQue = new();

    /// <summary>Guards the queue, the one lock of the game.</summary>
    readonly Lock tipsLock = new();

    protected override void Awake()
    {
        tipsAni = Widgets.Get<ClipPlayer>(Owner, "TipsRoot");
        txtTips = Widgets.Get<Text>(Owner, nameof(txtTips));
        TipsPlate = Widgets.GetObject(Owner, nameof(TipsPlate));
    }

    protected override void InitWnd()
    {
        base.InitWnd();
        SetActive(txtTips, false);
        TipsPlate.SetActive(false);
    }

    public virtual void AddTips(string tips)
    {
        lock (tipsLock) tipsQue.Enqueue(tips);
    }

    /// <summary>Notices waiting to be shown, oldest first.</summary>
    public IReadOnlyCollection<string> PendingTips
    {
        get { lock (tipsLock) return tipsQue.ToArray(); }
    }

    protected override void Update()
    {
        if (isTipsShow) return;
        string tips;
        lock (tipsLock)
        {
            if (tipsQue.Count == 0) return;
            tips = tipsQue.Dequeue();
            isTipsShow = true;
        }
        SetTips(tips);
    }

    void SetTips(string tips)
    {
        TipsPlate.SetActive(true);
        SetActive(txtTips, true);
        SetText(txtTips, tips);
        tipsAni.Play();
        StartRoutine(HideAfter(TipsSeconds));
    }

    IEnumerator HideAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        SetActive(txtTips, false);
        TipsPlate.SetActive(false);
        isTipsShow = false;
    }
}
