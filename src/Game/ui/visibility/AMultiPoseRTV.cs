namespace Korvex.UI;

/// <summary>A visibility animation between any number of named poses, each of which counts as visible or hidden.</summary>
public abstract class AMultiPoseRTV<TPose> : ARectTransformVisibility where TPose : NamedPose
{
    public TPose[] posesArray = [];

    protected TPose CurrentPose => posesArray[m_currentIndex];

    public override void SetPosIndex(int _posIndex, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null)
    {
        if (_posIndex >= 0 && _posIndex < posesArray.Length)
            GoToPose(_posIndex, _duration, _delay, _onFinishedAction);
        else
            Log.Error($"{Name} has no pose {_posIndex}", this);
    }

    /// <summary>Goes to the first pose of that visibility.</summary>
    public override void SetVisible(bool _visible, float? _duration = null, float _delay = 0, Action? _onFinishedAction = null)
    {
        int index = Array.FindIndex(posesArray, pose => pose.isVisible == _visible);
        if (index >= 0)
            SetPosIndex(index, _duration, _delay, _onFinishedAction);
        else
            Log.Error("index visible " + _visible + " not found in complete RTV of " + Name, this);
    }

    protected override bool IsPoseVisible(int _posIndex) => posesArray[_posIndex].isVisible;
}
