namespace Orvalis.Content;

/// <summary>The scenery of the home base.</summary>
public static class HomeProps
{
    public static PropSet Set => CommonProps.Set;
}
