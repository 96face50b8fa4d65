using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Korvex;

/// <summary>A file that holds one text, as the single string of an MS-NRBF stream.</summary>
internal sealed class SaveFile(string path)
{
    private const string DamagedSuffix = ".bad";
    private const int RootId = 1;

    /// <summary>The text; none for a missing file, or a broken one, which is set aside. Throws when it cannot be opened.</summary>
    public string? Read()
    {
        byte[]? bytes = ReadBytes();
        if (bytes is null)
            return null;

        try
        {
            return NrbfDecoder.Decode(new MemoryStream(bytes)) is PrimitiveTypeRecord<string> root
                ? root.Value
                : throw new SerializationException("The save file does not hold a text.");
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message, path);
            File.Move(path, VacateDamagedPath(), overwrite: true);
            return null;
        }
    }

    /// <summary>Replaces the file in one step, so that whatever goes wrong, the old or the new one is there whole.</summary>
    public void Write(string text) => AtomicFile.Write(path, Frame(text));

    /// <summary>Keeps a copy of a file whose text could not be used, before a save replaces it.</summary>
    public void KeepDamagedCopy() => AtomicFile.Write(VacateDamagedPath(), RegularFile.ReadAllBytes(path));

    private static byte[] Frame(string text)
    {
        const int NoHeaderId = -1, MajorVersion = 1, MinorVersion = 0;

        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.UTF8);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(RootId);
        writer.Write(NoHeaderId);
        writer.Write(MajorVersion);
        writer.Write(MinorVersion);
        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(RootId);
        writer.Write(text);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    /// <summary>Where a damaged file is kept. Another one that lies there already moves on to the first free number.</summary>
    private string VacateDamagedPath()
    {
        string damagedPath = path + DamagedSuffix;
        if (File.Exists(damagedPath) && !RegularFile.ReadAllBytes(damagedPath).SequenceEqual(RegularFile.ReadAllBytes(path)))
        {
            int number = 1;
            while (Path.Exists($"{damagedPath}.{number}"))
                number++;
            File.Move(damagedPath, $"{damagedPath}.{number}");
        }

        return damagedPath;
    }

    private byte[]? ReadBytes()
    {
        try
        {
            return RegularFile.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message, path);
            throw;
        }
    }
}
