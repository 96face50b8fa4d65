/*
 * Compares names with letter case; a null name accepts only another null name, and a context of
 * another kind fails.
 */
namespace Korvex.Mission;

/// <summary>A panel, by its bare class name.</summary>
public class PanelContext : Context
{
    public string? name;

    public override ContextType Kind => ContextType.Panel;

    public override string ContextWording() => Info<PanelContextInfo>().panelContextConfig.wording;

    public override bool IsContextMatching(GenericContext _context) =>
        _context.GetCurrentContext<PanelContext>() is { } other && name == other.name;
}
