/*
 * Checks how the game loads and what it leaves behind when it ends or loses the focus. The tests
 * with a WindowDriver run it as a process, wait for a picture or a printed count, act on it from
 * outside, and then read product.sav, the exit code or the error lines. The test of the loading
 * bar instead runs a host frame by frame through Start and RunUntil, and looks at captured pixels.
 */
using System.Text.Json.Nodes;

namespace Orvalis.Tests;

public sealed class LoadAndSaveTests
{
    private const string Framing = "0001000000FFFFFFFF01000000000000000601000000";
    private const string Counted = "Counted ";

    private static readonly Vector2 s_startOfBar = new(100, 113);
    private static readonly Vector2 s_bottomCorner = new(10, 10);

    [Theory]
    [InlineData("close")]
    [InlineData("signal")]
    [InlineData("focus")]
    public void LeavingWritesTheSaveFile(string way)
    {
        using var driver = WindowDriver.StartGame();
        string path = Path.Combine(driver.DataFolder, "product.sav");
        // Without the focus first, there would be nothing to take away in the focus case.
        driver.SetFocus(true);
        driver.WaitForPicture("consent", shown => IsVeiled(shown) && shown[s_startOfBar].R > shown[s_startOfBar].B);
        // With the file gone, what is read below was written after this point and not during
        // start-up.
        File.Delete(path);

        switch (way)
        {
            case "close": driver.Close(); break;
            case "signal": driver.Game.Signal("TERM"); break;
            default: driver.SetFocus(false); break;
        }

        driver.Game.WaitUntil(() => File.Exists(path), "the save file");
        Assert.Matches($"^{Framing}.+0B$", Convert.ToHexString(File.ReadAllBytes(path)));
        Assert.Contains("\"sessionCount\":1,", new SaveFile(path).Read());
        // Losing the focus saves but leaves the game running, so there is no exit code to wait
        // for.
        if (way != "focus")
            Assert.Equal(0, driver.Game.WaitForExit());
    }

    [Fact]
    public void AWindowThatAnotherProgramDestroysEndsTheGameSavedAndSaysSo()
    {
        using var driver = WindowDriver.StartGame();
        string path = Path.Combine(driver.DataFolder, "product.sav");
        driver.SetFocus(true);
        driver.WaitForPicture("consent-before-the-window-goes", shown => IsVeiled(shown) && shown[s_startOfBar].R > shown[s_startOfBar].B);
        File.Delete(path);

        driver.Destroy();

        Assert.Equal(1, driver.Game.WaitForExit());
        Assert.Equal(["Orvalis: another program destroyed the window, so the game ended, saved."], driver.Game.Errors);
        Assert.Contains("\"sessionCount\":1,", new SaveFile(path).Read());
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("ended")]
    public void AConnectionToTheXServerThatIsLostEndsTheGameWithASaveOfWhatItHeldAndSaysSo(string loss)
    {
        using var driver = WindowDriver.Host(static arguments =>
        {
            // Both handlers are hooked up before Main, which returns when the game has ended.
            // Consent and the intro are marked as done, so that loading finishes without a player.
            GameDatas.onAfterLoad += () => GameDatas.current.gdpr.GDPRAccepted = GameDatas.current.player.hasSeenIntroVideo = true;
            LoadingManager.onLoadingFinished += () => ApplicationManager.Instance.StartRoutine(CountEachFrame());
            Environment.ExitCode = Program.Main(arguments);
        });
        driver.Game.WaitUntil(() => driver.Game.CountLines(Counted) > 30, "a count that goes on");
        int counted = int.Parse(driver.Game.WaitForLine(Counted));

        if (loss == "cut")
            driver.CutConnection();
        else
            driver.EndDisplay();

        Assert.Equal(1, driver.Game.WaitForExit());
        Assert.Equal(
            "Orvalis: the connection to the X server was lost, so the game ended, saved.",
            Assert.Single(driver.Game.Errors, line => !line.StartsWith("Warning: ")));
        string? saved = new SaveFile(Path.Combine(driver.DataFolder, "product.sav")).Read();
        // The count goes up before it is printed and never falls, so a save of the last state
        // holds at least the printed number: after "Counted 31", 35 passes, and 30, from an older
        // state, fails.
        Assert.InRange((int)JsonNode.Parse(saved!)!["game"]!["entityKillCount"]!, counted, int.MaxValue);
    }

