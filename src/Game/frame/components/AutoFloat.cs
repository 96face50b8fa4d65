namespace Korvex;

/// <summary>Bobs its object up and down.</summary>
public class AutoFloat : Component
{
    /// <summary>In radians per second.</summary>
    [Authored] internal float m_frequency = 1;
    [Authored] internal float m_amplitude = 1;
    private Vector3 baseLocalPos;

    protected override void OnStart() => baseLocalPos = transform.LocalPosition;

    protected override void OnFrame() =>
        transform.LocalPosition = baseLocalPos + Vector3.UnitY * (m_amplitude * MathF.Sin(Time.Now * m_frequency));
}
