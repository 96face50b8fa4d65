/*
 * Checks how the program starts and ends, seen from outside through its exit code, its error lines
 * and its window. Plain starts go through Launch, with AssertRefusal for those that must fail. The
 * test with unusual files plants one in the data folder and hosts PlayPastTheConsent, which skips
 * the first screens and prints a line once play has begun. The test waits for that line only where
 * the game is expected to carry on.
 */
namespace Orvalis.Tests;

public sealed class StartupTests
{
    private const int ColorsOfAScene = 500;
    /// <summary>
    /// Ties the two processes together: the hosted game prints this line and the test waits for it.
    /// </summary>
    private const string Playing = "Playing";

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void TheProgramOpensAPortraitWindowDrawsAndEndsCleanlyOnASignal(string signal)
    {
        using var driver = WindowDriver.StartGame();

        Screenshot picture = driver.WaitForPicture("start", shown => shown.ColorCount > ColorsOfAScene);
        // Sent only after a scene has been drawn, so the signal meets a running game and not one
        // that is still starting.
        driver.Game.Signal(signal);

        Assert.Equal(new Vector2(540, 960), picture.Size);
        Assert.Equal(0, driver.Game.WaitForExit());
        Assert.DoesNotContain(driver.Game.Errors, line => line.StartsWith("Error"));
    }

    /// <summary>
    /// Each row gives the expected reason, then the arguments. Of two addresses only the second is
    /// reported, so a single one is accepted. Nothing can be created below /dev/null, because it is
    /// not a directory. The last row has valid arguments and a usable folder, so it gets as far as
    /// the missing display.
    /// </summary>
    [Theory]
    [InlineData("unknown argument \"--fast\"", "--fast")]
    [InlineData("unknown argument \"b://c\"", "a://b", "b://c")]
    [InlineData("needs a folder", "--data-dir")]
    [InlineData("cannot create the data folder", "--data-dir", "/dev/null/saves")]
    [InlineData("no display", "--data-dir", ".", "orvalis://home")]
    public void BadInputGivesOneLineAndAFailingExitCode(string reason, params string[] arguments) =>
        AssertRefusal(reason, arguments, display: null);

    [Fact]
    public void ADisplayWithoutOpenGlGivesOneLineAndAFailingExitCode()
    {
        // The X server runs with its GLX extension switched off: there is a display to connect to,
        // but no OpenGL to be had from it.
        using var screen = new VirtualScreen("-extension", "GLX");
        AssertRefusal("OpenGL 3.3", ["--data-dir", "."], screen.Display);
    }

    /// <summary>
    /// What may lie in the data folder where the game keeps a file: a FIFO would wait for the other end, and /dev/zero never ends.
    /// Each is met as a file that cannot be opened, and what the game cannot do without is left as it was.
    /// </summary>
    [Theory]
    [InlineData("product.sav", "directory", "Error: <b>[LOADING]:</b> ", "Orvalis: the game could not start: ", 1)]
    [InlineData("product.sav", "fifo", "Error: <b>[LOADING]:</b> ", "Orvalis: the game could not start: ", 1)]
    [InlineData("product.sav", "symbolic link", "Error: <b>[LOADING]:</b> ", "Orvalis: the game could not start: ", 1)]
    [InlineData("notifications.json", "fifo", "Warning: The notifications in ", null, 0)]
    [InlineData("SavedData/SoundManager/sound.settings", "fifo", "Warning: The sound settings in ", null, 0)]
    [InlineData("analytics.jsonl", "fifo", "Warning: Events cannot be written to ", null, 0)]
    [InlineData("Orvalis.lock", "fifo", "Orvalis: the data folder's lock file ", "Orvalis: the data folder's lock file ", 1)]
    public void AFileThatIsNotARegularOneHoldsNothingUpAndTheGameEndsWithinASecondOfASignal(
        string file, string kind, string shown, string? ending, int exitCode)
    {
        using var driver = WindowDriver.Host(PlayPastTheConsent, prepare: folder => Plant(Path.Combine(folder, file), kind));
        string path = Path.Combine(driver.DataFolder, file);
        // The prefix and the path must stand in the same line, so a complaint about some other
        // file does not end the wait.
        driver.Game.WaitUntil(() => driver.Game.Errors.Any(line => line.StartsWith(shown) && line.Contains(path)), $"\"{shown}\"");
        if (exitCode == 0)
            driver.Game.WaitForLine(Playing);

        driver.Game.Signal("TERM");

        Assert.Equal(exitCode, driver.Game.WaitForExit(TimeSpan.FromSeconds(1)));
        // Only lines with the program's own prefix count as a reason for ending; errors and
        // warnings logged along the way start differently. A row without an ending expects none of
        // them.
        string[] told = [.. driver.Game.Errors.Where(line => line.StartsWith("Orvalis: "))];
        if (ending is null)
        {
            Assert.Empty(told);
            return;
        }

        Assert.StartsWith(ending, Assert.Single(told));
        Assert.Contains(path, told[0]);
        // Without a dereferencing option stat describes a link itself and not what it leads to, so
        // this fails if the game has put a regular file in its place.
        Assert.Equal(kind, ChildProcess.Run("stat", ["--format=%F", path]).Single());
    }

    [Fact]
    public void HelpPrintsTheUsageWithoutADisplay()
    {
        using ChildProcess game = Launch(["--help"], display: null);

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains("--data-dir DIR", game.WaitForLine("Usage: Orvalis"));
    }

    /// <summary>
    /// Runs inside the hosted process. Both handlers are attached before Main, since Main returns
    /// only when the game is over.
    /// </summary>
    private static void PlayPastTheConsent(string[] arguments)
    {
        GameDatas.onAfterLoad += () => GameDatas.current.gdpr.GDPRAccepted = GameDatas.current.player.hasSeenIntroVideo = true;
        LoadingManager.onLoadingFinished += () => ApplicationManager.Instance.StartRoutine(SayWhenPlaying());
        Environment.ExitCode = Program.Main(arguments);
    }

    private static IEnumerator<Wait> SayWhenPlaying()
    {
        // The conditions are tested from left to right in each frame, so the current panel is
        // looked up only once loading and fading are done.
        while (!LoadingManager.despawned || FadeManager.isFading || UIManager.Instance.currentPanel is not GamePanel)
            yield return Wait.NextFrame;
        Console.WriteLine(Playing);
    }

    /// <param name="path">Where.</param>
    /// <param name="kind">As stat names it: a directory, a fifo, or a symbolic link, which leads to /dev/zero.</param>
    private static void Plant(string path, string kind)
    {
        // Some files lie deeper, such as SavedData/SoundManager/sound.settings, and need their
        // parent first. For a file directly in the data folder this call changes nothing.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "directory": Directory.CreateDirectory(path); break;
            case "fifo": ChildProcess.Run("mkfifo", [path]); break;
            default: File.CreateSymbolicLink(path, "/dev/zero"); break;
        }
    }

    private static ChildProcess Launch(string[] arguments, string? display) =>
        WindowDriver.Launch(typeof(DesktopHost).Assembly.Location, arguments, display);

    private static void AssertRefusal(string reason, string[] arguments, string? display)
    {
        using ChildProcess game = Launch(arguments, display);

        // Either failing code will do, but Assert.Single insists on exactly one error line.
        Assert.InRange(game.WaitForExit(), 1, 2);
        Assert.Contains(reason, Assert.Single(game.Errors));
    }
}
