namespace Orvalis.Bench;

/// <summary>The fight for one sector of a level, from the first robot that the player takes aim at until the last one falls.</summary>
internal sealed record Fight(Level Level, int Sector)
{
    public override string ToString() => $"{Level.Name}, {Level.Sectors[Sector].Name}";
}
