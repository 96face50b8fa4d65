namespace Korvex;

/// <summary>Drives the hub's vehicle in and out, and forgets the quest milestones of the other worlds.</summary>
public class HubManager : Singleton<HubManager>
{
    [Authored] internal VehicleAnimation m_vehicleAnimation = null!;

    public void OnExpeditionLaunched() => m_vehicleAnimation.DoExit(null);

    protected override void OnStart()
    {
        WorldGroupSelectionPanel.onExpeditionLaunched += OnExpeditionLaunched;
        ForgetOtherMilestones();
        m_vehicleAnimation.DoArrival(null);
    }

    protected override void OnDestroy() => WorldGroupSelectionPanel.onExpeditionLaunched -= OnExpeditionLaunched;

    /// <summary>
    /// So that each expedition's quest starts afresh. The milestones of the screens' tutorials are kept: they record what the
    /// player has already been taught.
    /// </summary>
    private static void ForgetOtherMilestones()
    {
        SerializableDictionary<string, int> milestones = GameDatas.current.taskSavesDictionary;
        string hubQuest = GameManager.Instance.WorldAsset.missionLibrairy!.Name;
        HashSet<string> quests = [.. GameAssets.current.game.Worlds.Select(world => world.missionLibrairy?.Name).OfType<string>()];
        foreach (string key in milestones.Keys.Where(key => key != hubQuest && quests.Contains(key)).ToList())
            milestones.Remove(key);
    }
}
