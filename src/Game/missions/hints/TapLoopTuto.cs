namespace Korvex.UI;

/// <summary>The idle hint of a tapping finger.</summary>
public class TapLoopTuto : ALoopTuto
{
    protected override bool HasInput => InputManager.touch is { down: true };
}
