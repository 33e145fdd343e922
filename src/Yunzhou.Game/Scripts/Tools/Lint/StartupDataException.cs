namespace Yunzhou.Game.Lint;

/// <summary>Start-up stopped because the data check found errors; the message is the first finding, as
/// «ResConfig/ItemCfg.json[0].ID: ...», with the count of the rest.</summary>
public sealed class StartupDataException(string message) : Exception(message);
