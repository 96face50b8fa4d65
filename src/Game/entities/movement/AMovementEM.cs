/*
 * By default takes input only while movement is allowed. Nothing is moved here: the velocity is
 * zero until a subclass overrides GetVelocity, whose result ReportMovement hands to the listeners.
 */
namespace Korvex;

/// <summary>Base of the modules that move an entity: holds the wanted direction, and reports the velocity.</summary>
public abstract class AMovementEM : EntityModule
{
    /// <summary>
    /// Compared with a squared length, so motion counts above a length of 0.1.
    /// </summary>
    private const float SlowestMoveSquared = 0.01f;

    protected Vector3 m_input;
    protected bool m_allowedToMove = true;

    public event Action<Vector3>? onMovement;

    public Vector3 input => m_input;

    public bool allowedToMove => m_allowedToMove;

    public virtual void SetInput(Vector3 input)
    {
        if (m_allowedToMove)
            m_input = input;
    }

    public virtual Vector3 GetVelocity() => Vector3.Zero;

    public virtual float GetMaxSpeed() => LinkedEntity.Blueprint?.speed ?? EntityBlueprint.DefaultSpeed;

    public virtual bool IsMoving() => m_allowedToMove && CountsAsMoving(m_input);

    public virtual void AllowMovement(bool allow)
    {
        m_allowedToMove = allow;
        // A direction kept through the ban would steer again as soon as movement is allowed.
        if (!allow)
            m_input = Vector3.Zero;
    }

    protected static bool CountsAsMoving(Vector3 motion) => motion.LengthSquared() > SlowestMoveSquared;

    protected void ReportMovement() => onMovement?.Invoke(GetVelocity());
}
