/*
 * Connects an interactable to a TimeInteractionZone. Init passes the authored duration on, and
 * from OnStart to OnDestroy the zone's progress and failed attempts reach the two
 * OnEntityInteraction methods. With a zone of another kind these steps do nothing, because each
 * goes through a null-conditional access.
 */
namespace Korvex;

/// <summary>An interactable that is used by staying in a timed zone, whose progress it follows.</summary>
public abstract class ATimedInteractable : AInteractable
{
    [Authored] internal float m_interactionDuration = 1;
    [Authored] internal bool m_canInteract = true;
    protected bool m_doesNeedToExitToInteract;

    public bool CanInteract
    {
        get => m_canInteract;
        set => m_canInteract = value;
    }

    /// <summary>None when the zone is of another kind.</summary>
    private TimeInteractionZone? m_timeInteractionZone => m_interactionZone as TimeInteractionZone;

    public override void Init()
    {
        base.Init();
        // Replaces whatever base duration the zone had, so the value authored on the interactable
        // wins.
        m_timeInteractionZone?.baseInteractionDuration = m_interactionDuration;
    }

    public override bool EntityInteractPrediction(Entity _entity) => throw new NotImplementedException();

    public virtual void OnEntityInteractionProgress(float _progress)
    {
        // Zero progress leaves the fill as it is; emptying it is up to the subclass, as
        // TimeInteractable does with ResetFill.
        if (_progress > 0)
            m_visual.FillAnim.FillProgress(_progress, 0);
    }

    public abstract void OnEntityInteractionFailure(Entity _entity);

    protected override void InitUI() { }

    protected override void InitZone() { }

    protected override void OnStart()
    {
        m_timeInteractionZone?.onInteractionProgress += OnEntityInteractionProgress;
        m_timeInteractionZone?.onInteractionAttemptFailure += OnEntityInteractionFailure;
    }

    protected override void OnDestroy()
    {
        m_timeInteractionZone?.onInteractionProgress -= OnEntityInteractionProgress;
        m_timeInteractionZone?.onInteractionAttemptFailure -= OnEntityInteractionFailure;
    }
}
