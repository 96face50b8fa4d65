namespace Orvalis.Tests;

public class ContentCheckTests
{
    [IsolatedFact]
    public void TheContentKeepsEveryRule()
    {
        using var host = new HeadlessHost();
        var index = new ContentIndex(OrvalisGame.Definition.BuildList);

        List<string> faults = [.. index.MissingReferences.Select(path => $"{path} is missing"), .. ContentRules.Check(index)];

        Assert.True(faults.Count == 0, $"{faults.Count} faults:\n{string.Join('\n', faults)}");
    }

    [IsolatedFact]
    public void FaultsAreNamedByPath()
    {
        using var host = new HeadlessHost();
        Catalogue.Assets.game.gearEquipmentData[0].saveKey = "playerpistol";
        Catalogue.Assets.game.rarityGroups[^1].levelMax = 1000;
        Currencies.Wallet.icon = null!;
        StartupModules.Registers.register[0].elementsToLoad.Single(module => module.Get<ObjectsPooling>() is not null)
            .Require<ObjectsPooling>().m_pools = [];

        var index = new ContentIndex(OrvalisGame.Definition.BuildList);
        List<string> faults = ContentRules.Check(index);

        Assert.Contains("Wallets (Currency).icon", index.MissingReferences);
        Assert.Contains(faults, fault => fault.Contains("shares the save key \"playerpistol\""));
        Assert.Contains(faults, fault => fault.Contains("(WeaponEquipmentData): its price table is too short"));
        Assert.Contains(faults, fault => fault.Contains("(PoolData): is not listed"));
    }
}
