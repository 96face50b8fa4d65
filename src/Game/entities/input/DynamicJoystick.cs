namespace Korvex;

/// <summary>A floating joystick that shows only while it is dragged, and that the finger pulls along beyond a threshold.</summary>
public class DynamicJoystick : FloatingJoystick
{
    public DynamicJoystick() => FollowThreshold = 1;

    public override void OnDrag(UiPointer pointer)
    {
        Background.Owner.Active = true;
        base.OnDrag(pointer);
    }

    public override void OnPointerUp(UiPointer pointer)
    {
        Background.Owner.Active = false;
        base.OnPointerUp(pointer);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Background.Owner.Active = false;
    }
}
