/*
 * Follows the source through a constraint and turns its root towards the target each frame, with
 * the model held at a set distance along the root's forward axis.
 */
namespace Korvex.Tasking;

/// <summary>Circles the source on the ground, pointing towards the target.</summary>
public class AroundPlayerArrow : IndicatorArrow
{
    [Authored] internal FollowConstraint m_parentConstraint = null!;

    public override void Init(
        Transform? target, Transform? source, Vector3 targetOffset = default, float sourceOffset = DefaultSourceOffset)
    {
        // The base Init calls the SetOffsets override, so the model is already at its distance
        // when the constraint is switched on.
        base.Init(target, source, targetOffset, sourceOffset);
        m_parentConstraint.Source = source;
        m_parentConstraint.Enabled = true;
    }

    public override void SetOffsets(Vector3 targetOffset = default, float sourceOffset = DefaultSourceOffset)
    {
        base.SetOffsets(targetOffset, sourceOffset);
        SetDistanceFromSource(sourceOffset);
    }

    public void SetDistanceFromSource(float distance) => m_model.LocalPosition = m_model.LocalPosition with { Z = distance };

    protected override void OnFrame()
    {
        // The direction runs from the source to the offset target and is added to the root's own
        // position, so the root's place does not alter the heading.
        if (m_target.Exists() && m_source.Exists())
            transform.LookAt(transform.Position + (m_target.Position + m_targetOffset - m_source.Position).Flat);
    }
}
