namespace Korvex.Mission;

/// <summary>The wording of every kind of context.</summary>
public class ContextInfoLibrairy : DataAsset
{
    public SerializableDictionary<ContextType, ContextInfoWrapper> contextConfigDictionary = new();

    /// <summary>The library needs no preparation.</summary>
    public void Init() { }
}
