namespace Yunzhou.Engine.Scripting;

/// <summary>A script step (or a test's driving call) that could not do what it was asked; the message says why.</summary>
public sealed class ScriptFailedException(string message) : Exception(message);
