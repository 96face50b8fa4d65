/*
 * Runs the content rules over the game's scenes and checks the faults they report. ContentIndex
 * builds the scenes and gathers what they reach; ContentRules.Check then runs the rules on it and
 * returns one text per fault. The first test expects none, while the others spoil the content and
 * look for particular texts. Spoiling has to come before the index is made, because its
 * constructor builds the scenes and reads their fields.
 */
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
        // Each of these four changes breaks a different rule, and each is matched by one of the
        // checks below.
        Catalogue.Assets.game.gearEquipmentData[0].saveKey = "playerpistol";
        // The last rarity group now allows levels up to 1000, more than the weapons' price tables
        // cover.
        Catalogue.Assets.game.rarityGroups[^1].levelMax = 1000;
        Currencies.Wallet.icon = null!;
        BareStart.Real<ObjectsPooling>().Require<ObjectsPooling>().m_pools = [];

        List<string> faults = ContentRules.Check(new ContentIndex(OrvalisGame.Definition.BuildList));

        // Matches the start only, since the rule's name follows in brackets.
        Assert.Contains(faults, fault => fault.StartsWith("Wallets (Currency).icon: is missing"));
        Assert.Contains(faults, fault => fault.Contains("shares the save key \"playerpistol\""));
        Assert.Contains(faults, fault => fault.Contains("(WeaponEquipmentData): its price table is too short"));
        Assert.Contains(faults, fault => fault.Contains("(PoolData): is not listed"));
    }

    /// <summary>An armory that takes its pay before it on the row of pads that the way to the shop runs along, and a talker by the start.</summary>
    [IsolatedFact]
    public void TheHubsWaysAreWalkedAtEachStage()
    {
        using var host = new HeadlessHost();
        HomeBase.Level.Legend['A'] = spot => Plots.Raise(spot, spot.AddFixture(Structures.Armory.Name),
            new ArmoryStructure { m_upgradeAsset = Structures.Armory }, Buildings.Armory, payPad: Plots.PadAt(0, row: 1));
        // Makes 'z' in the level's map raise the same thing as 'm', which puts the talker by the
        // start.
        HomeBase.Level.Legend['z'] = HomeBase.Level.Legend['m'];

        List<string> faults = ContentRules.Check(new ContentIndex(OrvalisGame.Definition.BuildList));

        Assert.Contains(faults, fault => fault.StartsWith(
            "Hub: Fixtures/Armory/Pay point: lies on the way from Fixtures/Crew House/Pay point to Fixtures/Shop/Pay point, at mission 1"));
        Assert.Contains(faults, fault => fault.Contains("from the start to Fixtures/Crew House/Pay point: a player at")
            && fault.Contains("is hidden by Fixtures/Anders/Bubble/Pivot/Canvas, at mission 0"));
    }
}
