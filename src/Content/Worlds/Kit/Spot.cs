namespace Orvalis.Content;

/// <summary>The place of one thing in a level that is being built.</summary>
public sealed record Spot(LevelSite Site, Patch Patch)
{
    /// <summary>The middle, on the ground or on whatever else the terrain's surface is.</summary>
    public Vector3 Position => Site.Map.CenterOf(Patch) + Vector3.UnitY * Theme.HeightOf(Site.Map[Patch.Min]);

    public Theme Theme => Site.Level.Theme;

    public Sector Sector => Site.SectorAt(Patch.Min) ?? throw new FormatException($"'{Site.Map.SymbolAt(Patch.Min)}' stands in no sector.");

    /// <summary>Makes an object here for something that moves or can be used.</summary>
    public SceneObject AddFixture(string name) => Site.Fixtures.AddChild(name, Position);
}
