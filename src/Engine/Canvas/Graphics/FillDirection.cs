namespace Engine;

/// <summary>The way in which a filled image grows. The turning ones start straight up.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    Anticlockwise,
}
