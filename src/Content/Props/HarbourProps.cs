namespace Orvalis.Content;

/// <summary>The scenery of the harbour.</summary>
public static class HarbourProps
{
    public static PropSet Set => CommonProps.Set;
}
