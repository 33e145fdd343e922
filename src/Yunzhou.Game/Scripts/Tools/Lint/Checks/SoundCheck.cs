namespace Yunzhou.Game.Lint;

/// <summary>Every sound the game plays exists under assets/ResAudio as .wav or .ogg.</summary>
public sealed class SoundCheck : ILintCheck
{
    static readonly string[] Played = [Constants.BGLogin, Constants.BGMainCity, Constants.BGHuangYe, Constants.UILoginBtn, Constants.UIClickBtn, .. ActionSounds.All];

    public void Run(LintContext context)
    {
        foreach (string name in Played)
            if (!context.SoundExists(PathDefine.AudioFolder + name))
                context.Add(context.SoundSeverity, PathDefine.AudioFolder + name, "sound (.wav or .ogg) does not exist");
    }
}
