namespace Engine;

/// <summary>One of the nine places in a rectangle, row by row from the top left.</summary>
public enum UiAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
