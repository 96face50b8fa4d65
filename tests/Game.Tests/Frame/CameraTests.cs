/*
 * Drives the camera manager through queued and direct targets, zoom, shake, trigger volumes and
 * screen shapes. Tests that need a player start in the hub, through StartSettled or directly;
 * others use a stage without one, or a bare host. Targets go to the manager, the game runs for a
 * while, and the test then reads the manager's dynamic target, its output camera or the recorded
 * callbacks.
 */
namespace Orvalis.Tests;

public class CameraTests
{
    private static CameraManager Manager => CameraManager.Instance;

    /// <summary>
    /// Needs a game that has a player, so it cannot be used after StartOnStage.
    /// </summary>
    private static Vector3 Player => EntityManager.player!.transform.Position;

    [IsolatedFact]
    public void QueuedTargetsAreShownByTypeThenDistanceAndTheCameraComesBack()
    {
        using GameHost game = StartSettled();
        List<string> shown = [];

        // Queued in neither the order of type nor that of distance: the urgent one is the farthest
        // and comes last, yet has to be shown first.
        Queue("far", 18, CameraTarget.TargetType.Default);
        Queue("near", 10, CameraTarget.TargetType.Default);
        Queue("urgent", 25, CameraTarget.TargetType.Priority);
        game.RunUntil(() => !Manager.HasTargetsInQueue, 15);
        // The queue is empty before the camera is back, so it gets two seconds to return.
        game.Run(2);

        Assert.Equal(["urgent", "near", "far"], shown);
        // Taking the rig's offset away gives the point that the camera follows.
        Assert.True(Vector3.Distance(Manager.camera!.transform.Position - CameraRig.Offset, Player) < 1.5f);

        void Queue(string name, float distance, CameraTarget.TargetType type)
        {
            Vector3 place = Player + new Vector3(distance, 0, 0);
            // The name is recorded only if the camera's target has arrived within 1.5 of the place
            // when onShow is called; otherwise the list holds "not reached" and the comparison
            // fails.
            Manager.AddTargetInQueue(new CameraTarget(place, 20, 2, _type: type, _onShow: () =>
                shown.Add(Manager.HasTargetsInQueue && Vector3.Distance(Manager.dynamicTarget.Position, place) < 1.5f ? name : "not reached")));
        }
    }

    /// <summary>
    /// With limits 2 and 4, a distance of 30 gives 3.3 s, while 10 and 100 are held at 2 and 4. The
    /// last two rows turn the limits round: a short distance still gives the least value, 3, and a
    /// long one the most, 1.
    /// </summary>
    [IsolatedTheory]
    [InlineData(2, 4, 10, 2)]
    [InlineData(2, 4, 30, 3.3f)]
    [InlineData(2, 4, 100, 4)]
    [InlineData(3, 1, 10, 3)]
    [InlineData(3, 1, 100, 1)]
    public void AQueuedTargetIsShownForATimeOfItsDistanceWithinTheLimits(float least, float most, float apart, float seconds)
    {
        using GameHost game = StartSettled();
        (GameConfig.current.game.showTargetAtCameraMinTime, GameConfig.current.game.showTargetAtCameraMaxTime) = (least, most);
        // Both targets lie on one line from the player, the first at 10, so the second is exactly
        // `apart` from the first.
        var next = new CameraTarget(Player + new Vector3(10 + apart, 0, 0), 20, 0);

        Manager.AddTargetInQueue(new CameraTarget(Player + new Vector3(10, 0, 0), 20, 0));
        Manager.AddTargetInQueue(next);

        // Read without a step in between, so the time is settled as the target is queued.
        Assert.Equal(seconds, next.showDuration, 0.001f);
    }

