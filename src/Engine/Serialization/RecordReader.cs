using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Overwrites a plain record from JSON: missing members keep their values, unknown ones are ignored, lists are replaced whole.
/// </summary>
public sealed class RecordReader
{
    private readonly IAssetNames? m_assets;

    private RecordReader(IAssetNames? assets) => m_assets = assets;

    /// <summary>Throws on a text that is no JSON or does not fit the record, which may then be overwritten in part.</summary>
    /// <param name="record">The root record.</param>
    /// <param name="json">The text.</param>
    /// <param name="assets">Finds the data assets that the text names. One that is not found is read as absent; one that is not named is refused.</param>
    public static void Overwrite(object record, string json, IAssetNames? assets = null)
    {
        using var document = JsonDocument.Parse(json);
        new RecordReader(assets).ReadRecord(document.RootElement, record);
    }

    private static object Create(Type type) => Activator.CreateInstance(type, nonPublic: true)!;

    private static float ReadFloat(JsonElement json) =>
        json.ValueKind == JsonValueKind.String ? float.Parse(json.GetString()!, CultureInfo.InvariantCulture) : json.GetSingle();

    private static object ReadInteger(JsonElement json, TypeCode code) =>
        Convert.ChangeType(code == TypeCode.UInt64 ? json.GetUInt64() : (object)json.GetInt64(), code, CultureInfo.InvariantCulture);

    private object? ReadValue(JsonElement json, Type type, object? current) => Type.GetTypeCode(type) switch
    {
        TypeCode.String => json.GetString() ?? "",
        TypeCode.Boolean => json.GetBoolean(),
        TypeCode.Single => ReadFloat(json),
        TypeCode.Double => json.GetDouble(),
        var code when type.IsEnum => Enum.ToObject(type, ReadInteger(json, code)),
        >= TypeCode.SByte and <= TypeCode.UInt64 and var code => ReadInteger(json, code),
        _ when type.IsAssignableTo(typeof(DataAsset)) => ReadAsset(json, type),
        _ when SavedFields.ElementOf(type) is { } element => ReadList(json, type, element),
        _ => ReadRecord(json, current ?? Create(type)),
    };

    // Assets are always written as names, so anything else is damage, not an asset that has gone.
    private DataAsset? ReadAsset(JsonElement json, Type type) => json.ValueKind == JsonValueKind.String
        ? m_assets?.Find(type, json.GetString()!)
        : throw new JsonException($"Expected the name of a {type.Name}, found {json.ValueKind}.");

    private object ReadList(JsonElement json, Type type, Type element)
    {
        var items = Array.CreateInstance(element, json.GetArrayLength());
        int count = 0;
        foreach (JsonElement item in json.EnumerateArray())
            items.SetValue(ReadValue(item, element, current: null), count++);
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private object ReadRecord(JsonElement json, object record)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw new JsonException($"Expected an object for {record.GetType().Name}, found {json.ValueKind}.");

        foreach (FieldInfo field in SavedFields.Of(record.GetType()))
        {
            if (json.TryGetProperty(field.Name, out JsonElement member) && member.ValueKind != JsonValueKind.Null)
                field.SetValue(record, ReadValue(member, field.FieldType, field.GetValue(record)));
        }

        (record as ISaveCallbacks)?.OnAfterLoad();
        return record;
    }
}
