/*
 * Goes through a property's attributes and rejects it at the first one that rules it out;
 * conditions in several attributes must therefore all hold. The last header found is handed back.
 */
namespace Korvex;

/// <summary>Reads from a shader property's attributes whether authoring tools offer it.</summary>
internal static class ShaderPropertyFilter
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    public static bool IsOffered(ShaderProperty property, IReadOnlyList<string> enabledKeywords, out string header)
    {
        header = "";
        if (property.IsHidden)
            return false;

        foreach (string attribute in property.Attributes)
        {
            if (attribute.Contains("Toggle", AnyCase) || attribute.Contains("Enum", AnyCase))
                return false;

            header = ArgumentOf(attribute, "Header") ?? header;
            // ShowOnlyIf takes its whole argument as one keyword, while ShowIf takes a
            // comma-separated list of which one enabled keyword is enough.
            string[]? wanted = ArgumentOf(attribute, "ShowOnlyIf") is { } keyword
                ? [keyword]
                : ArgumentOf(attribute, "ShowIf")?.Split(',', StringSplitOptions.TrimEntries);
            if (wanted is not null && !wanted.Intersect(enabledKeywords, StringComparer.OrdinalIgnoreCase).Any())
                return false;
        }

        return true;
    }

    /// <summary>
    /// Drops the parentheses, then the name: "ShowIf(A, B)" becomes "ShowIfA, B" and gives "A, B".
    /// Null means another attribute.
    /// </summary>
    private static string? ArgumentOf(string attribute, string name) =>
        attribute.StartsWith(name, AnyCase) ? attribute.Replace("(", "").Replace(")", "")[name.Length..] : null;
}
