namespace Orvalis.Content;

/// <summary>The scenery of the frozen yard.</summary>
public static class FrozenYardProps
{
    public static PropSet Set => CommonProps.Set;
}
