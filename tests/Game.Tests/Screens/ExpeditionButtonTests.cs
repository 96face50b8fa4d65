/*
 * Checks when the GoToExpedition tutorial task starts, when it is withdrawn and how it gives way
 * to the world group selection. StartWith puts a single mission into the hub's library before the
 * host starts, then waits until the main quest mission exists. Each test then shows the button's
 * canvas and follows the task through IsGuiding, which asks the task manager anew at each read.
 */
using Korvex.Tasking;

namespace Orvalis.Tests;

public sealed class ExpeditionButtonTests
{
    private static bool IsGuiding => TaskManager.Instance.ContainsDescriptionID("GoToExpedition");

    [IsolatedFact]
    public void WalkingAwayEndsTheTutorialAndComingBackOffersItAgain()
    {
        using GameHost host = StartWith(Missions.Launch(WorldGroups.Harbour, "Set out", guided: true));
        ExpeditionBtnTopCanvas layer = UIManager.Instance.ShowTopCanvas<ExpeditionBtnTopCanvas>();
        host.RunUntil(() => IsGuiding);

        UIManager.Instance.HideTopCanvas<ExpeditionBtnTopCanvas>();
        // No frame is stepped between hiding the canvas and this check, so hiding has to end both
        // the task and its overlay at once.
        Assert.False(IsGuiding || GameHost.Find<TaskTutorialUI>().m_modal.Owner.Active);
        host.Step();

        UIManager.Instance.ShowTopCanvas<ExpeditionBtnTopCanvas>();
        host.RunUntil(() => IsGuiding);
        host.Click(layer.m_btn);
        Assert.False(IsGuiding || layer.Visible);
        host.RunUntil(() => UIManager.Instance.currentPanel is WorldGroupSelectionPanel);
    }

    [IsolatedFact]
    public void APopupThatIsUpWhenTheTutorialBeginsCanBeClosedAndTheTutorialFollowsIt()
    {
        using GameHost host = StartWith(Missions.Launch(WorldGroups.Harbour, "Set out", guided: true));
        SettingsPopup settings = UIManager.Instance.OpenPopup<SettingsPopup>()!;
        ExpeditionBtnTopCanvas layer = UIManager.Instance.ShowTopCanvas<ExpeditionBtnTopCanvas>();
        host.RunUntil(() => IsGuiding);
        host.Run(1);
        Assert.False(UiHits.Reaches(layer.m_btn.rectTransform));

        host.Click(settings.m_closeBtn, withinSeconds: 1);
        host.Run(1);
        Assert.True(IsGuiding && GameHost.Find<TaskTutorialUI>().m_modal.Owner.Active);
        // While the tutorial is up, a button elsewhere on the game panel must stay out of reach,
        // though the expedition button itself can be clicked.
        Assert.False(UiHits.Reaches(UIManager.Instance.GetPanel<GamePanel>().Owner.FindInChildren<PopupOpener>()!.m_btn.rectTransform));
        host.Click(layer.m_btn, withinSeconds: 1);
        host.RunUntil(() => UIManager.Instance.currentPanel is WorldGroupSelectionPanel);
    }

    [IsolatedTheory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void AnUnguidedMissionOrALockedGroupBringsNoTutorial(int group, bool guided)
    {
        using GameHost host = StartWith(Missions.Launch(WorldGroups.All[group], "Set out", guided));
        UIManager.Instance.ShowTopCanvas<ExpeditionBtnTopCanvas>();
        // An absence cannot be awaited with RunUntil, so the tutorial gets a second in which it
        // could wrongly begin. Group 0 is tried unguided and group 1 guided.
        host.Run(1);
        Assert.False(IsGuiding);
    }

    private static GameHost StartWith(MissionInfo mission)
    {
        Levels.Hub.World.missionLibrairy = Quests.Library("Lessons", isTutorial: false, [mission]);
        GameHost host = GameHost.StartInHub();
        host.RunUntil(() => ScreenTutorials.MainQuestMission(0) is not null);
        return host;
    }
}
