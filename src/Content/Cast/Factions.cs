namespace Orvalis.Content;

/// <summary>Who fights whom.</summary>
public static class Factions
{
    static Factions()
    {
        Crew.canBeHostileTowards = [Robots, Salvage];
        Robots.canBeHostileTowards = [Crew];
    }

    public static FactionData Crew { get; } = new() { Name = "Crew", color = Palette.CrewBlue, doEffectOnTarget = false };

    public static FactionData Robots { get; } = new() { Name = "Robots", color = Palette.EnemyRed };

    /// <summary>Things that the crew breaks open, and that harm nobody.</summary>
    public static FactionData Salvage { get; } = new() { Name = "Salvage", color = Palette.Gold, doEffectOnTarget = false };
}
