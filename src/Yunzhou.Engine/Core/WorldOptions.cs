namespace Yunzhou.Engine;

/// <summary>What a host decides for the world it creates.</summary>
public sealed class WorldOptions
{
    public required IPlatform Platform { get; init; }

    /// <summary>The folder that asset paths resolve under.</summary>
    public required string AssetsRoot { get; init; }

    /// <summary>Where the preference and credential files live (each test gets its own).</summary>
    public required string ConfigFolder { get; init; }

    /// <summary>Where the player's saves live (under "saves/"); the config folder when not given.</summary>
    public string? DataFolder { get; init; }

    /// <summary>The local date-time at the first frame; the clock then moves with the frames.</summary>
    public DateTime ClockStart { get; init; } = DefaultClockStart;

    /// <summary>Where the clock of a headless world starts: a fixed day, so runs repeat exactly.</summary>
    public static readonly DateTime DefaultClockStart = new(2026, 1, 1, 8, 0, 0, DateTimeKind.Local);

    /// <summary>Seed of the uniform random source (null: seeded from the secure source).</summary>
    public int? RandomSeed { get; init; }

    public Log? Log { get; init; }

    /// <summary>The options of the next run after <paramref name="old"/>: the same platform, folders, seed and log, the
    /// clock going on from where the old world's stood.</summary>
    public WorldOptions ContinuedFrom(World old) => new()
    {
        Platform = Platform, AssetsRoot = AssetsRoot, ConfigFolder = ConfigFolder, DataFolder = DataFolder,
        RandomSeed = RandomSeed, ClockStart = old.Clock.Now, Log = old.Log,
    };
}
