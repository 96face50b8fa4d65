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

    /// <summary>
    /// Takes the folder, or throws a <see cref="StartupException"/> when another copy holds it or when its lock file is there
    /// but cannot be opened.
    /// </summary>
    public static DataFolderLock Take(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            // Reading is enough for the lock, and it also works on a file that was made read-only since.
            return new DataFolderLock(RegularFile.OpenRead(path, FileMode.OpenOrCreate, FileShare.None));
        }
        catch (IOException failure) when (failure.GetType() == typeof(IOException) && File.Exists(path))
        {
            throw new StartupException($"the data folder \"{folder}\" is in use by another copy of the game.");
        }
        // A lock file that is there but cannot be opened, such as a folder, a FIFO or a file of another user's, keeps nobody out.
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException && Path.Exists(path))
        {
            throw new StartupException($"the data folder's lock file \"{path}\" cannot be opened. Remove it, or let this user read it.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Only a folder that takes no new file at all, as on a read-only disk, is left unlocked: it takes no save
            // either, so there is nothing that two copies could spoil.
            return new DataFolderLock(null);
        }
    }

    public void Dispose() => m_file?.Dispose();
}
