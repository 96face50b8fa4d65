namespace Korvex.ExchangeTool;

/// <summary>A timed part of an exchange. This base holds the object still at its start pose.</summary>
public class ExchangeStep(float _duration)
{
    public ExchangeCallback? onStepComplete;
    public ExchangeCallback? onStepCompleteInternal;
    public Vector3 startPositionInternal;
    public Vector3 startRotationInternal;
    public Vector3 lastPos;
    public float currentInterpolator;
    public Vector3 refCurrentVelRotation;

    public float duration { get; set; } = _duration;

    /// <summary>Without one, the step starts from where the object is.</summary>
    public Vector3? startPosition { get; set; }

    /// <summary>Euler angles. Without them, the step starts from the object's own.</summary>
    public Vector3? startRotation { get; set; }

    public void StartStep(SceneObject? _object)
    {
        if (!_object.Exists())
            return;

        startPositionInternal = startPosition ?? _object.transform.Position;
        startRotationInternal = startRotation ?? _object.transform.Euler;
    }

    public void Update(SceneObject? _object)
    {
        currentInterpolator = duration > 0 ? currentInterpolator + Time.Delta / duration : 1;
        if (_object.Exists())
        {
            float progress = MathF.Min(currentInterpolator, 1);
            lastPos = _object.transform.Position;
            _object.transform.Position = EvaluatePosition(_object, progress);
            _object.transform.Euler = EvaluateRotation(_object, progress);
        }

        if (currentInterpolator < 1)
            return;

        onStepComplete?.Invoke();
        onStepCompleteInternal?.Invoke();
    }

    public virtual Vector3 EvaluatePosition(SceneObject _object, float _interpolator) => startPositionInternal;

    public virtual Vector3 EvaluateRotation(SceneObject _object, float _interpolator) => startRotationInternal;
}
