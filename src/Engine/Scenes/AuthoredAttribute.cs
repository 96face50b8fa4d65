namespace Engine;

/// <summary>Marks a non-public field that content sets and that a template's copies inherit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
