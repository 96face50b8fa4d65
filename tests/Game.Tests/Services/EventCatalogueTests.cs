/*
 * Checks which progression and level calls are accepted in which order, and what each accepted
 * call reports. Start loads analytics, ads and common events into a ServiceHost, the static event
 * classes are called, and the results are read from the fake services. Refused wraps a call that
 * must log an error and send nothing. The classes under test remember the step or level in
 * progress, so each line of a test depends on the ones before it.
 */
using static Korvex.ProgressionEvents.ProgressionStatus;

namespace Orvalis.Tests;

public class EventCatalogueTests
{
    [IsolatedFact]
    public void TutorialStepsRunInALineAndAnOpenOneIsFinishedByTheNext()
    {
        using ServiceHost host = Start();
        ProgressionEvents.TutorialStep(2, "Open Bag", Started);
        // Starting the open step again is passed over without an error: the list below has a
        // single Started entry for step 2.
        ProgressionEvents.TutorialStep(2, "Open Bag", Started);
        // Step 3 directly follows the open step 2, so step 2 is completed first, with a warning,
        // and then step 3 starts. Step 5 on the next line skips one and is refused.
        ProgressionEvents.TutorialStep(3, "Go", Started);
        Refused(host, "A tutorial step has been started while another", () => ProgressionEvents.TutorialStep(5, "Far", Started));
        Refused(host, "Tried to finish tutorial #4 but current tutorial is #3", () => ProgressionEvents.TutorialStep(4, "Far", Completed));
        // A failure closes the step too. Step 5 is then refused because 3 was the last one, and
        // completing 3 is refused because nothing is open.
        ProgressionEvents.TutorialStep(3, "Go", Failed);
        Refused(host, "Tried to start tutorial #5 but previous tutorial was #3", () => ProgressionEvents.TutorialStep(5, "Far", Started));
        Refused(host, "completed while no tutorial step was in progress", () => ProgressionEvents.TutorialStep(3, "Go", Completed));

        Assert.Equal(
        [
            "TutorialStep stepIndex=2 stepName=2_open_bag stepStatus=Started",
            "TutorialStep stepIndex=2 stepName=2_Go stepStatus=Completed",
            "TutorialStep stepIndex=3 stepName=3_Go stepStatus=Started",
            "TutorialStep stepIndex=3 stepName=3_Go stepStatus=Failed",
        ], host.TakeEvents());
        Assert.Equal(
            ["TutorialStepStarted(2)", "TutorialStepCompleted()", "TutorialStepStarted(3)", "TutorialStepFailed()"],
            host.Services.Kit.Progression);
        Assert.Equal("Completed Tutorial 2_Go", host.Services.Stats.Progression[1]);
        Assert.True(host.HasLogged(LogLevel.Warning, "Previous tutorial was not finished properly."));
    }

    [IsolatedFact]
    public void LevelsMissionsCheckpointsAndTheEndReachTheKitUnlessTheyAreOutOfOrder()
    {
        using ServiceHost host = Start();
        ProgressionEvents.LevelStep(2, "Docks", Started);
        Refused(host, "A level step has been started while another", () => ProgressionEvents.LevelStep(3, "Mine", Started));
        ProgressionEvents.LevelStep(2, "Docks", Failed);
        ProgressionEvents.MissionStep("Big Job", Started);
        ProgressionEvents.MissionStep("Big Job", Completed);
        // Completing the mission ended it, so it can no longer fail.
        Refused(host, "Tried to finish mission Big Job but it was not started.", () => ProgressionEvents.MissionStep("Big Job", Failed));
        ProgressionEvents.Checkpoint("First Gun");
        // A checkpoint counts once; the same name again is refused, as is null.
        Refused(host, "Tried to set checkpoint First Gun but it was already done.", () => ProgressionEvents.Checkpoint("First Gun"));
        Refused(host, "Tried to set a checkpoint with a null name.", () => ProgressionEvents.Checkpoint(null));
        ProgressionEvents.GameEnded();

        // Refused calls leave no entry here. Nothing follows the comma where no percentage or
        // reward was given.
        Assert.Equal(
            "LevelStarted(2) LevelFailed(Setp Failed,) MissionStarted(big_job) MissionCompleted(big_job,) Checkpoint(first_gun) GameEnded()",
            string.Join(' ', host.Services.Kit.Progression));
        Assert.Equal(["LevelStep", "LevelStep", "Mission", "Mission", "Checkpoint", "GameEnded"], host.Services.Kit.CustomEvents);
    }

