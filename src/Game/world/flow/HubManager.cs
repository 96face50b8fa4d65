namespace Korvex;

/// <summary>Drives the hub's vehicle in and out, and forgets every saved milestone but that of the hub's own quest.</summary>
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

    private static void ForgetOtherMilestones()
    {
        SerializableDictionary<string, int> milestones = GameDatas.current.taskSavesDictionary;
        string hubQuest = GameManager.Instance.WorldAsset.missionLibrairy!.Name;
        foreach (string key in milestones.Keys.Where(key => key != hubQuest).ToList())
            milestones.Remove(key);
    }
}
