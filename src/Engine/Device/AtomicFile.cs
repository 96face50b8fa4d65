namespace Engine;

/// <summary>Replaces a file in one step: whatever goes wrong, a full disk or a kill, the old file or the new one is there whole.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes beside the file, flushes that to the disk, and renames it over the file. A failure throws.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Whatever lies at the temporary path, the rest of a write that was cut off or a link to another file, is removed
        // and not written through: only a file that this write makes itself takes the bytes.
        string temporary = path + TemporarySuffix;
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
