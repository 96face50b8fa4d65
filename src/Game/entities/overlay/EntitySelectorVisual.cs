/*
 * Moves one ring from target to target by parenting it under the chosen entity, or shrinks and
 * detaches it when there is none. SetTarget comes first and leaves the new target invalid;
 * SetTargetValidity then colours the ring's pieces and adds the target to the camera or takes it
 * out. The active flag tells a ring in use from one that is still shrinking, which decides between
 * sliding and popping in.
 */
namespace Korvex;

/// <summary>The circle of an attacker's range, and the spinning ring under its target, grey while that is out of reach.</summary>
public class EntitySelectorVisual : Component
{
    private const float SpinDegreesPerSecond = 20;
    private const float LongestSlide = 6;
    private const float MotionSeconds = 0.3f;
    private const float PopScale = 3;
    private const float PopInterval = 0.05f;
    private const float RangeSpriteRadius = 2;
    private const float RangeSeconds = 1;

    [Authored] internal SpriteRenderer m_range = null!;

    /// <summary>The ring, which goes under the target's object.</summary>
    [Authored] internal Transform m_selectorTfm = null!;

    [Authored] internal EntitySelectorPart[] m_selectorParts = [];

    private Routine? m_selectorActivationCR;
    private Tween? m_selectorMoveTween;
    private Tween? m_selectorScaleTween;
    private bool m_isSelectorActive;
    private CameraTarget? m_currentCamTarget;
    private Entity? m_currentTarget;
    private bool m_currentTargetValidity;

    public void SetTarget(Entity? entity, bool instant)
    {
        m_currentTarget = entity;
        m_selectorMoveTween.Kill();
        if (entity.Exists())
            MoveUnder(entity);
        else
            DisableSelector(instant);
        // Forced, because the flag may already be false while the pieces still need their grey
        // set, as on creation.
        SetTargetValidity(false, true);
    }

    /// <summary>The camera frames a valid target together with the attacker.</summary>
    public void SetTargetValidity(bool isValid, bool force)
    {
        if (isValid == m_currentTargetValidity && !force)
            return;

        m_currentTargetValidity = isValid;
        // The old camera target is released before the field is overwritten, as only the field
        // remembers which one was added.
        ReleaseCamera();
        if (isValid && m_currentTarget.Exists())
            CameraManager.Instance.AddTarget(m_currentCamTarget = m_currentTarget.CamTarget);
        foreach (EntitySelectorPart part in m_selectorParts)
            part.SetSaturation(isValid ? 1 : 0);
    }

    /// <summary>
    /// The sprite has a radius of 2 at scale 1, so a range of 5 grows or shrinks it to 2.5.
    /// </summary>
    public void SetRange(float range) => m_range.transform.TweenScale(range / RangeSpriteRadius, RangeSeconds);

    public void EnableSelector()
    {
        StopRoutine(m_selectorActivationCR);
        m_selectorActivationCR = StartRoutine(PopInCR());
        // A shrink still running would go on to scale the ring to zero and detach it from its new
        // target.
        m_selectorScaleTween.Kill();
        m_selectorTfm.LocalScale = Vector3.One;
        m_isSelectorActive = true;
    }

    public void DisableSelector(bool instant)
    {
        m_selectorScaleTween.Kill();
        m_isSelectorActive = false;
        if (instant)
        {
            m_selectorTfm.LocalScale = Vector3.Zero;
            Detach();
        }
        else
        {
            // The ring stays under the old target until the shrink ends, so it follows that target
            // while it vanishes.
            m_selectorScaleTween = m_selectorTfm.TweenScale(0, MotionSeconds).Eased(Ease.InBack).OnComplete(Detach);
        }
    }

    protected override void OnCreate() => SetTarget(null, true);

    /// <summary>
    /// The angle comes from the clock and is set as a whole, so a turning target does not add to
    /// the spin. A full turn takes 18 seconds.
    /// </summary>
    protected override void OnFrame() => m_selectorTfm.Rotation = Quaternion.Around(Vector3.UnitY, SpinDegreesPerSecond * Time.Now);

    protected override void OnDestroy()
    {
        ReleaseCamera();
        // The ring may be parented under a target, so destroying this object alone would leave it
        // behind.
        m_selectorTfm.Owner.Destroy();
    }

    private void MoveUnder(Entity entity)
    {
        // Must be read before the ring is reparented, since afterwards the parent is set in either
        // case.
        bool wasShown = m_selectorTfm.Parent is not null && m_isSelectorActive;
        m_selectorTfm.SetParent(entity.transform);
        // A shown ring at most 6 units away slides over in 0.3 seconds; a hidden or more distant
        // one pops in at the target.
        if (wasShown && Vector3.Distance(m_selectorTfm.Position, entity.transform.Position) <= LongestSlide)
        {
            m_selectorMoveTween = m_selectorTfm.TweenLocalPosition(Vector3.Zero, MotionSeconds);
        }
        else
        {
            EnableSelector();
            m_selectorTfm.LocalPosition = Vector3.Zero;
        }

        foreach (EntitySelectorPart part in m_selectorParts)
            part.SetOffset(entity.Size);
    }

    private void Detach() => m_selectorTfm.SetParent(null);

    private void ReleaseCamera()
    {
        if (m_currentCamTarget is not null)
            CameraManager.Instance.RemoveTarget(m_currentCamTarget);
        m_currentCamTarget = null;
    }

    private IEnumerator<Wait> PopInCR()
    {
        foreach (EntitySelectorPart part in m_selectorParts)
        {
            // A piece may still be shrinking from an interrupted run, and two tweens would compete
            // for its scale.
            Tween.KillAll(part.transform);
            part.Owner.Active = true;
            part.transform.LocalScale = new Vector3(PopScale);
            part.transform.TweenScale(1, MotionSeconds);
            // Pieces start 0.05 seconds apart but take 0.3 to settle, so their motions overlap.
            yield return Wait.Seconds(PopInterval);
        }
    }
}
