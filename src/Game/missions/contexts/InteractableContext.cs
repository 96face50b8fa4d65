/*
 * Compares IDs with letter case, so "Door" rejects "door"; a null ID is no wildcard and matches
 * only another null.
 */
namespace Korvex.Mission;

/// <summary>The interactable with exactly this ID.</summary>
public class InteractableContext : Context
{
    public string? ID;

    public override ContextType Kind => ContextType.Interactable;

    public override string ContextWording() => "a " + Info<InteractableContextInfo>().interactableContextConfig.wording;

    public override bool IsContextMatching(GenericContext _context) =>
        _context.GetCurrentContext<InteractableContext>() is { } other && ID == other.ID;
}
