/*
 * Gives the eased path of AMovement an end that stays put unless finalPosition is set again.
 */
namespace Korvex.ExchangeTool;

/// <summary>A movement to a fixed point.</summary>
public class Trajectory(Vector3 _finalPosition, float _duration, Vector3? _startPosition, Vector3? _startRotation)
    : AMovement(_duration, _startPosition, _startRotation)
{
    public Vector3 finalPosition { get; set; } = _finalPosition;

    public override Vector3 GetTargetPosition() => finalPosition;

    /// <summary>
    /// EvaluateRotation asks for this only when rotateTarget is set.
    /// </summary>
    public override Vector3 GetTargetRotation() => rotateTarget.GetValueOrDefault();
}
