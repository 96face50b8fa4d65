/*
 * Steers the player with real mouse and key input and checks the direction in which it is seen to
 * move. The hosted game carries a Reporter that logs a line whenever the direction on the screen
 * changes, and the test process reads those lines. For each direction the test drags, lets go,
 * waits for rest, then holds the key for the opposite direction and waits again, so each leg
 * starts from a standstill.
 */
namespace Orvalis.Tests;

public sealed class SteeringTests
{
    private const string Still = "nowhere, in the middle of the screen";
    private const float DragPixels = 90;
    private const float MiddlePixels = 40;

    private static readonly Vector2 s_pressPoint = new(270, 330);

    /// <summary>
    /// Up is positive Y here. Each entry needs its exact opposite in the list, because the way back
    /// is looked up by the negated vector.
    /// </summary>
    private static readonly (string Name, Vector2 OnScreen, string Key)[] s_ways =
        [("right", Vector2.UnitX, "d"), ("left", -Vector2.UnitX, "a"), ("up", Vector2.UnitY, "Up"), ("down", -Vector2.UnitY, "Down")];

    [Fact]
    public void DraggingTheMouseOrHoldingAKeyWalksThePlayerThatWayOnTheScreenWithTheCameraFollowing()
    {
        using var driver = WindowDriver.Host(static arguments =>
        {
            GameDatas.onAfterLoad += Reporter.Install;
            Environment.ExitCode = Program.Run(arguments, () => OrvalisGame.Definition);
        });

        WaitForRest();
        foreach ((string way, Vector2 onScreen, _) in s_ways)
        {
            Expect(way, () => driver.DragAndHold(s_pressPoint, s_pressPoint + onScreen * DragPixels));
            driver.Capture().Save($"steering-{way}");
            driver.LetGo();
            WaitForRest();

            // On a slow machine the drag lasts until something is in the way, so the key leads back.
            (string wayBack, _, string key) = s_ways.Single(other => other.OnScreen == -onScreen);
            Expect(wayBack, () => driver.SetKey(key, true));
            driver.SetKey(key, false);
            WaitForRest();
        }

        void Expect(string way, Action steer)
        {
            // Counted before steering, because the same direction comes up twice: "right" is first
            // dragged and later walked back to with "d". Without the count, the older line would
            // satisfy the second wait.
            int before = driver.Game.CountLines(Reporter.Walks + way);
            steer();
            driver.Game.WaitUntil(() => driver.Game.CountLines(Reporter.Walks + way) > before, $"a walk {way}");
        }

        void WaitForRest() => driver.Game.WaitUntil(() => driver.Game.WaitForLine(Reporter.Walks) == Still, "the camera to settle");
    }

    /// <summary>Skips to the hub, and prints which way the player is seen to walk, whenever that changes.</summary>
    private sealed class Reporter : Component
    {
        public const string Walks = "the player walks ";

        /// <summary>
        /// Null until the first report, so the first state that may be reported is always logged.
        /// </summary>
        private string? m_reported;

        public static void Install()
        {
            GameDatas.current.gdpr.GDPRAccepted = GameDatas.current.player.hasSeenIntroVideo = true;
            GameDatas.current.game.CompleteExpedition();
            // The reporter must outlive the scene it is created in, as it is installed on loading
            // the data and needed in the hub.
            SceneObject.Create("Reporter").Add<Reporter>().Owner.KeepAcrossScenes();
        }

        protected override void OnAfterFrame()
        {
            if (!LoadingManager.despawned || FadeManager.isFading || EntityManager.player is not { Owner.IsActiveInHierarchy: true } player)
                return;

            var movement = player.Require<PlayerMovementEM>();
            Vector2 seenAt = Camera.Main!.WorldToScreen(player.transform.Position).XY;
            // Projects the position and the position moved by the velocity, then takes the
            // difference, so the camera's angle is already contained in the heading.
            Vector2 heading = Camera.Main.WorldToScreen(player.transform.Position + movement.GetVelocity().Flat).XY - seenAt;
            // The largest dot product wins: a heading of (30, -5) scores 30 for right, -30 for
            // left, -5 for up and 5 for down, so it is "right".
            string way = movement.IsMoving() ? s_ways.MaxBy(candidate => Vector2.Dot(candidate.OnScreen, heading)).Name : Still;
            // Standing still is held back while the player is more than 40 pixels from the middle,
            // so a report of rest also means that the camera has caught up.
            bool isCameraAway = way == Still && Vector2.Distance(seenAt, Screen.Size / 2) > MiddlePixels;
            if (way != m_reported && !isCameraAway)
                Log.Info(Walks + (m_reported = way));
        }
    }
}
