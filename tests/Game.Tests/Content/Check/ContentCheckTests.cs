namespace Orvalis.Tests;

public class ContentCheckTests
{
    [IsolatedFact]
    public void TheContentKeepsEveryRule()
    {
        using var host = new HeadlessHost();

        List<string> faults = ContentRules.Check(new ContentIndex(OrvalisGame.Definition.BuildList));

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults)}");
    }

    [IsolatedFact]
    public void FaultsAreNamedByPath()
    {
        using var host = new HeadlessHost();
        Catalogue.Assets.game.gearEquipmentData[0].saveKey = "playerpistol";
        Catalogue.Assets.game.rarityGroups[^1].levelMax = 1000;
        Currencies.Wallet.icon = null!;
        BareStart.Real<ObjectsPooling>().Require<ObjectsPooling>().m_pools = [];

        List<string> faults = ContentRules.Check(new ContentIndex(OrvalisGame.Definition.BuildList));

        Assert.Contains(faults, fault => fault.StartsWith("Wallets (Currency).icon: is missing"));
        Assert.Contains(faults, fault => fault.Contains("shares the save key \"playerpistol\""));
        Assert.Contains(faults, fault => fault.Contains("(WeaponEquipmentData): its price table is too short"));
        Assert.Contains(faults, fault => fault.Contains("(PoolData): is not listed"));
    }
}