    [IsolatedFact]
    public void ALevelIsReportedFromItsStartToItsFinish()
    {
        using ServiceHost host = Start();
        Refused(host, "Can't call level finish when no level started!", () => CommonEvents.LevelFinish(CommonEvents.LevelResult.Win));
        CommonEvents.LevelStart(4, "Old Mine", levelDifficulty: "Very Hard", levelLoop: 2);
        Refused(host, "Can't call level start multiple times", () => CommonEvents.LevelStart(5, "Pier"));
        // Moving the clock by 90 seconds between start and finish gives time=90 in the finish
        // event.
        host.Device.UtcNow += TimeSpan.FromSeconds(90);
        // A progress of 150 is reported as 100, and the retry amount appears as continue=2.
        CommonEvents.LevelFinish(CommonEvents.LevelResult.Win, rvRetryAmount: 2, progress: 150);

        const string Level = "level_number=4 level_name=old_mine level_count=1 level_diff=very_hard level_loop=2 level_random=False "
            + "level_type=normal game_mode=classic";
        Assert.Equal([$"level_start {Level}", $"level_finish {Level} result=win time=90 progress=100 continue=2"], host.TakeEvents());
        // Finishing clears the current level, so later events do not carry its parameters.
        Assert.Empty(CommonEvents.GetCurrentLevelParameters());
    }

    [Fact]
    public void AnAdAndALevelLeftInProgressAreReportedOnceAtTheNextStart()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolation.Run(() =>
        {
            using ServiceHost host = Start(path);
            // The level and the ad are both left open when the host quits; the next start on the
            // same folder has to report them from saved data.
            CommonEvents.LevelStart(1, "Pier");
            AdsManager.ShowRewardedVideo(null, "Double Loot");
            host.Quit();
        });

        // Difficulty and loop are missing because LevelStart was called without them.
        const string Level = "level_number=1 level_name=Pier level_count=1 level_random=False level_type=normal game_mode=classic";
        Assert.Equal(
        [
            $"video_ads_watch ad_type=rewarded placement=double_loot result=failed connection=False {Level}",
            $"level_finish {Level} result=game_closed time=0 continue=0",
        ], EventsOfAStart(path));
        // The start before this one has used up the leftovers, so nothing is reported twice.
        Assert.Empty(EventsOfAStart(path));
    }

    /// <summary>
    /// Starts and quits in a run of its own, so only the folder carries anything over from an
    /// earlier run.
    /// </summary>
    private static string[] EventsOfAStart(string folder) => Isolation.Run(() =>
    {
        using ServiceHost host = Start(folder);
        host.Quit();
        return host.TakeEvents();
    });

    private static ServiceHost Start(string folder = "")
    {
        var host = new ServiceHost(new HeadlessDevice { DataFolder = folder });
        // Analytics goes first, because an event sent before it is loaded reaches no service.
        host.Load(ServiceTemplates.Analytics);
        host.Load(ServiceTemplates.Ads);
        host.Load(ServiceTemplates.CommonEvents);
        return host;
    }

    /// <summary>
    /// The error is announced before the call that logs it, and equal event counts before and after
    /// prove that the refused call sent nothing.
    /// </summary>
    private static void Refused(ServiceHost host, string error, Action call)
    {
        int sent = host.Services.Analytics.Events.Count;
        host.ExpectError(error);
        call();
        Assert.Equal(sent, host.Services.Analytics.Events.Count);
    }
}
