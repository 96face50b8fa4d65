namespace Engine;

/// <summary>Marks a non-public field that is written to JSON, and read back, like a public one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;
