namespace Korvex.ExchangeTool;

/// <summary>A step that travels to a target along an eased path, with an optional arc and an optional turn.</summary>
public abstract class AMovement : ExchangeStep
{
    /// <summary>How far the arc bulges at its middle, along the world's right and up axes.</summary>
    public Vector2 displacementRightUp;
    public Ease displacementEase;
    public float displacementOvershoot;
    public Vector3? rotateTarget;
    public ExchangeRotationMode rotationMode;
    public Ease rotationEase = Ease.Linear;

    protected AMovement(float _duration, Vector3? _startPosition, Vector3? _startRotation) : base(_duration) =>
        (startPosition, startRotation) = (_startPosition, _startRotation);

    public Ease ease { get; set; } = Ease.Linear;

    public override Vector3 EvaluatePosition(SceneObject _object, float _interpolator)
    {
        float arc = displacementEase.Evaluate(_interpolator, displacementOvershoot);
        Vector3 onLine = ease.Between(startPositionInternal, GetTargetPosition(), _interpolator);
        return onLine + new Vector3(displacementRightUp, 0) * (4 * arc - 4 * arc * arc);
    }

    public override Vector3 EvaluateRotation(SceneObject _object, float _interpolator)
    {
        if (rotateTarget is not { } target)
            return _object.transform.Euler;

        return rotationMode == ExchangeRotationMode.LookAtVelocity
            ? Quaternion.Facing(_object.transform.Position - lastPos).Euler + rotationEase.Between(Vector3.Zero, target, _interpolator)
            : rotationEase.Between(startRotationInternal, GetTargetRotation(), _interpolator);
    }

    public abstract Vector3 GetTargetPosition();

    public abstract Vector3 GetTargetRotation();
}
