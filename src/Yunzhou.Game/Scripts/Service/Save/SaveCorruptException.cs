namespace Yunzhou.Game;

/// <summary>A save that cannot be loaded as it is, with the reason (for the log).</summary>
public sealed class SaveCorruptException(string reason) : Exception(reason);
