namespace Yunzhou.Engine;

/// <summary>Scene data that cannot be used; the message names the file, the object and the field.</summary>
public sealed class SceneDataException(string message) : Exception(message);
