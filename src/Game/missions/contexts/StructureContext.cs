/*
 * Matches on the same upgrade and, unless either side sets isInteractable, the same level, so
 * level 2 rejects level 3.
 */
namespace Korvex.Mission;

/// <summary>A structure at a level.</summary>
public class StructureContext : Context
{
    public StructureUpgrade? upgrade;
    public int level = 1;

    /// <summary>Set on either side, any level matches.</summary>
    public bool isInteractable;

    public override ContextType Kind => ContextType.Structure;

    /// <summary>
    /// Needs an upgrade, because its saveKey selects the wording.
    /// </summary>
    public override string ContextWording() => "the " + Info<StructureContextInfo>().structureContextConfig[upgrade!.saveKey].wording;

    public override bool IsContextMatching(GenericContext _context) =>
        _context.GetCurrentContext<StructureContext>() is { } other
        && upgrade == other.upgrade
        && (isInteractable || other.isInteractable || level == other.level);
}
