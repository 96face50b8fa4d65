namespace Korvex;

/// <summary>A joystick that jumps under the finger at each press, and follows the player's visibility setting.</summary>
public class FloatingJoystick : GameJoystick
{
    public override void OnPointerDown(UiPointer pointer)
    {
        if (canInput)
            MoveBackgroundTo(pointer.Position);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ResetJoystickVisibility();
        GameDatas.onJoystickVisibilityUpdated += InitJoystickVisibility;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameDatas.onJoystickVisibilityUpdated -= InitJoystickVisibility;
    }
}
