/*
 * Writes the fields of SoundManagerSettings by reflection into a byte array, and reads them back
 * with the platform's NRBF decoder. Both directions go by s_members, so the layout follows the
 * class without a list of names here. Write emits the values in the order of the class layout,
 * which alone carries the names. Read fetches them by name into a new settings object.
 */
using System.Formats.Nrbf;
using System.Reflection;

namespace Korvex.SaveLoadManagement;

/// <summary>The sound settings as one MS-NRBF class record. Reading never builds a type that the file names.</summary>
internal static class SoundSettingsFormat
{
    private const int RootId = 1;
    private const int NoHeaderId = -1;
    private const int LibraryId = 2;
    private const byte PrimitiveMember = 0;
    private const byte StringMember = 1;
    private const byte BooleanPrimitive = 1;
    private const byte SinglePrimitive = 11;

    private static readonly Type s_type = typeof(SoundManagerSettings);
    /// <summary>
    /// Reflection promises no order for fields, so they are sorted by metadata token, which follows
    /// their declaration. The constants are static and so left out.
    /// </summary>
    private static readonly FieldInfo[] s_members =
        [.. s_type.GetFields(BindingFlags.Public | BindingFlags.Instance).OrderBy(m => m.MetadataToken)];

    public static byte[] Write(SoundManagerSettings settings)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        WriteHeader(writer);
        WriteClassLayout(writer);
        // Object IDs start at 3, after the root's 1 and the library's 2, so they cannot clash; the
        // field at index 1 gets 4.
        for (int i = 0; i < s_members.Length; i++)
            WriteValue(writer, s_members[i].GetValue(settings), objectId: LibraryId + 1 + i);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    /// <summary>Throws unless the stream holds exactly the settings record.</summary>
    public static SoundManagerSettings Read(Stream stream)
    {
        ClassRecord record = NrbfDecoder.DecodeClassRecord(stream);
        // The names are compared sorted, so their order in the file is free, but one missing or
        // extra name rejects it. A field added to the settings class therefore makes existing
        // files unreadable.
        if (record.TypeName.FullName != s_type.FullName || !record.MemberNames.Order().SequenceEqual(s_members.Select(m => m.Name).Order()))
            throw new InvalidDataException($"The record is not a {s_type.FullName}.");

        var settings = new SoundManagerSettings();
        foreach (FieldInfo member in s_members)
            member.SetValue(settings, ReadValue(record, member));
        return settings;
    }

    private static object? ReadValue(ClassRecord record, FieldInfo member)
    {
        if (member.FieldType == typeof(string))
            return record.GetString(member.Name);
        if (member.FieldType == typeof(bool))
            return record.GetBoolean(member.Name);

        // A field that is neither string nor bool is taken as a float, so a new field type needs a
        // case here, in WriteClassLayout and in WriteValue.
        float level = record.GetSingle(member.Name);
        return float.IsFinite(level) ? level : throw new InvalidDataException($"{member.Name} is not a number.");
    }

    private static void WriteHeader(BinaryWriter writer)
    {
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(NoHeaderId);
        writer.Write(1); // Major version.
        writer.Write(0); // Minor version.

        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(LibraryId);
        writer.Write(s_type.Assembly.FullName!);
    }

    private static void WriteClassLayout(BinaryWriter writer)
    {
        writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        writer.Write(RootId);
        writer.Write(s_type.FullName!);
        writer.Write(s_members.Length);
        foreach (FieldInfo member in s_members)
            writer.Write(member.Name);
        foreach (FieldInfo member in s_members)
            writer.Write(member.FieldType.IsPrimitive ? PrimitiveMember : StringMember);
        // Only primitives have a type code, and the codes follow each other without gaps for the
        // strings.
        foreach (FieldInfo member in s_members.Where(member => member.FieldType.IsPrimitive))
            writer.Write(member.FieldType == typeof(bool) ? BooleanPrimitive : SinglePrimitive);
        writer.Write(LibraryId);
    }

    private static void WriteValue(BinaryWriter writer, object? value, int objectId)
    {
        switch (value)
        {
            case bool flag:
                writer.Write(flag);
                break;
            case float level:
                writer.Write(level);
                break;
            case string text:
                writer.Write((byte)SerializationRecordType.BinaryObjectString);
                writer.Write(objectId);
                writer.Write(text);
                break;
            // Reached for a null string, which still needs a record to hold its place among the
            // values.
            default:
                writer.Write((byte)SerializationRecordType.ObjectNull);
                break;
        }
    }
}
