/*
 * Each method changes the exchange or step it is given and returns that same object for chaining;
 * the generic ones keep the step's own type.
 */
namespace Korvex.ExchangeTool;

/// <summary>The chained settings of exchanges and steps.</summary>
public static class ExchangeSettingsExtensions
{
    public static Exchange Step(this Exchange _e, ExchangeStep _s)
    {
        _e.exchangeSteps.Add(_s);
        return _e;
    }

    public static Exchange OnComplete(this Exchange _e, ExchangeCallback<SceneObject> _callback)
    {
        // Replaces an earlier callback, whereas Step appends.
        _e.onComplete = _callback;
        return _e;
    }

    public static T OnStepComplete<T>(this T _s, ExchangeCallback _callback) where T : ExchangeStep
    {
        // Leaves onStepCompleteInternal alone, because the exchange advances through it.
        _s.onStepComplete = _callback;
        return _s;
    }

    public static T SetEase<T>(this T _t, Ease _ease) where T : AMovement
    {
        _t.ease = _ease;
        return _t;
    }

    public static T SetParabolaRightUp<T>(this T _t, Vector2 _displacementRightUp, Ease _ease, float _overshoot) where T : AMovement
    {
        (_t.displacementRightUp, _t.displacementEase, _t.displacementOvershoot) = (_displacementRightUp, _ease, _overshoot);
        return _t;
    }

    public static T SetRotationTarget<T>(this T _t, Vector3 _eulerTarget, Ease _rotateEase) where T : AMovement
    {
        (_t.rotateTarget, _t.rotationEase) = (_eulerTarget, _rotateEase);
        return _t;
    }

    public static T SetRotationMode<T>(this T _t, ExchangeRotationMode _rotationMode) where T : AMovement
    {
        _t.rotationMode = _rotationMode;
        // EvaluateRotation ignores the mode while rotateTarget is null, so a zero target switches
        // turning on; one set earlier is kept.
        _t.rotateTarget ??= Vector3.Zero;
        return _t;
    }
}
