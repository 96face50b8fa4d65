namespace Korvex.Mission;

/// <summary>The words and icons of upgrade missions.</summary>
public class UpgradeAssetContextInfo : ContextInfo
{
    public ContextConfig upgradeAssetContextConfig = new();

    internal override ContextConfig? ConfigFor(Context? context) => upgradeAssetContextConfig;
}
