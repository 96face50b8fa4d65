using System.Buffers;
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>Writes a plain record as compact JSON that is the same in every culture.</summary>
public sealed class RecordWriter
{
    private readonly Utf8JsonWriter m_json;
    private readonly IAssetNames? m_assets;

    private RecordWriter(Utf8JsonWriter json, IAssetNames? assets) => (m_json, m_assets) = (json, assets);

    /// <param name="record">The root record.</param>
    /// <param name="assets">Names the data assets that the record refers to, if it refers to any.</param>
    public static string ToJson(object record, IAssetNames? assets = null)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
            new RecordWriter(json, assets).WriteRecord(record.GetType(), record);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>An absent value is written as the empty value of its type.</summary>
    private void WriteValue(Type type, object? value)
    {
        switch (Type.GetTypeCode(type))
        {
            case TypeCode.String: m_json.WriteStringValue((string?)value ?? ""); break;
            case TypeCode.Boolean: m_json.WriteBooleanValue(value is true); break;
            case TypeCode.Single: WriteFloat((float?)value ?? 0); break;
            case TypeCode.Double: m_json.WriteNumberValue((double?)value ?? 0); break;
            case >= TypeCode.SByte and <= TypeCode.UInt64:
                m_json.WriteNumberValue(Convert.ToDecimal(value, CultureInfo.InvariantCulture));
                break;
            case TypeCode.Object when type.IsAssignableTo(typeof(DataAsset)): WriteAsset((DataAsset?)value); break;
            case TypeCode.Object when SavedFields.ElementOf(type) is { } element: WriteList(element, (IEnumerable?)value); break;
            case TypeCode.Object: WriteRecord(type, value); break;
            default: throw new NotSupportedException($"A {type.Name} cannot be saved.");
        }
    }

    // JSON has no number for what is not finite, and one stray value must not make a whole save impossible.
    private void WriteFloat(float value)
    {
        if (float.IsFinite(value))
            m_json.WriteNumberValue(value);
        else
            m_json.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
    }

    private void WriteAsset(DataAsset? asset) => m_json.WriteStringValue(
        asset is null ? "" : m_assets?.NameOf(asset) ?? throw new NotSupportedException($"Nothing gives {asset} a lasting name."));

    private void WriteList(Type element, IEnumerable? items)
    {
        m_json.WriteStartArray();
        foreach (object? item in items ?? Array.Empty<object>())
            WriteValue(element, item);
        m_json.WriteEndArray();
    }

    private void WriteRecord(Type type, object? record)
    {
        (record as ISaveCallbacks)?.OnBeforeSave();
        m_json.WriteStartObject();
        foreach (FieldInfo field in SavedFields.Of(type))
        {
            m_json.WritePropertyName(field.Name);
            WriteValue(field.FieldType, record is null ? null : field.GetValue(record));
        }

        m_json.WriteEndObject();
    }
}
