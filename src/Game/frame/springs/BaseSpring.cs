namespace Korvex;

/// <summary>The tuning that every spring has.</summary>
public class BaseSpring
{
    /// <summary>In radians per second. A spring with 0 never moves.</summary>
    protected float m_angularFreq;
    protected float m_damp;

    public void SetAngularFreq(float angularFreq) => m_angularFreq = angularFreq;

    public void SetDamp(float damp) => m_damp = damp;
}
