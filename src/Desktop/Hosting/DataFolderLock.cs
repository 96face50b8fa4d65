namespace Orvalis.Desktop;

/// <summary>
/// Keeps other copies of the game out of a data folder for as long as it is held. The operating system lets go of it when
/// the process ends, however it ends, so a crash leaves no stale lock behind.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FileName = DesktopHost.Title + ".lock";

    private readonly FileStream? m_file;

    private DataFolderLock(FileStream? file) => m_file = file;

    /// <summary>Takes the folder, or throws a <see cref="StartupException"/> when another copy holds it.</summary>
    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            // Reading is enough for the lock, and it also works on a file that was made read-only since.
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        // Only a lock file that is there can be held: one that could not even be made, as on a read-only disk, is no sign
        // of another copy.
        catch (IOException failure) when (failure.GetType() == typeof(IOException) && File.Exists(path))
        {
            throw new StartupException($"the data folder \"{folder}\" is in use by another copy of the game.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // A folder that takes no file takes no save either, so there is nothing that two copies could spoil.
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => m_file?.Dispose();
}
