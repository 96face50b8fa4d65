namespace Orvalis.Content;

/// <summary>The font sizes of the screens, in canvas units. The smallest is 15 pixels in a window 540 wide.</summary>
public static class TextSize
{
    public const float Small = 36;
    public const float Body = 46;
    public const float Heading = 60;
    public const float Title = 80;
    public const float Huge = 124;

    /// <summary>The least that a text may shrink to: just over 12 pixels in a window 540 wide.</summary>
    public const float Least = 29;
}
