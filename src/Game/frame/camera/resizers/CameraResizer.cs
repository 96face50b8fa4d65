namespace Korvex;

/// <summary>Adapts a camera to the screen's shape, so that a layout authored for one aspect keeps its framing on others.</summary>
public abstract class CameraResizer : Component
{
    /// <summary>Width and height.</summary>
    public Vector2 targetAspectRatio;

    /// <summary>Whether to recompute every frame.</summary>
    public bool inAnimation;
    private Vector2Int screenSize;

    /// <summary>The size or the field of view at the authored aspect.</summary>
    protected abstract float TargetValue { get; set; }

    /// <summary>The size or the field of view that the camera has.</summary>
    protected abstract float CameraValue { get; set; }

    protected abstract bool TargetChanged { get; set; }

    protected abstract bool HasCamera { get; }

    /// <summary>For authoring: without a camera, takes the one on this object, and its value as the target.</summary>
    public void Reset()
    {
        if (HasCamera)
            return;

        TakeOwnCamera();
        if (HasCamera)
            TargetValue = CameraValue;
    }

    protected override void OnFrame() => Refresh();

    protected override void OnDestroy()
    {
        if (HasCamera)
            CameraValue = TargetValue;
    }

    protected abstract void TakeOwnCamera();

    /// <summary>Fits the camera to a screen whose sides, against the authored ones, have a ratio below 1.</summary>
    protected abstract void Fit(float ratio, bool isWider);

    protected virtual void ApplyDefault() => CameraValue = TargetValue;

    protected void Zoom(float ratio, bool isWider) => CameraValue = isWider ? TargetValue * ratio : TargetValue / ratio;

    /// <summary>Takes effect in the next frame.</summary>
    protected void SetTarget(float value) => (TargetValue, TargetChanged) = (value, true);

    protected void Refresh()
    {
        var size = new Vector2Int(Screen.Width, Screen.Height);
        if (size == screenSize && !inAnimation && !TargetChanged)
            return;

        (screenSize, TargetChanged) = (size, false);
        (float current, float target) = ((float)size.X / size.Y, targetAspectRatio.X / targetAspectRatio.Y);
        ApplyDefault();
        if (!Maths.Nearly(current, target))
            Fit(current > target ? target / current : current / target, isWider: current > target);
    }
}
