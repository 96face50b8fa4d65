namespace Korvex;

/// <summary>Steers with the keyboard, along the world's axes.</summary>
public class ArrowMoverEC : AEntityMoverEC
{
    protected override Vector3 ReadDirection() => new(Input.RawAxis("Horizontal"), 0, Input.RawAxis("Vertical"));
}
