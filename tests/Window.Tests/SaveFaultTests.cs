/*
 * Runs the game in a process of its own, ends it by signal or makes its folder refuse writes, and
 * then reads what is left on disk. WindowDriver.Host takes the code for that process, which hooks
 * the game's load and save events and prints marker lines; the test waits for those lines to know
 * when to act. Relaunching with the same data folder shows what the next session loads. One test
 * stays in this process instead, and has the drawing backend throw to check that the quit hook is
 * still raised.
 */
using System.Text.Json.Nodes;
using System.Threading;
using Xunit.Abstractions;

namespace Orvalis.Tests;

/// <summary>The real program, when its saving is cut off or cannot succeed.</summary>
public sealed class SaveFaultTests(ITestOutputHelper output)
{
    /// <summary>
    /// The game's process prints these prefixes and the test waits for them, taking the number from
    /// the rest of the line, so both sides must use the same text.
    /// </summary>
    private const string Saved = "Saved number ";
    private const string Loaded = "Loaded number ";
    private const int Items = 300;
    private const string Arrived = "In the hub";

    /// <summary>At full size, 100 kills: see <see cref="Soak"/>.</summary>
    [Fact]
    public void AFailureThatEndsTheProgramRaisesTheQuitHookFirst() => HostedCheck.Run(static _ =>
    {
        using var folder = new TemporaryFolder();
        using var host = new DesktopHost(new HostOptions { DataFolder = folder.Path });
        host.Start(new GameDefinition([new SceneDefinition("Empty", () => [])]));
        // Replaced after Start, so that the host comes up normally and the failure arises in the
        // first frame that Run draws.
        Drawing.Backend = new FailingDriver();

        // The failure must still come out of Run; raising the quit hook does not swallow it.
        Assert.Throws<InvalidOperationException>(host.Run);
        Assert.True(Runtime.HasQuit);
    });

    [Fact]
    public void AKillDuringASaveLeavesTheOldFileOrTheNewOneWhole()
    {
        using var driver = WindowDriver.Host(static arguments =>
        {
            GameDatas.onAfterLoad += () => ApplicationManager.Instance.StartRoutine(SaveWithoutEnd());
            Program.Main(arguments);
        });
        string path = Path.Combine(driver.DataFolder, GameDatas.defaultSaveFile);
        // The fixed seed repeats the same delays in each run, though where a kill lands within a
        // save still depends on timing.
        var random = new Random(1);
        (int number, int unfinishedWrites, int newFiles) = (0, 0, 0);

        for (int kill = 0; kill < Soak.Size(2, 100); kill++)
        {
            driver.Game.WaitForLine(Saved);
            // The number read from the file after the previous kill must be the one that the
            // relaunched game loads; the first launch starts at 0.
            Assert.Equal($"{number}", driver.Game.WaitForLine(Loaded));
            Thread.Sleep(random.Next(200));
            driver.Game.Signal("KILL");
            driver.Game.WaitForExit();

            int lastFinished = int.Parse(driver.Game.WaitForLine(Saved));
            JsonNode state = JsonNode.Parse(new SaveFile(path).Read()!)!;
            number = (int)state["game"]!["entityKillCount"]!;
            // A save is reported only after the file is replaced. If a kill falls between the two,
            // the file holds 42 while the last line says 41; a kill in the middle of a write
            // leaves both at 41.
            Assert.InRange(number, lastFinished, lastFinished + 1);
            // Number and list length must come from the same save: 42 goes with 300 items, 43 with
            // 301.
            Assert.Equal(Items + number % 2, state["player"]!["inventoryList"]!.AsArray().Count);
            newFiles += number - lastFinished;
            // Counted before the relaunch, because the next session writes to the same temporary
            // path.
            unfinishedWrites += File.Exists(path + ".tmp") ? 1 : 0;
            driver.Relaunch();
        }

        output.WriteLine($"{unfinishedWrites} kills came in the middle of a write, and {newFiles} just after the file was replaced");
    }

    [Fact]
    public void AKillAfterAWorldChangeKeepsWhatWasDoneBeforeIt()
    {
        using var driver = WindowDriver.Host(static arguments =>
        {
            GameDatas.onAfterLoad += () => GameDatas.current.gdpr.GDPRAccepted = GameDatas.current.player.hasSeenIntroVideo = true;
            LoadingManager.onLoadingFinished += () => ApplicationManager.Instance.StartRoutine(GoHomeWithAWeapon());
            Program.Main(arguments);
        });

        driver.Game.WaitForLine(Arrived);
        // KILL cannot be handled, so no quit code runs and the weapon can be in the file only if
        // it was saved while playing.
        driver.Game.Signal("KILL");
        driver.Game.WaitForExit();

        string? saved = new SaveFile(Path.Combine(driver.DataFolder, GameDatas.defaultSaveFile)).Read();
        Assert.NotNull(saved);
        JsonNode state = JsonNode.Parse(saved)!;
        Assert.Contains(
            state["player"]!["inventoryList"]!.AsArray(), item => (string?)item!["dataSaveKey"] == Weapons.Smg.saveKey);
    }

