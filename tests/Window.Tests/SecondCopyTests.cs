/*
 * Starts real processes to check how copies of the game share, or refuse to share, a data folder.
 * One test points a second copy at a folder in use, one runs two folders side by side and kills a
 * copy, and one plants a lock file that cannot be opened. A refusal is recognised by exit code 1
 * and a single error line, while a running copy is recognised by its picture.
 */
namespace Orvalis.Tests;

/// <summary>Copies of the program that start while another one runs.</summary>
public sealed class SecondCopyTests
{
    /// <summary>
    /// A picture counts as a drawn scene only above this number of colours, so an empty window of
    /// one colour keeps the wait going.
    /// </summary>
    private const int ColorsOfAScene = 500;

    [Fact]
    public void ASecondCopyOnTheSameFolderIsTurnedAwayBeforeItsWindowAndTheFirstPlaysOnAndSaves()
    {
        using var driver = WindowDriver.StartGame();
        string path = Path.Combine(driver.DataFolder, GameDatas.defaultSaveFile);
        driver.WaitForPicture("first-copy", shown => shown.ColorCount > ColorsOfAScene);

        // Without a display, only a refusal that comes before the window can be about the folder.
        using (ChildProcess second = WindowDriver.Launch(typeof(DesktopHost).Assembly.Location, ["--data-dir", driver.DataFolder], null))
        {
            Assert.Equal(1, second.WaitForExit());
            // The message names the absolute path, so the expected text has to be built from one
            // as well.
            string folder = Path.GetFullPath(driver.DataFolder);
            Assert.Equal($"Orvalis: the data folder \"{folder}\" is in use by another copy of the game.", Assert.Single(second.Errors));
        }

        // No save may exist yet. The file read at the end must therefore have been written after
        // this point, and its session count of 1 shows that the refused copy did not count as a
        // session.
        Assert.False(File.Exists(path));
        driver.WaitForPicture("first-copy-goes-on", shown => shown.ColorCount > ColorsOfAScene);
        driver.Game.Signal("TERM");
        Assert.Equal(0, driver.Game.WaitForExit());
        Assert.Contains("\"sessionCount\":1,", new SaveFile(path).Read());
    }

    [Fact]
    public void ACopyOnAnotherFolderRunsAlongsideAndAKilledCopyLeavesItsFolderFree()
    {
        using var first = WindowDriver.StartGame();
        first.WaitForPicture("one-copy", shown => shown.ColorCount > ColorsOfAScene);
        using var second = WindowDriver.StartGame();
        second.WaitForPicture("copy-on-another-folder", shown => shown.ColorCount > ColorsOfAScene);

        // KILL cannot be handled, so the process has no chance to release anything itself. The
        // wait that follows keeps the relaunch from meeting the old process still alive.
        first.Game.Signal("KILL");
        first.Game.WaitForExit();
        first.Relaunch();
        first.WaitForPicture("copy-after-a-kill", shown => shown.ColorCount > ColorsOfAScene);

        Assert.DoesNotContain(first.Game.Errors, line => line.Contains("in use"));
        second.Game.Signal("TERM");
        Assert.Equal(0, second.Game.WaitForExit());
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("a file this user may not read")]
    public void ALockFileThatIsThereButCannotBeOpenedStopsTheGameBeforeItsWindow(string lockFile)
    {
        using var folder = new TemporaryFolder();
        string path = Path.Combine(folder.Path, "Orvalis.lock");
        if (lockFile == "a folder")
            Directory.CreateDirectory(path);
        else
            File.Create(path, 0).Dispose();
        ChildProcess.Run("chmod", ["000", path]);

        // Without a display, only a refusal that comes before the window can be about the lock file.
        Action<string[]> main = static arguments =>
        {
            // File modes do not hold back root, so without this step a run as root could open the
            // lock file in spite of mode 000.
            Privileges.Drop();
            Environment.ExitCode = Program.Run(arguments, () => OrvalisGame.Definition);
        };
        using ChildProcess game = WindowDriver.Launch(
            typeof(HostedCheck).Assembly.Location, [HostedCheck.NameOf(main), "--data-dir", folder.Path], display: null);

        Assert.Equal(1, game.WaitForExit());
        Assert.Equal(
            $"Orvalis: the data folder's lock file \"{path}\" cannot be opened. Remove it, or let this user read it.", Assert.Single(game.Errors));
    }
}
