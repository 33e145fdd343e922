namespace NetWork;

/// <summary>How far the first-hour guide has led the character; once done (or skipped) it never shows again,
/// unless the settings turn it back on.</summary>
public class GuideData
{
    /// <summary>The step the guide points at now (<see cref="Yunzhou.Game.GuideStep"/>).</summary>
    public int Step { get; set; }
    public bool Done { get; set; }
}
