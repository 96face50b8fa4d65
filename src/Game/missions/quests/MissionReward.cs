namespace Korvex.Mission;

/// <summary>What claiming a mission pays.</summary>
public class MissionReward
{
    public SerializableDictionary<CurrencyType, ulong> currencyRewards = new();
}
