namespace Orvalis.Content;

/// <summary>The names of the hub's sectors, which missions and saves refer to.</summary>
public static class HubSectors
{
    public const string Camp = "Camp";
    public const string Range = "Range";
    public const string Orchard = "Orchard";
    public const string Scrapyard = "Scrapyard";
    public const string Lighthouse = "Lighthouse";
}
