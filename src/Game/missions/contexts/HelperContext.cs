namespace Korvex.Mission;

/// <summary>A helper; without a definition, any.</summary>
public class HelperContext : Context
{
    public HelperEquipmentData? helper;

    /// <summary>Decides only whether an upgrade mission starts out complete.</summary>
    public int targetLevel;

    public override ContextType Kind => ContextType.Helper;

    public override string ContextWording() => Info<HelperContextInfo>().helperContextConfig.wording;

    public override bool IsContextMatching(GenericContext _context) =>
        _context.GetCurrentContext<HelperContext>() is { } other && SameOrAny(helper, other.helper);
}
