namespace Korvex;

/// <summary>Steers a body over the ground, and leaves its fall to physics.</summary>
public class RigidbodyMovementEM : ABlendedMovementEM
{
    [Authored] internal Body m_rigidbody = null!;

    public override Vector3 GetVelocity() => m_rigidbody.Velocity;

    public override void AllowMovement(bool allow)
    {
        base.AllowMovement(allow);
        if (!allow)
            m_rigidbody.Velocity = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        if (m_allowedToMove)
            m_rigidbody.Velocity = NextVelocity(m_rigidbody.Velocity.Flat) with { Y = m_rigidbody.Velocity.Y };
    }
}
