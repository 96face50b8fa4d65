/*
 * Opens a pair of doors by turning them to opposite angles about the vertical axis. An instant
 * Open sets the rotations directly, while otherwise Present runs PlayOpenAnim. That sequence
 * shrinks the lock, breaks it through BreakLock and then swings both doors.
 */
namespace Korvex;

/// <summary>A blocker whose lock bursts and whose two doors swing open.</summary>
public class FenceDoor : ABlocker
{
    private const float ShowDuration = 2.5f;
    private const float LockShrunkScale = 0.7f;
    private const float LockShrinkDuration = 0.9f;
    private const float LockBreakDuration = 1;
    private const float SwingDuration = 5;
    private const float SwingAmplitude = 0.1f;
    private const float SwingPeriod = 5;

    [Authored] internal Transform m_leftDoor = null!;
    [Authored] internal Transform m_rightDoor = null!;
    [Authored] internal MeshRenderer m_locker = null!;
    [Authored] internal ParticleEffect m_lockerBrokePS = null!;
    [Authored] internal float m_maxAngle = 150;
    private TweenSequence? m_openingSequence;

    public override void Open(bool _instant)
    {
        if (IsOpen)
            return;

        base.Open(_instant);
        if (_instant)
            (m_leftDoor.LocalEuler, m_rightDoor.LocalEuler) = (Vector3.UnitY * -m_maxAngle, Vector3.UnitY * m_maxAngle);
        else
            Present(PlayOpenAnim, transform.Position, ShowDuration);
    }

    /// <summary>
    /// Join runs beside the step appended before it: the lock shrinks for 0.9 s while its blend
    /// shape runs for 1 s, so the doors start after about 1 s. Real time lets this play while the
    /// camera target holds the time scale at zero.
    /// </summary>
    public void PlayOpenAnim() => m_openingSequence = Tween.Sequence()
        .Append(m_locker.transform.TweenScale(LockShrunkScale, LockShrinkDuration).Eased(Ease.InExpo))
        .Join(Tween.Value(0, MeshRenderer.FullBlendShapeWeight, LockBreakDuration, weight => m_locker.BlendShapeWeight = weight)
            .Eased(Ease.OutElastic).OnComplete(BreakLock))
        .Append(Swing(m_leftDoor, -m_maxAngle))
        .Join(Swing(m_rightDoor, m_maxAngle))
        .InRealTime();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        m_openingSequence.Kill();
        // BreakLock may have destroyed the lock already, so its transform is read only while it
        // exists.
        if (m_locker.Exists())
            Tween.KillAll(m_locker.transform);
    }

    private static Tween Swing(Transform door, float angle) =>
        door.TweenLocalRotation(Vector3.UnitY * angle, SwingDuration).Eased(Ease.OutElastic, SwingAmplitude, SwingPeriod);

    private void BreakLock()
    {
        m_lockerBrokePS.Play();
        m_locker.Owner.Destroy();
    }
}
