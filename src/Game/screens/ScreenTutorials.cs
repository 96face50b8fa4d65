namespace Korvex.UI;

/// <summary>What the screens' guided tutorials have in common.</summary>
public static class ScreenTutorials
{
    /// <summary>The main quest's current mission, or one that comes later; none when the quest line has no such mission.</summary>
    public static MissionInfo? MainQuestMission(int missionIndexOffset)
    {
        if (MainQuestManager.Instance.CurrentMissionLibrairy is not { } library
            || !GameDatas.current.taskSavesDictionary.TryGetValue(library.Name, out int index)
            || index < 0)
        {
            return null;
        }

        return library.allMissions.ElementAtOrDefault(index + missionIndexOffset)?.missionInfo;
    }

    /// <summary>A step that lifts a button above the blocking modal, points at it and waits for its click.</summary>
    public static Step ButtonStep(string id, KorvexButton button, UiRect? handOn = null) => ZKTask.CreateTask(button)
        .SetDescriptionID(id)
        .SetHighlightedUIContent(true, button.rectTransform)
        .SetModal()
        .SetHandHotSpot(handOn ?? button.rectTransform);

    /// <summary>The unlocked group to which a mission wants the player led, if it is such a mission.</summary>
    public static WorldAssetGroup? GuidedDestination(MissionInfo mission) =>
        mission is { verb: VerbType.GoTo, contextType: ContextType.Expedition }
        && mission.GetCurrentContext<ExpeditionContext>() is { showModal: true, worldGroup: { IsUnlocked: true } group }
            ? group
            : null;

    public static Sequence StartLaunchTutorial(KorvexButton button)
    {
        Sequence tutorial = ZKTask.Sequence().SetDescriptionID("GoToExpedition").Step(ButtonStep("LaunchExpedition", button));
        tutorial.Start();
        return tutorial;
    }
}