    [IsolatedFact]
    public void AFreezingTargetGivesBackOnlyItsOwnFreeze()
    {
        using GameHost game = GameHost.StartOnStage();
        var target = new CameraTarget(Vector3.One, 20, 1, _ignoreTimeScale: true, _timeScaleZeroOnDisplay: true);

        Manager.AddTarget(target);
        Assert.Equal(0, Time.Scale);
        // A second freeze on top of the target's own. Removing the target must undo just one of
        // them, so time stays at 0 until the other is lifted below.
        TimeManager.FreezeTime();
        game.Run(2);
        Manager.RemoveTarget(target);
        Assert.Equal(0, Time.Scale);

        TimeManager.UnfreezeTime(false);
        Assert.Equal(1, Time.Scale);
    }

    [IsolatedFact]
    public void WithoutAPlayerNothingIsQueuedAndAnUnknownIdChangesNothing()
    {
        using GameHost game = GameHost.StartOnStage();
        game.ExpectError("Tried loading unreferenced camera with ID Nowhere");

        // The stage has no player, and 0 is the answer for a target that was not queued.
        Assert.Equal(0, Manager.AddTargetInQueue(new CameraTarget(Vector3.One)));
        Manager.ShowCamera("Nowhere");

        Assert.Equal(("Follow", 100), (Manager.activeCameraId, Manager.activeCamera!.vcam.Priority));
    }

    [IsolatedFact]
    public void TheCameraStaysWhereADestroyedTargetWasLastSeen()
    {
        using GameHost game = GameHost.StartOnStage();
        Transform walker = SceneObject.Create("Walker").transform;
        Manager.AddTarget(new CameraTarget(walker));
        walker.Position = new Vector3(7, 0, 3);
        // The manager needs a frame to see the new place before the walker is destroyed.
        game.Step();

        walker.Owner.Destroy();
        game.Run(3);

        Assert.True(Vector3.Distance(Manager.dynamicTarget.Position, new Vector3(7, 0, 3)) < 0.01f);
    }

    [IsolatedFact]
    public void FocusAndReleaseZoomTheOutputCamera()
    {
        using GameHost game = GameHost.StartOnStage();

        Manager.activeCamera!.Focus(30);
        game.Run(1.1f);
        // Compared exactly, so the zoom has to finish on its value, not merely come near it.
        Assert.Equal(30, Manager.camera!.FieldOfView);

        Manager.activeCamera.ReleaseFocus();
        game.Run(0.6f);
        Assert.Equal(CameraRig.FieldOfView, Manager.camera.FieldOfView);
    }

    [IsolatedFact]
    public void AWeakerShakeWaitsForTheStrongerOneToFade()
    {
        using GameHost game = GameHost.StartOnStage();
        CameraNoise noise = GameHost.Find<ScreenShakeHelper>().CurrentNoise!;

        Manager.Shake(ShakePreset.Explosion);
        game.Run(0.2f);
        Manager.Shake(ShakePreset.Subtle);
        // The gain is still the explosion's: the subtle shake asked for at 0.2 s has not replaced
        // it.
        Assert.Equal(0.05f, noise.FrequencyGain);

        game.Run(1.5f);
        // The same request is accepted 1.7 s after the explosion, and has faded back to the
        // resting values 0.3 s later.
        Manager.Shake(ShakePreset.Subtle);
        game.Run(0.1f);
        Assert.Equal((1f, 3f), (noise.AmplitudeGain, noise.FrequencyGain));
        game.Run(0.2f);
        Assert.Equal((0f, 1f), (noise.AmplitudeGain, noise.FrequencyGain));
    }

    [IsolatedFact]
    public void ATriggerTargetIsFollowedFromTheFirstEntryToTheLastExit()
    {
        using GameHost game = GameHost.StartOnStage();
        TriggerCameraTarget trigger = SceneObject.Create("Trigger").Add(new TriggerCameraTarget { m_layerToTarget = LayerMask.Of(6) });
        trigger.Reset();
        List<string> calls = [];
        (trigger.m_targetSettings.onTargetAdded, trigger.m_targetSettings.onRemove) = (() => calls.Add("added"), () => calls.Add("removed"));
        trigger.onDeactivate += () => calls.Add("deactivate");
        trigger.onActivate += () => calls.Add("activate");
        // Two visitors are on the layer that the trigger watches, and one is not.
        Collider[] visitors = [.. ((int[])[6, 6, 0]).Select(layer => new SceneObject("Visitor") { Layer = layer }.Add<SphereCollider>())];

        Array.ForEach(visitors, trigger.OnEntered);
        // One watched visitor is still inside, so nothing may be called yet. The visitor on layer
        // 0 stays to the end and must not hold the target.
        trigger.OnExited(visitors[0]);
        Assert.Equal(["added", "deactivate"], calls);
        trigger.OnExited(visitors[1]);

        Assert.Equal(["added", "deactivate", "removed", "activate"], calls);
    }

