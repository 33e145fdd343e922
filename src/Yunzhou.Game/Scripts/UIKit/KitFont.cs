namespace Yunzhou.Game;

/// <summary>Text sizes in reference pixels. The smallest still reads at half size (540×960).</summary>
public static class KitFont
{
    public const int Title = 48;
    public const int Heading = 42;
    public const int Body = 36;
    public const int Label = 32;
    public const int Small = 28;
}
