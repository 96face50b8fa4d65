/*
 * Compares groups by reference, and a null group on either side matches any; a context of another
 * kind is still turned down.
 */
namespace Korvex.Mission;

/// <summary>A world group; without one, any.</summary>
public class WorldGroupContext : Context
{
    public WorldAssetGroup? worldGroup;

    public override ContextType Kind => ContextType.WorldGroup;

    public override string ContextWording() => Info<WorldGroupContextInfo>().worldGroupContextConfig.wording;

    public override bool IsContextMatching(GenericContext _context) =>
        _context.GetCurrentContext<WorldGroupContext>() is { } other && SameOrAny(worldGroup, other.worldGroup);
}
