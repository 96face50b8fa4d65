namespace Orvalis.Content;

/// <summary>The sorting orders of what lies under or over the windows and the tutorial, lowest first.</summary>
public static class CanvasOrder
{
    public const int Flash = -10;
    public const int Fades = 200;
    public const int Loading = 300;
    public const int Consent = 400;
}
