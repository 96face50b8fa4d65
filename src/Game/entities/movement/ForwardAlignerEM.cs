namespace Korvex;

/// <summary>Turns an entity to face its movement, its input or a target.</summary>
public class ForwardAlignerEM : EntityModule
{
    // The turn rate is given for a step of this length.
    private const float ReferenceStep = 1f / 60;
    private const float SlowestHeadingSquared = 0.001f;
    private const float ShortestSmoothing = 0.0001f;

    private static readonly Vector3 s_aboutTurnNudge = new(0.1f, 0, 0.1f);

    /// <summary>The turn rate, or with <see cref="SmoothMethod.SmoothDamp"/> the smoothing time.</summary>
    public float rotationLerp = 0.2f;

    /// <summary>What is turned; the module's own transform unless another is authored.</summary>
    public Transform? pivot;

    public Transform? customTarget;

    [Authored] internal AlignMethod m_alignMethod = AlignMethod.AlignToVelocity;
    [Authored] internal SmoothMethod m_smoothMethod = SmoothMethod.Lerp;

    private Vector3 refCurrentVel;
    private Vector3 m_direction;

    public enum AlignMethod
    {
        AlignToInput,
        AlignToVelocity,
    }

    public enum SmoothMethod
    {
        Lerp,
        SmoothDamp,
    }

    /// <summary>While set, the entity goes on turning to the last direction and takes no new one.</summary>
    public bool Locked { get; set; }

    public void SetDirectionToCustomTarget() => m_direction = (customTarget!.Position - pivot!.Position).Flat.Normalized;

    protected override void OnCreate()
    {
        base.OnCreate();
        pivot ??= transform;
    }

    protected override void OnPhysicsStep()
    {
        if (!Locked)
            ChooseDirection();
        if (m_direction.Normalized != Vector3.Zero)
            Turn(pivot!, m_direction);
    }

    private void ChooseDirection()
    {
        if (customTarget.Exists())
        {
            SetDirectionToCustomTarget();
        }
        else if (LinkedEntity.TryGetModule(out AMovementEM? movement))
        {
            Vector3 velocity = movement.GetVelocity().Flat;
            Vector3 heading = velocity.LengthSquared() > SlowestHeadingSquared ? velocity.Normalized : Vector3.Zero;
            m_direction = m_alignMethod == AlignMethod.AlignToVelocity ? heading : movement.input;
        }
    }

    private void Turn(Transform turned, Vector3 direction)
    {
        Vector3 forward = turned.Forward;
        if (Maths.Nearly(Vector3.Dot(direction.Normalized, forward), -1))
            direction += s_aboutTurnNudge;

        float rate = Time.PhysicsStep / ReferenceStep * rotationLerp;
        turned.Forward = m_smoothMethod == SmoothMethod.Lerp ? forward.BlendTo(direction, rate) : Damp(forward, direction, rate);
    }

    /// <summary>One step of a critically damped spring.</summary>
    private Vector3 Damp(Vector3 current, Vector3 goal, float smoothingTime)
    {
        float frequency = 2 / MathF.Max(smoothingTime, ShortestSmoothing);
        float decay = MathF.Exp(-frequency * Time.Delta);
        Vector3 gap = current - goal;
        Vector3 drift = (refCurrentVel + frequency * gap) * Time.Delta;
        refCurrentVel = (refCurrentVel - frequency * drift) * decay;
        return goal + (gap + drift) * decay;
    }
}
