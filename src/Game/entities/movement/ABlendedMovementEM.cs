namespace Korvex;

/// <summary>A movement whose velocity closes a share of the gap to the wanted one in each physics step.</summary>
public abstract class ABlendedMovementEM : AMovementEM
{
    [Authored] internal float m_maxSpeed = 5;

    /// <summary>The share when keeping the heading.</summary>
    [Authored] internal float m_acceleration = 0.2f;

    /// <summary>The share when stopping or reversing.</summary>
    [Authored] internal float m_decceleration = 0.8f;

    public override void SetInput(Vector3 input) => base.SetInput(input.Normalized);

    public override float GetMaxSpeed() => m_maxSpeed;

    public override bool IsMoving() => m_allowedToMove && CountsAsMoving(GetVelocity().Flat);

    protected Vector3 NextVelocity(Vector3 velocity)
    {
        if (m_input == Vector3.Zero)
            return velocity.BlendTo(Vector3.Zero, m_decceleration);

        float agreement = (Vector3.Dot(velocity.Normalized, m_input) + 1) / 2;
        return velocity.BlendTo(m_input * m_maxSpeed, Maths.Blend(m_decceleration, m_acceleration, agreement));
    }
}
