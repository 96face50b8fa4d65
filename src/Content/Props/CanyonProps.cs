namespace Orvalis.Content;

/// <summary>The scenery of the canyon.</summary>
public static class CanyonProps
{
    public static PropSet Set => CommonProps.Set;
}
