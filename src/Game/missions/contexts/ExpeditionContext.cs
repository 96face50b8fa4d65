namespace Korvex.Mission;

/// <summary>An expedition. Every expedition matches every other: the fields only steer the launch tutorial.</summary>
public class ExpeditionContext : Context
{
    public string name = "";
    public WorldAssetGroup? worldGroup;
    public bool showModal;

    public override ContextType Kind => ContextType.Expedition;

    public override string ContextWording() => Info<ExpeditionContextInfo>().expeditionContextConfig.wording;

    public override bool IsContextMatching(GenericContext _context) => true;
}
