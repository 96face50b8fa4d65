namespace Korvex;

/// <summary>The registers of one kind that their owner loads, in order.</summary>
public abstract class RegisterReferences<TRegister> : DataAsset where TRegister : DataAsset
{
    public TRegister[] register = [];

    /// <summary>Refills the list with every register of this kind among the resources.</summary>
    public void UpdateRegisters(IEnumerable<DataAsset> resources) => register = [.. resources.OfType<TRegister>()];
}
