/*
 * Reads the target's position at each evaluation, so the path's end shifts with it, while the turn
 * still aims at the fixed rotateTarget.
 */
namespace Korvex.ExchangeTool;

/// <summary>A movement that follows a moving target.</summary>
public class TargetedMovement(Transform _target, float _duration, Vector3? _startPosition, Vector3? _startRotation)
    : AMovement(_duration, _startPosition, _startRotation)
{
    public Transform target { get; set; } = _target;

    public override Vector3 GetTargetPosition() => target.Position;

    public override Vector3 GetTargetRotation() => rotateTarget.GetValueOrDefault();
}
