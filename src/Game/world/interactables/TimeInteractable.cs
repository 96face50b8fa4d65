namespace Korvex;

/// <summary>Raises its event when the player has stood still in its zone for long enough.</summary>
public class TimeInteractable : AInteractable
{
    private const float FillResetDuration = 0.3f;

    [Authored] internal float m_interactionDuration = 1;
    [Authored] internal bool m_canInteractMultipleTime;
    [Authored] internal bool m_canInteract = true;
    private bool m_doesNeedToExitToInteract;
    private bool m_hasInteracted;

    public event Action? onInteract;

    public bool CanInteract
    {
        get => m_canInteract;
        set => m_canInteract = value;
    }

    private TimeInteractionZone m_timeInteractionZone => (TimeInteractionZone)m_interactionZone;

    public override void Init()
    {
        base.Init();
        m_timeInteractionZone.baseInteractionDuration = m_interactionDuration;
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
        onInteract?.Invoke();
        base.Interact(_data);
        m_hasInteracted = true;
        m_doesNeedToExitToInteract |= !m_canInteractMultipleTime;
    }

    public override bool InteractPredicate(Entity _entity) =>
        !IsMoving(_entity) && m_canInteract && !m_doesNeedToExitToInteract && (!m_hasInteracted || m_canInteractMultipleTime);

    public override bool EntityInteractPrediction(Entity _entity) => throw new NotImplementedException();

    public void OnEntityInteractionProgress(float _progress)
    {
        if (_progress > 0)
            m_visual.FillAnim.FillProgress(_progress, 0);
    }

    public void OnEntityInteractionFailure(Entity _entity)
    {
        if (IsMoving(_entity))
            m_doesNeedToExitToInteract = false;
        if (!m_doesNeedToExitToInteract)
            m_visual.FillAnim.ResetFill(FillResetDuration);
    }

    protected virtual void RefreshVisual() => m_visual.SetVisualVisible(true);

    protected override void InitUI() { }

    protected override void InitZone() { }

    protected override void OnStart()
    {
        m_timeInteractionZone.onInteractionProgress += OnEntityInteractionProgress;
        m_timeInteractionZone.onInteractionAttemptFailure += OnEntityInteractionFailure;
        Init();
    }

    protected override void OnDestroy()
    {
        m_timeInteractionZone.onInteractionProgress -= OnEntityInteractionProgress;
        m_timeInteractionZone.onInteractionAttemptFailure -= OnEntityInteractionFailure;
    }
}
