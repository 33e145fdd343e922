namespace Yunzhou.Game;

/// <summary>The loading line for each whole percent, made once so a load allocates no strings per frame.</summary>
public static class LoadingTexts
{
    static readonly string[] Lines = Enumerable.Range(0, 101).Select(p => "云游中… " + p + "%").ToArray();

    public static string Percent(int percent) => Lines[Math.Clamp(percent, 0, 100)];
}
