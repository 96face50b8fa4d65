namespace Korvex.UI;

/// <summary>Teaches swapping weapons, at the start of one particular expedition.</summary>
public class WeaponDockUITutorial : Component
{
    private const float StartDelay = 1;

    [Authored] internal int m_totalExpeditionAmountRequired = 1;
    [Authored] internal WeaponSlotUI[] m_weaponSlotsArray = [];

    protected override void OnStart() => EntityManager.onPlayerSpawned += OnPlayerSpawned;

    private void OnPlayerSpawned(Entity player)
    {
        GamePanel panel = UIManager.Instance.GetPanel<GamePanel>();
        if (panel.TotalExpeditionCompletedAmount != m_totalExpeditionAmountRequired || !panel.IsInExpedition)
            return;

        EntityManager.onPlayerSpawned -= OnPlayerSpawned;
        StartRoutine(TutorialCR());
    }

    private IEnumerator<Wait> TutorialCR()
    {
        yield return Wait.RealSeconds(StartDelay);
        yield return Wait.Until(() => m_weaponSlotsArray.Any(slot => slot.LinkedWeapon.Exists()));
        yield return Wait.NextFrame;

        Weapon? current = EntityManager.player?.GetModule<AttackingEM>()?.CurrentWeapon;
        if (m_weaponSlotsArray.LastOrDefault(slot => slot.LinkedWeapon.Exists() && slot.LinkedWeapon != current) is not { } target)
            yield break;

        // The fight goes on under the modal, and the dock is gone once the fight ends or is left for the hub.
        ZKTask.Sequence()
            .SetDescriptionID("SwapWeapon")
            .Step(ScreenTutorials.ButtonStep("SwitchToWeapon", target.Btn))
            .SetCancel(() => UIManager.Instance.currentPanel is not GamePanel { IsInExpedition: true })
            .Start();
    }
}
