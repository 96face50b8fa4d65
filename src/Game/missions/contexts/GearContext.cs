namespace Korvex.Mission;

/// <summary>A piece of gear; without a definition, any.</summary>
public class GearContext : Context
{
    public GearEquipmentData? gear;

    /// <summary>Decides only whether an upgrade mission starts out complete.</summary>
    public int targetLevel;

    public override ContextType Kind => ContextType.Gear;

    public override string ContextWording() => Info<GearContextInfo>().gearContextConfig.wording;

    public override bool IsContextMatching(GenericContext _context) =>
        _context.GetCurrentContext<GearContext>() is { } other && SameOrAny(gear, other.gear);
}
