namespace Orvalis.Tests;

/// <summary>A disk of its own laid over a folder, with a copy of what the folder held and no room left. It takes root, as the checks have.</summary>
public sealed class SmallDisk : IDisposable
{
    private readonly string m_folder;

    private SmallDisk(string folder) => m_folder = folder;

    /// <summary>What the folder held shows again once the disk is gone, as it was.</summary>
    public static SmallDisk FullUnder(string folder)
    {
        using var copy = new TemporaryFolder();
        Must("cp", "-a", folder + "/.", copy.Path);
        Must("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", folder);
        var disk = new SmallDisk(folder);
        try
        {
            Must("cp", "-a", copy.Path + "/.", folder);
        }
        catch
        {
            disk.Dispose();
            throw;
        }

        // It stops where the disk is full.
        ChildProcess.Run("dd", ["if=/dev/zero", $"of={folder}/filler", "bs=4k"]);
        return disk;
    }

    /// <summary>At once, even while a program that failed a check still holds a file on it.</summary>
    public void Dispose() => ChildProcess.Run("umount", ["--lazy", m_folder]);

    private static void Must(string program, params string[] arguments)
    {
        using var tool = new ChildProcess(program, arguments);
        Assert.True(tool.WaitForExit() == 0, $"{program} failed:\n{tool.Transcript}");
    }
}
