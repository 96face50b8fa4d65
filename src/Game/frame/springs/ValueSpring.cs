namespace Korvex;

/// <summary>A spring that moves a value of some type towards a target.</summary>
public abstract class ValueSpring<T> : BaseSpring where T : struct
{
    protected T m_vel;
    protected T m_target;
    protected T m_value;

    public T vel
    {
        get => m_vel;
        set => m_vel = value;
    }

    public T target
    {
        get => m_target;
        set => m_target = value;
    }

    public T value
    {
        get => m_value;
        set => m_value = value;
    }

    /// <summary>Puts the value on the target and stops it.</summary>
    public virtual void Reset() => (m_value, m_vel) = (m_target, default);

    public abstract void Update(float deltaTime);
}