    [Fact]
    public void TheBarFillsAndThenTheFirstWorldShows() => HostedCheck.Run(static arguments =>
    {
        GameDatas.onAfterLoad += () => GameDatas.current.gdpr.GDPRAccepted = GameDatas.current.player.hasSeenIntroVideo = true;
        using DesktopHost host = Start(arguments);

        // A condition that is true at once gives the picture after a single frame, when the start
        // of the bar must not be gold yet.
        Assert.False(IsGold(RunUntil(host, () => true)[s_startOfBar]));
        Assert.True(IsGold(RunUntil(host, () => Scenes.Find<LoadingManager>()!.progress > 0.5f).Save("loading")[s_startOfBar]));
        Screenshot world = RunUntil(host, () => LoadingManager.despawned && !FadeManager.isFading && EntityManager.player.Exists());

        Assert.Equal(NextSceneLoader.FirstExpeditionScene, Scenes.ActiveIndex);
        Assert.True(world.Save("first-world").ColorCount > 500 && !IsVeiled(world));
    });

    [Fact]
    public void AFailedModuleShowsItsPopupAndTheCloseSaysWhyAndFails()
    {
        // A folder under the save file's name cannot be read as a file, which makes the load fail.
        // It is made before the process starts.
        using var driver = WindowDriver.Host(static arguments => Environment.ExitCode = Program.Main(arguments), prepare: folder =>
            Directory.CreateDirectory(Path.Combine(folder, "product.sav")));

        // Looks down the column x = 270, from y = 480 to 779, so the banner's exact height does
        // not matter.
        driver.WaitForPicture("start-up-failure", shown => IsVeiled(shown) && Enumerable.Range(480, 300).Any(y => IsBannerRed(shown[270, y])));
        driver.Close();

        Assert.Equal(1, driver.Game.WaitForExit());
        Assert.Contains(driver.Game.Errors, line => line.Contains("[LOADING]:") && line.Contains("product.sav"));
        string told = Assert.Single(driver.Game.Errors, line => line.StartsWith("Orvalis: "));
        Assert.StartsWith("Orvalis: the game could not start: ", told);
        Assert.Contains(Path.Combine(driver.DataFolder, "product.sav"), told);
    }

    /// <summary>Changes what the game holds in each frame, and says so.</summary>
    private static IEnumerator<Wait> CountEachFrame()
    {
        while (true)
        {
            Console.WriteLine(Counted + ++GameDatas.current.game.entityKillCount);
            yield return Wait.NextFrame;
        }
    }

    private static bool IsGold(Color color) => color is { R: > 0.9f, G: > 0.6f, B: < 0.5f };

    /// <summary>
    /// Green keeps this apart from gold: gold needs more than 0.6, this less than 0.5.
    /// </summary>
    private static bool IsBannerRed(Color color) => color is { R: > 0.9f, G: < 0.5f, B: < 0.5f };

    /// <summary>Whether the sea at the bottom of the title picture is dimmed by a popup.</summary>
    private static bool IsVeiled(Screenshot shown) => shown[s_bottomCorner] is { R: < 0.1f, G: < 0.2f, B: > 0.2f and < 0.45f };

    private static DesktopHost Start(string[] arguments)
    {
        var host = new DesktopHost(CommandLine.Parse(arguments)!);
        host.Start(OrvalisGame.Definition);
        return host;
    }

    /// <summary>
    /// Runs at least one frame of a twentieth of a second and tests the condition after each. It
    /// fails once Time.RealNow reaches 30, so a condition that stays false cannot hang the run.
    /// </summary>
    private static Screenshot RunUntil(DesktopHost host, Func<bool> condition)
    {
        do
        {
            host.RunFrame(1f / 20);
            Assert.True(Time.RealNow < 30);
        }
        while (!condition());
        return new Screenshot(Drawing.CaptureScreen());
    }
}
