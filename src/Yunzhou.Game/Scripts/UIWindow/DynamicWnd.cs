using System.Collections;
using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>
/// The notice layer: short notices queued (from any thread) and shown on the main thread one at a time, each for
/// exactly one second, with the "TipsShowAni" animation. Opened at start-up and never closed.
/// </summary>
[Window(WindowLayer.Top, 10)]
public class DynamicWnd : WindowRoot<DynamicWndLayout>
{
    public const float TipsSeconds = 1f;

    /// <summary>Plays the notice animation ("TipsShowAni") on the plate and text.</summary>

    /// <summary>The plate behind the text; it comes and goes with the text.</summary>

    /// <summary>True while a notice is on screen.</summary>
    public bool IsTipsShow;

    readonly Queue<string> tipsQue = new();

    /// <summary>Guards the queue, the one lock of the game.</summary>
    readonly Lock tipsLock = new();

    protected override void InitWnd()
    {
        base.InitWnd();
        SetActive(Ui.TxtTips, false);
        Ui.TipsPlate.SetActive(false);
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
        if (IsTipsShow) return;
        string tips;
        lock (tipsLock)
        {
            if (tipsQue.Count == 0) return;
            tips = tipsQue.Dequeue();
            IsTipsShow = true;
        }
        SetTips(tips);
    }

    void SetTips(string tips)
    {
        Ui.TipsPlate.SetActive(true);
        SetActive(Ui.TxtTips, true);
        SetText(Ui.TxtTips, tips);
        Ui.TipsAni.Play();
        StartRoutine(HideAfter(TipsSeconds));
    }

    IEnumerator HideAfter(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        SetActive(Ui.TxtTips, false);
        Ui.TipsPlate.SetActive(false);
        IsTipsShow = false;
    }
}
