/*
 * Matches on the upgrade alone: the amount plays no part, and a missing upgrade matches only
 * another missing one, not any.
 */
namespace Korvex;

/// <summary>A number of levels of one upgrade.</summary>
public class UpgradeAssetContext : QuantifiableContext
{
    public UpgradeAsset? upgrade;

    public override ContextType Kind => ContextType.UpgradeAsset;

    public override string ContextWording() => "the " + Info<UpgradeAssetContextInfo>().upgradeAssetContextConfig.wording;

    public override bool IsContextMatching(GenericContext _context) =>
        _context.GetCurrentContext<UpgradeAssetContext>() is { } other && upgrade == other.upgrade;
}
