/*
 * Turns a completed stay in the zone into onInteract and governs repeats with two flags. Interact
 * sets m_hasInteracted, and also m_doesNeedToExitToInteract unless multiple uses are allowed;
 * InteractPredicate reads both, and leaving the zone clears both and empties the fill.
 */
namespace Korvex;

/// <summary>Raises its event when the player has stood still in its zone for long enough.</summary>
public class TimeInteractable : ATimedInteractable
{
    private const float FillResetDuration = 0.3f;

    [Authored] internal bool m_canInteractMultipleTime;
    private bool m_hasInteracted;

    public event Action? onInteract;

    public override void Init()
    {
        base.Init();
        RefreshVisual();
    }

    public override void OnInteractorZoneExit(Entity _a)
    {
        base.OnInteractorZoneExit(_a);
        m_doesNeedToExitToInteract = m_hasInteracted = false;
        m_visual.FillAnim.ResetFill(FillResetDuration);
    }

    public override void Interact(InteractData _data)
    {
        VibrationManager.Haptic(HapticPreset.LightImpact, false);
        // Listeners run before the mission event, the visual and the flags, so one that asks
        // InteractPredicate still sees the state from before this use.
        onInteract?.Invoke();
        base.Interact(_data);
        m_hasInteracted = true;
        m_doesNeedToExitToInteract |= !m_canInteractMultipleTime;
    }

    public override bool InteractPredicate(Entity _entity) =>
        !IsMoving(_entity) && m_canInteract && !m_doesNeedToExitToInteract && (!m_hasInteracted || m_canInteractMultipleTime);

    public override void OnEntityInteractionFailure(Entity _entity)
    {
        // After a single use the fill is kept while the entity stands still. Moving lifts that
        // hold and empties it, but m_hasInteracted goes on blocking until the exit.
        if (IsMoving(_entity))
            m_doesNeedToExitToInteract = false;
        if (!m_doesNeedToExitToInteract)
            m_visual.FillAnim.ResetFill(FillResetDuration);
    }

    protected virtual void RefreshVisual() => m_visual.SetVisualVisible(true);

    protected override void OnStart()
    {
        base.OnStart();
        Init();
    }
}
