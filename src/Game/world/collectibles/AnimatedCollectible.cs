/*
 * Moves its object along a curve to a target that may itself be moving, then runs the caller's
 * action. GoToTransform stores the target, the action and the start position and starts Fly, which
 * advances once a frame until the configured duration has passed.
 */
namespace Korvex;

/// <summary>Flies a pickup to whoever took it, on real time.</summary>
public class AnimatedCollectible : Component
{
    private Transform? m_targetTfm;
    private Routine? m_flight;
    private Action? m_onCollectDoneAction;
    private float m_time;
    private Vector3 m_startPos;

    public void GoToTransform(Transform _targetTfm, Action? _onCollectDone)
    {
        m_onCollectDoneAction = _onCollectDone;
        Owner.Active = true;
        (m_targetTfm, m_time, m_startPos) = (_targetTfm, 0, transform.Position);
        // Ending the earlier flight first leaves one routine to advance m_time.
        StopRoutine(m_flight);
        m_flight = StartRoutine(Fly());
    }

    public void Hide() => Owner.Active = false;

    public void OnCollectDone() => m_onCollectDoneAction?.Invoke();

    // The pool outlives the scene, and the taker would keep all of that scene in memory.
    protected override void OnDisable() => m_targetTfm = null;

    private IEnumerator<Wait> Fly()
    {
        var settings = GameConfig.current.game;
        while (m_time < settings.collectibleCollectDuration)
        {
            m_time += Time.RealDelta;
            float flown = settings.collectibleFollowCurve.Evaluate(m_time / settings.collectibleCollectDuration);
            // The target is read anew each frame, so it must stay set for the whole flight.
            transform.Position = m_startPos.BlendTo(m_targetTfm!.Position + Vector3.UnitY, flown);
            transform.LocalScale = new Vector3(settings.collectibleScaleCurve.Evaluate(m_time));
            yield return Wait.NextFrame;
        }

        OnCollectDone();
    }
}
