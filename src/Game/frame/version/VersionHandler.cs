/*
 * Parses a version text once into an array of numbers and does its comparing on that array.
 * Equality rests on Equals and ordering on the first < operator, from which the other operators
 * are derived. The string overloads parse their right side on each call and then use the same
 * operators.
 */
using System.Globalization;

namespace Korvex;

/// <summary>A dotted version, compared part by part. Of two that start alike the shorter is the smaller: 1.2 comes before 1.2.0.</summary>
public sealed class VersionHandler(string? version) : IEquatable<VersionHandler>
{
    private readonly int[] m_version = VersionParser.GetParsedVersion(version);

    /// <summary>
    /// Two nulls are equal; the ordering operators need both sides to be non-null.
    /// </summary>
    public static bool operator ==(VersionHandler? left, VersionHandler? right) => left?.Equals(right) ?? right is null;

    public static bool operator !=(VersionHandler? left, VersionHandler? right) => !(left == right);

    /// <summary>
    /// Parts compare as numbers, so 1.2.4 comes before 1.2.33.
    /// </summary>
    public static bool operator <(VersionHandler left, VersionHandler right) => left.m_version.SequenceCompareTo(right.m_version) < 0;

    public static bool operator >(VersionHandler left, VersionHandler right) => right < left;

    public static bool operator <=(VersionHandler left, VersionHandler right) => !(left > right);

    public static bool operator >=(VersionHandler left, VersionHandler right) => !(left < right);

    public static bool operator ==(VersionHandler left, string right) => left == new VersionHandler(right);

    public static bool operator !=(VersionHandler left, string right) => left != new VersionHandler(right);

    public static bool operator <(VersionHandler left, string right) => left < new VersionHandler(right);

    public static bool operator >(VersionHandler left, string right) => left > new VersionHandler(right);

    public static bool operator <=(VersionHandler left, string right) => left <= new VersionHandler(right);

    public static bool operator >=(VersionHandler left, string right) => left >= new VersionHandler(right);

    public bool Equals(VersionHandler? other) => other is not null && m_version.SequenceEqual(other.m_version);

    /// <summary>
    /// A string passed here gives false, since only the operators parse text.
    /// </summary>
    public override bool Equals(object? obj) => Equals(obj as VersionHandler);

    /// <summary>
    /// HashCode is seeded per process, so the result must not be saved.
    /// </summary>
    public override int GetHashCode() => m_version.Aggregate(0, HashCode.Combine);

    public override string ToString() => string.Join('.', m_version.Select(part => part.ToString(CultureInfo.InvariantCulture)));
}
