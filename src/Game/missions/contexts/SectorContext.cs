namespace Korvex.Mission;

/// <summary>A sector, by the name of its object. In a mission, an empty ID stands for any sector.</summary>
public class SectorContext : Context
{
    public string? ID;

    public override ContextType Kind => ContextType.Sector;

    public override string ContextWording() => "a " + Info<SectorContextInfo>().sectorContextConfig.wording;

    public override bool IsContextMatching(GenericContext _context) =>
        _context.GetCurrentContext<SectorContext>() is { } other && (string.IsNullOrEmpty(ID) || ID == other.ID);
}
