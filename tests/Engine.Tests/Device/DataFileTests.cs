/*
 * Exercises AtomicFile and RegularFile against real files in temporary folders that are removed
 * when a test ends. The hostile cases are links, fifos, a device and a folder placed where a plain
 * file is expected. Several of them would make a careless read or write hang instead of fail, so a
 * test that does not return is also a failure. The fifo cases need the mkfifo command.
 */
using System.Diagnostics;

namespace Orvalis.Tests;

/// <summary>The files that the game keeps: replaced in one step, never through what lies in the way, and read only where regular.</summary>
public class DataFileTests
{
    [Theory]
    [InlineData("a link to a file elsewhere")]
    [InlineData("a link to nowhere")]
    [InlineData("the rest of a write that was cut off")]
    public void AWriteRemovesWhateverLiesAtItsTemporaryPathAndLeavesARegularFile(string leftover)
    {
        using var folder = new TemporaryFolder();
        using var elsewhere = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "kept"), target = Path.Combine(elsewhere.Path, "precious");
        File.WriteAllText(target, "precious");
        // Following the first link would overwrite the precious file, and following the second
        // would create "none" elsewhere. The longer text would leave its tail behind the new one
        // if it were overwritten in place.
        switch (leftover)
        {
            case "a link to a file elsewhere": File.CreateSymbolicLink(path + AtomicFile.TemporarySuffix, target); break;
            case "a link to nowhere": File.CreateSymbolicLink(path + AtomicFile.TemporarySuffix, Path.Combine(elsewhere.Path, "none")); break;
            default: File.WriteAllText(path + AtomicFile.TemporarySuffix, "a much longer text than the one that is written"); break;
        }

        AtomicFile.Write(path, "new"u8);

        Assert.Equal("new", File.ReadAllText(path));
        // Had the link been moved into place, the path itself would now be a link. The listings
        // below also show that no temporary file stays and nothing new appears elsewhere.
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Equal([path], Directory.GetFiles(folder.Path));
        Assert.Equal([target], Directory.GetFiles(elsewhere.Path));
        Assert.Equal("precious", File.ReadAllText(target));
    }

    [Theory]
    [InlineData("fifo", typeof(UnauthorizedAccessException))]
    [InlineData("device", typeof(UnauthorizedAccessException))]
    [InlineData("folder", typeof(UnauthorizedAccessException))]
    [InlineData("none", typeof(FileNotFoundException))]
    public void OnlyARegularFileIsReadAndAnythingElseIsRefusedAtOnce(string kind, Type failure)
    {
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "kept");
        // Opening a fifo normally waits for a writer, and /dev/zero never ends, so the kind has to
        // be checked before reading. "none" matches no case and leaves the path empty.
        switch (kind)
        {
            case "fifo": Process.Start("mkfifo", [path]).WaitForExit(); break;
            case "device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "folder": Directory.CreateDirectory(path); break;
        }

        // ThrowsAny lets any exception through so that IsType can then demand the exact type of
        // the row.
        Exception thrown = Assert.ThrowsAny<Exception>(() => RegularFile.ReadAllBytes(path));

        Assert.IsType(failure, thrown);
        Assert.Contains(path, thrown.Message);
    }

    [Fact]
    public void AnAppendAddsToTheEndOfARegularFileAndRefusesAFifoAtOnce()
    {
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "kept"), fifo = Path.Combine(folder.Path, "fifo");
        Process.Start("mkfifo", [fifo]).WaitForExit();

        // The first append also creates the file.
        RegularFile.Append(path, "one "u8);
        RegularFile.Append(path, "two"u8);

        Assert.Equal("one two", File.ReadAllText(path));
        // Opening a fifo to write would wait for a reader. The refusal here is an IOException,
        // unlike the UnauthorizedAccessException that reading gives, which is not derived from it.
        Assert.Contains(fifo, Assert.ThrowsAny<IOException>(() => RegularFile.Append(fifo, "lost"u8)).Message);
    }

    [Fact]
    public void AFileOpenedUnsharedKeepsOutAnotherOpeningUntilItIsClosedAndIsReadAsUsual()
    {
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "kept");

        using (FileStream held = RegularFile.OpenRead(path, FileMode.OpenOrCreate, FileShare.None))
        {
            // The second opening comes from the same process, yet it is refused with the
            // platform's usual sharing message. ReadAllBytes has to respect the hold as well.
            IOException refused = Assert.Throws<IOException>(() => RegularFile.OpenRead(path, FileMode.OpenOrCreate, FileShare.None));
            Assert.Contains("used by another process", refused.Message);
            Assert.Throws<IOException>(() => RegularFile.ReadAllBytes(path));
        }

        // Writing works only because the using block has closed the stream.
        File.WriteAllText(path, "kept");
        Assert.Equal("kept"u8.ToArray(), RegularFile.ReadAllBytes(path));
    }
}
