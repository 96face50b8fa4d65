/*
 * Checks a first start from the consent popup to the first kill, and the events it leaves. Two
 * tests work the real window through a WindowDriver: they know the popup by a pixel, click it, and
 * follow the game by its error lines, its recorded sound and its event file. The third hosts the
 * game itself and runs its frames by hand. The helpers at the end turn those traces into
 * conditions that can be polled.
 */
using System.Text.Json;
using System.Threading;

namespace Orvalis.Tests;

public sealed class FirstStartTests
{
    /// <summary>The music alone never gets louder than this.</summary>
    private const float MusicPeak = 0.17f;

    /// <summary>Many times what it takes on an idle machine.</summary>
    private const int MostStepsToTheFirstKill = 100;

    private const string AdsLoaded = "INTER, REWARD, BANNER MODULE LOADED";

    /// <summary>
    /// Positions count from the window's bottom left, since the driver's MoveTo subtracts Y from
    /// the window's height. Adding to Y therefore drags upwards.
    /// </summary>
    private static readonly Vector2 s_acceptButton = new(170, 275);
    private static readonly Vector2 s_grip = new(270, 300);
    private static readonly TimeSpan s_standingStill = TimeSpan.FromSeconds(2);

    [Fact]
    public void TheGameWaitsForConsentWithMusicPlayingAndLaterStartsAskNothingAndKeepTheSoundSettings()
    {
        using var driver = WindowDriver.StartGame(recordsSound: true);
        driver.WaitForPicture("consent-to-accept", ShowsAcceptButton);
        WaitForMusic(driver);
        // This must come before the click: once music alone is known to stay under the ceiling, a
        // later peak above it can stand for the button's sound.
        Assert.InRange(new Recording(driver.SoundFile).Peak, 0, MusicPeak);
        Assert.False(HasPassedConsent(driver));

        driver.Click(s_acceptButton);
        driver.Game.WaitUntil(() => HasPassedConsent(driver), "start-up to go on");
        driver.Game.WaitUntil(() => new Recording(driver.SoundFile).Peak > MusicPeak, "the button's sound");

        string settings = Path.Combine(Directory.CreateDirectory(driver.DataFolder + "/SavedData/SoundManager").FullName, "sound.settings");
        // Settings that cannot be read must not keep the next start from playing music.
        File.WriteAllText(settings, "garbage");
        RestartPastConsent(driver);
        WaitForMusic(driver);

        File.WriteAllBytes(settings, SoundSettingsFormat.Write(new SoundManagerSettings { MusicVolume = SoundManagerSettings._minimalVolume }));
        RestartPastConsent(driver);
        // Four more seconds are recorded from here, since a recording that ended too early could
        // be silent whatever the stored volume did.
        float loadedAt = new Recording(driver.SoundFile).Seconds;
        driver.Game.WaitUntil(() => new Recording(driver.SoundFile).Seconds > loadedAt + 4, "four seconds of sound");
        Assert.Equal(0, new Recording(driver.SoundFile).Peak);
    }

    [Fact]
    public void ANewPlayerGetsFromTheFirstStartToTheFirstKill()
    {
        using var driver = WindowDriver.StartGame();
        driver.WaitForPicture("consent-to-accept", ShowsAcceptButton);
        driver.Click(s_acceptButton);
        driver.Game.WaitUntil(() => HasPassedConsent(driver), "start-up to go on");

        // The intro plays to its end by itself, and the steps taken meanwhile lead nowhere.
        for (int step = 0; !HasKilled(driver); step++)
        {
            // A step takes at least 2.24 seconds, eight drag moves of 0.03 and the two-second
            // stand, so the limit allows nearly four minutes.
            Assert.True(step < MostStepsToTheFirstKill, $"No robot fell:\n{driver.Game.Transcript}");
            StepUpTheQuay(driver);
        }

        driver.Capture().Save("first-kill");
        Assert.DoesNotContain(driver.Game.Errors, line => line.StartsWith("Error"));
    }

    [Fact]
    public void TheRealGamesEventsReachTheLocalFileWithTheGlobalParametersInOrder() => HostedCheck.Run(static arguments =>
    {
        // Hooked up before the start, so that consent is in place once the data loads and no click
        // is needed.
        GameDatas.onAfterLoad += () => GameDatas.current.gdpr.GDPRAccepted = true;
        using var host = new DesktopHost(CommandLine.Parse(arguments)!);
        host.Start(OrvalisGame.Definition);
        while (LoadingManager.state is not (LoadingState.Loaded or LoadingState.Failed))
            host.RunFrame(0.1f);
        CommonEvents.LevelUp(3);

        string path = Path.Combine(host.Device.DataFolder, EventFile.FileName);
        // One level-up has to write three lines, one for each service, so the last three are its
        // own whatever start-up wrote before.
        JsonElement[] lines = [.. File.ReadLines(path).TakeLast(3).Select(line => JsonElement.Parse(line))];
        Assert.Equal(["publisher", "stats", "engine"], lines.Select(line => line.GetProperty("service").GetString()));
        Assert.All(lines, line => Assert.Equal(
            ["level", "session_count", "total_playtime", "first_open_date", "first_open_version", "device_tier", "FPS", "build_number", "retention"],
            line.GetProperty("parameters").EnumerateObject().Select(parameter => parameter.Name)));
    });

    private static bool ShowsAcceptButton(Screenshot shown) => shown[s_acceptButton] is { G: > 0.7f, B: < 0.4f };

    private static bool HasKilled(WindowDriver driver) =>
        Path.Combine(driver.DataFolder, EventFile.FileName) is var path && File.Exists(path) && File.ReadAllText(path).Contains("enemy_entity_killed");

    /// <summary>Drags upwards, and then stands still for longer, since only a player who stands still shoots.</summary>
    private static void StepUpTheQuay(WindowDriver driver)
    {
        driver.Drag(s_grip, s_grip + new Vector2(0, 200));
        Thread.Sleep(s_standingStill);
    }

    private static bool HasPassedConsent(WindowDriver driver) => driver.Game.Errors.Any(line => line.Contains(AdsLoaded));

    private static void WaitForMusic(WindowDriver driver) => driver.Game.WaitUntil(() => new Recording(driver.SoundFile).Peak > 0.05f, "the music");

    private static void RestartPastConsent(WindowDriver driver)
    {
        // Restart puts a new process in driver.Game and deletes the sound file, so neither the
        // consent line nor the peak of the earlier run can satisfy a later wait.
        driver.Restart();
        driver.Game.WaitUntil(() => HasPassedConsent(driver), "a start that asks nothing");
    }
}
