namespace Korvex;

/// <summary>Something that the camera follows or shows.</summary>
public class CameraTarget
{
    public PositionHandler positionHandler;

    /// <summary>The weight in the mean of the followed targets.</summary>
    public float coef;

    /// <summary>Seconds for which the target stays followed; 0 or less for until it is removed.</summary>
    public float showDuration;
    public bool flagAsQueue;
    public TargetType type;
    public Action? onTargetAdded;

    /// <summary>Runs once for a queued target: when the camera arrives, or at its removal if that comes first.</summary>
    public Action? onShow;
    public Action? onRemove;
    public bool ignoreTimeScale;
    public bool timeScaleZeroOnDisplay;
    private int m_freezeCount;

    /// <summary>The position may be given as a transform or as a point, too.</summary>
    public CameraTarget(
        PositionHandler position,
        float transformCoef = 1,
        float duration = 0,
        Action? _onTargetAdded = null,
        TargetType _type = TargetType.Default,
        Action? _onRemove = null,
        bool _ignoreTimeScale = false,
        bool _timeScaleZeroOnDisplay = false,
        Action? _onShow = null)
    {
        (positionHandler, coef, showDuration, type) = (position, transformCoef, duration, _type);
        (onTargetAdded, onRemove, onShow) = (_onTargetAdded, _onRemove, _onShow);
        (ignoreTimeScale, timeScaleZeroOnDisplay) = (_ignoreTimeScale, _timeScaleZeroOnDisplay);
    }

    /// <summary>Lower values are shown first.</summary>
    public enum TargetType
    {
        Priority,
        Default,
        MissionTarget,
        Player,
    }

    internal void NotifyAdded()
    {
        onTargetAdded?.Invoke();
        if (!timeScaleZeroOnDisplay)
            return;

        m_freezeCount++;
        TimeManager.FreezeTime();
    }

    /// <summary>A target may be removed twice, or without having been added, but gives back only the freezes that it took.</summary>
    internal void NotifyRemoved()
    {
        Callbacks.Raise(onRemove);
        if (m_freezeCount == 0)
            return;

        m_freezeCount--;
        TimeManager.UnfreezeTime(false);
    }
}
