namespace Korvex.Mission;

/// <summary>A context that is counted in amounts.</summary>
public abstract class QuantifiableContext : Context
{
    public ulong amount = 1;

    public override ulong GetContextAmount() => amount;
}
