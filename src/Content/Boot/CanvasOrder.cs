namespace Orvalis.Content;

/// <summary>The sorting orders of what lies over the windows and the tutorial, lowest first.</summary>
public static class CanvasOrder
{
    public const int Fades = 200;
    public const int Loading = 300;
}
