namespace Yunzhou.Game;

/// <summary>One entry of a codex page: its picture, its name and one line, which is what the entry is about when
/// it has been seen and a hint of where to find it when not.</summary>
public readonly record struct CodexEntry(int Id, string Icon, string Name, string Line, bool Seen);
