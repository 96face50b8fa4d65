using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Engine;

/// <summary>
/// Opens a file only where it is a regular one. Anything else that may lie at its place would hold the game up: a FIFO
/// blocks the opening until another program opens its other end, and a device such as /dev/zero never ends. Such a file
/// is refused at once, as a folder is, with an <see cref="UnauthorizedAccessException"/>.
/// </summary>
public static class RegularFile
{
    private const string CLibrary = "libc";

    /// <summary>The whole file. Throws as <see cref="OpenRead"/> does.</summary>
    public static byte[] ReadAllBytes(string path)
    {
        using FileStream file = OpenRead(path);
        var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>
    /// Opens a file to read, and throws as a <see cref="FileStream"/> does: a <see cref="FileNotFoundException"/> where there
    /// is none, an <see cref="UnauthorizedAccessException"/> where this user may not read it and where it is not a regular
    /// file, and a plain <see cref="IOException"/> while another process holds it unshared.
    /// </summary>
    /// <param name="path">The file.</param>
    /// <param name="mode">Open, or OpenOrCreate.</param>
    /// <param name="share">None keeps the file from other processes that ask to share it, for as long as it is open.</param>
    public static FileStream OpenRead(string path, FileMode mode = FileMode.Open, FileShare share = FileShare.Read)
    {
        // Windows keeps FIFOs and devices out of folders. Elsewhere, the check is only made on Linux, where the game is run.
        if (!OperatingSystem.IsLinux())
            return new FileStream(path, mode, FileAccess.Read, share);

        SafeFileHandle handle = Linux.Open(path, Linux.ReadOnly | (mode == FileMode.OpenOrCreate ? Linux.Create : 0));
        try
        {
            Linux.Lock(handle, share, path);
            return new FileStream(handle, FileAccess.Read);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>Adds to the end of a file, which is made if there is none. Throws as <see cref="OpenRead"/> does.</summary>
    public static void Append(string path, ReadOnlySpan<byte> bytes)
    {
        if (!OperatingSystem.IsLinux())
        {
            File.AppendAllBytes(path, bytes);
            return;
        }

        using SafeFileHandle handle = Linux.Open(path, Linux.WriteOnly | Linux.Create);
        RandomAccess.Write(handle, bytes, RandomAccess.GetLength(handle));
    }

    /// <summary>What the C library offers, with the numbers that the kernel gives every architecture that .NET runs on.</summary>
    private static class Linux
    {
        public const int ReadOnly = 0;
        public const int WriteOnly = 1;
        public const int Create = 0x40;
        private const int NonBlocking = 0x800;
        private const int CloseOnExec = 0x80000;
        private const int NewFileMode = 0x1B6; // rw-rw-rw-, less the umask

        private const int EmptyPath = 0x1000;
        private const uint TypeField = 0x1;
        private const int StatusSize = 256;
        private const int ModeOffset = 28;
        private const int TypeBits = 0xF000;
        private const int RegularType = 0x8000;

        private const int SharedLock = 1;
        private const int ExclusiveLock = 2;
        private const int NoWaiting = 4;

        private const int NotPermitted = 1;
        private const int NoSuchEntry = 2;
        private const int WouldBlock = 11;
        private const int NoAccess = 13;
        private const int NotAFolder = 20;

        /// <summary>
        /// Opens without waiting, so that a FIFO opens at once or fails, and refuses what is not a regular file. The flag
        /// changes nothing for a regular file, whose reads and writes never wait.
        /// </summary>
        public static SafeFileHandle Open(string path, int flags)
        {
            int descriptor = OpenFile(path, flags | NonBlocking | CloseOnExec, NewFileMode);
            if (descriptor < 0)
                throw Failure(Marshal.GetLastPInvokeError(), path);

            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            if (IsRegular(handle))
                return handle;

            handle.Dispose();
            throw new UnauthorizedAccessException($"'{path}' is not a regular file.");
        }

        /// <summary>As a <see cref="FileStream"/> locks a file: one that cannot be locked at all is used unlocked.</summary>
        public static void Lock(SafeFileHandle handle, FileShare share, string path)
        {
            int kind = share == FileShare.None ? ExclusiveLock : SharedLock;
            if (LockFile((int)handle.DangerousGetHandle(), kind | NoWaiting) != 0 && Marshal.GetLastPInvokeError() == WouldBlock)
                throw new IOException($"The process cannot access the file '{path}' because it is being used by another process.");
        }

        /// <summary>Asks for the type of the file that is open, not of whatever lies at its path by now.</summary>
        private static bool IsRegular(SafeFileHandle handle)
        {
            byte[] status = new byte[StatusSize];
            bool isFound = GetStatus((int)handle.DangerousGetHandle(), "", EmptyPath, TypeField, status) == 0;
            return isFound && (BitConverter.ToUInt16(status, ModeOffset) & TypeBits) == RegularType;
        }

        private static Exception Failure(int error, string path) => error switch
        {
            NoSuchEntry => new FileNotFoundException($"Could not find file '{path}'.", path),
            NotAFolder => new DirectoryNotFoundException($"Could not find a part of the path '{path}'."),
            NoAccess or NotPermitted => new UnauthorizedAccessException($"Access to the path '{path}' is denied."),
            _ => new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'"),
        };

        [DllImport(CLibrary, EntryPoint = "open", SetLastError = true)]
        private static extern int OpenFile([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

        [DllImport(CLibrary, EntryPoint = "statx", SetLastError = true)]
        private static extern int GetStatus(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint fields, [Out] byte[] status);

        [DllImport(CLibrary, EntryPoint = "flock", SetLastError = true)]
        private static extern int LockFile(int file, int operation);
    }
}