    /// <summary>
    /// The authored picture is 900 by 1600 at 60 degrees. Zoom changes the view in inverse
    /// proportion to the width: 1800 gives 30, and 450 gives 120. Crop keeps the view and cuts the
    /// viewport to the authored shape: half of 1800 is 900 by 1600, and half the height at 450 is
    /// 450 by 800.
    /// </summary>
    [IsolatedTheory]
    [InlineData(900, 1600, OutputCameraResizer.ResizeMode.Zoom, 60, 1, 1)]
    [InlineData(1800, 1600, OutputCameraResizer.ResizeMode.Zoom, 30, 1, 1)]
    [InlineData(450, 1600, OutputCameraResizer.ResizeMode.Zoom, 120, 1, 1)]
    [InlineData(1800, 1600, OutputCameraResizer.ResizeMode.Crop, 60, 0.5f, 1)]
    [InlineData(450, 1600, OutputCameraResizer.ResizeMode.Crop, 60, 1, 0.5f)]
    public void AResizerKeepsTheAuthoredFraming(int width, int height, OutputCameraResizer.ResizeMode mode, float view, float wide, float tall)
    {
        using var host = new HeadlessHost();
        Camera camera = SceneObject.Create("Camera").Add<Camera>();
        camera.Owner.Add(new Camera3DResizer { camera = camera, largestResizeMode = mode, narrowResizeMode = mode });

        Screen.Resize(width, height);
        host.Step();

        Assert.Equal((view, new Vector2(wide, tall), new Vector2(0.5f)), (camera.FieldOfView, camera.Viewport.Size, camera.Viewport.Center));
    }

    [IsolatedFact]
    public void ARobotInRangeAheadStaysClearOfTheCardAndThePauseButtonWhileTheCameraAlsoFramesATargetBehind()
    {
        // A boss, with the badge over its head, at the longest range that a weapon may have.
        const float Tallest = 4.5f;
        const float Range = 8;
        using GameHost game = GameHost.StartInHub(WorldPlay.FinishHubQuest);
        game.ChangeWorld(Levels.Harbour[0].World);
        MissionTopCanvas card = UIManager.Instance.GetTopCanvas<MissionTopCanvas>();
        game.RunUntil(() => card.Visible, 10);
        game.Run(1);

        // Placed as far behind the player as the robot's head is ahead, so the camera has to make
        // room on both sides.
        Manager.AddTarget(new CameraTarget(Player - Vector3.UnitZ * Range));
        game.Run(2);

        Vector3 head = Manager.camera!.WorldToScreen(Player + Vector3.UnitZ * Range + Vector3.UnitY * Tallest);
        Rect[] covers = [card.m_missionDisplay.UiRect.ScreenRect, UIManager.Instance.GetPanel<GamePanel>().m_pauseButton.UiRect.ScreenRect];
        // Screen Y grows upward, so the head has to lie below the lower edge of both covers.
        Assert.All(covers, cover => Assert.True(head.Y < cover.Min.Y, $"The head at {head} is under {cover}."));
    }

    private static GameHost StartSettled()
    {
        // Completing the hub's mission beforehand and waiting 8 s lets the camera targets of the
        // start pass. The assertion guards the tests, since a leftover target would mix with the
        // ones they queue.
        GameHost game = GameHost.StartInHub(datas => datas.OnTaskCompletedPermanent(GameAssets.current.game.hubWorld.missionLibrairy!.Name));
        game.Run(8);
        Assert.False(Manager.HasTargetsInQueue);
        return game;
    }
}
