namespace Korvex.Mission;

/// <summary>A number of chests with a loot table; without one, with any.</summary>
public class ChestContext : QuantifiableContext
{
    public Lootable? lootable;

    public override ContextType Kind => ContextType.Chest;

    public override string ContextWording() => Info<ChestContextInfo>().chestContextConfig.wording;

    public override bool IsContextMatching(GenericContext _context) =>
        _context.GetCurrentContext<ChestContext>() is { } other && SameOrAny(lootable, other.lootable);
}
