/*
 * Each physics step blends the stored velocity through NextVelocity, then adds it times the step
 * length to the position. Disallowing movement zeroes it, so a later start blends from rest.
 */
namespace Korvex;

/// <summary>Moves the object itself, through whatever is in the way.</summary>
public class TransformMovementEM : ABlendedMovementEM
{
    private Vector3 m_velocity;

    public override Vector3 GetVelocity() => m_velocity;

    public override void AllowMovement(bool allow)
    {
        base.AllowMovement(allow);
        if (!allow)
            m_velocity = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        if (!m_allowedToMove)
            return;

        m_velocity = NextVelocity(m_velocity);
        transform.Position += m_velocity * Time.PhysicsStep;
    }
}
