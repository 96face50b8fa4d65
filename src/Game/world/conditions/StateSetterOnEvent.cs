/*
 * Ties its object's visibility to a set of conditions. OnStart shows or hides it at once, and if
 * the conditions don't hold yet, they call SetState later to grow it in.
 */
namespace Korvex;

/// <summary>Keeps its object hidden until its conditions hold, and then pops it in.</summary>
public class StateSetterOnEvent : Component
{
    private const float ScaleDuration = 0.5f;

    [Authored] internal Conditions m_unlockingConditions = new();
    private Tween? m_scaleTween;
    private bool m_currentState;

    /// <summary>Raised with the new state when a change has finished.</summary>
    public event Action<bool>? onSetState;

    public Conditions UnlockingConditions => m_unlockingConditions;

    public void SetState(bool _activate, bool _instant)
    {
        // The state is the goal, not what is on screen, so repeating a call during its tween
        // changes nothing.
        if (!_instant && _activate == m_currentState)
            return;

        m_currentState = _activate;
        m_scaleTween.Kill();
        if (_instant)
        {
            transform.LocalScale = _activate ? Vector3.One : Vector3.Zero;
            FinishChange();
            return;
        }

        if (_activate)
        {
            // Growing needs the object active from the start, while a shrinking one stays active
            // until FinishChange.
            Owner.Active = true;
            transform.LocalScale = Vector3.Zero;
        }

        m_scaleTween = transform.TweenScale(_activate ? 1 : 0, ScaleDuration)
            .Eased(_activate ? Ease.OutBack : Ease.InBack).InRealTime().OnComplete(FinishChange);
    }

    protected override void OnStart() => SetState(m_unlockingConditions.Init(() => SetState(true, false)), true);

    protected override void OnDestroy() => m_unlockingConditions.Release();

    private void FinishChange()
    {
        Owner.Active = m_currentState;
        onSetState?.Invoke(m_currentState);
    }
}
