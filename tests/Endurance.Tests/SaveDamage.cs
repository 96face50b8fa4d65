/*
 * Damages a save file on disk in a way that can be repeated from a number alone. The number picks
 * the kind of damage and also seeds the random choices within it. Cutting and bit flipping work on
 * the raw bytes, while the other kinds go through SaveFile, swap one JSON value and write the
 * document back. The returned text says what was done, for use in a failure message.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvalis.Tests;

/// <summary>The ways in which a save file goes bad.</summary>
internal static class SaveDamage
{
    /// <summary>
    /// These are JSON texts, parsed when they are put in, so quoted entries become strings and the
    /// others keep their own JSON type.
    /// </summary>
    private static readonly string[] s_otherTypes =
        ["null", "true", "\"\"", "\"NaN\"", "\"Infinity\"", "1.5", "7", "[]", "[null]", "[[]]", "{}"];
    /// <summary>
    /// The values run from the limits of int to 1e400, which no double can hold.
    /// </summary>
    private static readonly string[] s_hugeNumbers =
        ["2147483647", "-2147483648", "4294967296", "9223372036854775807", "18446744073709551615", "253402300799", "3e38", "1e400"];
    private static readonly string[] s_indexes = ["-1", "-2", "3", "4", "5", "40", "99"];

    /// <summary>
    /// The order is part of what a number means: 8 % 6 = 2 picks the third kind, with 8 as the
    /// seed. Adding or moving an entry changes the damage behind known numbers.
    /// </summary>
    private static readonly Func<string, Random, string>[] s_kinds =
    [
        Cut,
        FlipBits,
        (path, random) => Replace(path, random, _ => true, s_otherTypes),
        (path, random) => Replace(path, random, IsNumber, s_hugeNumbers),
        (path, random) => Replace(path, random, IsText, ["\"nothing\"", "\"playerpistol\"", "\"\""]),
        (path, random) => Replace(path, random, IsNumber, s_indexes),
    ];

    /// <summary>Damages a good file in the way that a number picks, and says how.</summary>
    public static string Apply(string path, int number) => s_kinds[number % s_kinds.Length](path, new Random(number));

    private static bool IsText(JsonNode node) => node.GetValueKind() == JsonValueKind.String;

    private static bool IsNumber(JsonNode node) => node.GetValueKind() == JsonValueKind.Number;

    /// <summary>
    /// Without digits, the same member of different list elements gets one name: $.a[3].b and
    /// $.a[12].b both give $.a[].b.
    /// </summary>
    private static string FieldOf(JsonNode node) => string.Concat(node.GetPath().Where(letter => !char.IsDigit(letter)));

    private static string Cut(string path, Random random)
    {
        byte[] bytes = File.ReadAllBytes(path);
        // The upper bound is exclusive, so the result can be empty but never the whole file.
        int length = random.Next(bytes.Length);
        File.WriteAllBytes(path, bytes[..length]);
        return $"cut to {length} bytes";
    }

    private static string FlipBits(string path, Random random)
    {
        byte[] bytes = File.ReadAllBytes(path);
        int[] places = [.. Enumerable.Range(0, random.Next(1, 4)).Select(_ => random.Next(bytes.Length))];
        // Shifting 1 by 0 to 7 sets one bit, and the exclusive or turns over just that bit of the
        // byte.
        foreach (int place in places)
            bytes[place] ^= (byte)(1 << random.Next(8));
        File.WriteAllBytes(path, bytes);
        return $"bits flipped at {string.Join(' ', places)}";
    }

    private static string Replace(string path, Random random, Func<JsonNode, bool> fits, string[] replacements)
    {
        var file = new SaveFile(path);
        JsonNode root = JsonNode.Parse(file.Read()!)!;

        // Each field is as likely as any other, or the long inventory would take most of the blows.
        JsonNode[][] fields = [.. Descendants(root).Where(fits).GroupBy(FieldOf).Select(field => field.ToArray())];
        // A field is drawn first, then one of its nodes. GetItems throws on an empty array, so the
        // file must hold at least one node that fits.
        JsonNode victim = random.GetItems(random.GetItems(fields, 1)[0], 1)[0];
        (string place, string replacement) = (victim.GetPath(), random.GetItems(replacements, 1)[0]);
        // The path is taken before this point, because replacing a node detaches it from its
        // parent. Elements and members need different setters, and the root is never drawn, so
        // there is a parent.
        if (victim.Parent is JsonArray list)
            list[victim.GetElementIndex()] = JsonNode.Parse(replacement);
        else
            victim.Parent![victim.GetPropertyName()] = JsonNode.Parse(replacement);

        file.Write(root.ToJsonString());
        return $"{place} = {replacement}";
    }

    /// <summary>
    /// Walks depth first, with a node before its own children and without the starting node. JSON
    /// nulls come as null references and are dropped by OfType, so they are never replaced.
    /// </summary>
    private static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject record => record.Select(member => member.Value),
            JsonArray list => list,
            _ => [],
        };
        return children.OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));
    }
}
