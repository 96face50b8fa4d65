namespace Engine;

/// <summary>Replaces a file in one step: whatever goes wrong, a full disk or a kill, the old file or the new one is there whole.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    /// <summary>Writes beside the file, flushes that to the disk, and renames it over the file. A failure throws.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using (var stream = new FileStream(path + TemporarySuffix, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        File.Move(path + TemporarySuffix, path, overwrite: true);
    }
}
