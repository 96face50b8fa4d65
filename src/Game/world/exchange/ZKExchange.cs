/*
 * Wraps the constructors so that an exchange reads as one chain with the settings extensions.
 */
namespace Korvex.ExchangeTool;

/// <summary>Makes exchanges and their steps.</summary>
public static class ZKExchange
{
    public static Exchange Exchange(SceneObject? _object) => new(_object);

    public static ExchangeStep ExchangeStep(float _duration) => new(_duration);

    /// <summary>
    /// A start position or rotation left null is read from the object when the step starts, not
    /// when it is made.
    /// </summary>
    public static Trajectory Trajectory(
        Vector3 _finalPosition, float _duration, Vector3? _startPosition = null, Vector3? _startRotation = null) =>
        new(_finalPosition, _duration, _startPosition, _startRotation);

    public static TargetedMovement TargetedMovement(
        Transform _target, float _duration, Vector3? _startPosition = null, Vector3? _startRotation = null) =>
        new(_target, _duration, _startPosition, _startRotation);
}
