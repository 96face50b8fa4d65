/*
 * Splits on dots and parses each part by itself, so "1.4.x" gives 1, 4 and -1 instead of an
 * exception.
 */
using System.Globalization;

namespace Korvex;

/// <summary>Splits a dotted version into its numbers.</summary>
public static class VersionParser
{
    private const int Unreadable = -1;

    public static int[] GetParsedVersion(string? version) => Array.ConvertAll(
        (version ?? "").Split('.'),
        part => int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) ? number : Unreadable);
}
