namespace Engine;

/// <summary>One of a canvas's two directions.</summary>
public enum UiAxis
{
    Horizontal,
    Vertical,
}
