namespace Korvex.Tasking;

/// <summary>A line on the ground from a source to a target, and a marker on the target.</summary>
public class DirectionalLine : Component
{
    /// <summary>A model one unit long, along its forward axis.</summary>
    [Authored] internal Transform m_line = null!;

    [Authored] internal Transform m_endSelector = null!;

    private Transform? m_target;
    private Transform? m_source;
    private bool m_useSelector;
    private bool m_useLine;

    public void SetTarget(Transform target, Transform source, bool useLine, bool useSelector) =>
        (m_target, m_source, m_useLine, m_useSelector) = (target, source, useLine, useSelector);

    public void Hide() => m_target = null;

    protected override void OnFrame()
    {
        if (!m_target.Exists())
        {
            m_line.Owner.Active = false;
            m_endSelector.Owner.Active = false;
            return;
        }

        if (m_useSelector)
        {
            m_endSelector.Owner.Active = true;
            m_endSelector.Position = m_target.Position;
        }

        if (m_useLine && m_source.Exists())
        {
            m_line.Owner.Active = true;
            m_line.Position = m_source.Position;
            m_line.LookAt(m_target.Position);
            m_line.LocalScale = new Vector3(1, 1, Vector3.Distance(m_source.Position, m_target.Position));
        }
    }
}
