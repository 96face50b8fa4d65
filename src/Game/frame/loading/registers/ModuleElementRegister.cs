namespace Korvex;

/// <summary>A list of module templates for their owner to create and load.</summary>
public class ModuleElementRegister<T> : DataAsset where T : ModuleElement
{
    public List<T> elementsToLoad = [];
}