    [Theory]
    [InlineData("full", "No space left on device")]
    [InlineData("read-only", "denied")]
    public void AFolderThatTakesNothingLosesNothingSavedBeforeAndTheQuitSaysWhyItFailed(string fault, string reason)
    {
        using var driver = WindowDriver.Host(PlayWithTheMusicSlider);
        string path = Path.Combine(driver.DataFolder, GameDatas.defaultSaveFile);
        Assert.Equal(0, PlayAndQuit(driver, session: 1));
        // The first session ends well and leaves a good save, whose exact bytes the failed session
        // may not change.
        byte[] before = File.ReadAllBytes(path);

        using SmallDisk? disk = fault == "full" ? SmallDisk.FullUnder(driver.DataFolder) : null;
        if (fault == "read-only")
            ChildProcess.Run("chmod", ["-R", "a-w", driver.DataFolder]);
        driver.Relaunch();
        int exitCode = PlayAndQuit(driver, session: 2);
        // Write permission comes back before the checks, so that the folder can be removed even
        // when one of them fails.
        ChildProcess.Run("chmod", ["-R", "u+w", driver.DataFolder]);

        Assert.Equal(1, exitCode);
        // The player is told once, in a plain line with the system's reason, and no exception text
        // may appear among the errors.
        string told = Assert.Single(driver.Game.Errors, line => line.StartsWith("Orvalis: the game could not be saved as it closed: "));
        Assert.Contains(reason, told);
        Assert.DoesNotContain(driver.Game.Errors, line => line.Contains("Exception"));
        Assert.Equal(before, File.ReadAllBytes(path));
    }

    /// <summary>The files that a session replaces: the save as it quits, the reminders and the sound settings as they change.</summary>
    [Theory]
    [InlineData("product.sav")]
    [InlineData("notifications.json")]
    [InlineData("SavedData/SoundManager/sound.settings")]
    public void ALinkPlantedAtATemporaryPathIsReplacedAndNothingOutsideTheFolderChanges(string file)
    {
        using var outside = new TemporaryFolder();
        string target = Path.Combine(outside.Path, "precious");
        File.WriteAllText(target, "VICTIM precious");
        using var driver = WindowDriver.Host(PlayWithTheMusicSlider);
        string path = Path.Combine(driver.DataFolder, file);
        Assert.Equal(0, PlayAndQuit(driver, session: 1));

        // The link is planted between the sessions, when the first has already made the folder. A
        // write that followed it would overwrite the file outside.
        File.CreateSymbolicLink(path + ".tmp", target);
        driver.Relaunch();
        Assert.Equal(0, PlayAndQuit(driver, session: 2));

        Assert.Equal("VICTIM precious", File.ReadAllText(target));
        Assert.False(Path.Exists(path + ".tmp"));
        // The finished file must be a regular one: renaming the link into place would leave the
        // save pointing outside the folder.
        Assert.Null(new FileInfo(path).LinkTarget);
        // Shows that the second session really saved, without which the checks above would pass
        // for a game that wrote nothing.
        Assert.Contains("\"sessionCount\":2,", new SaveFile(Path.Combine(driver.DataFolder, GameDatas.defaultSaveFile)).Read());
    }

    private static void PlayWithTheMusicSlider(string[] arguments)
    {
        // Root is not bound by permission bits, so the read-only case needs a process without
        // root's rights.
        Privileges.Drop();
        GameDatas.onAfterLoad += () => GameDatas.current.gdpr.GDPRAccepted = GameDatas.current.player.hasSeenIntroVideo = true;
        LoadingManager.onLoadingFinished += () =>
        {
            // A random volume makes a change of the sound settings in each session, so that their
            // file is written again.
            UIManager.Instance.GetPopup<SettingsPopup>().OnMusicSliderValueChanged(Random.Shared.NextSingle());
            // Printed after the slider has moved, so the TERM that PlayAndQuit sends on seeing
            // this line comes after the change.
            Console.WriteLine(Loaded + GameDatas.current.sessionCount);
        };
        Environment.ExitCode = Program.Main(arguments);
    }

    private static int PlayAndQuit(WindowDriver driver, int session)
    {
        Assert.Equal($"{session}", driver.Game.WaitForLine(Loaded));
        driver.Game.Signal("TERM");
        return driver.Game.WaitForExit();
    }

    /// <summary>Takes a weapon in the first level and goes to the hub, where it stays, with no focus change and no quit.</summary>
    private static IEnumerator<Wait> GoHomeWithAWeapon()
    {
        while (!LoadingManager.despawned || FadeManager.isFading || UIManager.Instance.currentPanel is not GamePanel)
            yield return Wait.NextFrame;

        // The weapon is added before the world changes, since the save under test is the one that
        // goes with that change.
        Weapons.Smg.AddToInventory(0);
        GameManager.ChangeWorld(Levels.Hub.World, 0);
        while (FadeManager.isChangingWorld)
            yield return Wait.NextFrame;
        Console.WriteLine(Arrived);
    }

    /// <summary>Each save differs from the last in its number and in its length.</summary>
    private static IEnumerator<Wait> SaveWithoutEnd()
    {
        GameDatas datas = GameDatas.current;
        Console.WriteLine(Loaded + datas.game.entityKillCount);
        GameDatas.onAfterSave += () => Console.WriteLine(Saved + datas.game.entityKillCount);
        // The increment comes first, then the remainder: a count of 0 becomes 1 and gives 301
        // items, the next becomes 2 and gives 300.
        GameDatas.onBeforeSave += () => datas.player.inventoryList =
            [.. Enumerable.Repeat(new GameDatas.Equipment(GameDatas.Player.StartingWeaponKey, 0), Items + ++datas.game.entityKillCount % 2)];

        // Nothing is saved until the application manager has finished loading.
        yield return Wait.Frames(2);
        // There is no yield here, so the game stays in this loop, flipping the focus to bring on
        // one save after another, until it is killed.
        while (true)
            Runtime.SetFocus(!Runtime.HasFocus);
    }

    private sealed class FailingDriver : IDrawingBackend
    {
        public void BeginFrame() => throw new InvalidOperationException("The graphics device is gone.");

        public void Draw(DrawList list) { }

        public void EndFrame() { }

        public bool TryReadBack(Texture texture, Span<uint> pixels) => false;

        public void ReadScreen(Span<uint> pixels) { }
    }
}
