namespace Korvex.Mission;

/// <summary>A target that is available while its object is active and its state setter shows it.</summary>
public class AutomaticEnabledMissionTarget : AMissionTarget
{
    [Authored] internal StateSetterOnEvent? m_stateSetter;

    protected override void OnCreate() => m_stateSetter?.onSetState += OnSetState;

    protected override void OnEnable() => SetAsEnable();

    // Objects that go down with the app are not leaving the game; nobody need look for another target.
    protected override void OnDisable()
    {
        if (!Runtime.HasQuit)
            SetAsDisable();
    }

    protected override void OnDestroy()
    {
        m_stateSetter?.onSetState -= OnSetState;
        base.OnDestroy();
    }

    private void OnSetState(bool isShown)
    {
        if (isShown)
            SetAsEnable();
        else
            SetAsDisable();
    }
}
