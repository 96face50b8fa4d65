/// <summary>A runtime type that is saved by its names. Two whose names no longer resolve are equal.</summary>
public sealed class SerializableType : IEquatable<SerializableType>
{
    [Saved] private readonly string m_Name = "";
    [Saved] private readonly string m_AssemblyQualifiedName = "";
    [Saved] private readonly string m_AssemblyName = "";
    /// <summary>
    /// Not saved, so a loaded instance starts with null here and finds its type again from the
    /// assembly-qualified name.
    /// </summary>
    private Type? m_SystemType;

    public SerializableType(Type type)
    {
        m_SystemType = type;
        m_Name = type.Name;
        m_AssemblyQualifiedName = type.AssemblyQualifiedName ?? "";
        m_AssemblyName = type.Assembly.FullName ?? "";
    }

    // For the JSON reader.
    private SerializableType() { }

    /// <summary>
    /// The lookup runs on first use. A name that resolves to nothing leaves the field null, so each
    /// later read searches again.
    /// </summary>
    public Type? SystemType => m_SystemType ??= Type.GetType(m_AssemblyQualifiedName);

    public string Name => m_Name;

    public string AssemblyQualifiedName => m_AssemblyQualifiedName;

    public string AssemblyName => m_AssemblyName;

    /// <summary>
    /// A null left side skips Equals, and the result is then whether the right side is null too.
    /// </summary>
    public static bool operator ==(SerializableType? left, SerializableType? right) => left?.Equals(right) ?? right is null;

    public static bool operator !=(SerializableType? left, SerializableType? right) => !(left == right);

    public bool Equals(SerializableType? other) => other is not null && other.SystemType == SystemType;

    public override bool Equals(object? obj) => Equals(obj as SerializableType);

    /// <summary>
    /// Unresolved types share the hash 0, which keeps the hash consistent with Equals.
    /// </summary>
    public override int GetHashCode() => SystemType?.GetHashCode() ?? 0;
}
