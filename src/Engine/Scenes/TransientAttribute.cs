namespace Engine;

/// <summary>Marks a public field or property as run-time state, which is neither copied nor saved.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
