/*
 * Checks the widget gallery, and that a gain still in flight is saved when the window closes. Both
 * tests host the game in another process and follow it by its log lines. In the gallery test a
 * Watcher logs where each button can first be reached and when time stops or resumes; Reachable
 * turns such a line into the point to click.
 */
using System.Globalization;

namespace Orvalis.Tests;

public sealed class WidgetTests
{
    /// <summary>
    /// Not a multiple of the 500 pieces it is split into: 1003 is 2 times 500 with 3 left over, so
    /// a lost remainder would show in the save.
    /// </summary>
    private const ulong Gain = 1003;

    [Fact]
    public void TheGalleryShowsTheKitAndItsPopupOpensAndClosesWhileTimeStandsStill()
    {
        using WindowDriver driver = WindowDriver.Host(static arguments =>
            Environment.ExitCode = Program.Run(arguments, () => new GameDefinition([DevelopmentScene.Definition], Watcher.Install)));

        driver.Click(Reachable(driver, DevelopmentScreen.GalleryButtonName));
        // Looked up after the click on the gallery button, since a button is announced only once
        // the pointer can reach it.
        Vector2 opener = Reachable(driver, "Popup");
        driver.WaitForPicture("widgets", shown => shown.ColorCount > 1000);

        driver.Click(opener);
        driver.Game.WaitForLine("time stopped");
        driver.Click(Reachable(driver, "CloseNotice"));
        driver.Game.WaitForLine("time goes on");
    }

    [Fact]
    public void ClosingTheWindowWhileAGainFliesSavesAllOfIt()
    {
        using WindowDriver driver = WindowDriver.Host(static arguments =>
        {
            GameDatas.onAfterLoad += () => GameDatas.current.gdpr.GDPRAccepted = GameDatas.current.player.hasSeenIntroVideo = true;
            // Lifetimes range from 0 to 600, so some pieces land early while others are still
            // under way when the window closes.
            LoadingManager.onLoadingFinished += () => UIFlyToTargetManager.Instance.Spawn(
                UIManager.Instance.transform, CurrencyType.GoldIngot, Gain, _minLifeTime: 0, _maxLifeTime: 600, _amountToSpawn: 500,
                onOneArrivedAction: () => Log.Info("a share arrived"), onLastArrivedAction: () => Log.Info("all arrived"));
            Environment.ExitCode = Program.Run(arguments, () => OrvalisGame.Definition);
        });
        driver.Game.WaitForLine("a share arrived");

        driver.Close();

        // No "all arrived" line may exist: it would mean the gain had landed before the close, and
        // the save would prove nothing.
        Assert.Equal((0, 0), (driver.Game.WaitForExit(), driver.Game.CountLines("all arrived")));
        string save = File.ReadAllText(Path.Combine(driver.DataFolder, "product.sav"));
        // Values stand in the order of their keys, so the gain has to be the third, for key 2; the
        // second may be any number.
        Assert.Matches($@"""currencies"":\{{""keys"":\[0,1,2,3\],""values"":\[0,\d+,{Gain},", save);
    }

    /// <summary>
    /// WaitForLine hands back what follows the prefix, so "270 330" becomes the point (270, 330).
    /// Parsing uses the invariant culture because the Watcher prints that way.
    /// </summary>
    private static Vector2 Reachable(WindowDriver driver, string button) => Vector2.Create(
        [.. driver.Game.WaitForLine($"{button} is reachable at ").Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);

    /// <summary>Prints where each button is when the pointer can first reach it, and when time stops and starts.</summary>
    private sealed class Watcher : Component
    {
        private readonly HashSet<Selectable> m_reported = [];
        private bool m_isStopped;

        public static void Install() => SceneObject.Create("Watcher").Add<Watcher>().Owner.KeepAcrossScenes();

        protected override void OnFrame()
        {
            foreach (Selectable button in Scenes.FindAll<Selectable>().Where(IsNewlyReachable))
                Log.Info(FormattableString.Invariant($"{button.Name} is reachable at {Middle(button).X} {Middle(button).Y}"));

            // Logs only on a change. The flag starts as false, so a game that begins with time
            // running logs nothing until the first stop.
            if (m_isStopped != (Time.Scale == 0))
                Log.Info((m_isStopped = !m_isStopped) ? "time stopped" : "time goes on");
        }

        private static Vector2 Middle(Selectable button) => button.UiRect.ScreenRect.Center;

        /// <summary>
        /// Add has to come last: it returns true only the first time, and asked earlier it would
        /// mark a button that is still covered, which would then never be announced.
        /// </summary>
        private bool IsNewlyReachable(Selectable button) =>
            Time.FrameCount > 1 && button.transform is UiRect rect && UiHits.Reaches(rect) && m_reported.Add(button);
    }
}
