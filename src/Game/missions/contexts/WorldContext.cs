/*
 * Accepts a world context when either side names no world or both hold the same object; other
 * kinds of context fail.
 */
namespace Korvex.Mission;

/// <summary>A world; without one, any world.</summary>
public class WorldContext : Context
{
    public WorldAsset? world;

    public override ContextType Kind => ContextType.World;

    public override string ContextWording() => "the " + Info<WorldContextInfo>().worldContextConfig.wording;

    public override bool IsContextMatching(GenericContext _context) =>
        _context.GetCurrentContext<WorldContext>() is { } other && SameOrAny(world, other.world);
}
