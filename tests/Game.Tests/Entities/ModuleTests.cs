/*
 * Checks two entity modules, inventory and dialogue, in a live arena.
 */
namespace Orvalis.Tests;

public sealed class ModuleTests : IDisposable
{
    private readonly Arena m_arena = new();

    public void Dispose() => m_arena.Dispose();

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnInventorySpendsNoMoreThanItHolds(bool isThePlayers)
    {
        // Adding the module to a bare object is enough to give it an entity, so the trader has an
        // inventory that is not the player's.
        Entity owner = isThePlayers ? m_arena.Player : SceneObject.Create("trader").Add<EntityInventoryEM>().LinkedEntity;
        AEntityInventoryEM inventory = owner.GetModule<AEntityInventoryEM>()!;
        // SpendCurrency returns what was really taken: 0 from an empty wallet, and 100 when 150 is
        // asked of 100.
        Assert.Equal(0ul, inventory.SpendCurrency(CurrencyType.Wallet, 5));

        inventory.AddCurrency(CurrencyType.Wallet, 101);
        inventory.SpendOneCurrency(CurrencyType.Wallet);
        // Only the player's inventory writes to the saved currencies; the trader's leaves them at
        // 0.
        Assert.Equal(isThePlayers ? 100ul : 0, GameHost.Datas.currencies[CurrencyType.Wallet]);
        Assert.Equal(100ul, inventory.SpendCurrency(CurrencyType.Wallet, 150));
        // Amounts are unsigned, so taking one from zero must leave 0 and not wrap round to a huge
        // number.
        inventory.SpendOneCurrency(CurrencyType.Wallet);
        Assert.Equal(0ul, inventory.GetCurrencyAmountOfType(CurrencyType.Wallet));
    }

    [IsolatedFact]
    public void OneCharacterTalksAtATimeAndOneDestroyedInMidSentenceFreesTheOthers()
    {
        DialogueInteractionEM first = Talker(2);
        DialogueInteractionEM second = Talker(-2);
        Assert.Equal((true, false), (first.IsTalking, second.IsTalking));

        first.Owner.Destroy();
        // Walking away and back gives the second character a new approach to react to after the
        // first is gone.
        m_arena.Player.transform.Position = new Vector3(10, 0, 0);
        m_arena.Host.Run(0.2f);
        m_arena.Player.transform.Position = Vector3.Zero;
        m_arena.Host.Run(0.2f);
        Assert.True(second.IsTalking);
    }

    private DialogueInteractionEM Talker(float x)
    {
        SceneObject talker = Talkers.Mechanic().Instantiate(new Vector3(x, 0, 0), Quaternion.Identity);
        // Gives this character time to start talking before the next is made, so the order of
        // creation decides who speaks.
        m_arena.Host.Run(0.2f);
        return talker.Require<DialogueInteractionEM>();
    }
}
