/*
 * Appends events to a size-limited file in the data folder. Append has Line build the whole record
 * in memory, moves a file that would grow too large over the previous one, and then writes. File
 * errors end here, so that a full disk or a denied folder does not stop the caller.
 */
using System.Text.Json;

namespace Orvalis.Desktop;

/// <summary>The analytics events, one JSON line each. A full file becomes the previous one, so there are never more than two.</summary>
internal sealed class EventFile(string dataFolder)
{
    public const string FileName = "analytics.jsonl";
    public const string PreviousFileName = "analytics.previous.jsonl";
    public const int LargestSize = 512 * 1024;

    private readonly string m_path = Path.Combine(dataFolder, FileName);
    private bool m_hasFailed;

    public void Append(string service, string name, IEnumerable<KeyValuePair<string, object>>? parameters = null)
    {
        byte[] line = Line(service, name, parameters ?? []);
        try
        {
            // The new line is counted before it is written: a file of 524,200 bytes and a line of
            // 100 make 524,300, over the limit of 524,288, so the line starts a new file. A
            // missing file has no length to read, hence the Exists test first.
            if (new FileInfo(m_path) is { Exists: true } file && file.Length + line.Length > LargestSize)
                File.Move(m_path, Path.Combine(dataFolder, PreviousFileName), overwrite: true);
            RegularFile.Append(m_path, line);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Only the first failure is logged, though later events are still tried.
            if (!m_hasFailed)
                Log.Warning($"Events cannot be written to {m_path}: {failure.Message}");
            m_hasFailed = true;
        }
    }

    private static byte[] Line(string service, string name, IEnumerable<KeyValuePair<string, object>> parameters)
    {
        using var bytes = new MemoryStream();
        using var json = new Utf8JsonWriter(bytes);
        json.WriteStartObject();
        json.WriteString("time", Device.Current.UtcNow);
        json.WriteString("service", service);
        json.WriteString("event", name);
        json.WriteStartObject("parameters");
        foreach ((string key, object value) in parameters)
        {
            switch (value)
            {
                case bool flag: json.WriteBoolean(key, flag); break;
                case int or uint or long: json.WriteNumber(key, Convert.ToInt64(value)); break;
                // Other types, floating-point numbers among them, become strings, and null becomes
                // a JSON null.
                default: json.WriteString(key, value?.ToString()); break;
            }
        }

        json.WriteEndObject();
        json.WriteEndObject();
        // The writer holds its output back until flushed; without this the newline would land
        // ahead of the JSON.
        json.Flush();
        bytes.WriteByte((byte)'\n');
        return bytes.ToArray();
    }
}
