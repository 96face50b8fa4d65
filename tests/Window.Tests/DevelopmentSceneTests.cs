/*
 * Drives the development scene in a window by mouse, keys, resizing and a termination signal, and
 * checks pictures and log lines for the effect. A Reporter inside the game logs places and the key
 * direction when they change, and focus, pause and quit when they happen. Reported turns the
 * former back into vectors, from which the tests take their click positions, so they need not know
 * the layout.
 */
using System.Globalization;

namespace Orvalis.Tests;

public sealed class DevelopmentSceneTests : IDisposable
{
    /// <summary>
    /// xunit makes an instance of the class for each test, so every test hosts a game of its own.
    /// </summary>
    private readonly WindowDriver m_driver = WindowDriver.Host(static arguments =>
        Environment.ExitCode = Program.Run(arguments, () => new GameDefinition([DevelopmentScene.Definition], Reporter.Install)));

    private ChildProcess Game => m_driver.Game;

    public void Dispose() => m_driver.Dispose();

    [Fact]
    public void AClickADragAndASignalAllReachTheGame()
    {
        (Vector2 button, Vector2 list) = (Reported("button"), Reported("list"));
        Screenshot picture = m_driver.WaitForPicture("development", shown => IsGreen(shown[button - new Vector2(0, 22)]));
        Assert.True(IsSea(picture[530, 750]), "The sea, at +X, is not on the right.");
        Assert.False(IsSea(picture[10, 750]));

        m_driver.Click(button);
        Game.WaitForLine(DevelopmentScreen.ClickMessage);

        float before = Reported("content").Y;
        m_driver.Drag(list - new Vector2(0, 40), list + new Vector2(0, 40));
        // The drag covers 80 units and the content has to move by more than 50, so the list need
        // not follow the drag exactly.
        Game.WaitUntil(() => Reported("content").Y > before + 50, "the list to scroll");

        Game.Signal("TERM");
        Assert.Equal(0, Game.WaitForExit());
        // Counted only after the exit, when the game prints no more, so that a click or a quit
        // handled twice is caught.
        Assert.Equal((1, 1), (Game.CountLines(DevelopmentScreen.ClickMessage), Game.CountLines("quit")));
    }

    [Fact]
    public void AResizedWindowIsFilledAndStillTakesClicks()
    {
        Vector2 button = Reported("button");
        m_driver.Resize(405, 720);
        Game.WaitUntil(() => Reported("button").X < button.X * 0.8f, "the new layout");

        // The centre has moved with the layout, so the earlier position no longer serves for the
        // picture or the click.
        button = Reported("button");
        m_driver.WaitForPicture("development-small", shown => IsGreen(shown[button - new Vector2(0, 16)]) && IsSea(shown[400, 560]));
        m_driver.Click(button);
        Game.WaitForLine(DevelopmentScreen.ClickMessage);
    }

    [Fact]
    public void LosingFocusReleasesTheKeysAndMinimisingPauses()
    {
        m_driver.SetFocus(true);
        m_driver.SetKey("d", isHeld: true);
        m_driver.SetKey("Up", isHeld: true);
        Game.WaitUntil(() => Reported("keys") == Vector2.One, "the keys");

        // The test sends no release for the two held keys, so the return to zero below has to come
        // from the loss of focus.
        m_driver.SetFocus(false);
        Game.WaitForLine("focus False");
        Game.WaitUntil(() => Reported("keys") == Vector2.Zero, "the keys' release");

        m_driver.SetMinimised(true);
        Game.WaitForLine("paused True");
        m_driver.SetMinimised(false);
        Game.WaitForLine("paused False");
    }

    /// <summary>
    /// For example (0.2, 0.6, 0.3) counts as green, since 0.6 is above both 0.4 and 0.5.
    /// </summary>
    private static bool IsGreen(Color color) => color.G > color.R + 0.2f && color.G > color.B + 0.2f;

    private static bool IsSea(Color color) => color.B > color.R + 0.1f && color.B > 0.7f;

    private Vector2 Reported(string name) =>
        Vector2.Create([.. Game.WaitForLine($"{name} at ").Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))]);

    /// <summary>Prints what the checks need to know from inside the game, whenever it changes.</summary>
    private sealed class Reporter : Component
    {
        private readonly Dictionary<string, Vector2> m_reported = [];

        public static void Install() => SceneObject.Create("Reporter").Add<Reporter>().Owner.KeepAcrossScenes();

        protected override void OnStart() => StartRoutine(Watch());

        protected override void OnFocusChanged(bool hasFocus) => Log.Info($"focus {hasFocus}");

        protected override void OnPauseChanged(bool isPaused) => Log.Info($"paused {isPaused}");

        protected override void OnQuit() => Log.Info("quit");

        private IEnumerator<Wait> Watch()
        {
            UiButton button = Scenes.FindAll<UiButton>().Single(found => found.Name == DevelopmentScreen.ButtonName);
            ScrollView list = Scenes.Find<ScrollView>()!;
            while (true)
            {
                // Values are read at the end of a frame, and the second yield moves on to the next
                // one, so each is looked at once a frame.
                yield return Wait.EndOfFrame;
                Report("button", button.UiRect.ScreenRect.Center);
                Report("list", list.UiRect.ScreenRect.Center);
                Report("content", list.Content.ScreenRect.Center);
                Report("keys", Input.KeyDirection);
                yield return Wait.NextFrame;
            }
        }

        private void Report(string name, Vector2 value)
        {
            // The first value of a name is printed even if it is zero, as there is no last one to
            // equal.
            if (!m_reported.TryGetValue(name, out Vector2 last) || last != value)
                Log.Info(FormattableString.Invariant($"{name} at {value.X} {value.Y}"));
            m_reported[name] = value;
        }
    }
}
