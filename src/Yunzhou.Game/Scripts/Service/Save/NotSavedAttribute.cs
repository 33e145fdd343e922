namespace Yunzhou.Game;

/// <summary>A member of the state service that the save leaves out: a pointer into other saved state (the building
/// last clicked), or what only one moment of play needs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotSavedAttribute : Attribute;
