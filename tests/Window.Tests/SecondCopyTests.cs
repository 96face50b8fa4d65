namespace Orvalis.Tests;

/// <summary>Copies of the program that start while another one runs.</summary>
public sealed class SecondCopyTests
{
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
            string folder = Path.GetFullPath(driver.DataFolder);
            Assert.Equal($"Orvalis: the data folder \"{folder}\" is in use by another copy of the game.", Assert.Single(second.Errors));
        }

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

        first.Game.Signal("KILL");
        first.Game.WaitForExit();
        first.Relaunch();
        first.WaitForPicture("copy-after-a-kill", shown => shown.ColorCount > ColorsOfAScene);

        Assert.DoesNotContain(first.Game.Errors, line => line.Contains("in use"));
        second.Game.Signal("TERM");
        Assert.Equal(0, second.Game.WaitForExit());
    }
}
