namespace Korvex;

/// <summary>Keeps an object spinning, so that a frame-rate measurement has motion to draw.</summary>
public class RotateBenchmark : Component
{
    private const float FullTurn = 360;

    [Authored] internal Transform m_rotateTFM = null!;

    /// <summary>The local rotation at the start.</summary>
    [Authored] internal Vector3 m_rotateEuler;

    /// <summary>Seconds for one turn.</summary>
    [Authored] internal float m_rotationTime;

    [Authored] internal bool m_xAxis;
    [Authored] internal bool m_yAxis;
    [Authored] internal bool m_zAxis;

    protected override void OnStart()
    {
        m_rotateEuler = m_rotateTFM.LocalEuler;
        var turn = new Vector3(m_xAxis ? FullTurn : 0, m_yAxis ? FullTurn : 0, m_zAxis ? FullTurn : 0);
        m_rotateTFM.TweenLocalRotation(turn, m_rotationTime, RotateMode.AddAboutSelf).Looped(Tween.Forever);
    }

    protected override void OnDestroy() => Tween.KillAll(m_rotateTFM);
}
