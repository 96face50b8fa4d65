namespace Korvex.ExchangeTool;

/// <summary>How a movement turns its object.</summary>
public enum ExchangeRotationMode
{
    Rotate,
    LookAtVelocity,
}
