/*
 * Collects independent helpers for text, enum flags, collections and scene objects. The case
 * conversions share Words, Capitalised and SpacedBefore, which split at whitespace, raise a first
 * letter and insert blanks. The flag helpers share Declared, which holds the positive values of
 * each enum type. The methods that change something, such as SetActive, SetLayerRecursively and
 * Swap, work directly on the objects or list they are given.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Korvex;

/// <summary>Extensions on texts, flags, collections and scene objects.</summary>
public static class ObjectsExtensions
{
    private const string Openers = "<[{(\"'";
    private const string Closers = ">]})\"'";
    private const int BytesPerStep = 1024;

    private static readonly string[] SizeSuffixes = ["bytes", "KB", "MB", "GB", "TB", "PB", "EB", "ZB", "YB"];

    /// <summary>
    /// Turns free text into snake case without its bracketed and quoted parts. A text that is already valid stays as it is.
    /// </summary>
    public static string FormatAsEventParameter(this string parameter)
    {
        // Letters of either case count as valid, so "MaxLevel" is returned unchanged, while "Max
        // Level" becomes "max_level". An empty text is valid too.
        if (ParameterIsValid(parameter))
            return parameter;

        string text = parameter.Trim();
        var result = new StringBuilder();
        (bool afterSpace, bool afterUpper) = (false, false);
        for (int i = 0; i < text.Length; i++)
        {
            char character = text[i];
            if (Openers.IndexOf(character) is >= 0 and var kind)
            {
                // Jumps to the first matching closer, which the loop then steps past: "Gold
                // (bonus) Count" gives "gold_count". Without a closer IndexOf gives -1, Max keeps
                // the index, and only the opener is dropped.
                i = Math.Max(i, text.IndexOf(Closers[kind], i + 1));
            }
            else if (!Closers.Contains(character))
            {
                (bool isSpace, bool isUpper) = (char.IsWhiteSpace(character), char.IsUpper(character));
                // One underscore marks each run of blanks or capitals, so "maxHP  Now" gives
                // "max_hp_now".
                if (!afterSpace && (isSpace || (isUpper && i > 0 && !afterUpper)))
                    result.Append('_');
                if (!isSpace)
                    result.Append(char.ToLowerInvariant(character));
                (afterSpace, afterUpper) = (isSpace, isUpper);
            }
        }

        return result.ToString();
    }

    public static bool HasFlag<T>(this T input, T compareFlags, CheckFlagMethod compareMethod)
        where T : struct, Enum => compareMethod switch
        {
            // For an empty set of flags HasAll is true, whereas HasAtLeastOne is false.
            CheckFlagMethod.HasAll => input.HasFlag(compareFlags),
            CheckFlagMethod.HasAtLeastOne => SharesFlag(input, compareFlags),
            _ => false,
        };

    /// <summary>The declared positive values that are set in the input, in ascending order.</summary>
    public static IEnumerable<T> GetFlags<T>(this T input) where T : struct, Enum => Declared<T>.Flags.Where(flag => input.HasFlag(flag));

    /// <summary>
    /// The collection must not be empty, as there is no element to index.
    /// </summary>
    public static T RandomElement<T>(this IReadOnlyList<T> collection) => collection[Rng.Range(0, collection.Count)];

    /// <summary>The maximum is excluded.</summary>
    public static int Random(this Vector2Int minMax) => MathHelper.RandomRange(minMax);

    public static void SetActive(this IEnumerable<SceneObject> objects, bool active)
    {
        foreach (SceneObject item in objects)
            item.Active = active;
    }

    public static void SetActive<T>(this IEnumerable<T> components, bool active) where T : Component
    {
        foreach (T component in components)
            component.Owner.Active = active;
    }

    public static void SetLayerRecursively(this SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (Transform child in root.transform.Children)
            child.Owner.SetLayerRecursively(layer);
    }

    /// <summary>
    /// Both elements are read before either is written, so no temporary is needed.
    /// </summary>
    public static void Swap<T>(this IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);

    /// <summary>"NPCShop" gives "NPC Shop" when acronyms are preserved.</summary>
    public static string AddSpacesToSentence(this string? text, bool preserveAcronyms)
    {
        if (string.IsNullOrWhiteSpace(text))
            return "";

        // After a capital, a blank is added only where the next letter is not one: in "NPCShop"
        // the S qualifies through its h, but P and C do not. The last character has no successor
        // and stays attached, so "myHP" gives "my HP".
        return SpacedBefore(text, i => char.IsUpper(text[i - 1])
            ? preserveAcronyms && i + 1 < text.Length && !char.IsUpper(text[i + 1])
            : text[i - 1] != ' ');
    }

    public static string RemoveWhitespace(this string text) => string.Concat(Words(text));

    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToPascalCase(this string? text) =>
        text is { Length: > 1 } ? string.Concat(Words(text).Select(Capitalised)) : text?.ToUpperInvariant();

    /// <summary>
    /// The first word is lowered entirely, the others only gain a capital: "XP gain rate" gives
    /// "xpGainRate". A single character is returned as it is, unlike in ToPascalCase.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToCamelCase(this string? text) =>
        text is { Length: > 1 }
            ? string.Concat(Words(text).Select((word, i) => i == 0 ? word.ToLowerInvariant() : Capitalised(word)))
            : text;

    /// <summary>
    /// Each capital after the first character gets a blank, so acronyms are split: "maxHP" gives
    /// "Max H P".
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToProperCase(this string? text) =>
        text is { Length: > 1 } ? SpacedBefore(Capitalised(text), _ => true) : text?.ToUpperInvariant();

    /// <summary>1536 gives "1.5 KB".</summary>
    public static string ToReadableByteSize(this long byteValue, int decimalPlaces = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(decimalPlaces);
        // Converted to decimal first, because the lowest long has no positive counterpart and
        // Math.Abs would overflow on it.
        decimal size = Math.Abs((decimal)byteValue);
        int magnitude = 0;
        // Compares the rounded size, so that no four-digit number is printed: 1000 bytes become
        // 0.977 and show as "1.0 KB". A long ends at EB at the latest, within the suffixes.
        for (; Math.Round(size, decimalPlaces) >= 1000; magnitude++)
            size /= BytesPerStep;
        return $"{(byteValue < 0 ? "-" : "")}{size.ToString("n" + decimalPlaces, CultureInfo.CurrentCulture)} {SizeSuffixes[magnitude]}";
    }

    internal static bool ParameterIsValid(string parameter) =>
        parameter.All(character => char.IsAsciiLetterOrDigit(character) || character == '_');

    private static bool SharesFlag<T>(T input, T compareFlags) where T : struct, Enum
    {
        // Only declared values are compared; a shared bit that the enum does not declare is not
        // noticed.
        foreach (T flag in Declared<T>.Flags)
        {
            if (compareFlags.HasFlag(flag) && input.HasFlag(flag))
                return true;
        }

        return false;
    }

    /// <summary>
    /// A null separator splits at whitespace. Empty pieces are removed, which Capitalised relies on
    /// when it reads the first character.
    /// </summary>
    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    private static string Capitalised(string word) => char.ToUpperInvariant(word[0]) + word[1..];

    /// <summary>Puts a blank before each capital but the first character that, by its index, starts a word.</summary>
    private static string SpacedBefore(string text, Func<int, bool> startsWord) =>
        string.Concat(
            text.Select((character, i) => i > 0 && char.IsUpper(character) && startsWord(i) ? " " + character : character.ToString()));

    private static class Declared<T> where T : struct, Enum
    {
        /// <summary>
        /// Built once for each enum type. Zero is left out because HasFlag is true for it on any
        /// input, which would make SharesFlag match everything.
        /// </summary>
        public static readonly T[] Flags =
            [.. Enum.GetValues<T>().Where(value => Convert.ToInt64(value, CultureInfo.InvariantCulture) > 0)];
    }
}
