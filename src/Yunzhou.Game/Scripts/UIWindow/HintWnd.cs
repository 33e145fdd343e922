using Yunzhou.Engine;

namespace Yunzhou.Game;

/// <summary>After the guide, one line over the main window naming the most useful next step; a tap opens the way
/// there. Looks at the state a few times a second and shows only while the main window is up.</summary>
[Window(WindowLayer.Hud, 5)]
public class HintWnd : WindowRoot<HintWndLayout>
{
    const float LookInterval = 0.5f;
    float sinceLook = LookInterval;
    NextStep shown;

    /// <summary>The step the line names now.</summary>
    public NextStep Shown => shown;

    protected override void Awake() => UIWire.Click(Ui.HintButton, () => NextStepHint.Go(shown));

    protected override void LateUpdate()
    {
        sinceLook += World.Time.UnscaledDeltaTime;
        if (sinceLook < LookInterval) return;
        sinceLook = 0;
        bool may = MainSys.Instance.MainWnd.Owner.ActiveSelf && DataSvc.Instance.GuideData.Done;
        var step = may ? NextStepHint.Find() : NextStep.None;
        if (step != shown) SetText(Ui.HintText, NextStepHint.Line(step));
        shown = step;
        SetActive(Ui.HintButton.Owner, step != NextStep.None);
    }
}
